namespace Gantrow.Game.Gameplay;

/// <summary>A bow's shot: blend shape 0 is the drawn string, and 1 its swing past the rest.</summary>
public sealed class BowRopeAnim : Component
{
    public MeshRenderer? bowModel;

    float startValue;

    public void shootEvent()
    {
        if (bowModel is not { } bow)
            return;
        bow.KillTweens();
        bow.TweenBlendWeight(0, 0, 0.3f).Ease(Easing.OutElastic)
            .OnComplete(() => bow.TweenBlendWeight(0, startValue, 0.2f).Delay(0.1f).Ease(Easing.OutBack));
        bow.TweenBlendWeight(1, 100, 0.12f).Ease(Easing.OutElastic)
            .OnComplete(() => bow.TweenBlendWeight(1, 0, 0.1f).Ease(Easing.OutBack));
    }

    protected override void OnStart() => startValue = bowModel?.GetBlendWeight(0) ?? 0;
}
