/*
 * Opens the game-over panel after a lost level and decides whether an offer to continue may come
 * first. A loss reaches OnGameOver through the base's OnLevelCompleted, and the panel pops in
 * after the settings' delay. canShowContinue is the gate: an offer closes it, and a declined
 * request, Setup or the panel's appearance opens it again.
 */
namespace Gantrow.Game.UI;

/// <summary>The panel of a lost level, and the gate that allows one offer to continue before it.</summary>
public sealed class UIPanelGameOver : UIPanelLevelEndInterface
{
    public required SceneObject buttonSkipLevelWithRV;
    public required SceneObject buttonSkipLevelWithoutRV;
    public ContinueScreen? continueScreen;

    /// <summary>The box that tells why the level was lost.</summary>
    public UITutoContainer? tutoGameOver;

    public bool canShowContinue { get; private set; }

    protected override float ReflectionsX => -158.5f;

    static PanelGameOverSettings Settings => PanelGameOverSettings.instance;

    /// <summary>
    /// With the gate open and a rewarded video available, the request goes to continueScreen along
    /// with the callback. The next request gets false at once and reopens the gate, so the one
    /// after it may be offered again.
    /// </summary>
    public void ShowPopupContinue(Action<bool>? callback)
    {
        if (canShowContinue && continueScreen is not null && OVHexalon.IsRewardedVideoAvailable())
        {
            canShowContinue = false;
            continueScreen.ShowPopupContinue(callback);
            return;
        }
        callback?.Invoke(false);
        canShowContinue = true;
    }

    public void GameOverWhy(string? s)
    {
        if (!tutoGameOver.Exists())
            return;
        tutoGameOver.SceneObject.SetActive(!string.IsNullOrEmpty(s));
        if (!string.IsNullOrEmpty(s))
            tutoGameOver.SetText(s);
    }

    public override void Setup()
    {
        base.Setup();
        canShowContinue = true;
        uiBandeau.Paint(Settings.panelGameOverMainColor, Settings.panelGameOverBorderColor, Settings.panelGameOverTextColor,
            Settings.anglePanelGameOVer);
    }

    /// <summary>
    /// The delay is unscaled, so the panel still comes when game time is slowed or stopped.
    /// </summary>
    protected override void OnGameOver() => this.After(Settings.delay, () =>
    {
        DoAnimPanel();
        canShowContinue = true;
    }).Unscaled();

    protected override void OnWake()
    {
        tutoGameOver?.SceneObject.SetActive(false);
        canShowContinue = true;
        buttonSkipLevelWithRV.SetActive(Settings.canSkipLevelWithRvAtGameOverWithRV.value);
        buttonSkipLevelWithoutRV.SetActive(Settings.canSkipLevelWithRvAtGameOverWithoutRV.value);
        continueScreen?.DOWake();
    }
}
