namespace Gantrow.Game.Framework;

/// <summary>Counts frames against real time: over the last period, and on average since the scene opened.</summary>
sealed class FrameRateMeter
{
    const float AveragingStartSeconds = 2;

    bool startAvg;
    int fpsAccumulator, avgFpsAccumulator;
    double fpsNextPeriod, sceneStart;

    public int currentFps { get; private set; }

    public int currentAvgFps { get; private set; }

    /// <summary>The rate has dropped once and the scene is old enough for its average to mean something.</summary>
    public bool HasAverage { get; private set; }

    public void BeginScene() => (sceneStart, avgFpsAccumulator) = (Time.RealNow, 0);

    public void BeginPeriod(float period) => (fpsNextPeriod, fpsAccumulator) = (Time.RealNow + period, 0);

    public void CountFrame(float period)
    {
        fpsAccumulator++;
        avgFpsAccumulator++;
        if (Time.RealNow > fpsNextPeriod)
        {
            int appFps = currentFps;
            currentFps = (int)(fpsAccumulator / period);
            startAvg |= currentFps < appFps;
            fpsAccumulator = 0;
            fpsNextPeriod += period;
        }

        double sceneSeconds = Time.RealNow - sceneStart;
        HasAverage = startAvg && sceneSeconds > AveragingStartSeconds;
        currentAvgFps = HasAverage ? (int)(avgFpsAccumulator / sceneSeconds) : currentFps;
        if (!HasAverage)
            avgFpsAccumulator = (int)(sceneSeconds * currentFps);
    }
}
