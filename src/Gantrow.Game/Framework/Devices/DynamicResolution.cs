/*
 * Measures the frame rate and moves the screen's resolution in steps between about half and the
 * full size. SetUp waits for the test handler, and only on an old device does it fix the size
 * limits and set fpsMeasurePeriod, without which the public entry points for scenes and frames
 * return at once. Each scene start then rereads the tunables, restarts the meter and applies any
 * waiting size. Two seconds later refreshResolution judges the rate, takes a step if needed and
 * schedules itself again while changes remain.
 */
namespace Gantrow.Game.Framework;

/// <summary>On an old device, trades resolution for frame rate. On any other it only removes its debug display.</summary>
public sealed class DynamicResolution : Component
{
    const float MeasurePeriod = 0.5f, RefreshSeconds = 2;
    const float SmallestShare = 0.49f, FirstStepDown = 0.82f, LaterStepDown = 0.92f, StepUp = 1.1f;
    const int Unlimited = -1;

    /// <summary>
    /// Static, so it outlives a scene and its component. 0 means that there is no average yet.
    /// </summary>
    public static int lastSceneAvgFps;

    public GlobalBool? isOldDevice;
    public Canvas? canvas;

    /// <summary>The full size; the screen's when left at 0.</summary>
    public int originalwidth, originalheight;

    /// <summary>A resolution has been set.</summary>
    public required GlobalBool RESIZED;

    // Tunables: where one is authored, it replaces its namesake below at each scene start.
    public GlobalBool? _DisableResolutionChangesAndEvaluation, _StaticResolution, _BasedOnSceneAvg, _OnlyOnSceneChange;
    public GlobalFloat? _StartingRatioOverride;
    public GlobalInt? _InvokeRecursively, _InferiorFpsLimit, _SuperiorFpsLimit, _TargetFps;

    public bool DisableResolutionChangesAndEvaluation;
    public float StartingRatioOverride = 1;
    public bool StaticResolution;
    public bool BasedOnSceneAvg = true;

    /// <summary>How many more changes may be made; -1 for any number.</summary>
    public int InvokeRecursively = 1;

    /// <summary>A new resolution waits for the next scene.</summary>
    public bool OnlyOnSceneChange = true;

    public int InferiorFpsLimit = 29, SuperiorFpsLimit = 49, TargetFps = 60;

    readonly FrameRateMeter meter = new();
    int currentwidth, currentheight, minimalwidth, minimalheight;
    float fpsMeasurePeriod;
    Routine? nextRefresh;

    bool IsSetUp => fpsMeasurePeriod > 0;

    public void OnGameManagerStarted()
    {
        if (!IsSetUp)
            return;
        ReadTunables();
        meter.BeginScene();
        meter.BeginPeriod(fpsMeasurePeriod);
        // The starting ratio counts only until a resolution has been set. With 0.5, a width of
        // 1920 is shown at 960, while currentwidth stays 1920 and later steps start from there.
        float ratio = RESIZED.value ? 1 : StartingRatioOverride;
        if (ratio != 1)
        {
            resize((int)(ratio * currentwidth), (int)(ratio * currentheight));
        }
        else if (RESIZED.value && OnlyOnSceneChange)
        {
            // Applies the size that Step worked out during an earlier scene, then forgets the
            // average that was measured at the old size.
            resize(currentwidth, currentheight);
            lastSceneAvgFps = 0;
        }
        if (!StaticResolution)
            ScheduleRefresh();
    }

    public void ONUpdate(bool gameStarted)
    {
        if (!gameStarted || !IsSetUp)
            return;
        meter.CountFrame(fpsMeasurePeriod);
        if (BasedOnSceneAvg && meter.HasAverage)
            lastSceneAvgFps = meter.currentAvgFps;
    }

    public void resize(int width, int height)
    {
        Screen.Resolution = new(width, height, TargetFps);
        RESIZED.Set(true);
    }

    public void refreshResolution()
    {
        // The average of an earlier scene goes first, then the running one. 0 stands for nothing
        // measured yet and causes no step.
        int fps = !BasedOnSceneAvg ? meter.currentFps : lastSceneAvgFps > 0 ? lastSceneAvgFps : meter.currentAvgFps;
        // With the default limits, 28 or less steps down, 29 to 48 changes nothing and 49 or more
        // steps up. The gap keeps the size from swinging back and forth.
        if (fps > 0 && fps < InferiorFpsLimit && currentheight > minimalheight)
            Step(RESIZED.value ? LaterStepDown : FirstStepDown);
        else if (RESIZED.value && fps >= SuperiorFpsLimit && currentheight < originalheight)
            Step(StepUp);
        // Set even when no step was taken, so from now on the gentler step down applies and steps
        // up are allowed.
        RESIZED.Set(true);
        ScheduleRefresh();
    }

    protected override void OnStart() => StartRoutine(SetUp());

    IEnumerator<Wait> SetUp()
    {
        // The flag for old devices is read only after the test handler is ready.
        while (!ABTestHandlerInterface.isInit)
            yield return Wait.Frame;
        bool isOld = isOldDevice is { value: true };
        if (!isOld || !Application.IsAuthoring)
            canvas.OrNull()?.SceneObject.Destroy();
        if (!isOld)
            yield break;

        // The flag is a shared value and may still be true from before, which would skip the
        // starting ratio.
        RESIZED.Set(false);
        fpsMeasurePeriod = MeasurePeriod;
        currentwidth = originalwidth = originalwidth > 0 ? originalwidth : (int)Screen.Width;
        currentheight = originalheight = originalheight > 0 ? originalheight : (int)Screen.Height;
        // A height of 1080 gives a lower limit of 529.
        minimalwidth = (int)(SmallestShare * originalwidth);
        minimalheight = (int)(SmallestShare * originalheight);
        // The first scene is begun by hand, because a start announced before this point was turned
        // away by IsSetUp.
        OnGameManagerStarted();
    }

    void ReadTunables()
    {
        DisableResolutionChangesAndEvaluation =
            _DisableResolutionChangesAndEvaluation?.value ?? DisableResolutionChangesAndEvaluation;
        StartingRatioOverride = _StartingRatioOverride?.value ?? StartingRatioOverride;
        StaticResolution = _StaticResolution?.value ?? StaticResolution;
        BasedOnSceneAvg = _BasedOnSceneAvg?.value ?? BasedOnSceneAvg;
        // An authored number refills the allowance at each scene start; without one, the count
        // left over from the last scene carries on.
        InvokeRecursively = _InvokeRecursively?.value ?? InvokeRecursively;
        OnlyOnSceneChange = _OnlyOnSceneChange?.value ?? OnlyOnSceneChange;
        InferiorFpsLimit = _InferiorFpsLimit?.value ?? InferiorFpsLimit;
        SuperiorFpsLimit = _SuperiorFpsLimit?.value ?? SuperiorFpsLimit;
        TargetFps = _TargetFps?.value ?? TargetFps;
    }

    void Step(float factor)
    {
        // A height of 1080 becomes 885 at the first step down and 814 at the next. A step up from
        // 1000 would give 1100 and is held at 1080.
        currentwidth = Math.Clamp((int)(factor * currentwidth), minimalwidth, originalwidth);
        currentheight = Math.Clamp((int)(factor * currentheight), minimalheight, originalheight);
        // Otherwise the new size waits in the fields until OnGameManagerStarted applies it.
        if (!OnlyOnSceneChange)
            resize(currentwidth, currentheight);
        // The unlimited -1 is left as it is, while a count that reaches 0 ends the refreshes.
        if (InvokeRecursively > 0)
            InvokeRecursively--;
    }

    // A routine and not a delayed call, since those are all killed between levels.
    void ScheduleRefresh()
    {
        // Keeps at most one refresh pending, whether a scene start or the last refresh asks for
        // it.
        nextRefresh?.Stop();
        if (InvokeRecursively is Unlimited or > 0)
            nextRefresh = StartRoutine(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(RefreshSeconds);
            refreshResolution();
        }
    }
}
