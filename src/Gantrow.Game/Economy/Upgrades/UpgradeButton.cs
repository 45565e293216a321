/*
 * Drives one upgrade button, whose whole look is rebuilt by UpdateButtonDatas: on waking, on a
 * change of the balance, when a video has loaded and after a purchase. The rebuild sets the price
 * first, then the layout, which decides isRewarded, and then the labels that depend on it.
 * OnClicked takes coins or shows a video, and both ways join in OnClickedLogic. That raises the
 * level, applies its effect and starts a punch animation whose end rebuilds the button.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>Sells the next level of an upgrade for coins or, to a player who is short of them, for a video.</summary>
public class UpgradeButton : OVBehaviour
{
    public const float defaultScale = 0.75f;

    const float AnnouncedScale = defaultScale * 0.65f;
    const float PunchScale = 0.7f, PunchSeconds = 0.15f;
    const float UnavailableAlpha = 0.35f;

    public required UpgradeButtonSO _upgradeButtonSO;

    /// <summary>An upgrade that must have been bought before this one.</summary>
    public UpgradeButton? upgradableIfUnlocked;

    public required CurrentLevel _currentLevel;

    /// <summary>Shown in place of the price while a video is offered.</summary>
    public required SceneObject rvText;

    public required OVGameEventString onUpgradeCompetence;
    public required ButtonUpgradeTuto buttonUpgradeTuto;
    public required OVGameEvent onShowHandTutoUpgrade;
    public required OVGameEvent onHideHandTutoUpgrade;
    public required SceneObject AVAILABLE_SOON_GO;
    public List<Image> imagesToGreyScaleIfSoon = [];
    public required OVGameEvent OnUpdateCoinEvent;
    public required Label textPrice;
    public required Label textLevel;
    public string stringLevel = "LVL {0}";
    public required CanvasGroup canvasGroup;

    bool isShowingHandTuto;

    public int price { get; private set; }

    /// <summary>
    /// True while the button offers a video. SetLayout writes it, and OnClicked reads it to choose
    /// how the purchase is paid.
    /// </summary>
    public bool isRewarded { get; private set; }

    [NotAuthored]
    public int level
    {
        get => UpgradeRules.ReadLevel(_upgradeButtonSO.Level);
        set
        {
            // Compared before the write, as the getter would return the new value afterwards. A
            // rise from 2 to 3 marks the upgrade as bought; a reset from 3 to 0 leaves the mark as
            // it is.
            if (value > level)
                alreadyUpdatedOneTime = true;
            UpgradeRules.WriteLevel(_upgradeButtonSO.Level, value);
        }
    }

    [NotAuthored]
    public bool alreadyUpdatedOneTime
    {
        get => UpgradeRules.WasBought(UpgradeName);
        set => UpgradeRules.SetBought(UpgradeName, value);
    }

    public Currency coin => field ??= UpgradeRules.Coins;

    public bool IsMaxed => UpgradeRules.IsMaxed(EffectCurve, level);

    /// <summary>
    /// The limit and the effect both come from this curve, so an override changes the two together.
    /// </summary>
    protected virtual Curve? EffectCurve => _upgradeButtonSO.AnimationCurve.value;

    string UpgradeName => _upgradeButtonSO.Name;

    bool IsAnnounced => _upgradeButtonSO.AvailableSoon.value;

    /// <summary>
    /// No required upgrade, or one at level 1 or above, lets the sale through; one at level 0
    /// blocks it.
    /// </summary>
    bool IsForSale => !IsAnnounced && !IsMaxed && upgradableIfUnlocked is not { level: <= 0 };

    /// <summary>
    /// Relies on the stored price, so UpdatePrice must come before any check of it.
    /// </summary>
    bool IsAffordable => coin.IsAmountAvailable(price);

    public virtual void AvailableSoonLogic()
    {
        SUtil.SetScale(Transform, IsAnnounced ? AnnouncedScale : defaultScale);
        if (!IsAnnounced)
            return;
        foreach (Image image in imagesToGreyScaleIfSoon)
        {
            // A weighted sum of red, green and blue that leaves out alpha. The weights add up to
            // 1, so white stays white, and an image that is already grey keeps its value when this
            // runs again.
            float grey = Vector4.Dot(image.Color.ToVector(), new(0.299f, 0.587f, 0.114f, 0));
            image.Color = new(grey, grey, grey);
        }
        (canvasGroup.Alpha, canvasGroup.BlocksRaycasts, canvasGroup.Interactable) = (1, true, false);
        textPrice.SceneObject.SetActive(false);
        textLevel.SceneObject.SetActive(false);
        isRewarded = false;
    }

    public virtual void OnTotalCoinsUpdated() { }

    public virtual void UpdateButtonDatas()
    {
        // A tween or an event may still call this after the button has been destroyed.
        if (!this.Exists())
            return;
        AvailableSoonLogic();
        AVAILABLE_SOON_GO.SetActive(IsAnnounced);
        if (IsAnnounced)
        {
            // An announced upgrade stops here, so its price, its texts and its effect are not
            // updated.
            HideTutoHand();
            rvText.SetActive(false);
            return;
        }
        OnTotalCoinsUpdated();
        // The order matters: the texts, the layout and the hand read the price, and the label
        // switches below read isRewarded, which UpdateCanvasGroup has just set.
        UpdatePrice();
        UpdateTexts();
        UpdateCanvasGroup();
        UpdateDatas();
        TryToShowTutorialHand();
        rvText.SetActive(isRewarded);
        textPrice.SceneObject.SetActive(!isRewarded);
        textLevel.SceneObject.SetActive(true);
    }

    public virtual void TryToShowTutorialHand()
    {
        // The hand points only at a first purchase that can be paid with coins. The event below is
        // raised again at each refresh while that holds.
        isShowingHandTuto = _currentLevel.currentLevel > 1 && IsForSale && IsAffordable && !alreadyUpdatedOneTime && SceneObject.IsActive;
        buttonUpgradeTuto.SetActive(isShowingHandTuto);
        if (isShowingHandTuto)
            onShowHandTutoUpgrade.Raise();
    }

    public void HideTutoHand()
    {
        isShowingHandTuto = false;
        buttonUpgradeTuto.SetActive(false);
    }

    public virtual void UpdateDatas() => _upgradeButtonSO.ValueToUse.value = GetValuePourcentForLevel(level);

    public virtual float GetValuePourcentForLevel(int level) => UpgradeRules.Value(EffectCurve, level);

    public virtual void UpdateTexts()
    {
        textPrice.Text = IsMaxed ? OVLocalizationManager.Translate("MAX") : CoinText.Of(price);
        textLevel.Text = UpgradeRules.LevelText(OVLocalizationManager.Translate(stringLevel), level);
    }

    /// <summary>
    /// Picks one of three layouts. With a price of 100, a balance of 150 gives the coin layout; a
    /// balance of 40 gives the video layout if a video is available and the current level is above
    /// 1, and otherwise the grey one. An upgrade that is sold out or blocked is grey whatever the
    /// balance.
    /// </summary>
    public virtual void UpdateCanvasGroup()
    {
        if (IsForSale && IsAffordable)
        {
            SetLayout(forVideo: false, takesClicks: true);
        }
        else if (IsForSale && OVHexalon.IsRewardedVideoAvailable() && _currentLevel.currentLevel > 1)
        {
            // Checked before SetLayout sets the flag, so an offer that lasts over several
            // refreshes is tracked once.
            if (!isRewarded)
                OVAnalytics.TrackVideoOffer(UpgradeRules.Placement(UpgradeName));
            SetLayout(forVideo: true, takesClicks: true);
        }
        else
        {
            DoGrayScale();
        }
    }

    public void DoGrayScale() => SetLayout(forVideo: false, takesClicks: false);

    public virtual void UpdatePrice() => price = GetPrice(level);

    public virtual int GetPrice(int _level) =>
        UpgradeRules.Price(_upgradeButtonSO.Price0.value, _upgradeButtonSO.PriceBase.value, _upgradeButtonSO.PriceMult.value, _level);

    public virtual void OnClicked()
    {
        // Recomputed so that the checks and the payment use the price of the present level.
        UpdatePrice();
        if (!IsForSale || !IsAffordable && !isRewarded)
        {
            UpdateButtonDatas();
        }
        else if (isRewarded)
        {
            // Cleared before the video opens, so a further click cannot start another one until a
            // refresh repeats the offer.
            isShowingHandTuto = isRewarded = false;
            OVHexalon.ShowRewardedVideo(ShowRewardedVideoCallback, UpgradeRules.Placement(UpgradeName));
        }
        else
        {
            // The event is raised only if the hand was showing, unlike the flag, which is cleared
            // in either case.
            if (isShowingHandTuto)
                onHideHandTutoUpgrade.Raise();
            isShowingHandTuto = false;
            // Before the payment, whose refresh would otherwise bring the hand back.
            alreadyUpdatedOneTime = true;
            PayCurrency(price);
            OnUpdateCoinEvent.Raise();
            TrackTransaction("Coins");
            OnClickedLogic();
        }
    }

    public virtual void PayCurrency(int price) => coin.Remove(price);

    /// <summary>
    /// On failure the button is rebuilt, which decides afresh whether to offer a video. On success
    /// the level is given without taking coins.
    /// </summary>
    public virtual void ShowRewardedVideoCallback(bool success)
    {
        if (!success)
        {
            UpdateButtonDatas();
            return;
        }
        OVAnalytics.TrackVideoWatched("Incremental");
        OVAnalytics.TrackVideoWatched(UpgradeRules.Placement(UpgradeName));
        TrackTransaction("RV");
        OnClickedLogic();
    }

    public virtual void OnClickedLogic()
    {
        // The setter also marks the upgrade as bought, which covers purchases made by video. It
        // must come before UpdateDatas, which writes the effect of the level it reads.
        level = level.CountedOn();
        UpdateDatas();
        UpgradeRules.Celebrate(onUpgradeCompetence, UpgradeName);
        // Two loops of 0.15 seconds shrink the button and bring it back, so the new price and
        // level text appear after about 0.3 seconds unless another refresh comes first.
        Transform.TweenScale(PunchScale, PunchSeconds).Loops(2, LoopKind.Yoyo).OnComplete(UpdateButtonDatas);
    }

    public void OnUpdateCoinsEvent() => UpdateButtonDatas();

    public void OnAnimUpgradeCompleted() => UpdateButtonDatas();

    protected override void OnWake() => UpdateButtonDatas();

    protected override void OnEnable()
    {
        // Gifts and prizes are paid on the start screen too, so any change of the balance counts.
        coin.OnCurrencyChanged += OnBalanceChanged;
        // A video that finishes loading can turn a grey button into an offer. OnDisable removes
        // this handler and the balance one, so enabling again does not add them twice.
        ServiceHub.Ads.RewardedVideoLoaded.Add(UpdateButtonDatas);
        if (OVHexalon.isInit)
            UpdateButtonDatas();
    }

    protected override void OnDisable()
    {
        coin.OnCurrencyChanged -= OnBalanceChanged;
        ServiceHub.Ads.RewardedVideoLoaded.Remove(UpdateButtonDatas);
    }

    void OnBalanceChanged(Currency _) => UpdateButtonDatas();

    /// <summary>
    /// Colours are matched to images by index, so each colour list needs at least as many entries
    /// as there are images. Raycasts stay blocked even when clicks are refused, so a tap on a grey
    /// button does not reach what lies behind it.
    /// </summary>
    void SetLayout(bool forVideo, bool takesClicks)
    {
        List<Color> colors = (forVideo ? _upgradeButtonSO.ColorsRV : _upgradeButtonSO.Colors).value;
        for (int i = 0; i < imagesToGreyScaleIfSoon.Count; i++)
            imagesToGreyScaleIfSoon[i].Color = colors[i];
        (canvasGroup.Alpha, canvasGroup.BlocksRaycasts, canvasGroup.Interactable) = (takesClicks ? 1 : UnavailableAlpha, true, takesClicks);
        isRewarded = forVideo;
    }

    /// <summary>
    /// Both callers run before the level is raised, hence level + 1: a purchase made at level 3 is
    /// sent as 4.
    /// </summary>
    void TrackTransaction(string source) => OVAnalytics.TrackCustomEvent("Transaction", new()
    {
        ["game_count"] = OVAnalytics.gameCount,
        ["type"] = "Upgrade" + UpgradeName,
        ["source"] = source,
        ["balance"] = (level + 1).ToString(CultureInfo.InvariantCulture),
    }, "custom");
}
