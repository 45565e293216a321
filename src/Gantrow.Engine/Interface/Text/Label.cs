namespace Gantrow.Engine.Interface;

public enum TextAlignment
{
    Center,
    Left,
    Right,
}

/// <summary>How lettering looks, apart from its colour. Widths and offsets are shares of the size.</summary>
public sealed record TextStyle : IShared
{
    public float Size { get; init; } = 48;

    /// <summary>A text that does not fit shrinks, but not below this; 0 keeps the size.</summary>
    public float SmallestSize { get; init; }

    public TextAlignment Alignment { get; init; }

    /// <summary>Starts the text at the top of its rectangle instead of centring it.</summary>
    public bool HangsFromTop { get; init; }

    public bool Wraps { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; } = Color.Black;

    /// <summary>How far the shadow lies below the letters.</summary>
    public float ShadowDrop { get; init; }
}

/// <summary>
/// A text in a rectangle. It understands <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>, and <c>&lt;sprite name="X"&gt;</c>
/// for the texture at the resource path "Sprites/X".
/// </summary>
public sealed class Label : Graphic
{
    static readonly TextStyle Plain = new();

    TextLayout? layout;
    TextPicture? picture;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = Plain;

    /// <summary>Whether tags are understood; off for what a player typed.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>Whether the text spills out of its rectangle even at its smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => Layout.Extent;

    /// <summary>The size of the letters once the text is fitted.</summary>
    public float FittedSize => Layout.Size;

    TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text, Style, Frame.Size, IsRich, Translations.Language);
            return layout?.Request == request ? layout : layout = new(request);
        }
    }

    internal override void Draw(InterfaceDrawList list, Color tint)
    {
        if (Text.Length == 0)
            return;
        // The colour is painted in, or it would tint the outline and the inline pictures too.
        (TextLayout text, Color color) = (Layout, Color.WithAlpha(1));
        float density = list.DensityFor(Frame);
        if (picture?.Shows(text, color, density) != true)
            picture = new(text, color, density);
        list.AddText(picture, text.CornerIn(Frame.Rect), Frame, tint.WithAlpha(tint.A * Alpha));
    }
}
