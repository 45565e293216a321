using Raylib_cs;

namespace Gantrow.Desktop;

/// <summary>
/// Holds the frame rate that the game asks for, and smooths edges only while the machine keeps up with it.
/// </summary>
sealed class FramePacer(GameWindow window)
{
    const int PausedRate = 15, UsualRate = 60;
    const int FramesJudged = 40, SlowFramesAllowed = 14;

    /// <summary>A frame is slow beyond this many times its share of a second.</summary>
    const float Slack = 1.2f;

    /// <summary>At launch frames are slow on any machine, while code and shaders are being compiled.</summary>
    const double WarmUpSeconds = 3;

    readonly double judgedFrom = Raylib.GetTime() + WarmUpSeconds;
    readonly int displayRate =
        Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is >= 30 and var hertz ? hertz : UsualRate;
    double previous = Raylib.GetTime();
    int rate, frames, slowFrames;

    /// <summary>The seconds since the previous frame began.</summary>
    public float NextFrame(bool isPaused)
    {
        double now = Raylib.GetTime();
        float seconds = (float)(now - previous);
        previous = now;

        int asked = QualitySettings.TargetFrameRate;
        int wanted = isPaused ? PausedRate : asked > 0 ? asked : displayRate;
        if (wanted != rate)
            Raylib.SetTargetFPS(rate = wanted);
        else if (window.SmoothsEdges && !isPaused && now > judgedFrom)
            Judge(seconds);
        return seconds;
    }

    void Judge(float seconds)
    {
        if (seconds * Math.Min(Math.Min(rate, displayRate), UsualRate) > Slack && ++slowFrames > SlowFramesAllowed)
        {
            window.SmoothsEdges = false;
            Log.Info("Edges are no longer smoothed: frames were too slow.");
        }
        if (++frames == FramesJudged)
            (frames, slowFrames) = (0, 0);
    }
}
