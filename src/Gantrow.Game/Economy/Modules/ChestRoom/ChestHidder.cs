/*
 * Fills in and plays the display of a chest's content, then tells the ChestRoom, through an
 * animation event and a short wait, that the reward can be collected.
 */
namespace Gantrow.Game.Economy;

/// <summary>Shows what an opened chest held.</summary>
public sealed class ChestHidder : Component
{
    public const string open = "Open";
    const float delayItemAnimator = 0.01f;

    public required Animator animator;
    public Label? text;
    public required Image image;

    public void Set(string amount, Texture? sprite)
    {
        text?.Text = amount;
        (image.Sprite, image.Color) = (sprite, Color.White);
    }

    public void Open() => animator.SetTrigger(open);

    /// <summary>The event at the end of its opening.</summary>
    public void OnOpened() => StartRoutine(WaitBeforeItemAnimator());

    public IEnumerator<Wait> WaitBeforeItemAnimator()
    {
        // Unscaled time lets the wait end even while the game's time is stopped.
        yield return Wait.UnscaledSeconds(delayItemAnimator);
        ChestRoom.RaiseTriggerItemAnimator();
    }
}
