namespace Gantrow.Engine.Interface;

public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
}

/// <summary>
/// Lets the player drag a content that is larger than the window onto it, and lets it glide on when let go. Add a
/// <see cref="Mask"/> to clip it.
/// </summary>
public class ScrollView : Component, IDragHandler
{
    const float SpringPerSecond = 14;
    const float StretchShare = 0.35f;
    const float SlowestGlide = 5;

    Vector2 grabbedAt, contentAtGrab, lastPosition, velocity;

    public RectTransform? Content { get; set; }

    /// <summary>The window onto the content; the view's own rectangle unless another is given.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; }

    /// <summary>The share of its speed that a glide keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public bool IsDragging { get; private set; }

    /// <summary>1 with the content's top in view, 0 with its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => Content is null ? 1 : float.ShareBetween(Travel.Max.Y, Travel.Min.Y, Content.AnchoredPosition.Y);
        set => Content?.AnchoredPosition = Content.AnchoredPosition with { Y = float.Mix(Travel.Max.Y, Travel.Min.Y, value) };
    }

    /// <summary>The anchored positions at which the content covers the window. A small one keeps to the top left.</summary>
    Rect Travel
    {
        get
        {
            RectTransform window = Viewport ?? this.RectTransform;
            Vector2 position = Content!.AnchoredPosition;
            if (Content.Transform.Parent?.Get<RectTransform>() is not { } parent
                || !parent.TryScreenToLocal(window.Transform.Position.XY, out Vector2 windowPivot))
            {
                return new(position, position);
            }
            Vector2 topLeft = position + windowPivot - Content.Transform.LocalPosition.XY
                + new Vector2(window.Rect.Min.X - Content.Rect.Min.X, window.Rect.Max.Y - Content.Rect.Max.Y);
            Vector2 hidden = Vector2.Max(Content.Size - window.Size, Vector2.Zero);
            return new(topLeft with { X = topLeft.X - hidden.X }, topLeft with { Y = topLeft.Y + hidden.Y });
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => velocity = Vector2.Zero;

    public virtual void OnPotentialDrag(PointerState pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerState pointer)
    {
        if (Content is null || !this.RectTransform.TryScreenToLocal(pointer.PressPosition, out grabbedAt))
            return;
        IsDragging = true;
        lastPosition = contentAtGrab = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerState pointer)
    {
        if (!IsDragging || Content is null || !this.RectTransform.TryScreenToLocal(pointer.Position, out Vector2 local))
            return;
        Vector2 wanted = contentAtGrab + (local - grabbedAt) * Axes;
        Content.AnchoredPosition = wanted - Overshoot(wanted) * (Movement == ScrollMovement.Elastic ? 1 - StretchShare : 1);
    }

    public virtual void OnEndDrag(PointerState pointer) => IsDragging = false;

    protected override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (!Content.Exists() || seconds <= 0)
            return;
        Vector2 position = Content.AnchoredPosition;
        if (IsDragging)
        {
            velocity = Vector2.Mix(velocity, (position - lastPosition) / seconds, seconds * 20);
            lastPosition = position;
            return;
        }

        velocity *= velocity.Length() > SlowestGlide ? MathF.Pow(DecelerationRate, seconds) : 0;
        position += velocity * seconds;
        Vector2 overshoot = Overshoot(position);
        if (overshoot != Vector2.Zero)
        {
            bool snaps = Movement == ScrollMovement.Clamped || overshoot.Length() < 0.5f;
            float kept = snaps ? 0 : MathF.Exp(-SpringPerSecond * seconds);
            position -= overshoot * (1 - kept);
            velocity *= kept * kept;
        }
        if (position != Content.AnchoredPosition)
            Content.AnchoredPosition = position;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    Vector2 Overshoot(Vector2 position)
    {
        Rect travel = Travel;
        return (position - Vector2.Clamp(position, travel.Min, travel.Max)) * Axes;
    }
}
