namespace Gantrow.Game.Gameplay;

/// <summary>
/// Keeps a camera-facing card whole on the screen: where its authored place would cut it at an edge, it slides back
/// in, and once that place lies more than a card's breadth beyond the edge it shrinks away, so that it leaves the
/// view with what it belongs to. The card rises from its origin, <see cref="height"/> high and
/// <see cref="halfWidth"/> to either side.
/// </summary>
public sealed class StayInView : Component
{
    public float halfWidth = 1;
    public float height = 1;

    /// <summary>Share of the view's width and height kept clear at each edge.</summary>
    public float margin = 0.05f;

    Vector3 authoredPlace, authoredScale;
    Camera? _mainCamera;

    protected override void OnWake() => (authoredPlace, authoredScale) = (Transform.LocalPosition, Transform.LocalScale);

    protected override void OnDisable() => (Transform.LocalPosition, Transform.LocalScale) = (authoredPlace, authoredScale);

    // Late, so that whatever carries the card has already moved this frame.
    protected override void OnLateFrame()
    {
        (Transform.LocalPosition, Transform.LocalScale) = (authoredPlace, authoredScale);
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

        (float shiftX, float keptX) = Fit(low.X, high.X);
        (float shiftY, float keptY) = Fit(low.Y, high.Y);
        float kept = MathF.Min(keptX, keptY);
        if (shiftX != 0 || shiftY != 0)
            Transform.Position = _mainCamera.ViewportToWorldPoint((anchor.XY + new Vector2(shiftX, shiftY)).WithZ(anchor.Z));
        if (kept < 1)
            Transform.LocalScale = authoredScale * kept;

        void Widen(Vector3 corner)
        {
            Vector2 point = _mainCamera.WorldToViewportPoint(corner).XY;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
    }

    /// <summary>
    /// How far to move a span of the view so that it lies within the margins, and how much of its size to keep: all of
    /// it while the move is at most its own breadth, then less and less, and none when it is too broad to fit at all.
    /// </summary>
    (float Shift, float Kept) Fit(float low, float high)
    {
        float first = margin, last = 1 - margin, breadth = high - low;
        if (breadth > last - first)
            return (0, 0);
        float shift = low < first ? first - low : high > last ? last - high : 0;
        float kept = breadth > 0 ? Math.Clamp(2 - MathF.Abs(shift) / breadth, 0, 1) : 1;
        return (shift, kept);
    }
}
