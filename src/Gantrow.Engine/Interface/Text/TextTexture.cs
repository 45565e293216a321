using SkiaSharp;

namespace Gantrow.Engine.Interface;

/// <summary>A text centred and fitted in a picture, for signs in the world. It is laid out when first painted.</summary>
public sealed class TextTexture(string text, TextStyle style, Color color, Vector2 size) : Texture(text)
{
    public override Vector2 Size => size;

    public override void Paint(SKCanvas canvas)
    {
        // A little short of the edge, where a texture's border would cut an outline off.
        var picture = new TextPicture(new(new(Name, style, size * 0.94f, IsRich: true, Translations.Language)), color, density: 1);
        canvas.Translate((size.X - picture.Size.X) / 2, (size.Y - picture.Size.Y) / 2);
        picture.Paint(canvas);
    }
}
