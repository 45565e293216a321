namespace Gantrow.Game.UI;

/// <summary>
/// Tells the player, once a run, that part of their progress could not be read and starts afresh, and which part. The
/// notice lies over every screen and through every scene change until the player taps it or its time is up. Its time
/// runs only while it is seen on a settled screen: not while the loading page, a scene change or the cover between
/// scenes hides what lies beneath.
/// </summary>
public sealed class UnreadProgressNotice : Component
{
    /// <summary>Of real time on a settled screen.</summary>
    public float shownSeconds = 12;

    /// <summary>Shown and hidden, with this component's own layer: a layer that is up costs its drawing even when empty.</summary>
    public required SceneObject notice;

    static UnreadProgressNotice? instance;

    // Kept by the class, so that a second start-up chain neither tells it again nor cuts it short.
    static bool told;
    static float left;

    protected override void OnWake()
    {
        // A start-up chain run again brings a second one.
        instance.OrNull()?.SceneObject.Destroy();
        instance = this;
        SceneObject.SurviveSceneLoads();
        UnreadProgress.Changed += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        UnreadProgress.Changed -= Refresh;
    }

    protected override void OnFrame()
    {
        if (IsSettled)
            left -= Time.UnscaledDelta;
        if (left <= 0)
            Show(false);
    }

    static bool IsSettled => !UILoadingPage.IsUp && !SceneManager.IsLoadDue
        && FadeManager.instance.OrNull() is not { canvasHidder: { Enabled: true, Alpha: > 0.05f } };

    void Refresh()
    {
        if (UnreadProgress.IsTold && !told)
        {
            told = true;
            left = shownSeconds;
        }
        Show(left > 0);
    }

    /// <summary>The player's tap on the notice.</summary>
    public void PutAway()
    {
        left = 0;
        Show(false);
    }

    void Show(bool shown)
    {
        SceneObject.SetActive(shown);
        notice.SetActive(shown);
    }
}
