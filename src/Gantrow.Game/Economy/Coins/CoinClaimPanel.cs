namespace Gantrow.Game.Economy;

/// <summary>What the popups that pay coins share: the prize in its rays, a plain claim and a five-fold one.</summary>
public abstract class CoinClaimPanel : UIPanelContainer
{
    public const int VideoMultiplier = 5;

    const float SecondsPerTurn = 5;
    const float LingerSeconds = 1;

    public required Image rewardIcon;
    public required Image imageRadialRayon;
    public required UIButtonClaim claimBtn;
    public required UIButtonClaim claimRvBtn;
    public required Label textCountCoins;

    /// <summary>The target and the parent of the flying coins.</summary>
    public required RectTransform targetUICoin;

    /// <summary>Leaves the popup as it is for a second, and then hides it.</summary>
    public override void Hide()
    {
        StopRays();
        SUtil.DisableCGWithAnim(canvasGroup, LingerSeconds, base.Hide, alpha: 1);
    }

    /// <summary>Makes a button invisible and deaf without deactivating it.</summary>
    protected static void Withdraw(CanvasGroup button)
    {
        button.KillTweens();
        (button.Alpha, button.Interactable, button.BlocksRaycasts) = (0, false, false);
    }

    protected void TurnRays()
    {
        StopRays();
        imageRadialRayon.Transform.LocalRotation = Quaternion.Identity;
        imageRadialRayon.Transform.TweenTurn(new(0, 0, 360), SecondsPerTurn)
            .Ease(Easing.Linear).Loops(Tween.Forever, LoopKind.Incremental).Unscaled();
    }

    protected void StopRays() => imageRadialRayon.Transform.KillTweens();

    /// <summary>Pays the level's count with a flight, and stores the balance once it is whole.</summary>
    protected void FlyCoins(Action then) => RewardManager.SpawnUICoins(rewardIcon.RectTransform, targetUICoin, targetUICoin, () =>
    {
        Preferences.Save();
        then();
    });
}
