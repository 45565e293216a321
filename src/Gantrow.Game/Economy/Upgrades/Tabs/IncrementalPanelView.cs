/*
 * Presents several upgrades as tabs that share one price, one level text and one pair of buttons,
 * all of which describe _currentButton. ChangeButton, called by a tab click or by the tutorial,
 * selects a tab and redraws; a change of the balance redraws too. OnClicked pays with coins or
 * shows a rewarded video, and both ways end in OnClickedLogic, which raises the level and plans a
 * later Refresh. Within Refresh the price comes first, because the texts and the buttons read
 * _price.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>The upgrades as tabs over one buy area. After two purchases with coins, the next is offered for a video.</summary>
public class IncrementalPanelView : Component
{
    public const string BoughtState = "BuyButton_bought";

    const int PurchasesBetweenVideos = 2;
    const float CountDelay = 0.2f, RefreshDelay = 0.4f;
    const float RestingAlpha = 0.7f;

    static readonly Vector3 RestingScale = new(0.9f, 1, 0.9f), SelectedScale = new(1, 1.2f, 1);

    public required Image panelBack;
    public required Image backLevelPanel;
    public required List<IncrementalPanelButton> Buttons;
    public required CurrentLevel _currentLevel;
    public required OVGameEventString _onUpgradeCompetence;
    public required OVGameEvent _onShowHandTutoUpgrade;
    public required OVGameEvent _onHideHandTutoUpgrade;
    public required OVGameEvent _onUpdateCoinEvent;
    public string _stringLevel = "LVL {0}";
    public required ButtonUpgradeTuto _buttonUpgradeTuto;
    public required Label _textPrice;
    public required Label _textLevel;
    public required Label _descText;
    public required Button _buyButton;
    public required Button _rvButton;
    public required Image _selectedButtonLine;
    public required OutlineEffect _selectedButtonOutline;

    bool _isShowingHandTuto;
    int _price;
    /// <summary>
    /// Goes up with each coin purchase and back to zero after a completed video. At 2, a video may
    /// be offered even to a player who can pay.
    /// </summary>
    int _upgradeDoneSinceLastRV;

    /// <summary>
    /// Falls back to the first tab until one is selected, so Buttons must not be empty.
    /// </summary>
    public IncrementalPanelButton _currentButton { get => field ??= Buttons[0]; private set; }

    public bool isRewarded { get; private set; }

    /// <summary>
    /// Judged by the stored _price, so UpdatePrice must have run since the tab or its level
    /// changed.
    /// </summary>
    public bool buttonActivated => coin.IsAmountAvailable(_price);

    Currency coin => field ??= UpgradeRules.Coins;

    IncrementalPanelConfig Config => _currentButton.Config;

    public void ChangeButton(IncrementalPanelButton button)
    {
        Select(button);
        OnTotalCoinsUpdated();
    }

    /// <param name="canSwapButton">Whether the hand may choose the tab.</param>
    public void CheckTutorial(bool canSwapButton)
    {
        if (!SceneObject.IsActive)
            return;
        // The first match in list order wins. Without permission to swap, only the current tab can
        // match.
        IncrementalPanelButton? chosen = Buttons.Find(tab =>
            (canSwapButton || tab == _currentButton) && tab.ShouldShowTutorial(coin.currentAmount));
        if (chosen is not null && canSwapButton)
        {
            // Leads back here through OnTotalCoinsUpdated with swapping forbidden, and that inner
            // call shows the hand on the tab just selected.
            ChangeButton(chosen);
            return;
        }
        ShowHand(chosen is not null);
        if (_isShowingHandTuto)
            _onShowHandTutoUpgrade.Raise();
    }

    public void Refresh()
    {
        _currentButton.UpdateDatas();
        _selectedButtonLine.Color = _currentButton.BG.Color;
        _selectedButtonOutline.Color = _currentButton.BGOutline.Color;
        UpdatePrice();
        UpdateTexts();
        UpdateCanvasGroup();
        _rvButton.SceneObject.SetActive(isRewarded);
        _buyButton.SceneObject.SetActive(!isRewarded);
    }

    public void OnTotalCoinsUpdated()
    {
        // May run before Refresh, since the tabs take their price from their config and not from
        // _price.
        CheckTutorial(canSwapButton: false);
        Refresh();
    }

    public virtual void UpdateTexts()
    {
        _textPrice.Text = Config.IsMaxed ? OVLocalizationManager.Translate("MAX") : _price.ToString(CultureInfo.InvariantCulture);
        _textLevel.Text = UpgradeRules.LevelText(OVLocalizationManager.Translate(_stringLevel), Config.Level);
        _descText.Text = OVLocalizationManager.Translate(Config.NAME);
    }

    public virtual void UpdateCanvasGroup()
    {
        _buyButton.Interactable = buttonActivated && !Config.IsMaxed;
        // Someone with 10 coins facing a price of 30 is offered a video if one is available and
        // the current level is above 1. Someone with 50 coins gets the offer only after two coin
        // purchases. Refresh reads the result to choose which of the two buttons is visible.
        isRewarded = !Config.IsMaxed && (!buttonActivated || _upgradeDoneSinceLastRV >= PurchasesBetweenVideos)
            && OVHexalon.isInit && OVHexalon.IsRewardedVideoAvailable() && _currentLevel.currentLevel > 1;
    }

    public virtual void UpdatePrice() => _price = Config.GetPrice(Config.Level);

    public virtual void OnClicked()
    {
        // Catches a click on a button that no longer matches the balance or the level: nothing is
        // sold and the panel is redrawn.
        if (Config.IsMaxed || !buttonActivated && !isRewarded)
        {
            Refresh();
            return;
        }
        if (_isShowingHandTuto && !isRewarded)
        {
            // Set before the payment, because a balance change runs CheckTutorial again, which
            // would bring the hand back for an upgrade not yet marked.
            Config.alreadyUpdatedOneTime = true;
            _onHideHandTutoUpgrade.Raise();
        }
        ShowHand(false);
        if (isRewarded)
        {
            // Cleared before the video, so another click cannot take this branch until a refresh
            // makes the offer again.
            isRewarded = false;
            OVHexalon.ShowRewardedVideo(ShowRewardedVideoCallback, UpgradeRules.Placement(Config.NAME));
            return;
        }
        // Counted after 0.2 seconds: a refresh caused by the payment still sees the old count,
        // while the one planned at 0.4 seconds sees the new one.
        this.After(CountDelay, () => _upgradeDoneSinceLastRV++).Unscaled();
        coin.Remove(_price);
        _onUpdateCoinEvent.Raise();
        OnClickedLogic();
    }

    /// <summary>
    /// A failed video gives no level and only redraws. A successful one costs no coins.
    /// </summary>
    public virtual void ShowRewardedVideoCallback(bool success)
    {
        if (!success)
        {
            Refresh();
            return;
        }
        OVAnalytics.TrackVideoWatched($"Incremental_{Config.NAME}");
        _upgradeDoneSinceLastRV = 0;
        OnClickedLogic();
    }

    public virtual void OnClickedLogic()
    {
        Config.Level = Config.Level.CountedOn();
        // Follows the new level at once, while the texts wait for the delayed Refresh, so a click
        // in between is already judged by the new price.
        UpdatePrice();
        UpgradeRules.Celebrate(_onUpgradeCompetence, Config.NAME);
        this.After(RefreshDelay, Refresh).Unscaled();
        (_buyButton.SceneObject.IsActive ? _buyButton : _rvButton).Get<Animator>()?.Play(BoughtState);
    }

    protected override void OnWake()
    {
        foreach (IncrementalPanelButton tab in Buttons)
            tab.OnButtonClickedEvent += ChangeButton;
        Select(Buttons[0]);
    }

    protected override void OnEnable() => coin.OnCurrencyChanged += OnBalanceChanged;

    protected override void OnStart()
    {
        if (!ABTestHandlerInterface.isInit)
            return;
        // May choose a tab and redraw by itself; the Refresh after it covers the case where no tab
        // was chosen.
        CheckTutorial(canSwapButton: true);
        Refresh();
    }

    protected override void OnDisable() => coin.OnCurrencyChanged -= OnBalanceChanged;

    void OnBalanceChanged(Currency _) => OnTotalCoinsUpdated();

    /// <summary>
    /// Stores the flag and sets the hand in one step, so the two stay alike.
    /// </summary>
    void ShowHand(bool shown) => _buttonUpgradeTuto.SetActive(_isShowingHandTuto = shown);

    /// <summary>
    /// Changes only the look and the current tab; price, texts and buttons follow in Refresh. The
    /// selected tab is made unclickable by its own Refresh.
    /// </summary>
    void Select(IncrementalPanelButton selected)
    {
        _currentButton = selected;
        panelBack.Color = Color.Mix(selected.BG.Color, Color.White, 0.5f);
        backLevelPanel.Color = selected.BG.Color;
        foreach (IncrementalPanelButton tab in Buttons)
        {
            tab.Require<CanvasGroup>().Alpha = tab == selected ? 1 : RestingAlpha;
            tab.Transform.LocalScale = tab == selected ? SelectedScale : RestingScale;
            tab.Refresh(selected);
        }
    }
}
