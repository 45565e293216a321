/*
 * Rebuilds, for each query, one flat list of the running graphics below the shown canvases, then
 * answers from it what is visible and what a press hits. Gather starts at every root canvas and
 * Visit walks down, handing each object the tint, blocking, mask and sort order gathered above it.
 * Sorting then puts the list in drawing order, which HitTest reads from the end. The list and the
 * mask links are static and refilled by each Gather, so no entry or mask number may be kept past
 * the next one.
 */
namespace Gantrow.Engine.Interface;

/// <summary>A graphic with all that the objects above it do to it.</summary>
/// <param name="Mask">The nearest mask above it; the others are found from there.</param>
readonly record struct StackedGraphic(
    Graphic Graphic, Color Tint, bool Blocks, MaskChain Mask, int SortOrder, float Distance, int Sequence);

/// <summary>A mask and, through <see cref="Outer"/>, those around it. The default stands for none.</summary>
readonly record struct MaskChain(int Number)
{
    /// <summary>
    /// Numbers count from 1, so that the default 0 means no mask. A link's outer number is below
    /// its own, which is why walks outwards end.
    /// </summary>
    static readonly List<(RectTransform Frame, MaskChain Outer)> Links = [];

    public bool Exists => Number > 0;

    public RectTransform Frame => Links[Number - 1].Frame;

    public MaskChain Outer => Links[Number - 1].Outer;

    public static void ForgetAll() => Links.Clear();

    /// <summary>
    /// The first mask gets number 1 with outer 0; one nested in it gets 2 with outer 1.
    /// </summary>
    public MaskChain Within(RectTransform frame)
    {
        Links.Add((frame, this));
        return new(Links.Count);
    }

    public bool Shows(Vector2 screenPoint) => !Exists || Frame.Contains(screenPoint) && Outer.Shows(screenPoint);
}

/// <summary>Every graphic of every shown canvas from back to front: the one order for drawing and for pressing.</summary>
public static class CanvasStack
{
    const float FaintestVisible = 0.02f;

    static readonly List<StackedGraphic> Graphics = [];

    /// <summary>The graphics that the player can see, from back to front, though one may lie behind another.</summary>
    public static List<T> Visible<T>() where T : Graphic =>
        [.. Gather().Where(IsVisible).Select(static stacked => stacked.Graphic).OfType<T>()];

    /// <summary>
    /// Walks the whole interface on each call, unless the graphic is not running.
    /// </summary>
    internal static bool IsVisible(Graphic graphic) =>
        graphic.IsRunning && Gather().Exists(stacked => stacked.Graphic == graphic && IsVisible(stacked));

    /// <summary>
    /// Alpha plays no part here: a graphic faded to nothing still takes the press if it blocks.
    /// </summary>
    internal static Graphic? HitTest(Vector2 screenPoint)
    {
        List<StackedGraphic> stack = Gather();
        for (int i = stack.Count - 1; i >= 0; i--)
        {
            Graphic graphic = stack[i].Graphic;
            if (stack[i].Blocks && graphic.RaycastTarget && graphic.Frame.TryScreenToLocal(screenPoint, out Vector2 local)
                && ((Margins)(-graphic.RaycastReach)).Inside(graphic.Frame.Rect).Contains(local)
                && stack[i].Mask.Shows(screenPoint))
            {
                return graphic;
            }
        }
        return null;
    }

    /// <summary>The list is good until the next call.</summary>
    internal static List<StackedGraphic> Gather()
    {
        Graphics.Clear();
        MaskChain.ForgetAll();
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            Canvas canvas = Canvas.All[i];
            // Nested canvases are reached through Visit; starting from them too would list their
            // graphics twice.
            if (!canvas.IsShown || !canvas.IsRoot)
                continue;
            var above = new StackedGraphic(null!, Color.White, true, default, canvas.SortOrder, canvas.PlaneDistance, 0);
            // Visit begins at the canvas itself, so groups on objects above it must be applied
            // here.
            for (Transform? at = canvas.Transform.Parent; at is not null; at = at.Parent)
                above = Under(at.Get<CanvasGroup>(), above);
            Visit(canvas.SceneObject, above);
        }
        // List.Sort is not stable, so Sequence must settle ties to keep later graphics in front.
        Graphics.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder)
            : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance)
            : a.Sequence.CompareTo(b.Sequence));
        return Graphics;
    }

    static bool IsVisible(StackedGraphic stacked)
    {
        Rect shown = Overlap(stacked.Graphic.Frame.ScreenRect, new(Vector2.Zero, Screen.Size));
        for (MaskChain mask = stacked.Mask; mask.Exists; mask = mask.Outer)
            shown = Overlap(shown, mask.Frame.ScreenRect);
        return stacked.Tint.A * stacked.Graphic.Alpha > FaintestVisible && shown.Width >= 1 && shown.Height >= 1;
    }

    /// <summary>
    /// Spans 0 to 10 and 20 to 30 give a minimum of 20 and a maximum of 10, a negative extent.
    /// </summary>
    static Rect Overlap(Rect a, Rect b) => new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    static StackedGraphic Under(CanvasGroup? group, StackedGraphic above) => group is { Enabled: true }
        ? above with { Tint = above.Tint.WithAlpha(above.Tint.A * group.Alpha), Blocks = above.Blocks && group.BlocksRaycasts }
        : above;

    static void Visit(SceneObject node, StackedGraphic above)
    {
        bool masks = false;
        foreach (Component component in node.components)
        {
            switch (component)
            {
                case Canvas { IsShown: false }:
                    return;
                case Canvas { OverrideSorting: true } canvas:
                    above = above with { SortOrder = canvas.SortOrder, Mask = default };
                    break;
                case CanvasGroup group:
                    above = Under(group, above);
                    break;
                case Control { Interactable: false } control:
                    above = above with { Tint = above.Tint * control.DisabledTint };
                    break;
                case Mask { Enabled: true }:
                    masks = true;
                    break;
            }
        }
        // A second pass, so that a group listed after a graphic on the same object still affects
        // it.
        foreach (Component component in node.components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                Graphics.Add(above with { Graphic = graphic, Sequence = Graphics.Count });
        }
        // Applied after the object's own graphics are added, so a mask clips only what is below
        // it.
        if (masks)
            above = above with { Mask = above.Mask.Within(node.RectTransform) };
        foreach (Transform child in node.transform.children)
        {
            if (child.SceneObject.IsActive)
                Visit(child.SceneObject, above);
        }
    }
}
