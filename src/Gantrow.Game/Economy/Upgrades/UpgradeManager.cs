/*
 * Drives the visibility of the upgrade buttons and the optional tabbed panel through one canvas
 * group. Waking either removes the whole object, when upgrades are switched off, or hides the
 * group and activates its contents; after that Show, a loaded video and the end of the camera zoom
 * all go through Reveal, which refreshes the buttons. A purchase or the start of a level hides
 * them again.
 */
namespace Gantrow.Game.Economy;

/// <summary>Shows the upgrades on every start screen but the first, and takes them away while the camera zooms.</summary>
public sealed class UpgradeManager : UIPanelContainer
{
    public required GlobalBool gameHasStarted;
    public List<UpgradeButton> buttons = [];
    public IncrementalPanelView? IncrementalPanelView;

    static bool IsSwitchedOn => UpgradeManagerSettings.instance.useUpgradeButtons.value;

    static Response VideoLoaded => ServiceHub.Ads.RewardedVideoLoaded;

    public void OnGameManagerStarted()
    {
        if (IsSwitchedOn)
            Show();
        else
            Remove();
    }

    public override void Show()
    {
        // Removing first keeps a single subscription however often Show is called.
        VideoLoaded.Remove(OnVideoLoaded);
        VideoLoaded.Add(OnVideoLoaded);
        base.Show();
        Reveal();
        IncrementalPanelView?.CheckTutorial(canSwapButton: true);
    }

    public void ONRvAvailable(bool available)
    {
        if (!available)
            return;
        // One successful load is enough, so the subscription ends here, revealed or not, until the
        // next Show.
        VideoLoaded.Remove(OnVideoLoaded);
        // Hidden for the zoom, it comes back when that ends.
        if (!gameHasStarted.value && canvasGroup.SceneObject.IsActiveSelf)
            Reveal();
    }

    public void OnGameStarted(bool isStarted)
    {
        if (!isStarted)
            return;
        Hide();
        VideoLoaded.Remove(OnVideoLoaded);
    }

    public void CHRONO_OnSpecificLevelClicked(int l) => OnGameStarted(true);

    public void OnUpgrade(string _name) => SUtil.DisableCG(canvasGroup);

    public void OnAnimCamUpgradeCompleted()
    {
        // The level may have started during the zoom, in which case the panel must stay hidden
        // instead of coming back.
        if (gameHasStarted.value)
            OnGameStarted(true);
        else
            Reveal();
    }

    protected override void OnWake()
    {
        if (!IsSwitchedOn)
        {
            Remove();
            return;
        }
        SUtil.DisableCG(canvasGroup);
        buttons.ForEach(static button => button.SetActive(true));
        IncrementalPanelView?.SceneObject.SetActive(true);
    }

    // The offline earnings and the launcher read the values, whether or not the panel has been shown by then.
    protected override void OnStart()
    {
        buttons.ForEach(static button => button.UpdateDatas());
        IncrementalPanelView?.Buttons.ForEach(static tab => tab.UpdateDatas());
    }

    protected override void OnDisable() => VideoLoaded.Remove(OnVideoLoaded);

    void OnVideoLoaded() => ONRvAvailable(true);

    void Reveal()
    {
        // Show can be called on level 1 too, so the check sits here, where each way of revealing
        // passes; level 2 is the first to show the buttons.
        if (CurrentLevel.Get() <= 1)
        {
            SUtil.DisableCG(canvasGroup);
            return;
        }
        SUtil.EnableCG(canvasGroup);
        buttons.ForEach(static button => button.UpdateButtonDatas());
        IncrementalPanelView?.Refresh();
    }

    void Remove()
    {
        SetActive(false);
        SceneObject.Destroy();
    }
}
