/*
 * Holds the motion settings and the button animator that the reward screens reach through Shared.
 * Each property is set once and then returns the same object, so its users share it and a change
 * made to it at run time would show in them all.
 */
namespace Gantrow.Content;

/// <summary>The motions that the reward screens share.</summary>
sealed class RewardMotions : AssetGroup<RewardMotions>
{
    public AnimationData Spinner { get; } =
        new() { loop = true, rotate = new() { toggle = true, rotate = new(0, 0, -300) } };

    public AnimationData FadeIn { get; } = new() { duration = 0.25f, alpha = Following(Curve.Smooth((0, 0), (0.55f, 1))) };

    /// <summary>
    /// Starts at 0.01, overshoots to 1.2, dips to 0.94 and settles at 1.
    /// </summary>
    public AnimationData PopIn { get; } = new()
    {
        duration = 0.7f,
        scale = new()
        {
            toggle = true,
            xyzData = Following(Curve.Smooth((0, 0.01f), (0.35f, 1.2f), (0.6f, 0.94f), (0.85f, 1))),
        },
    };

    /// <summary>Floats up and down, rocking a little.</summary>
    public AnimationData Hover { get; } = new()
    {
        duration = 2.4f,
        loop = true,
        position = new() { toggle = true, yData = Following(Curve.Smooth((0, 0), (0.5f, 22), (1, 0))) },
        rotation = new() { toggle = true, zData = Following(Curve.Smooth((0, -3), (0.5f, 3), (1, -3))) },
    };

    /// <summary>
    /// Icons first scatter and grow to full size, slowing down as they arrive, then gather speed
    /// towards the destination while shrinking to 0.7.
    /// </summary>
    public ItemAnimationData IconFlight { get; } = new()
    {
        delayAppearing = 0.35f,
        disc = new() { radiusMin = 0.8f, radiusMax = 1.8f },
        scaleAppearing = ItemAnimationData.Curve.Eased(Ease.EaseOutQuad),
        endScaleAppearing = Vector3.One,
        speedAppearing = ItemAnimationData.Curve.Eased(Ease.EaseOutCubic),
        delayAfterAppear = 0.15f,
        delayGrouping = 0.45f,
        delayBetweenRewards = 0.04f,
        scaleGrouping = ItemAnimationData.Curve.Eased(Ease.EaseInQuad),
        endScaleGrouping = new(0.7f),
        speedGrouping = ItemAnimationData.Curve.Eased(Ease.EaseInCubic),
    };

    /// <summary>
    /// The empty path means the animator's own object. Breathe runs from 1 through 1.05 at its
    /// middle back to 1, so it joins Rest and its own next round without a jump. Held lasts until
    /// the release trigger, which leads to Rest; from there only buttons with the loop parameter
    /// set go on to Breathe.
    /// </summary>
    public AnimatorController Button { get; } = new AnimatorController()
        .State(new AnimationClip("Appear", 0.25f).Scale("", t => float.Lerp(0.6f, 1, Easing.OutBack.Evaluate(t))))
        .State(new AnimationClip("Rest", 1, loops: true).Scale("", _ => 1f))
        .State(new AnimationClip("Breathe", 1.2f, loops: true).Scale("", t => 1.025f - 0.025f * MathF.Cos(t * MathF.Tau)))
        .State(new AnimationClip("Held", 0.1f).Scale("", _ => 0.95f))
        .FromAny("Held", When.Trigger(ButtonKitAnimation.PressedTrigger))
        .FromAny("Rest", When.Trigger(ButtonKitAnimation.ReleasedTrigger))
        .Transition("Appear", "Rest", When.Finished)
        .Transition("Rest", "Breathe", When.Is(ButtonKitAnimation.LoopParameter));

    /// <summary>
    /// Switches the curve on as well. The scale, position and rotation blocks around it have a
    /// toggle of their own, which must be set too.
    /// </summary>
    static FloatData Following(Curve curve) => new() { toggle = true, curve = curve };
}
