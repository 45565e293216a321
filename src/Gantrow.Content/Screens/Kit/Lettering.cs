namespace Gantrow.Content;

/// <summary>
/// The text styles. All shrink to fit, though never below what can be read in a small window. Vary one with
/// <c>with { Alignment = …, Wraps = true }</c> or <see cref="Sized"/>.
/// </summary>
static class Lettering
{
    /// <summary>12 pixels in a window of half size.</summary>
    public const float Smallest = 24;

    /// <summary>Outlined, for a banner or a prize.</summary>
    public static readonly TextStyle Huge = Outlined(116);

    public static readonly TextStyle Title = Outlined(76);
    public static readonly TextStyle Heading = Outlined(56);
    public static readonly TextStyle Normal = Outlined(44);
    public static readonly TextStyle Small = Outlined(32);

    /// <summary>Bare and wrapping, for sentences on a panel. The kit writes it in ink.</summary>
    public static readonly TextStyle Body = new() { Size = 42, SmallestSize = 28, Wraps = true };

    /// <inheritdoc cref="Body"/>
    public static readonly TextStyle Note = new() { Size = 32, SmallestSize = Smallest, Wraps = true };

    public static TextStyle Sized(this TextStyle style, float size) =>
        style with { Size = size, SmallestSize = MathF.Max(Smallest, size / 2) };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = TextAlignment.Left };

    public static TextStyle Wrapped(this TextStyle style) => style with { Wraps = true };

    static TextStyle Outlined(float size) => new TextStyle
    {
        OutlineColor = Theme.Ink,
        OutlineWidth = size < 50 ? 0.11f : 0.085f,
        ShadowColor = Theme.Ink,
        ShadowDrop = 0.06f,
    }.Sized(size);
}
