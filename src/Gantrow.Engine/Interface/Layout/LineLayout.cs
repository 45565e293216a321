/*
 * Measures the largest item, then places the items one after another along the line.
 * Layout.Arrange shifts these places into the padded rectangle and calls Fitted only when
 * FitsContent is set.
 */
namespace Gantrow.Engine.Interface;

/// <summary>Lines the children up, left to right or top to bottom, each at its own size.</summary>
public sealed class LineLayout : Layout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<RectTransform> items, Vector2 room, List<Rect> places)
    {
        Vector2 largest = Vector2.Zero;
        foreach (RectTransform item in items)
            largest = Vector2.Max(largest, item.Size);

        float along = 0;
        foreach (RectTransform item in items)
        {
            Vector2 aside = (largest - item.Size) * Alignment;
            // Y points up, so places lie below 0: heights 30 and 20 with spacing 10 put the
            // bottoms at -30 and -60.
            Vector2 corner = IsVertical ? new(aside.X, -along - item.Size.Y) : new(along, aside.Y - largest.Y);
            places.Add(new(corner, corner + item.Size));
            along += (IsVertical ? item.Size.Y : item.Size.X) + Spacing;
        }
        // Takes off the spacing added after the last item; an empty line has none.
        float length = items.Count == 0 ? 0 : along - Spacing;
        return IsVertical ? largest with { Y = length } : largest with { X = length };
    }

    private protected override Vector2 Fitted(Vector2 own, Vector2 content) =>
        IsVertical ? own with { Y = content.Y } : own with { X = content.X };
}
