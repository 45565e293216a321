namespace Gantrow.Game.UI;

/// <summary>
/// Keeps a notice that lies over every screen off what the player needs: every button that takes presses, every
/// popup's title and every counter (see <see cref="KeptClear"/>). The notices that are up stand in one column, in the
/// order of their ranks, at their authored place when it is clear, else at the nearest clear height above it, else
/// below it. Where the column finds no room, each notice in turn takes the nearest clear place left, the first ones
/// first, and one that finds none waits, hidden, until there is room for it.
/// </summary>
public sealed class NoticePlace : Component
{
    const float Gap = 16;

    // Between a notice and what it keeps clear of, and between a notice and the screen's top and bottom.
    const float Clearance = 12;

    const float Step = 8;

    /// <summary>Of real time: how often the screen is looked over again, and how fast a notice glides to its place.</summary>
    const float LookSeconds = 0.1f, GlideSeconds = 0.08f;

    /// <summary>Lower ranks stand higher in the column, and are the last to wait for room.</summary>
    public int rank;

    /// <summary>Up, but hidden until there is room for it, so that nothing the player needs is covered.</summary>
    public bool IsWaiting { get; private set; }

    // The notices that are up, by rank.
    static readonly List<NoticePlace> up = [];
    static readonly List<Rect> kept = [];
    static readonly HashSet<Component> seen = [];
    static float nextLook;

    Vector2 authored;

    // Disabled to hide the notice while it waits: it lets presses through, and the owner's own showing stays as it is.
    Canvas? layer;

    // The height of the centre on the screen that the notice glides to.
    float target;

    RectTransform Frame => this.RectTransform;

    float Height => Frame.Size.Y;

    // Where the centre stands on the screen now, and where it would stand at the authored place.
    float CentreY => Transform.Position.Y;

    float AuthoredY => CentreY - (Frame.AnchoredPosition.Y - authored.Y);

    protected override void OnWake()
    {
        authored = Frame.AnchoredPosition;
        layer = SceneObject.GetInParents<Canvas>();
    }

    protected override void OnEnable()
    {
        target = AuthoredY;
        up.Add(this);
        up.Sort(static (a, b) => a.rank.CompareTo(b.rank));
        Arrange();
        // It appears in its place; those already up glide aside.
        MoveTo(target);
    }

    protected override void OnDisable()
    {
        up.Remove(this);
        Wait(false);
        Arrange();
    }

    protected override void OnLateFrame()
    {
        if (up.Count > 0 && up[0] == this && Time.UnscaledNow >= nextLook)
            Arrange();
        if (CentreY != target)
            MoveTo(MathF.Abs(target - CentreY) < 0.5f ? target : float.Lerp(CentreY, target, MathF.Min(1, Time.UnscaledDelta / GlideSeconds)));
    }

    void MoveTo(float centreY) =>
        Frame.AnchoredPosition = Frame.AnchoredPosition with { Y = Frame.AnchoredPosition.Y + centreY - CentreY };

    /// <summary>The upright box that the notice fills at full size with its centre at a height, wherever it is springing.</summary>
    Rect BoxAt(float centreY)
    {
        Vector2 half = Frame.Size / 2;
        return new(new(Transform.Position.X - half.X, centreY - half.Y), new(Transform.Position.X + half.X, centreY + half.Y));
    }

    static void Arrange()
    {
        nextLook = Time.UnscaledNow + LookSeconds;
        if (up.Count == 0)
            return;
        GatherKeptClear();
        if (!ArrangeColumn())
            ArrangeApart();
    }

    // A place stays while it is clear, so that the notices do not wander as the screen changes beneath them.
    static bool ArrangeColumn()
    {
        float authoredTop = up[0].AuthoredY + up[0].Height / 2, height = -Gap;
        foreach (NoticePlace notice in up)
            height += notice.Height + Gap;
        float nowTop = up[0].target + up[0].Height / 2;
        float? top = Covered(authoredTop) == 0 ? authoredTop
            : !up[0].IsWaiting && Covered(nowTop) == 0 && nowTop - height >= Clearance ? nowTop
            : Clearest(authoredTop, height, Covered) is (float clearest, 0) ? clearest
            : null;
        if (top is not { } at)
            return false;
        foreach (NoticePlace notice in up)
        {
            notice.target = at - notice.Height / 2;
            notice.Wait(false);
            at -= notice.Height + Gap;
        }
        return true;

        static float Covered(float top)
        {
            float covered = 0;
            foreach (NoticePlace notice in up)
            {
                covered += CoveredBy(notice.BoxAt(top - notice.Height / 2));
                top -= notice.Height + Gap;
            }
            return covered;
        }
    }

    static void ArrangeApart()
    {
        float preferred = up[0].AuthoredY + up[0].Height / 2;
        foreach (NoticePlace notice in up)
        {
            float half = notice.Height / 2, nowTop = notice.target + half;
            float? clear = Covered(preferred) == 0 ? preferred
                : !notice.IsWaiting && Covered(nowTop) == 0 ? nowTop
                : Clearest(preferred, notice.Height, Covered) is (float clearest, 0) ? clearest
                : null;
            if (clear is not { } top)
            {
                notice.Wait(true);
                continue;
            }
            notice.target = top - half;
            notice.Wait(false);
            // Those after it keep clear of it, and would stand just below it.
            Rect box = notice.BoxAt(notice.target);
            kept.Add(new(box.Min - new Vector2(0, Gap - Clearance), box.Max + new Vector2(0, Gap - Clearance)));
            preferred = top - notice.Height - Gap;

            float Covered(float top) => CoveredBy(notice.BoxAt(top - half));
        }
    }

    // A notice that comes out of waiting appears in its place, as when it first came up.
    void Wait(bool waits)
    {
        if (waits == IsWaiting)
            return;
        IsWaiting = waits;
        if (layer.Exists())
            layer.Enabled = !waits;
        if (waits || !SceneObject.IsActive)
            return;
        MoveTo(target);
        if (Get<SpringUp>() is { } spring)
        {
            spring.Enabled = false;
            spring.Enabled = true;
        }
    }

    // The height for the top of something that covers least, nearest to the height given: above it first, then below.
    static (float Top, float Covered) Clearest(float from, float height, Func<float, float> covered)
    {
        (float Top, float Covered) best = (from, float.MaxValue);
        for (float top = from; top <= Screen.Size.Y - Clearance && best.Covered > 0; top += Step)
            best = Better(best, top);
        for (float top = from - Step; top - height >= Clearance && best.Covered > 0; top -= Step)
            best = Better(best, top);
        return best;

        (float, float) Better((float Top, float Covered) best, float top) =>
            covered(top) is var area && area < best.Covered ? (top, area) : best;
    }

    static float CoveredBy(Rect box)
    {
        float covered = 0;
        foreach (Rect other in kept)
        {
            float width = MathF.Min(box.Max.X, other.Max.X) - MathF.Max(box.Min.X, other.Min.X);
            float height = MathF.Min(box.Max.Y, other.Max.Y + Clearance) - MathF.Max(box.Min.Y, other.Min.Y - Clearance);
            if (width > 0 && height > 0)
                covered += width * height;
        }
        return covered;
    }

    // What is drawn now and is a button that takes presses, or is kept clear; the notices themselves aside.
    static void GatherKeptClear()
    {
        kept.Clear();
        seen.Clear();
        foreach (Graphic graphic in CanvasStack.Visible<Graphic>())
        {
            if (graphic.GetInParents<NoticePlace>() is not null)
                continue;
            Component? keep = graphic.GetInParents<KeptClear>();
            if (keep is null && graphic.GetInParents<Control>() is { TakesInput: true } control)
                keep = control;
            if (keep is not null && seen.Add(keep))
                kept.Add(AtFullSize(keep));
        }
    }

    // A popup that is springing up is kept clear of where it will stand, so that the notices step aside only once.
    static Rect AtFullSize(Component element)
    {
        Rect box = element.RectTransform.ScreenRect;
        if (element.GetInParents<SpringUp>() is not { } spring || spring.Transform.LocalScale.X is <= 0 or 1)
            return box;
        Vector2 centre = spring.Transform.Position.XY;
        float grows = 1 / spring.Transform.LocalScale.X;
        return new(centre + (box.Min - centre) * grows, centre + (box.Max - centre) * grows);
    }
}
