namespace Gantrow.Game.UI;

/// <summary>
/// Keeps a notice on the screen while the disk refuses the player's progress, over every screen and through every scene
/// change, and saves again every few seconds meanwhile, so that the notice goes soon after there is room again.
/// </summary>
public sealed class UnsavedProgressNotice : Component
{
    /// <summary>Of real time, so that a paused game tries as often as a running one.</summary>
    public float retrySeconds = 5;

    /// <summary>Shown and hidden, with this component's own layer: a layer that is up costs its drawing even when empty.</summary>
    public required SceneObject notice;

    static UnsavedProgressNotice? instance;

    float nextTry;

    protected override void OnWake()
    {
        // A start-up chain run again brings a second one.
        instance.OrNull()?.SceneObject.Destroy();
        instance = this;
        SceneObject.SurviveSceneLoads();
        UnsavedProgress.Changed += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        UnsavedProgress.Changed -= Refresh;
    }

    protected override void OnFrame()
    {
        if (!UnsavedProgress.IsRefused || Time.UnscaledNow < nextTry)
            return;
        nextTry = Time.UnscaledNow + retrySeconds;
        // What the disk refused waits in memory, so the first save that goes through writes it all and clears the notice.
        Preferences.Save();
    }

    // It hears of the changes while hidden too, and has nothing to try again while there is nothing to tell.
    void Refresh()
    {
        SceneObject.SetActive(UnsavedProgress.IsRefused);
        notice.SetActive(UnsavedProgress.IsRefused);
        nextTry = Time.UnscaledNow + retrySeconds;
    }
}
