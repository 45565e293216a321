/*
 * Takes show and hide calls for a button without changing any state.
 */
namespace Gantrow.Game.Economy;

// PENDING modules
public sealed class ButtonWOF : Component
{
    public void ShowButton() { }

    public void HideButton() { }
}
