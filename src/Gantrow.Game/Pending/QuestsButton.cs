/*
 * Takes show, hide and canvas calls for a button without changing any state.
 */
namespace Gantrow.Game.Economy;

// PENDING liveops
public sealed class QuestsButton : Component
{
    public void ShowButton() { }

    public void HideButton() { }

    public void DOEnableCanvas() { }
}
