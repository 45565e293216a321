using SkiaSharp;

namespace Gantrow.Engine.Interface;

/// <summary>A laid-out text with its shadow and outline, as a texture a whole number of real pixels in size.</summary>
sealed class TextPicture : Texture
{
    /// <summary>From the top of a line's box to its baseline, as a share of the size. It centres capitals.</summary>
    const float Baseline = 0.86f;

    readonly TextLayout layout;
    readonly Color color;
    readonly float density;

    /// <param name="density">Real pixels to a screen unit.</param>
    public TextPicture(TextLayout layout, Color color, float density) : base(layout.Request.Text)
    {
        (this.layout, this.color, this.density) = (layout, color, density);
        TextStyle style = layout.Request.Style;
        Rim = layout.Size * (0.22f + style.OutlineWidth);
        Vector2 needed = (layout.Extent + new Vector2(2 * Rim, 2 * Rim + layout.Size * style.ShadowDrop)) * density;
        Pixels = new(MathF.Ceiling(needed.X), MathF.Ceiling(needed.Y));
        Size = Pixels / density;
    }

    public override Vector2 Size { get; }

    public Vector2 Pixels { get; }

    /// <summary>The room left around the text for outlines, accents and descenders.</summary>
    public float Rim { get; }

    public bool Shows(TextLayout text, Color inColor, float atDensity) =>
        layout == text && color == inColor && density == atDensity;

    public override void Paint(SKCanvas canvas)
    {
        TextStyle style = layout.Request.Style;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.ShadowDrop > 0)
        {
            // A layer of its own, so that a translucent shadow does not darken where its letters overlap.
            paint.Color = ToSkia(style.ShadowColor);
            canvas.SaveLayer(paint);
            PaintLetters(canvas, paint, style.ShadowColor.WithAlpha(1), style.OutlineWidth, style.ShadowDrop);
            canvas.Restore();
        }
        if (style.OutlineWidth > 0)
            PaintLetters(canvas, paint, style.OutlineColor, style.OutlineWidth, 0);
        PaintLetters(canvas, paint, null, 0, 0);
    }

    static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <param name="backing">The colour of an outline or shadow; null for the letters themselves.</param>
    void PaintLetters(SKCanvas canvas, SKPaint paint, Color? backing, float spread, float drop)
    {
        float size = layout.Size;
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            TextLine line = layout.Lines[row];
            float x = Rim + (layout.Extent.X - line.Width * size) * layout.Lean;
            float top = Rim + (row * TextLayout.LineHeight + drop) * size;
            for (int i = line.Start; i < line.End; i++)
            {
                Letter letter = layout.Letters[i];
                float middle = x + letter.Advance * size / 2;
                x += letter.Advance * size;
                if (letter.Sprite is { } sprite && backing is null)
                    PaintSprite(canvas, sprite, new(middle, top + size / 2));
                if (letter.Glyph.Face is not { } face || letter.IsSpace)
                    continue;
                paint.Color = ToSkia(backing ?? letter.Color ?? color);
                paint.StrokeWidth = size * (2 * spread + (face.IsDense ? 0 : RichText.Fattening));
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                face.Font.Size = size;
                canvas.DrawText(letter.Character.ToString(), middle - letter.Glyph.Advance * size / 2, top + Baseline * size,
                    SKTextAlign.Left, face.Font, paint);
            }
        }
    }

    void PaintSprite(SKCanvas canvas, Texture sprite, Vector2 centre)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(layout.Size * RichText.SpriteHeight / sprite.Size.Y);
        canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        sprite.Paint(canvas);
        canvas.Restore();
    }
}
