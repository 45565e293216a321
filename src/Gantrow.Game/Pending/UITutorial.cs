/*
 * Reports that no tutorial is showing, whichever target is asked about.
 */
namespace Gantrow.Game.UI;

public sealed class UITutorial : Component
{
    public bool IsShowingTuto(Transform target) => false;
    public void HideTuto(Transform target) { }
}
