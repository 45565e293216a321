/*
 * Shows or hides the start button's container as the level, the settings and the upgrade tutorial
 * demand, and raises onClickedStartButton on a click. OnGameManagerStarted picks the first state,
 * and the event handlers change it afterwards. Handlers that go through Settle also cancel the
 * pending timer, so that a delayed reappearance can't undo their choice.
 */
namespace Gantrow.Game.UI;

/// <summary>The button that starts a level. It steps aside for a while when the player is urged to buy an upgrade.</summary>
public sealed class UIButtonStart : Component
{
    const int LastLevelHeldBack = 9;
    const float HeldBackSeconds = 10;

    public required GlobalObject buttonStartGO;
    public required GlobalBool isShowingUpgradeHandTuto;
    public GlobalBool? useButtonToStart;

    /// <summary>The visible button.</summary>
    public required SceneObject container;

    public SceneObject? buttonStartLarge;
    public required OVGameEvent onClickedStartButton;
    public required Image imageOutline;
    public required Image imageMain;
    public required Label text;

    Tween? tweenActivateAfterUpgradeCompetence;

    public static UIButtonStart? instance { get; private set; }

    public void Setup()
    {
        if (ButtonStartSettings._instance is not { } settings)
            return;
        imageOutline.Color = settings.buttonStartOulineColor;
        text.Color = settings.buttonStartTextColor;
        imageMain.Color = settings.buttonStartMainCOlor;
    }

    public void OnGameManagerStarted()
    {
        // Level 1 and below show the button even when useButtonToStart is off or missing.
        if (CurrentLevel.Get() <= 1)
        {
            SceneObject.SetActive(true);
            container.SetActive(true);
        }
        else if (useButtonToStart is not { value: true })
        {
            container.SetActive(false);
        }
        else if (isShowingUpgradeHandTuto.value)
        {
            OnShowUiHandUpgradeTuto();
        }
        else
        {
            container.SetActive(true);
        }
    }

    public void OnClicked()
    {
        HapticHelper.LightImpact();
        onClickedStartButton.Raise();
        container.SetActive(false);
    }

    public void OnGameHasStarted(bool isStarted)
    {
        if (isStarted)
            Settle(shown: false);
    }

    /// <summary>
    /// Up to level 9 the button is hidden and returns by itself after 10 seconds of unscaled time;
    /// from level 10 on it stays visible and no timer starts.
    /// </summary>
    public void OnShowUiHandUpgradeTuto()
    {
        // Settle has to run before a new timer is stored: it kills the former one, which could no
        // longer be reached once the field is overwritten.
        Settle(shown: CurrentLevel.Get() > LastLevelHeldBack);
        if (!container.IsActiveSelf)
            tweenActivateAfterUpgradeCompetence = this.After(HeldBackSeconds, () => container.SetActive(true)).Unscaled();
    }

    public void OnHideUiHandUpgradeTuto() => container.SetActive(true);

    public void OnUpgradeCompetenceLevel(string competence) => Settle(shown: false);

    public void OnAnimUpgradeCompleted() => Settle(shown: true);

    protected override void OnWake()
    {
        instance = this;
        buttonStartGO.value = SceneObject;
        // The large button is destroyed only by settings that exist and turn it off; without
        // settings it stays.
        if (ButtonStartSettings._instance is { largeButtonStart: false })
            buttonStartLarge?.Destroy();
        container.SetActive(true);
    }

    protected override void OnStart() => Setup();

    // The carousel hides the button at a locked character. Coming back must not find it held back for good.
    protected override void OnDisable()
    {
        if (tweenActivateAfterUpgradeCompetence is { IsActive: true })
            Settle(shown: true);
    }

    void Settle(bool shown)
    {
        container.SetActive(shown);
        tweenActivateAfterUpgradeCompetence?.Kill();
    }
}
