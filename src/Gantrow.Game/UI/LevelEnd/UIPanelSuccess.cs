/*
 * Opens the panel of a won level once per active scene and chooses what leads on from it.
 * OnSuccess calls ShowSuccessPanel after the settings' delay or at once, depending on
 * AutoSpawnSuccess, which UIPAnelSuccessABTestHelper sets together with the popup to use.
 * onSuccessAlreadyCalled blocks repeats, and a change of the active scene clears it; Setup does
 * not.
 */
namespace Gantrow.Game.UI;

/// <summary>The panel of a won level. It leads on through the coins to collect or, with none, a plain button.</summary>
public sealed class UIPanelSuccess : UIPanelLevelEndInterface
{
    public SkinProgressionView? _SkinProgressionView;
    public UIButtonReset? uiButtonReset;
    public required GlobalBool useRewardManager;
    public required GlobalBool useResetButton;

    /// <summary>Whether the panel waits for the settings' delay.</summary>
    public bool AutoSpawnSuccess = true;

    public UICollectRewardContainer? uiCollectRewardContainer;

    bool onSuccessAlreadyCalled;

    protected override float ReflectionsX => -263.93f;

    static PanelSuccessSettings Settings => PanelSuccessSettings.instance;

    /// <summary>
    /// Needs the reward manager switched on, both coin settings on and at least one coin earned; a
    /// missing settings object or manager counts as no coins. With coinsEarned at 0,
    /// ShowSuccessPanel falls back on the plain button.
    /// </summary>
    bool HasCoinsToCollect => useRewardManager.value
        && RewardManagerSettings._instance is { useCoins: true, giveCoinsWhenLevelCompleted: true }
        && RewardManager.instance is { coinsEarned: > 0 };

    public override void Setup()
    {
        base.Setup();
        uiBandeau.Paint(Settings.panelSuccessMainColor, Settings.panelSuccessBorderColor, Settings.panelSuccessTextColor,
            Settings.anglePanelSuccess);
        uiCollectRewardContainer?.imageRadialRayon.Color = Settings.panelSuccessRaduialRayonColor;
    }

    public void ShowSuccessPanel()
    {
        if (onSuccessAlreadyCalled)
            return;
        onSuccessAlreadyCalled = true;
        // Must run before the choice below, because it shows buttonNextLevel, which ShowCoins then
        // switches off again.
        DoAnimPanel();
        if (HasCoinsToCollect && uiCollectRewardContainer is { } popup)
        {
            ShowCoins(popup);
        }
        else
        {
            uiCollectRewardContainer?.SetActive(false);
            ActivateWithParent(buttonNextLevel);
        }
        if (useResetButton.value && uiButtonReset.Exists())
        {
            ActivateWithParent(uiButtonReset);
            uiButtonReset.Show();
        }
    }

    protected override void OnSuccess()
    {
        if (AutoSpawnSuccess)
            this.After(Settings.delay, ShowSuccessPanel).Unscaled();
        else
            ShowSuccessPanel();
    }

    protected override void OnWake() => SceneManager.ActiveSceneChanged += OnActiveSceneChanged;

    protected override void OnDestroy() => SceneManager.ActiveSceneChanged -= OnActiveSceneChanged;

    /// <summary>
    /// A button under an inactive parent stays invisible even when it is active itself, so the
    /// parent is activated too.
    /// </summary>
    static void ActivateWithParent(Component? button)
    {
        button?.Transform.Parent?.SceneObject.SetActive(true);
        button?.SceneObject.SetActive(true);
    }

    void OnActiveSceneChanged(Scene former, Scene next) => onSuccessAlreadyCalled = false;

    void ShowCoins(UICollectRewardContainer popup)
    {
        popup.SetActive(true);
        popup.Show();
        buttonNextLevel?.SceneObject.SetActive(false);
        if (IS_LEVEL_BONUS)
            return;
        // A view found on the popup is kept in the field, so that later calls needn't search for
        // it.
        _SkinProgressionView = _SkinProgressionView.OrNull() ?? popup.Get<SkinProgressionView>();
        _SkinProgressionView?.Refresh();
    }
}
