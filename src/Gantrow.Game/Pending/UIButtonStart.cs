/*
 * Takes start clicks through a static reference, which must be assigned before use.
 */
namespace Gantrow.Game.UI;

public sealed class UIButtonStart : Component { public static UIButtonStart instance = null!; public void OnClicked() { } }
