namespace Gantrow.Game.Gameplay;

/// <summary>Measures the tension of one touch: how far the finger is below an anchor that follows it upward.</summary>
/// <param name="swipeDistanceToPull">The distance, in pixels, of full tension.</param>
/// <param name="screenHeight">In pixels.</param>
public sealed class PullGesture(float swipeDistanceToPull, float screenHeight)
{
    const float FullTension = 0.99f;
    const float SwipeTension = 0.5f;
    const float TapTension = 0.25f;
    const float ShortestSwipeSeconds = 0.1f;
    const float SecondsBeforeHold = 0.2f;
    const float HoldPixelsPerSecond = 240;

    /// <summary>Seconds since the finger went down.</summary>
    public float elapsed;

    Vector2 startTouch, lastTouch;

    public float pullingRatio { get; private set; }

    public bool IsAtFullTension => pullingRatio >= FullTension;

    /// <summary>A release now would pull.</summary>
    public bool IsSwipe => pullingRatio > SwipeTension && elapsed > ShortestSwipeSeconds;

    /// <summary>A release now would fire, however long the touch has lasted.</summary>
    public bool IsTap => pullingRatio < TapTension;

    public void Begin(Vector2 finger)
    {
        elapsed = 0;
        startTouch = lastTouch = finger;
    }

    public void Follow(Vector2 finger, float seconds)
    {
        if (finger.Y > startTouch.Y)
            startTouch = finger;
        else if (startTouch.Y - finger.Y > swipeDistanceToPull)
            startTouch.Y = Math.Clamp(finger.Y + swipeDistanceToPull, 0, screenHeight);
        pullingRatio = MathF.Abs(finger.Y - startTouch.Y) / swipeDistanceToPull;

        // A finger held still builds tension by itself.
        if (!IsAtFullTension && MathF.Abs(finger.Y - lastTouch.Y) < 1 && elapsed > SecondsBeforeHold)
            startTouch.Y += HoldPixelsPerSecond * seconds;
        lastTouch = finger;
    }

    public void Slacken() => pullingRatio = 0;
}
