namespace Gantrow.Engine.Timing;

/// <summary>The frame's clocks, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    static float frameDelta;
    static double gameSeconds, unscaledSeconds, unstepped;

    public static float FixedStep { get; set; } = 1 / 60f;

    /// <summary>A longer frame counts as this long, so that a hitch does not throw the game forward.</summary>
    public static float LongestFrame { get; set; } = 0.1f;

    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    /// <summary>The game time that this frame covers; inside a physics step, the fixed step.</summary>
    public static float Delta => InPhysicsStep ? FixedStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)gameSeconds;

    public static float UnscaledNow => (float)unscaledSeconds;

    /// <summary>Time since launch with long frames counted in full.</summary>
    public static double RealNow { get; private set; }

    public static int FrameCount { get; private set; }

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far this frame has run past the last physics step, as a share of a step.</summary>
    internal static float StepShare => float.Clamp01((float)(unstepped / FixedStep));

    internal static void Advance(float seconds)
    {
        FrameCount++;
        RealNow += seconds;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        unscaledSeconds += UnscaledDelta;
        gameSeconds += frameDelta;
        unstepped += frameDelta;
    }

    internal static bool TakePhysicsStep()
    {
        // The slack keeps rounding from giving a frame of exactly one step sometimes none and sometimes two.
        if (unstepped < FixedStep - 1e-6)
            return false;
        unstepped -= FixedStep;
        return true;
    }
}

/// <summary>The host's calendar.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Application.Host.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Application.Host.Calendar.GetUtcNow().UtcDateTime;
}
