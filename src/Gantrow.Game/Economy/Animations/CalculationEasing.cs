namespace Gantrow.Game.Economy;

/// <summary>The order is authored data: a flight names its easing by number.</summary>
public enum Ease
{
    EaseInQuad, EaseOutQuad, EaseInOutQuad,
    EaseInCubic, EaseOutCubic, EaseInOutCubic,
    EaseInQuart, EaseOutQuart, EaseInOutQuart,
    EaseInQuint, EaseOutQuint, EaseInOutQuint,
    EaseInSine, EaseOutSine, EaseInOutSine,
    EaseInExpo, EaseOutExpo, EaseInOutExpo,
    EaseInCirc, EaseOutCirc, EaseInOutCirc,
    Linear, Spring,
    EaseInBounce, EaseOutBounce, EaseInOutBounce,
    EaseInBack, EaseOutBack, EaseInOutBack,
    EaseInElastic, EaseOutElastic, EaseInOutElastic,
}

/// <summary>Gives <paramref name="start"/> at value 0 and <paramref name="end"/> at value 1.</summary>
public delegate float EasingFunction(float start, float end, float value);

/// <summary>The easings by number. All but two are the tweens' own.</summary>
public static class CalculationEasing
{
    const float InOutOvershoot = 1.70158f * 1.525f;

    /// <summary>Half the stretch of a curve over which its slope is measured.</summary>
    const float SlopeReach = 0.001f;

    public static EasingFunction? GetEasingFunction(Ease ease) =>
        ShapeOf(ease) is { } shape ? (start, end, value) => start + (end - start) * shape(value) : null;

    public static EasingFunction? GetEasingFunctionDerivative(Ease ease) =>
        ShapeOf(ease) is { } shape ? (start, end, value) => (end - start) * Slope(shape, value) : null;

    static Func<float, float>? ShapeOf(Ease ease) => ease switch
    {
        Ease.Spring => Spring,
        Ease.EaseInOutBack => InOutBack,
        _ when Enum.IsDefined(ease) => Namesake(Enum.Parse<Easing>(ease.ToString().Replace("Ease", ""))),
        _ => null,
    };

    static Func<float, float> Namesake(Easing easing) => share => easing.Evaluate(share);

    static float Spring(float share)
    {
        float v = float.Clamp01(share);
        return (MathF.Sin(v * MathF.PI * (0.2f + 2.5f * v * v * v)) * MathF.Pow(1 - v, 2.2f) + v) * (1 + 1.2f * (1 - v));
    }

    static float InOutBack(float share)
    {
        return share < 0.5f ? In(2 * share) / 2 : 1 - In(2 - 2 * share) / 2;

        static float In(float t) => t * t * ((InOutOvershoot + 1) * t - InOutOvershoot);
    }

    // Kept off the very ends, where the exponential and elastic easings snap to their start or end.
    static float Slope(Func<float, float> shape, float share)
    {
        float at = Math.Clamp(share, 2 * SlopeReach, 1 - 2 * SlopeReach);
        return (shape(at + SlopeReach) - shape(at - SlopeReach)) / (2 * SlopeReach);
    }
}
