namespace Gantrow.Game.Framework;

/// <summary>
/// The start-up object: registers the settings, wakes the publisher wrapper, gives the remote configuration a moment,
/// has the switches set, and then opens the menu scene.
/// </summary>
public sealed class SO : Component
{
    const float RemoteWaitSeconds = 1, OfflineWaitSeconds = 0.5f;
    const float MenuDelaySeconds = 0.05f;

    /// <summary>The publisher wrapper's object, inactive until the settings are registered.</summary>
    public required SceneObject tarvexHexalonGO;

    public PublisherSettings? _TarvexSettings;
    public required SO_SO so_so;
    public OVHexalonSettings? _OVHexalonSettings;

    public bool isInit { get; private set; }

    protected override int ExecutionOrder => -10;

    public void OnABTestHandlerInitialized() =>
        this.After(MenuDelaySeconds, static () => OVSceneManager.LoadScene(BuildIndex.Menu)).Unscaled();

    protected override void OnWake()
    {
        _TarvexSettings ??= Resources.Load<PublisherSettings>(PublisherSettings.ResourcePath);
        _TarvexSettings?.UseCrossPromo = false;
        SceneObject.SurviveSceneLoads();
        isInit = true;
        so_so.InitAll();
        tarvexHexalonGO.SetActive(true);
        OVLocalizationManager.CheckIfEnglishOrChineseOrJapanese();
    }

    protected override void OnStart() => StartRoutine(SetSwitches());

    IEnumerator<Wait> SetSwitches()
    {
        _TarvexSettings?.UseCrossPromo = false;
        while (!ABTestHandler.instance.Exists() || !ABTestHandlerInterface.isInit)
            yield return Wait.Frame;

        for (float waited = 0; !ABTestHandlerInterface.remoteConfigDone;)
        {
            waited += Time.UnscaledDelta;
            if (waited > (ServiceHub.Connection.IsReachable ? RemoteWaitSeconds : OfflineWaitSeconds))
                break;
            yield return Wait.Frame;
        }

        ServiceHub.Progression.SetCustomDimension01(ABTestHandlerInterface.GetPlayerTestGroup());
        yield return Wait.Frame;
        ABTestHandler.instance.UpdateCohort();
    }
}
