namespace Gantrow.Game.Gameplay;

/// <summary>A slingshot's shot: blend shape 0 throws the pouch forward, and 1 makes the bands slap about.</summary>
public sealed class Slingshot : Component
{
    public MeshRenderer? slingShot;

    public void shootEvent()
    {
        if (slingShot is not { } bands)
            return;
        bands.KillTweens();
        bands.TweenBlendWeight(0, 100, 0.1f).OnComplete(() =>
        {
            bands.TweenBlendWeight(0, 0, 0.4f).Ease(Easing.OutElastic);
            bands.TweenBlendWeight(1, 100, 0.12f).OnComplete(() => bands.TweenBlendWeight(1, 0, 0.4f).Ease(Easing.OutElastic));
        });
    }
}
