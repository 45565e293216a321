using System.Runtime.InteropServices;

namespace Gantrow.Engine.Interface;

/// <summary>A corner of a triangle, in screen units. Texture coordinates start at the top left; the colour is premultiplied.</summary>
public readonly record struct InterfaceVertex(Vector2 Position, Vector2 Uv, Vector4 Color);

/// <summary>Triangles that share a texture, or have none, and the size in real pixels at which to paint it.</summary>
public readonly record struct InterfaceBatch(Texture? Texture, Vector2 Pixels, int FirstVertex, int VertexCount)
{
    /// <summary>Lettering is laid on the window's pixels one for one, so it must be painted at exactly its size.</summary>
    public bool IsLettering => Texture is TextPicture;
}

/// <summary>How to colour a polygon: the texture and a vertical gradient are laid over rectangles of its own space.</summary>
record struct Brush(Rect Area, Color Top, Color Bottom)
{
    public Texture? Texture { get; set; }

    public Vector2 Pixels { get; set; }

    /// <summary>Where the whole texture would lie.</summary>
    public Rect TextureArea { get; set; }
}

/// <summary>
/// The whole interface as triangles, back to front. Rounding, fills and masks are already cut into the geometry and
/// plain shapes have a fringe one real pixel wide, so a renderer needs no shader, stencil or multisampling.
/// </summary>
public sealed class InterfaceDrawList
{
    readonly List<InterfaceVertex> vertices = [];
    readonly List<InterfaceBatch> batches = [];
    readonly Polygon window = new();
    MaskChain mask;
    float pixelsPerUnit = 1;

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<InterfaceVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<InterfaceBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The polygon that <see cref="Fill"/> draws, in the graphic's own space.</summary>
    internal Polygon Shape { get; } = new();

    /// <summary>Fills the list with the interface as it stands.</summary>
    /// <param name="pixelsPerUnit">Real pixels to a unit of the game's screen.</param>
    public void Build(float pixelsPerUnit)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        vertices.Clear();
        batches.Clear();
        foreach (StackedGraphic stacked in CanvasStack.Gather())
        {
            if (stacked.Tint.A * stacked.Graphic.Alpha <= 0 || IsOffScreen(stacked.Graphic.Frame.ScreenRect))
                continue;
            mask = stacked.Mask;
            stacked.Graphic.Draw(this, stacked.Tint);
        }
    }

    /// <summary>Real pixels to paint for each unit. It moves in big steps, so that a pulsing thing is painted once.</summary>
    internal float DensityFor(RectTransform frame) =>
        pixelsPerUnit * (MathF.Abs(frame.Transform.WorldScale.Y) > 1.4f ? 2 : 1);

    /// <summary>Draws a text with its top left corner at a point of the frame's own space.</summary>
    internal void AddText(TextPicture picture, Vector2 corner, RectTransform frame, Color tint)
    {
        corner += new Vector2(-picture.Rim, picture.Rim);
        Matrix3x2 toScreen = frame.LocalToScreen;
        if (toScreen is { M11: 1, M12: 0, M21: 0, M22: 1 })
            corner = Vector2.Round((corner + toScreen.Translation) * pixelsPerUnit) / pixelsPerUnit - toScreen.Translation;
        var area = new Rect(corner with { Y = corner.Y - picture.Size.Y }, corner with { X = corner.X + picture.Size.X });
        Shape.SetTo(area);
        Fill(frame, new(area, tint, tint) { Texture = picture, Pixels = picture.Pixels, TextureArea = area }, smooth: false);
    }

    /// <summary>Draws <see cref="Shape"/>, and uses it up.</summary>
    internal void Fill(RectTransform frame, in Brush brush, bool smooth)
    {
        Matrix3x2 toScreen = frame.LocalToScreen;
        if (!Matrix3x2.Invert(toScreen, out Matrix3x2 toLocal))
            return;
        Shape.Transform(toScreen);
        for (MaskChain at = mask; at.Exists; at = at.Outer)
        {
            window.SetTo(at.Frame.Rect, at.Frame.Get<Image>()?.CornerRadius ?? 0).Transform(at.Frame.LocalToScreen);
            Shape.CutTo(window);
        }
        int count = Shape.Points.Count;
        if (count < 3)
            return;

        Span<InterfaceVertex> inner = stackalloc InterfaceVertex[count], outer = stackalloc InterfaceVertex[count];
        for (int i = 0; i < count; i++)
        {
            Vector2 point = Shape.Points[i];
            Vector2 outward = smooth ? Mitre(Shape.Outward((i + count - 1) % count), Shape.Outward(i)) : default;
            Vector2 halfFringe = outward / pixelsPerUnit / 2;
            inner[i] = Paint(brush, point - halfFringe, Vector2.Transform(point, toLocal));
            outer[i] = inner[i] with { Position = point + halfFringe, Color = Vector4.Zero };
        }
        int first = vertices.Count;
        for (int i = 2; i < count; i++)
            vertices.AddRange(inner[0], inner[i - 1], inner[i]);
        for (int i = 0, last = count - 1; smooth && i < count; last = i++)
            vertices.AddRange(inner[last], outer[last], outer[i], inner[last], outer[i], inner[i]);
        CloseBatch(brush, first);
    }

    static bool IsOffScreen(Rect rect)
    {
        const float spill = 100;
        return rect.Max.X < -spill || rect.Max.Y < -spill || rect.Min.X > Screen.Width + spill || rect.Min.Y > Screen.Height + spill;
    }

    static Vector2 Mitre(Vector2 before, Vector2 after) => (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.5f);

    static InterfaceVertex Paint(in Brush brush, Vector2 position, Vector2 local)
    {
        Color color = Color.Mix(brush.Bottom, brush.Top, float.ShareBetween(brush.Area.Min.Y, brush.Area.Max.Y, local.Y));
        Vector2 share = brush.Texture is null ? default : (local - brush.TextureArea.Min) / brush.TextureArea.Size;
        return new(position, share with { Y = 1 - share.Y }, color.WithAlpha(1).ToVector() * float.Clamp01(color.A));
    }

    void CloseBatch(in Brush brush, int first)
    {
        var batch = new InterfaceBatch(brush.Texture, brush.Pixels, first, vertices.Count - first);
        if (batches is [.., var last] && (last.Texture, last.Pixels) == (batch.Texture, batch.Pixels))
            batches[^1] = last with { VertexCount = last.VertexCount + batch.VertexCount };
        else
            batches.Add(batch);
    }
}
