namespace Gantrow.Game.Framework;

/// <summary>Keeps the state of the connection in a global value, and can put up a message about it.</summary>
public sealed class OVInternetChecker : Component
{
    public required OVGameEventBool OnInternetStatusChanged;
    public required GlobalBool InternetStatus;
    public required SceneObject canvasGO;
    public required Label label;

    public static OVInternetChecker? instance { get; private set; }

    public void UpdateTextInfo(string text)
    {
        label.Text = OVLocalizationManager.Translate(text);
        canvasGO.SetActive(true);
    }

    public void Hide() => canvasGO.SetActive(false);

    public void OnRaceStarted() => Hide();

    protected override void OnWake()
    {
        Hide();
        // A second one goes with the second wrapper, and must not undo what the first has learnt.
        if (instance.Exists())
            return;
        instance = this;
        InternetStatus.value = false;
    }

    protected override void OnStart()
    {
        if (ServiceHub.Connection.IsReachable)
            InternetStatus.value = true;
        // Not sooner: at its start the wrapper announces a verified connection even when offline.
        SceneManager.ActiveSceneChanged += ListenToWrapper;
    }

    protected override void OnDestroy() => SceneManager.ActiveSceneChanged -= ListenToWrapper;

    void ListenToWrapper(Scene former, Scene opened)
    {
        if (OVHexalon.instance is not { } wrapper)
            return;
        SceneManager.ActiveSceneChanged -= ListenToWrapper;
        wrapper.OnNetVerified.Add(OnNetVerified);
    }

    void OnNetVerified(bool verified)
    {
        InternetStatus.value = verified;
        OnInternetStatusChanged.Raise(verified);
    }
}
