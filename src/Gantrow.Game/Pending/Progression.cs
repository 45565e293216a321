/*
 * Pairs a canvas group with an enabled flag; DOFill does not run its callback.
 */
namespace Gantrow.Game.UI;

public sealed class Progression : Component
{
    public required CanvasGroup canvasGroupParent;
    public bool IsEnabled { get; set; }
    public void DOFill(Action? callback) { }
}
