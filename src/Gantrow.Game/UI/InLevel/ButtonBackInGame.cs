namespace Gantrow.Game.UI;

/// <summary>Gives up the level being played and goes back to its start screen.</summary>
public sealed class ButtonBackInGame : Component
{
    public required OVGameEvent_OnMainSceneWillBeReloaded _mainSceneWillBeReloaded;

    /// <summary>The visible button.</summary>
    public required SceneObject container;

    public void Show() => container.SetActive(true);

    public void Hide() => container.SetActive(false);

    public void OnGameManagerStarted() => Hide();

    public void OnGameStarted(bool isStarted) => container.SetActive(isStarted);

    public void OnClickedButtonBackInGame()
    {
        // At once, since the level runs on until the reload, and a dart or an enemy on its way could still end it.
        SceneManager.Find<IGameManager>()?.GiveUp();
        IMenuManager.ResetLastScore();
        OVHexalon.ShowInterstitial(Reload);
        Hide();
    }

    protected override void OnWake() => Hide();

    protected override void OnDestroy() => SceneManager.SceneUnloaded -= ForfeitScore;

    void Reload()
    {
        OVAnalytics.TrackCustomEvent("ButtonBackInGame", null, "custom");
        _mainSceneWillBeReloaded.Raise();
        SceneManager.SceneUnloaded += ForfeitScore;
        SceneManager.Load(SceneManager.ActiveScene.BuildIndex);
    }

    // A level given up is tried again from no points, and its points never reach the best score: only a won level
    // carries its score on. Again as it closes, since the level runs on until then and a dart on its way may still score.
    void ForfeitScore(Scene _)
    {
        SceneManager.SceneUnloaded -= ForfeitScore;
        IMenuManager.ResetLastScore();
    }
}
