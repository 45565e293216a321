namespace Gantrow.Content;

/// <summary>
/// Where something goes in its parent: its centre's offset from a point of the parent (x to the right and y up,
/// so negative from the top or the right), and its size. Leave the height out for a square.
/// </summary>
readonly record struct At(Vector2 Anchor, Vector2 Offset, Vector2 Size, Margins? Margins = null)
{
    /// <summary>The whole of the parent, less a margin.</summary>
    public static At Fill(Margins margins = default) => new(default, default, default, margins);

    public static At Center(float x, float y, float width, float height = 0) => Of(0.5f, 0.5f, x, y, width, height);

    public static At Top(float x, float y, float width, float height = 0) => Of(0.5f, 1, x, y, width, height);

    public static At Bottom(float x, float y, float width, float height = 0) => Of(0.5f, 0, x, y, width, height);

    public static At Left(float x, float y, float width, float height = 0) => Of(0, 0.5f, x, y, width, height);

    public static At Right(float x, float y, float width, float height = 0) => Of(1, 0.5f, x, y, width, height);

    public static At TopLeft(float x, float y, float width, float height = 0) => Of(0, 1, x, y, width, height);

    public static At TopRight(float x, float y, float width, float height = 0) => Of(1, 1, x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float height = 0) => Of(0, 0, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height = 0) => Of(1, 0, x, y, width, height);

    /// <summary>For a child that a row, a column or a grid will place.</summary>
    public static At Sized(float width, float height = 0) => Center(0, 0, width, height);

    public void ApplyTo(RectTransform rect)
    {
        if (Margins is { } margins)
            rect.Stretch(margins);
        else
            rect.Place(Anchor, Offset, Size);
    }

    static At Of(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(x, y), new(width, height == 0 ? width : height));
}
