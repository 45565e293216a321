namespace Gantrow.Engine.Interface;

/// <summary>A value from 0 to 1, set by pressing or dragging along the object's rectangle.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored] float value;

    /// <summary>Raised by every change, whether the player or the game made it.</summary>
    public Response<float> Changed { get; } = new();

    public Image? Fill { get; set; }

    /// <summary>A child whose anchors follow the value.</summary>
    public RectTransform? Knob { get; set; }

    public float Value
    {
        get => value;
        set
        {
            if (this.value == float.Clamp01(value))
                return;
            this.value = float.Clamp01(value);
            Show();
            Changed.Invoke(this.value);
        }
    }

    void IDragHandler.OnPotentialDrag(PointerState pointer) { }

    void IDragHandler.OnBeginDrag(PointerState pointer) { }

    void IDragHandler.OnDrag(PointerState pointer)
    {
        if (TakesInput)
            OnPress(pointer);
    }

    void IDragHandler.OnEndDrag(PointerState pointer) { }

    private protected override void OnPress(PointerState pointer)
    {
        RectTransform track = this.RectTransform;
        if (track.TryScreenToLocal(pointer.Position, out Vector2 local))
            Value = float.ShareBetween(track.Rect.Min.X, track.Rect.Max.X, local.X);
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        Fill?.FillAmount = value;
        Knob?.AnchorMin = Knob.AnchorMax = new(value, 0.5f);
    }
}
