namespace Gantrow.Game.Framework;

/// <summary>Two shared waits that ignore the time scale.</summary>
public static class WaitForSecondsRealTimeUtil
{
    public static Wait HalfSecond { get; private set; }

    public static Wait OneSecond { get; private set; }

    public static void INIT() => (HalfSecond, OneSecond) = (Wait.UnscaledSeconds(0.5f), Wait.UnscaledSeconds(1));
}
