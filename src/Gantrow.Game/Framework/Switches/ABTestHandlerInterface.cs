/*
 * Carries the switches from the remote configuration into the game. OnWake resets the derived
 * settings, reads the remote states known so far and starts a fetch; the start-up object later
 * calls UpdateCohort, which applies the start-up rule. The derived handler then has the
 * switchboard derive its settings and calls OnUpdateCohortCompleted, which sets up the levels and
 * tells listeners. After that, scene changes and finished fetches apply the counter-test again.
 */
namespace Gantrow.Game.Framework;

/// <summary>Decides once per run which switches are on, from the authored lists and the remote configuration.</summary>
public abstract class ABTestHandlerInterface : Component
{
    const float AfterFetchSeconds = 0.1f, RecheckSeconds = 1;
    const float LoweredResolution = 0.85f;
    const int LoweredRefreshRate = 50;

    /// <summary>The game's handler has started.</summary>
    public static bool isInit;

    /// <summary>Stays false: only a check that it gates ever sets it. The start-up wait thus runs to its cap.</summary>
    public static bool remoteConfigDone;

    public static bool testingMeta;

    public required LevelManagerInterface _levelManager;
    public bool changeResolutionOnAndroid;
    public required ABTestHandlerSO _ABTestHandlerSO;
    public bool RV_START;
    public required OVGameEvent OnABTestInitialized;
    public required OVABTests _OVABTests;
    public required GlobalVariables _GlobalVariables;
    public required LevelListSO listLevel01;
    public required LevelListSO listLevel02;

    /// <summary>
    /// The first lets scene changes check the remote states, the second lets them apply the
    /// counter-test. The second stays false until the cohort has been applied.
    /// </summary>
    bool watchesRemote, watchesCounterTest;

    public static string GetPlayerTestGroup() => ServiceHub.Cohort.PlayerCohort;

    public virtual void CheckRemoteABtest()
    {
        if (!remoteConfigDone)
            return;
        watchesRemote = false;
        this.After(RecheckSeconds, () =>
        {
            CheckRemoteABtest();
            remoteConfigDone = true;
        }).Unscaled();
        CheckContreABTest();
    }

    public virtual void CheckContreABTest() => _ABTestHandlerSO.ApplyCounterTest();

    public virtual void UpdateCohort() => OVABTests.instance.INIT_AT_START(GetPlayerTestGroup());

    /// <summary>
    /// Reads NO_LVL_3, so it must run after the switches are set. A level manager that is already
    /// registered is kept.
    /// </summary>
    public virtual void InitLevelManager()
    {
        LevelManagerInterface._instance ??= _levelManager;
        LevelManagerInterface.instance.INIT_LEVEL_MANAGER(_ABTestHandlerSO.NO_LVL_3 ? listLevel02 : listLevel01);
    }

    /// <summary>
    /// The levels are set up before the event is raised, so its listeners find the level list
    /// already chosen.
    /// </summary>
    public virtual void OnUpdateCohortCompleted()
    {
        InitLevelManager();
        OnABTestInitialized.Raise();
        watchesCounterTest = true;
    }

    public virtual void ResetGlobalVariableABTest() { }

    protected override void OnWake()
    {
        SceneObject.SurviveSceneLoads();
        _ABTestHandlerSO.FillEmptyReferences();
        ResetGlobalVariableABTest();
        // Static flags outlive the object that set them, so a new handler clears them; the
        // start-up routine waits for isInit.
        isInit = remoteConfigDone = false;

        OVABTests._instance ??= _OVABTests;
        OVABTests.instance.ReadRemoteStates();
        // Added before Fetch is called, so a fetch that completes at once is still heard.
        ServiceHub.RemoteConfig.FetchCompleted.Add(ApplyRemoteSettings);
        ServiceHub.RemoteConfig.Fetch();

        watchesRemote = true;
        SceneManager.SceneLoaded += OnSceneLoaded;
        SceneManager.ActiveSceneChanged += OnActiveSceneChanged;
        GlobalVariables._instance ??= _GlobalVariables;
        _ABTestHandlerSO.DOAwake();
    }

    /// <summary>
    /// Scales both sides and cuts fractions off: 1080 x 1920 becomes 918 x 1632 at a refresh rate
    /// of 50. The early return skips only this; the derived handler still goes on to set isInit.
    /// </summary>
    protected override void OnStart()
    {
        if (!changeResolutionOnAndroid)
            return;
        Resolution full = Screen.Resolution;
        Screen.Resolution = new(
            (int)(full.Width * LoweredResolution), (int)(full.Height * LoweredResolution), LoweredRefreshRate);
    }

    /// <summary>
    /// These events belong to static owners and would otherwise go on calling a destroyed handler.
    /// </summary>
    protected override void OnDestroy()
    {
        ServiceHub.RemoteConfig.FetchCompleted.Remove(ApplyRemoteSettings);
        SceneManager.SceneLoaded -= OnSceneLoaded;
        SceneManager.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    void ApplyRemoteSettings(ConfigOrigin origin)
    {
        Log.Info("ABTESTHANDLER - REMOTE CONFIG - " + origin switch
        {
            ConfigOrigin.Remote => "New settings loaded this session; update values accordingly.",
            ConfigOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session; using default values.",
        });
        OVABTests.instance.ReadRemoteStates();
        // Before the handler has started, the states are only read; INIT_AT_START applies them
        // later.
        if (isInit)
            OVABTests.instance.CheckRemoteABtest();
        this.After(AfterFetchSeconds, () =>
        {
            remoteConfigDone = false;
            CheckContreABTest();
            watchesRemote = true;
        }).Unscaled();
        // Must follow the remote check, since a state of VALIDATED can turn on a switch that the
        // counter-test holds off.
        CheckContreABTest();
    }

    void OnSceneLoaded(Scene scene, SceneLoadMode mode) => OnScenesChanged();

    void OnActiveSceneChanged(Scene former, Scene next) => OnScenesChanged();

    /// <summary>
    /// A scene change that raises both events comes through here twice. Repeating the counter-test
    /// does no harm, as it only turns switches off.
    /// </summary>
    void OnScenesChanged()
    {
        if (watchesRemote)
            CheckRemoteABtest();
        if (watchesCounterTest)
            CheckContreABTest();
    }
}
