/*
 * Takes show and hide calls for confetti without changing any state.
 */
namespace Gantrow.Game.UI;

public sealed class UIConfettis : Component
{
    public void Show() { }
    public void Hide() { }
}
