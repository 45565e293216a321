namespace Gantrow.Game.UI;

/// <summary>
/// Stands a notice that lies over every screen in a band along the top edge of the screen, which every screen makes room
/// for (see <see cref="Canvas.TopBand"/>), so that the notice covers nothing that a screen is for, popups included. The
/// notices that are up stand one below the other, in the order of their ranks. While a fight is on, presses go through
/// a notice to the fight beneath it.
/// </summary>
public sealed class NoticePlace : Component
{
    /// <summary>Lower ranks stand higher.</summary>
    public int rank;

    /// <summary>On while a level is played.</summary>
    public required GlobalBool playing;

    // The notices that are up, by rank.
    static readonly List<NoticePlace> up = [];

    CanvasGroup? presses;

    RectTransform Frame => this.RectTransform;

    /// <summary>Whether a press on the notice is its own; in a fight it goes through to the fight instead.</summary>
    public bool TakesPresses => !playing.value || ContinueScreen.IsOffered;

    protected override void OnWake() => presses = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnEnable()
    {
        up.Add(this);
        up.Sort(static (a, b) => a.rank.CompareTo(b.rank));
        Arrange();
    }

    protected override void OnDisable()
    {
        up.Remove(this);
        Arrange();
    }

    protected override void OnFrame()
    {
        if (presses is not null)
            presses.BlocksRaycasts = TakesPresses;
    }

    static void Arrange()
    {
        float top = 0;
        foreach (NoticePlace notice in up)
        {
            RectTransform frame = notice.Frame;
            frame.AnchoredPosition = frame.AnchoredPosition with { Y = -top - frame.Size.Y * (1 - frame.Pivot.Y) };
            top += frame.Size.Y;
        }
        Canvas.TopBand = top;
    }
}
