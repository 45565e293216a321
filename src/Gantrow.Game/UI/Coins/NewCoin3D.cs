namespace Gantrow.Game.UI;

/// <summary>A spinning coin in a level, collected once by a dart or from a hostage's gift.</summary>
public sealed class NewCoin3D : Component
{
    public required Transform coinTransform;
    public Collider? collider;
    public required OVGameEvent onCollectCoinEvent;

    public bool isCollected { get; private set; }

    /// <param name="tip">The dart that speared it, if any.</param>
    public void Collect(Tip? tip)
    {
        if (isCollected)
            return;
        collider?.Enabled = false;
        isCollected = true;
        onCollectCoinEvent.Raise();
        HapticHelper.MediumImpact();
        Transform.KillTweens();
        coinTransform.KillTweens();
        coinTransform.LocalRotation = Quaternion.Identity;
        coinTransform.TweenScale(0.1f, 2).Delay(2).Ease(Easing.Linear).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnEnable() =>
        coinTransform.TweenTurn(new(0, 90, 0), 0.25f).Ease(Easing.Linear).Loops(Tween.Forever, LoopKind.Incremental);

    protected override void OnDisable()
    {
        Transform.KillTweens();
        coinTransform.KillTweens();
        isCollected = false;
    }
}
