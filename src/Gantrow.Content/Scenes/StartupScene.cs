/*
 * Fills the first working scene with the services that later scenes count on: the publisher
 * wrapper, loading page, fades, notices, effect pools, catalogue, sound and preloader. The author
 * method sets the order, and helpers build the parts that need more wiring. The start-up component
 * and the switch handler meet only through a shared channel.
 */
namespace Gantrow.Content;

/// <summary>What lasts for the whole run and must be there before the menus.</summary>
static class StartupScene
{
    public static void Author(Scene scene)
    {
        Settings settings = Settings.Shared;
        // The wrapper comes first because the start-up component holds a reference to it.
        SceneObject wrapper = PublisherSetup.AddWrapper(scene);
        // This listens on the channel that the switch handler is given further down, so the
        // listener is in place before the handler is added.
        scene.Add("Start-up")
            .Add(new SO { tarvexHexalonGO = wrapper, so_so = settings.All, _OVHexalonSettings = OVHexalonSettings.instance })
            .On(Channels.Shared.ABTestInitialized, static startup => startup.OnABTestHandlerInitialized());
        scene.Add(LoadingPage.Create());
        LoadingPage.AddCover(scene);
        LoadingPage.AddLogoFlash(scene);
        Fade.AddTo(scene);
        Notices.AddTo(scene);
        AddSwitchHandler(scene, settings);
        AddDeviceAdaptation(scene);
        EffectPools.AddTo(scene);
        Catalogue.AddManagers(scene);
        SoundSetup.AddTo(scene);
        // Each step is a delegate, so adding the preloader builds no template yet; the work
        // happens when a step is run.
        AddPreloader(scene);
    }

    // A template is authored when first asked for, and its first copy compiles the copying.
    static void AddPreloader(Scene scene) => scene.Add("Preloader").Add(new Preloader
    {
        steps =
        [
            static () => _ = PlayerTemplates.Shared,
            static () => PlayerTemplates.Shared.All[0].Copy(),
            static () => _ = EnemyTemplates.Shared.Walker,
            static () => EnemyTemplates.Shared.Walker.Copy(),
            static () => RoutePieces.Shared.Stop.Copy(),
            .. CurveWarmUp.Steps(),
        ],
    });

    /// <summary>
    /// The handler gets both the full and the shortened campaign, so either list is at hand once
    /// the tests are settled.
    /// </summary>
    static void AddSwitchHandler(Scene scene, Settings settings) => scene.Add("Switches").Add(new ABTestHandler
    {
        _ABTestHandlerSO = settings.Switchboard,
        _OVABTests = settings.Tests,
        OnABTestInitialized = Channels.Shared.ABTestInitialized,
        _levelManager = GameplayAssets.Shared.Levels,
        _GlobalVariables = GameplayAssets.Shared.Variables,
        listLevel01 = Campaign.Shared.Full,
        listLevel02 = Campaign.Shared.Shortened,
    });

    static void AddDeviceAdaptation(Scene scene)
    {
        Globals globals = Globals.Shared;
        SceneObject device = scene.Add("Device");
        device.Add<DontDestroyMeOnLoad>();
        device.Add<EditorGlobalboolToFalseOnMobile>();
        // Detection and resolution are given the same old-device value and both wait for the
        // manager to start. Detection is added and subscribed first.
        device.Add(new OldDeviceDetection { isOldDevice = globals.IsOldDevice, vibrationEnabled = globals.VibrationEnabled })
            .On(Channels.Shared.ManagerStarted, new SOGameEventListener_GameManagerHasStarted(),
                static detection => detection.OnGameManagerStarted());
        device.Add(new DynamicResolution { isOldDevice = globals.IsOldDevice, RESIZED = new() })
            .On(Channels.Shared.ManagerStarted, static resolution => resolution.OnGameManagerStarted())
            .On(Channels.Shared.FrameWithFlag, static (resolution, started) => resolution.ONUpdate(started));
    }
}
