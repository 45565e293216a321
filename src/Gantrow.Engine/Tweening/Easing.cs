namespace Gantrow.Engine.Tweening;

public enum Easing
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easings
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along a movement is after a share of its time: 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(this Easing easing, float share)
    {
        if (easing == Easing.Linear || share is <= 0 or >= 1)
            return float.Clamp01(share);
        // Each family is listed as in, out, in-out, and the last two are mirror images of the first.
        int form = (easing - Easing.InSine) % 3;
        Easing family = easing - form;
        return form switch
        {
            0 => In(family, share),
            1 => 1 - In(family, 1 - share),
            _ => share < 0.5f ? In(family, 2 * share) / 2 : 1 - In(family, 2 - 2 * share) / 2,
        };
    }

    static float In(Easing family, float t) => family switch
    {
        Easing.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Easing.InQuad => t * t,
        Easing.InCubic => t * t * t,
        Easing.InQuart => t * t * t * t,
        Easing.InQuint => t * t * t * t * t,
        Easing.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Easing.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Easing.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Easing.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounces(1 - t),
    };

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    static float Bounces(float t)
    {
        float time = t * 2.75f;
        (float apex, float halfWidth) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 + (time - apex) * (time - apex) - halfWidth * halfWidth;
    }
}
