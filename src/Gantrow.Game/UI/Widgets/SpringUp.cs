namespace Gantrow.Game.UI;

/// <summary>Springs its object up to full size each time it appears. It is no tween, so nothing can stop it half-way.</summary>
public sealed class SpringUp : Component
{
    const float Seconds = 0.3f;
    const float FromScale = 0.7f;

    float shown;

    protected override void OnEnable() => Show(0);

    protected override void OnFrame()
    {
        if (shown < 1)
            Show(MathF.Min(1, shown + Time.UnscaledDelta / Seconds));
    }

    void Show(float share)
    {
        shown = share;
        Transform.LocalScale = new(share < 1 ? float.Lerp(FromScale, 1, Easing.OutBack.Evaluate(share)) : 1);
    }
}
