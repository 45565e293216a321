namespace Gantrow.Engine.Interface;

/// <summary>
/// Places its object's active children. It acts only when they, their sizes or its settings have changed, so a tween
/// may move a child in between.
/// </summary>
public abstract class Layout : Component
{
    static readonly List<Layout> Running = [];

    readonly List<RectTransform> items = [];
    readonly List<Rect> places = [];
    readonly List<(RectTransform Item, Rect Place)> applied = [];

    private protected Layout() { }

    public Margins Padding { get; set; }

    /// <summary>Where the children gather in the rectangle: (0, 1) is its top left, (0.5, 0.5) its middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Sizes the object itself to its children, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; set; }

    internal static void ArrangeAll()
    {
        // A fitted layout changes the one above it, and a grid those below it, so go on until all is still.
        const int mostPasses = 4;
        bool changed = true;
        for (int pass = 0; changed && pass < mostPasses; pass++)
        {
            changed = false;
            foreach (Layout layout in Running)
                changed |= layout.Arrange();
        }
    }

    /// <summary>Adds each item's place, measured from the top left of them all, and returns the size of them all.</summary>
    private protected abstract Vector2 Measure(List<RectTransform> items, Vector2 room, List<Rect> places);

    private protected abstract Vector2 Fitted(Vector2 own, Vector2 content);

    protected override void OnEnable()
    {
        _ = this.RectTransform;
        applied.Clear();
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);

    bool Arrange()
    {
        items.Clear();
        places.Clear();
        foreach (Transform child in Transform.children)
        {
            if (child.SceneObject.IsActiveSelf && child.Get<RectTransform>() is { } item)
                items.Add(item);
        }
        RectTransform own = this.RectTransform;
        Vector2 content = Measure(items, own.Size - Padding.Size, places);
        Vector2 before = own.Size;
        if (FitsContent)
            own.Size = Fitted(own.Size, content + Padding.Size);

        Rect room = Padding.Inside(own.Rect);
        Vector2 topLeft = room.Min + (room.Size - content) * Alignment + content with { X = 0 };
        bool same = applied.Count == items.Count;
        for (int i = 0; i < items.Count; i++)
        {
            places[i] = new(places[i].Min + topLeft, places[i].Max + topLeft);
            same = same && applied[i] == (items[i], places[i]);
        }
        if (same)
            return own.Size != before;

        applied.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            applied.Add((items[i], places[i]));
            if (Vector2.Distance(items[i].Size, places[i].Size) > 0.01f)
                items[i].Size = places[i].Size;
            items[i].Transform.LocalPosition = (places[i].Min + places[i].Size * items[i].Pivot).WithZ();
        }
        return true;
    }
}
