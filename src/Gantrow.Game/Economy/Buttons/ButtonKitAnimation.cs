/*
 * Ties a button's idle effects to its presses. ButtonKitAnimation listens to the handler from
 * start to destruction: a press ends the animator's loop and stops the Shine, and a release brings
 * both back. Shine moves its own object from one side of the button to the other, frame by frame,
 * and starts over after each crossing.
 */
namespace Gantrow.Game.Economy;

/// <summary>Lets a button breathe and shine, except while it is held.</summary>
public sealed class ButtonKitAnimation : Component
{
    public const string LoopParameter = "Loop", PressedTrigger = "Pressed", ReleasedTrigger = "Released";

    public ButtonHandler? buttonHandler;
    public Animator? animator;
    public Shine? shine;
    public bool loop;

    public void Pressed()
    {
        animator?.SetBool(LoopParameter, false);
        animator?.SetTrigger(PressedTrigger);
        shine?.Animated(false);
    }

    public void Released()
    {
        animator?.SetTrigger(ReleasedTrigger);
        // Restores the authored choice, so a button that is not meant to loop stays still after a
        // release.
        animator?.SetBool(LoopParameter, loop);
        shine?.Animated(true);
    }

    // The animator forgets its parameters whenever the button is hidden.
    protected override void OnEnable() => animator?.SetBool(LoopParameter, loop);

    protected override void OnStart()
    {
        buttonHandler?.OnDown.Add(Pressed);
        buttonHandler?.OnUp.Add(Released);
    }

    protected override void OnDestroy()
    {
        buttonHandler?.OnDown.Remove(Pressed);
        buttonHandler?.OnUp.Remove(Released);
    }
}

/// <summary>A streak of light that crosses a button again and again.</summary>
public sealed class Shine : Component
{
    public bool animated = true;
    public float timeOfTravel = 1;
    public required RectTransform mainRectTransform;
    public required RectTransform rectTransform;

    float currentTime;
    Vector3 startPosition, endPosition;

    public void Animated(bool value)
    {
        animated = value;
        // Rewinds when stopping too, so that the streak does not stay halfway across the button.
        Rewind();
    }

    protected override void OnStart()
    {
        // Half of both widths together puts a centred streak just outside the button: widths of
        // 200 and 40 give 120 to either side.
        Vector3 reach = Vector3.Right * (mainRectTransform.Size.X + rectTransform.Size.X) / 2;
        Vector3 middle = mainRectTransform.Transform.LocalPosition;
        (startPosition, endPosition) = (middle - reach, middle + reach);
        Rewind();
    }

    protected override void OnFrame()
    {
        if (!animated)
            return;
        // Tested before time is added, so the frame that passes the end is still drawn. A travel
        // of 1 s in steps of 0.4 s draws 0.4, 0.8 and 1.2, then rewinds.
        if (currentTime > timeOfTravel)
        {
            Rewind();
            return;
        }
        currentTime += Time.Delta;
        Transform.LocalPosition =
            Vector3.Mix(startPosition, endPosition, timeOfTravel > 0 ? currentTime / timeOfTravel : 1);
    }

    void Rewind() => (currentTime, Transform.LocalPosition) = (0, startPosition);
}
