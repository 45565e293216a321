/*
 * Offers UndoSlowMo through a static reference that is null until assigned, so callers must check
 * it.
 */
namespace Gantrow.Game.Gameplay;

public sealed class SlowMoManager : Component { public static SlowMoManager? Instance; public void UndoSlowMo() { } }
