namespace Gantrow.Engine.Input;

/// <summary>One touch, from press to release.</summary>
public readonly record struct Finger(Vector2 ScreenPosition, Vector2 StartScreenPosition, float Age)
{
    public Vector2 SwipeScreenDelta => ScreenPosition - StartScreenPosition;
}

/// <summary>The pointer as a finger. Handlers on a destroyed component are skipped.</summary>
public static class Touch
{
    const float LongestTapSeconds = 0.2f;
    const float ShortestSwipe = 100;

    static Finger finger;

    public static Response<Finger> FingerDown => field ??= new();

    /// <summary>Every frame from the press to the release, both included.</summary>
    public static Response<Finger> FingerUpdate => field ??= new();

    public static Response<Finger> FingerUp => field ??= new();

    /// <summary>After the release of a short touch that stayed in place.</summary>
    public static Response<Finger> FingerTap => field ??= new();

    /// <summary>After the release of a short touch that travelled.</summary>
    public static Response<Finger> FingerSwipe => field ??= new();

    internal static void Advance()
    {
        if (Pointer.WentDown)
        {
            finger = new(Pointer.Position, Pointer.Position, 0);
            FingerDown.Invoke(finger);
        }
        else if (Pointer.IsDown || Pointer.WentUp)
        {
            finger = finger with { ScreenPosition = Pointer.Position, Age = finger.Age + Time.UnscaledDelta };
        }
        else
        {
            return;
        }

        FingerUpdate.Invoke(finger);
        if (!Pointer.WentUp)
            return;
        FingerUp.Invoke(finger);
        if (finger.Age <= LongestTapSeconds)
            (finger.SwipeScreenDelta.Length() < ShortestSwipe ? FingerTap : FingerSwipe).Invoke(finger);
    }
}
