/*
 * Offers a video before a level and records in StartRVTaken that it was watched. Each start of the
 * game manager clears that flag and lets Refresh decide whether the offer shows.
 */
namespace Gantrow.Game.Economy;

/// <summary>Offers a bonus for the level about to start in return for a video, once a level.</summary>
public sealed class StartRVButton : Component
{
    /// <summary>The offer rests after the last of every so many interstitials.</summary>
    const int InterstitialCycle = 4;

    public required GlobalBool GameHasStarted;
    public required GlobalBool StartRVTaken;
    public required GlobalInt FS_INTERSTITIAL_SHOWN_COUNT;
    public required SceneObject Root;
    public required OVGameEvent OnStartRVTaken;
    public required GlobalPrefsInt CurrentLevel;
    public int MinlevelToShow = 2;

    static bool IsSwitchedOn => ABTestHandlerInterface.isInit && ABTestHandler.instance is { RV_START: true };

    public void OnRvClicked() => ServiceHub.Ads.ShowRewardedVideo(OnVideoDone, "StartRVButton");

    /// <summary>
    /// The flag is cleared first, because Refresh hides an offer that is taken.
    /// </summary>
    public void OnGameManagerStarted()
    {
        StartRVTaken.value = false;
        Refresh();
    }

    /// <summary>
    /// Only hides; showing is left to Refresh, which checks the other conditions too.
    /// </summary>
    public void OnABTesstInitialized()
    {
        if (!IsSwitchedOn)
            Hide();
    }

    /// <summary>
    /// With a cycle of 4 the offer rests at counts of 3, 7 and 11, and may show at 0, 1 and 2.
    /// </summary>
    public void Refresh() => Root.SetActive(FS_INTERSTITIAL_SHOWN_COUNT.value % InterstitialCycle != InterstitialCycle - 1
        && !GameHasStarted.value && IsSwitchedOn && !StartRVTaken.value && CurrentLevel.value >= MinlevelToShow);

    public void Hide() => Root.SetActive(false);

    protected override void OnEnable()
    {
        if (!IsSwitchedOn)
            SceneObject.SetActive(false);
    }

    void OnVideoDone(bool watched)
    {
        if (!watched)
            return;
        // Set before the event is raised, so its listeners already find the bonus taken.
        StartRVTaken.Set(true);
        Hide();
        OnStartRVTaken.Raise();
    }
}
