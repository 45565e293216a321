namespace Gantrow.Game.UI;

/// <summary>
/// Tells the player, once a run, that part of their progress could not be read and starts afresh. The notice lies over
/// every screen and through every scene change until the player taps it or its time is up. Its time runs only while it
/// can be read: while it waits for room on a crowded screen, it keeps what is left.
/// </summary>
public sealed class UnreadProgressNotice : Component
{
    /// <summary>Of real time from when it appears.</summary>
    public float shownSeconds = 12;

    /// <summary>Shown and hidden, with this component's own layer: a layer that is up costs its drawing even when empty.</summary>
    public required SceneObject notice;

    static UnreadProgressNotice? instance;

    // Kept by the class, so that a second start-up chain neither tells it again nor cuts it short.
    static bool told;
    static float until;

    NoticePlace? place;

    protected override void OnWake()
    {
        // A start-up chain run again brings a second one.
        instance.OrNull()?.SceneObject.Destroy();
        instance = this;
        place = notice.Get<NoticePlace>();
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
        if (place is { IsWaiting: true })
            until += Time.UnscaledDelta;
        else if (Time.UnscaledNow >= until)
            Show(false);
    }

    void Refresh()
    {
        if (UnreadProgress.IsTold && !told)
        {
            told = true;
            until = Time.UnscaledNow + shownSeconds;
        }
        Show(Time.UnscaledNow < until);
    }

    /// <summary>The player's tap on the notice.</summary>
    public void PutAway()
    {
        until = 0;
        Show(false);
    }

    void Show(bool shown)
    {
        SceneObject.SetActive(shown);
        notice.SetActive(shown);
    }
}
