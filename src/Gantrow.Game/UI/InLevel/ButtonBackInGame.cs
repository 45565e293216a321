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
        OVHexalon.ShowInterstitial(Reload);
        Hide();
    }

    protected override void OnWake() => Hide();

    void Reload()
    {
        OVAnalytics.TrackCustomEvent("ButtonBackInGame", null, "custom");
        _mainSceneWillBeReloaded.Raise();
        SceneManager.Load(SceneManager.ActiveScene.BuildIndex);
    }
}
