namespace Gantrow.Game.UI;

/// <summary>
/// Keeps a notice on the screen while the disk refuses the player's progress, over every screen and through every scene
/// change, and saves again every few seconds meanwhile, so that the notice goes soon after there is room again.
/// </summary>
public sealed class UnsavedProgressNotice : Component
{
    /// <summary>Of real time, so that a paused game tries as often as a running one.</summary>
    public float retrySeconds = 5;

    /// <summary>Shown and hidden. This component's own object stays active, to hear of the changes.</summary>
    public required SceneObject notice;

    static UnsavedProgressNotice? instance;

    float nextTry;
    int refusalsAtLastLook;
    bool savedSinceLastLook;

    protected override void OnWake()
    {
        // A start-up chain run again brings a second one.
        instance.OrNull()?.SceneObject.Destroy();
        instance = this;
        SceneObject.SurviveSceneLoads();
        refusalsAtLastLook = UnsavedProgress.Refusals;
        UnsavedProgress.Changed += Refresh;
        Preferences.Saving += NoteSave;
        Refresh();
    }

    protected override void OnDestroy()
    {
        UnsavedProgress.Changed -= Refresh;
        Preferences.Saving -= NoteSave;
    }

    protected override void OnFrame()
    {
        if (!UnsavedProgress.IsRefused || Time.UnscaledNow < nextTry)
            return;
        nextTry = Time.UnscaledNow + retrySeconds;
        Preferences.Save();
    }

    // What the disk refused waits for the next save, so a save that it refused nothing of has written it all. A save
    // comes at any moment of a frame, or between frames at a pause, hence the look once a frame.
    protected override void OnLateFrame()
    {
        if (savedSinceLastLook && UnsavedProgress.IsRefused && UnsavedProgress.Refusals == refusalsAtLastLook)
            UnsavedProgress.Saved();
        savedSinceLastLook = false;
        refusalsAtLastLook = UnsavedProgress.Refusals;
    }

    void NoteSave() => savedSinceLastLook = true;

    void Refresh()
    {
        notice.SetActive(UnsavedProgress.IsRefused);
        nextTry = Time.UnscaledNow + retrySeconds;
    }
}
