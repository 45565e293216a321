namespace Gantrow.Game.Economy;

/// <summary>Reports the clicks, presses and releases of the button on its object, while that takes input.</summary>
public class ButtonHandler : Component, IPressHandler
{
    public required Button button;

    public Response OnClicked { get; } = new();

    public Response OnDown { get; } = new();

    public Response OnUp { get; } = new();

    public virtual void OnClick(PointerState pointer)
    {
        if (button.TakesInput)
            OnClicked.Invoke();
    }

    public virtual void OnPress(PointerState pointer)
    {
        if (!button.TakesInput)
            return;
        OnDown.Invoke();
        HapticHelper.MediumImpact();
    }

    public virtual void OnRelease(PointerState pointer)
    {
        if (button.TakesInput)
            OnUp.Invoke();
    }
}

public class ButtonStandard : ButtonHandler;

/// <summary>A button whose appearance starts a countdown.</summary>
public class ButtonDelayed : ButtonStandard
{
    public required Delay delay;

    protected override void OnEnable()
    {
        if (delay.delay > 0)
            delay.StartCountdown();
    }

    protected override void OnDisable() => delay.ResetCountdown();
}

public sealed class HapticTypes;
