namespace Gantrow.Engine.Interface;

/// <summary>Gives the children equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>Negative spacing makes the cells overlap.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as fit.</summary>
    public int Columns { get; set; }

    private protected override Vector2 Measure(List<RectTransform> items, Vector2 room, List<Rect> places)
    {
        if (items.Count == 0)
            return Vector2.Zero;
        Vector2 pitch = CellSize + Spacing;
        int fitting = float.FloorToInt((room.X + Spacing.X + 0.01f) / MathF.Max(pitch.X, 1));
        int columns = Math.Clamp(Columns > 0 ? Columns : fitting, 1, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            var corner = new Vector2(i % columns * pitch.X, -(i / columns) * pitch.Y - CellSize.Y);
            places.Add(new(corner, corner + CellSize));
        }
        return new Vector2(columns, (items.Count + columns - 1) / columns) * pitch - Spacing;
    }

    private protected override Vector2 Fitted(Vector2 own, Vector2 content) => own with { Y = content.Y };
}
