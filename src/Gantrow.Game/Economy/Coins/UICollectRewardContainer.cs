/*
 * Pays out a won level's coins by one of two ways. Show arms awaitsClaim, and the first button
 * press or watched video to reach Claim disarms it, withdraws the buttons and raises the
 * multiplier. A plain claim goes straight to the coin flight, while a video claim first counts the
 * label up in COAnimtext; both then lead to LoadNextLevel. While no video is loaded the panel
 * offers the plain claim and listens for one, and Claim, Hide and OnDisable take that listener
 * off.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>Pays the coins of a won level, five-fold for a video, and leads on to the chest room or the next level.</summary>
public class UICollectRewardContainer : CoinClaimPanel
{
    const float LabelDelay = 0.3f;
    const float PopDelay = 0.2f, PopSeconds = 0.5f;
    const int FramesBeforeCountUp = 5;
    const float LongestCountUp = 1.5f;
    const float NextLevelDelay = 0.5f;

    public required GlobalFloat noThanksFadeDuration;
    public required GlobalFloat noThanksFadeDelay;

    /// <summary>Raised with the multiplier. Its listener multiplies the count; the count-up only shows that.</summary>
    public required OVGameEventInt onClickedClaimCoin;

    public required OVGameEvent onClickedNextLevelButton;

    /// <summary>Raised for each step of the count-up.</summary>
    public required OVGameEvent onCollectCoin;

    public required CanvasGroup noThanksBtn;

    /// <summary>Holds the three buttons. A full skin bar hides it.</summary>
    public SceneObject? buttonsDock;

    /// <summary>
    /// True from Show until Claim or OnDisable. It lets one claim through per showing and tells
    /// OnApplicationQuit whether the coins still need banking.
    /// </summary>
    bool awaitsClaim;

    static int CoinsEarned => RewardManager.instance?.coinsEarned ?? 0;

    static Response VideoLoaded => ServiceHub.Ads.RewardedVideoLoaded;

    public override void Show()
    {
        awaitsClaim = true;
        int coins = CoinsEarned;
        textCountCoins.Text = "";
        textCountCoins.After(LabelDelay, () => textCountCoins.Text = CoinText.Of(coins)).Unscaled();
        TurnRays();
        DOButtonsVisibility();
        base.Show();
        // Scale and alpha start at zero so that the two tweens below have something to grow from.
        Transform.LocalScale = Vector3.Zero;
        canvasGroup.Alpha = 0;
        Transform.TweenScale(1, PopSeconds).Delay(PopDelay).Ease(Easing.OutBack);
        canvasGroup.TweenAlpha(1, PopSeconds).Delay(PopDelay);
    }

    public override void Hide()
    {
        VideoLoaded.Remove(OnVideoLoaded);
        base.Hide();
    }

    public void ONRvAvailable(bool obj)
    {
        if (!obj)
            return;
        VideoLoaded.Remove(OnVideoLoaded);
        OfferVideo();
    }

    public void OnClickedClaim()
    {
        if (Claim(1))
            DOAnimCoinsUI();
    }

    public void OnClickedNoThanks() => OnClickedClaim();

    public void OnClickedClaimX5() => OVHexalon.ShowRewardedVideo(OnRvSuccess, "ClaimX5");

    protected override void OnDisable()
    {
        awaitsClaim = false;
        StopRoutines();
        VideoLoaded.Remove(OnVideoLoaded);
    }

    // The level is stored as won, so these coins could never be claimed again.
    protected override void OnApplicationQuit()
    {
        if (awaitsClaim)
            BankCoins();
    }

    static void BankCoins() => RewardManager.instance?.BankCoinsEarned();

    void OnVideoLoaded() => ONRvAvailable(true);

    void DOButtonsVisibility()
    {
        buttonsDock?.SetActive(true);
        // Taken off before it may be added below, so that showing the panel twice does not leave
        // two listeners.
        VideoLoaded.Remove(OnVideoLoaded);
        if (OVHexalon.IsRewardedVideoAvailable())
        {
            OfferVideo();
            return;
        }
        SUtil.EnableCG(claimBtn.canvasGroup);
        claimRvBtn.SceneObject.SetActive(false);
        noThanksBtn.SceneObject.SetActive(false);
        VideoLoaded.Add(OnVideoLoaded);
    }

    void OfferVideo()
    {
        claimBtn.SceneObject.SetActive(false);
        SUtil.EnableCG(claimRvBtn.canvasGroup);
        SUtil.EnableCG(noThanksBtn);
        if (noThanksFadeDuration.value <= 0 && noThanksFadeDelay.value <= 0)
            return;
        // The button was enabled above for the case without a fade. Here it is withdrawn again,
        // and EnableCG runs once more only when the fade is complete.
        Withdraw(noThanksBtn);
        noThanksBtn.TweenAlpha(1, noThanksFadeDuration.value).Delay(noThanksFadeDelay.value)
            .OnComplete(() => SUtil.EnableCG(noThanksBtn));
    }

    bool Claim(int multiplier)
    {
        if (!awaitsClaim)
            return false;
        awaitsClaim = false;
        VideoLoaded.Remove(OnVideoLoaded);
        DisableAllButtons();
        onClickedClaimCoin.Raise(multiplier);
        return true;
    }

    void DisableAllButtons()
    {
        Withdraw(claimBtn.canvasGroup);
        Withdraw(claimRvBtn.canvasGroup);
        Withdraw(noThanksBtn);
    }

    void OnRvSuccess(bool isSuccess)
    {
        // Read before Claim, because Claim raises the event whose listener multiplies the count.
        // With 40 coins and a multiplier of 5 the count-up runs from 40 to 200. A failed video
        // leaves awaitsClaim set, so the panel can still be claimed.
        int plain = CoinsEarned;
        if (!isSuccess || !Claim(VideoMultiplier))
            return;
        OVAnalytics.TrackVideoWatched("Level_End");
        StartRoutine(COAnimtext(plain, CoinsEarned, Debt.Owe(BankCoins)));
    }

    IEnumerator<Wait> COAnimtext(int from, int to, Debt debt)
    {
        for (int frame = 0; frame < FramesBeforeCountUp; frame++)
            yield return Wait.Frame;
        textCountCoins.KillTweens();
        float began = Time.UnscaledNow;
        for (int shown = from + 1; shown <= to; shown++)
        {
            onCollectCoin.Raise();
            textCountCoins.Text = shown.ToString(CultureInfo.InvariantCulture);
            // One coin is counted per frame until LongestCountUp has passed. After that the loop
            // no longer yields and the remaining steps run within one frame, each still raising
            // onCollectCoin, so a large sum does not hold the player up.
            if (Time.UnscaledNow - began <= LongestCountUp)
                yield return Wait.Frame;
        }
        yield return Wait.Frame;
        DOAnimCoinsUI();
        // The flight has taken the count over, which leaves nothing to pay here.
        debt.Pay();
    }

    void DOAnimCoinsUI() => FlyCoins(then: LoadNextLevel);

    void LoadNextLevel()
    {
        // Comparing with true covers both a missing manager and a chest room that did not open;
        // either way the next level follows.
        if (ChestRoomKeysManager.InstanceOrNull?.TryOpenChestRoom() != true)
            this.After(NextLevelDelay, onClickedNextLevelButton.Raise).Unscaled();
    }
}
