namespace Gantrow.Engine.Interface;

/// <summary>Something the player presses. Presses come from the graphics on and below its object.</summary>
public abstract class Control : Component, IPressHandler
{
    bool isHeld;

    public bool Interactable { get; set; } = true;

    /// <summary>Multiplies the colours of everything below while <see cref="Interactable"/> is off.</summary>
    public Color DisabledTint { get; set; } = Color.White;

    /// <summary>A part that sinks by <see cref="PressDepth"/> while the control is held.</summary>
    public Transform? Face { get; set; }

    public float PressDepth { get; set; }

    /// <summary>The image on the control's own object.</summary>
    public Image? Image => Get<Image>();

    /// <summary>Running, interactable, and under no group that is locked.</summary>
    public bool TakesInput
    {
        get
        {
            for (Transform? at = Transform; at is not null; at = at.Parent)
            {
                if (at.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    /// <summary>Where a player could see and press it right now, or null.</summary>
    public Vector2? PressPoint => TakesInput && GetAllInChildren<Graphic>().Exists(static graphic => graphic.IsVisible)
        ? PointerDispatch.PointToReach(this)
        : null;

    void IPressHandler.OnPress(PointerState pointer)
    {
        if (!TakesInput)
            return;
        SetHeld(true);
        OnPress(pointer);
    }

    void IPressHandler.OnRelease(PointerState pointer)
    {
        bool wasHeld = isHeld;
        SetHeld(false);
        if (wasHeld)
            OnRelease();
    }

    void IPressHandler.OnClick(PointerState pointer)
    {
        if (TakesInput)
            OnClick();
    }

    private protected virtual void OnPress(PointerState pointer) { }

    private protected virtual void OnClick() { }

    /// <summary>A press that this control took has ended, by a release anywhere or by its disabling.</summary>
    private protected virtual void OnRelease() { }

    protected override void OnDisable()
    {
        if (isHeld)
            OnRelease();
        SetHeld(false);
    }

    void SetHeld(bool held)
    {
        if (isHeld == held)
            return;
        isHeld = held;
        if (Face.Exists())
            Face.LocalPosition += Vector3.Down * (held ? PressDepth : -PressDepth);
    }
}

public sealed class Button : Control
{
    public Response Clicked { get; } = new();

    /// <summary>A press begins on the button.</summary>
    public Response Pressed { get; } = new();

    /// <summary>That press ends, wherever the pointer is; before <see cref="Clicked"/> if it ends on the button.</summary>
    public Response Released { get; } = new();

    private protected override void OnPress(PointerState pointer) => Pressed.Invoke();

    private protected override void OnRelease() => Released.Invoke();

    private protected override void OnClick() => Clicked.Invoke();
}
