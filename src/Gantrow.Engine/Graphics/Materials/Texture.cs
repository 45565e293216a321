using SkiaSharp;

namespace Gantrow.Engine.Graphics;

/// <summary>A picture with no pixels of its own: it is painted on demand, sharp at whatever size it is shown.</summary>
public abstract class Texture(string name) : IShared
{
    public string Name { get; } = name;

    /// <summary>The size the picture was drawn at, which gives its proportions.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The markup is read when the picture is first measured or painted.</summary>
    public static Texture FromSvg(string name, Func<string> markup) => new SvgTexture(name, markup);

    /// <summary>A picture drawn by code, on a canvas of <paramref name="size"/> with its origin at the top left.</summary>
    public static Texture Painted(string name, Vector2 size, Action<SKCanvas> paint) =>
        new PaintedTexture(name, size, paint);

    /// <summary>The picture stretched to a size, as premultiplied RGBA bytes in rows from the top.</summary>
    public byte[] Rasterize(int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>Draws the picture at its own <see cref="Size"/>, with its top left at the canvas's origin.</summary>
    public abstract void Paint(SKCanvas canvas);

    public override string ToString() => Name;

    sealed class PaintedTexture(string name, Vector2 size, Action<SKCanvas> paint) : Texture(name)
    {
        public override Vector2 Size => size;

        public override void Paint(SKCanvas canvas) => paint(canvas);
    }
}

/// <summary>What a camera draws into. Its pixels exist only in the window's renderer.</summary>
public sealed class RenderTexture(int width, int height, string name = "Render texture") : Texture(name)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public override Vector2 Size => new(Width, Height);

    public override void Paint(SKCanvas canvas) { }
}
