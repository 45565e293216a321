namespace Gantrow.Game.Gameplay;

/// <summary>
/// Slides a camera-facing card back inside the main camera's view when its authored place would cut it at an edge.
/// The card rises from its origin, <see cref="height"/> high and <see cref="halfWidth"/> to either side.
/// </summary>
public sealed class StayInView : Component
{
    public float halfWidth = 1;
    public float height = 1;

    /// <summary>Share of the view's width and height kept clear at each edge.</summary>
    public float margin = 0.03f;

    Vector3 authoredPlace;
    Camera? _mainCamera;

    protected override void OnWake() => authoredPlace = Transform.LocalPosition;

    protected override void OnDisable() => Transform.LocalPosition = authoredPlace;

    // Late, so that whatever carries the card has already moved this frame.
    protected override void OnLateFrame()
    {
        Transform.LocalPosition = authoredPlace;
        _mainCamera = _mainCamera.OrNull() ?? Camera.Main;
        if (_mainCamera is null)
            return;

        Transform eye = _mainCamera.Transform;
        Vector3 foot = Transform.Position;
        Vector3 anchor = _mainCamera.WorldToViewportPoint(foot);
        if (anchor.Z <= _mainCamera.NearClip)
            return;

        Vector3 scale = Transform.WorldScale;
        Vector3 across = eye.Right * (halfWidth * scale.X), up = eye.Up * (height * scale.Y);
        Vector2 low = anchor.XY, high = anchor.XY;
        Widen(foot - across);
        Widen(foot + across);
        Widen(foot - across + up);
        Widen(foot + across + up);

        var shift = new Vector2(Shift(low.X, high.X), Shift(low.Y, high.Y));
        if (shift != Vector2.Zero)
            Transform.Position = _mainCamera.ViewportToWorldPoint((anchor.XY + shift).WithZ(anchor.Z));

        void Widen(Vector3 corner)
        {
            Vector2 point = _mainCamera.WorldToViewportPoint(corner).XY;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
    }

    /// <summary>How far to move a span of the view so that it lies within the margins, centred when it is too wide.</summary>
    float Shift(float low, float high)
    {
        float first = margin, last = 1 - margin;
        if (high - low > last - first)
            return 0.5f - (low + high) / 2;
        if (low < first)
            return first - low;
        return high > last ? last - high : 0;
    }
}
