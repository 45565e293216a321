/*
 * Paints SVG markup as a texture, taking the size from the view box by pattern and parsing the
 * drawing at the first paint, each kept for later calls.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Gantrow.Engine.Graphics;

/// <summary>A drawing in SVG. Measuring reads only its view box, so a run without a window never parses it.</summary>
sealed partial class SvgTexture(string name, Func<string> markup) : Texture(name)
{
    Vector2? size;
    SKSvg? drawing;

    public override Vector2 Size => size ??= ViewBox().Match(markup()) is { Success: true } box
        ? new(Number(box.Groups[1]), Number(box.Groups[2]))
        : throw new FormatException($"{Name} has no viewBox.");

    public override void Paint(SKCanvas canvas)
    {
        drawing ??= SKSvg.CreateFromSvg(markup());
        SKPicture picture = drawing.Picture ?? throw new FormatException($"{Name} is not a drawing.");
        // The parsed picture may have other dimensions than the view box; one 200 wide is halved
        // for a Size of 100.
        canvas.DrawPicture(picture,
            SKMatrix.CreateScale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height));
    }

    static float Number(Group digits) => float.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    /// <summary>
    /// Skips the view box's origin and captures its width and height: "0 0 64 32" gives 64 and 32.
    /// </summary>
    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
