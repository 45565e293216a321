/*
 * Connects the publisher wrapper, ads, analytics and consent screen to the game. RegisterResources
 * ties each resource path to a function that builds what is loaded from it, so it has to run
 * before anything asks for those paths. AddWrapper builds one object with the service components,
 * gives them the shared globals and stored counts, and subscribes them to the game's channels.
 */
namespace Gantrow.Content;

/// <summary>The publisher wrapper, the analytics and what they load by path.</summary>
static class PublisherSetup
{
    public static void RegisterResources()
    {
        Resources.Register(PublisherSettings.ResourcePath, () => new PublisherSettings());
        Resources.Register(TarvexPulseSettings.ResourcePath, () => new TarvexPulseSettingsData { IsAnalyticsEnable = true });
        // The path depends on the kind of ad, so each kind needs a line of its own here. The
        // functions are passed without being called, and the card is made by whoever runs them.
        Resources.Register(AdCard.ResourcePath(AdKind.RewardedVideo), ServiceScreens.VideoCard);
        Resources.Register(AdCard.ResourcePath(AdKind.Interstitial), ServiceScreens.InterstitialCard);
        Resources.Register(ConsentScreen.ResourcePath, ServiceScreens.Consent);
    }

    /// <summary>Adds the wrapper's object, inactive until the start-up object has registered the settings.</summary>
    public static SceneObject AddWrapper(Scene scene)
    {
        PublisherAssets assets = PublisherAssets.Shared;
        Globals globals = Globals.Shared;
        Channels channels = Channels.Shared;
        // The object is created inactive before any component is added, so none of them starts
        // halfway through this wiring. Whoever activates it must have registered the resources
        // first.
        SceneObject wrapper = scene.Add("OVHexalon", active: false);
        wrapper.Add(new OVHexalon
        {
            LEVEL_PLAYED_SINCE_WAKE_UP = globals.LevelsPlayedSinceWakeUp,
            FS_INTERSTITIAL_COUNT = globals.InterstitialCount,
            screenWidth = globals.ScreenWidth,
            screenHeight = globals.ScreenHeight,
            screenRatioWidthHeight = globals.ScreenRatioWidthHeight,
            screenRatioHeightWidth = globals.ScreenRatioHeightWidth,
        })
            .On(channels.LevelCompleted, static (w, level, won, score) => w.OnLevelCompleted(level, won, score))
            .On(channels.ManagerStarted, static w => w.OnGameManagerStarted());
        wrapper.Add<AdsManager>();
        // These two counts are stored under their names, so renaming one in PublisherAssets loses
        // the number already saved.
        wrapper.Add(new OVAnalytics { GAME_COUNT = assets.GameCount, GAME_START = assets.GameStart });
        wrapper.Add<AnalyticsBootStrapper>();
        // This is the second listener to LevelCompleted on the wrapper, after OVHexalon; a change
        // to what the channel sends must reach both.
        wrapper.Add(new WinLoseRatioManager { winLoseRatioSO = assets.WinLoseRatio })
            .On(channels.LevelCompleted, static (ratio, level, won, score) => ratio.OnSuccess(level, won, score));

        (SceneObject notice, Label label) = ServiceScreens.ConnectionNotice(wrapper);
        // The notice is built first because the checker needs its canvas and label. It is a child
        // of the wrapper, so it stays hidden as long as the wrapper is inactive.
        wrapper.Add(new OVInternetChecker
        {
            OnInternetStatusChanged = channels.InternetStatusChanged,
            InternetStatus = assets.InternetStatus,
            canvasGO = notice,
            label = label,
        }).On(channels.GameStarted, static checker => checker.OnRaceStarted());
        return wrapper;
    }
}
