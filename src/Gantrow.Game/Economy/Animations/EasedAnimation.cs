/*
 * Plays an AnimationData asset on its object: StartAnimation remembers the pose once, then runs
 * Animate, which goes through a wait, the main phase and a second wait, and repeats while the
 * asset loops. Each frame writes its progress into the asset, and Apply reads it back through the
 * value methods to set pose and opacity. Animations that share an asset share that progress too,
 * so it is written just before it is used.
 */
namespace Gantrow.Game.Economy;

/// <summary>Moves, turns, scales and fades its object around the pose it had when first started.</summary>
public sealed class EasedAnimation : Component
{
    public bool animated = true;
    public bool launchAtStart = true;
    public AnimationData? animationData;

    /// <summary>What fades; the image does when there is no group.</summary>
    public CanvasGroup? canvasGroup;

    public Image? image;

    Vector3 positionOrigin, rotationOrigin, scaleOrigin;
    bool isInitialized;

    float Progress => animationData?.percentage ?? 0;

    public void StartAnimation()
    {
        if (!isInitialized)
            Initialized();
        if (animationData is null)
            return;
        animationData.percentage = 0;
        if (SceneObject.IsActive)
            StartRoutine(Animate(animationData));
    }

    /// <summary>Leaves the object in the pose it has reached.</summary>
    public void StopAnimation()
    {
        if (animationData is null)
            return;
        animationData.percentage = 0;
        StopRoutines();
    }

    /// <summary>
    /// Read only at the end of a round, so turning it off lets the round in course finish.
    /// </summary>
    public void Loop(bool isLoop) => animationData?.loop = isLoop;

    public void Initialized()
    {
        isInitialized = true;
        ResetTransformMemory();
    }

    /// <summary>
    /// Taken in the middle of an animation, this makes the offset reached so far part of the new
    /// base.
    /// </summary>
    public void ResetTransformMemory() =>
        (positionOrigin, rotationOrigin, scaleOrigin) =
            (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale);

    public Vector3 GetVector3Value(Vector3Data data) => data.xyzData.toggle
        ? new(GetAxisValue(data.xyzData))
        : new(GetAxisValue(data.xData), GetAxisValue(data.yData), GetAxisValue(data.zData));

    /// <summary>
    /// An axis that is toggled off gives 0, which adds nothing to a position or rotation but
    /// shrinks a scale to nothing.
    /// </summary>
    public float GetAxisValue(FloatData data) =>
        !data.toggle ? 0 : data.methodChoice == 0 ? GetCurveValue(data) : GetFloatValue(data);

    public float GetCurveValue(FloatData data) => data.curve.Evaluate(Progress) * data.multiplier;

    /// <summary>
    /// The weight falls from 1 to 0 and climbs back: with start 2 and end 6, progress 0 gives 2,
    /// 0.25 gives 4, 0.5 gives 6 and 0.75 gives 4 again.
    /// </summary>
    public float GetFloatValue(FloatData data) => float.Mix(data.endValue, data.startValue, MathF.Abs(2 * Progress - 1));

    protected override void OnStart()
    {
        if (launchAtStart)
            StartAnimation();
    }

    IEnumerator<Wait> Animate(AnimationData data)
    {
        do
        {
            int firstFrame = Time.FrameCount;
            for (Phase phase = Phase.Before; phase <= Phase.After; phase++)
            {
                data.percentage = 0;
                float seconds = phase switch
                {
                    Phase.Before => data.beforeDelay,
                    Phase.Main => data.duration,
                    _ => data.afterDelay,
                };
                // A phase of no length is skipped before anything is divided by it. Progress stays
                // below 1: steps of 0.25 s in a phase of 1 s give 0, 0.25, 0.5 and 0.75. Clearing
                // animated ends the phase rather than pausing it.
                for (float clock = 0; animated && clock < seconds; clock += Time.Delta)
                {
                    data.percentage = clock / seconds;
                    if (phase == Phase.Main)
                        Apply(data);
                    yield return Wait.Frame;
                }
            }
            // A round in which every phase was skipped would otherwise repeat for ever within the frame.
            if (Time.FrameCount == firstFrame)
                yield return Wait.Frame;
        }
        while (data.loop);
    }

    void Apply(AnimationData data)
    {
        if (data.position.toggle)
            Transform.LocalPosition = positionOrigin + GetVector3Value(data.position);
        if (data.rotation.toggle)
            Transform.LocalEulerAngles = rotationOrigin + GetVector3Value(data.rotation);
        if (data.scale.toggle)
            Transform.LocalScale = scaleOrigin * GetVector3Value(data.scale);
        if (data.alpha.toggle && canvasGroup is not null)
            canvasGroup.Alpha = GetAxisValue(data.alpha);
        else if (data.alpha.toggle)
            image?.Alpha = GetAxisValue(data.alpha);
        // Adds to the current turn each frame, while the values above are set afresh from the
        // remembered pose.
        if (data.rotate.toggle)
            Transform.Rotate(data.rotate.rotate * data.rotate.multiplier * Time.Delta);
    }

    enum Phase { Before, Main, After }
}
