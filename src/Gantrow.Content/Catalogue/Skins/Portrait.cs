/*
 * Rasterises a mesh in software into a square of pixels and draws that as an icon. Paint picks a
 * resolution from the canvas scale, DrawMesh fills the triangles with a depth test and Lit colours
 * each pixel, then DrawOutline inks the clear pixels around the shape. Both steps share one pixel
 * array, in which zero alpha means that nothing was drawn. Neither clips to the square: they rely
 * on the margin that Fitted leaves.
 */
using SkiaSharp;

namespace Gantrow.Content;

/// <summary>An icon painted from a mesh: seen from one side, filling the square, lit like the world and outlined in ink.</summary>
/// <param name="view">Turns the mesh before it is looked at along z.</param>
sealed class Portrait(string name, Lazy<Mesh> mesh, Quaternion view) : Texture(name)
{
    const float Side = 128;
    /// <summary>
    /// Bounds the cost of a paint: a scale of 1 gives 256 pixels a side, and from 2.5 on it stays
    /// at 640.
    /// </summary>
    const int MostPixels = 640;

    /// <summary>As a share of the side.</summary>
    const float OutlineWidth = 0.024f;

    static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.75f, -0.5f));
    /// <summary>
    /// Midway between the light and the viewer, who is towards negative z; normals near it get the
    /// gleam.
    /// </summary>
    static readonly Vector3 Halfway = Vector3.Normalize(ToLight - Vector3.UnitZ);
    static readonly Vector3 Shade = new(0.66f, 0.66f, 0.84f);

    public override Vector2 Size => new(Side);

    public override void Paint(SKCanvas canvas)
    {
        // Twice as fine as it is shown, which smooths the edges.
        int side = Math.Clamp((int)(Side * canvas.TotalMatrix.ScaleX * 2), (int)Side, MostPixels);
        var pixels = new SKColor[side * side];
        DrawMesh(pixels, side);
        // Has to follow DrawMesh, as the shape is known only from the pixels it left opaque.
        DrawOutline(pixels, side);
        using var bitmap = new SKBitmap(side, side) { Pixels = pixels };
        using SKImage image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, new SKRect(0, 0, Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static SKColor Opaque(Vector3 color) => new(Color.ToByte(color.X), Color.ToByte(color.Y), Color.ToByte(color.Z));

    static SKColor Lit(Color paint, Vector3 normal)
    {
        float sun = float.ShareBetween(-0.15f, 0.6f, Vector3.Dot(normal, ToLight));
        // The bounds are the cosines of about 15 and 6 degrees, which keeps the highlight small.
        float gleam = 0.5f * float.ShareBetween(0.965f, 0.995f, Vector3.Dot(normal, Halfway));
        return Opaque(Vector3.Lerp(paint.ToVector().AsVector3() * Vector3.Lerp(Shade, Vector3.One, sun), Vector3.One, gleam));
    }

    static void DrawOutline(SKColor[] pixels, int side)
    {
        List<int> rim = [];
        // The first and last rows are skipped so that the neighbours above and below exist. The
        // rim is complete before any ink is drawn, or ink would be taken for the shape.
        for (int at = side; at < pixels.Length - side; at++)
        {
            if (!IsClear(at) && (IsClear(at - 1) || IsClear(at + 1) || IsClear(at - side) || IsClear(at + side)))
                rim.Add(at);
        }
        int reach = (int)(side * OutlineWidth);
        SKColor ink = Opaque(Theme.Ink.ToVector().AsVector3());
        for (int y = -reach; y <= reach; y++)
        {
            // Half the width of this row of a disc: with a reach of 6, row 0 covers 13 pixels and
            // row 6 just one.
            int half = (int)MathF.Sqrt(reach * reach - y * y);
            foreach (int at in rim)
                pixels.AsSpan(at + y * side - half, 2 * half + 1).Replace(default, ink);
        }

        bool IsClear(int at) => pixels[at].Alpha == 0;
    }

    void DrawMesh(SKColor[] pixels, int side)
    {
        Mesh model = mesh.Value;
        Vector3[] points = Fitted(model, side), normals = Array.ConvertAll(model.Normals, normal => view * normal);
        float[] depths = [.. Enumerable.Repeat(float.MaxValue, pixels.Length)];
        for (int corner = 0; corner < model.Triangles.Length; corner += 3)
        {
            (int i, int j, int k) = (model.Triangles[corner], model.Triangles[corner + 1], model.Triangles[corner + 2]);
            (Vector2 a, Vector2 b, Vector2 c) = (points[i].XY, points[j].XY, points[k].XY);
            float area = Cross(b - a, c - a);
            // Drops triangles that face away, and those without area, which would divide by zero
            // below.
            if (area <= 0)
                continue;
            Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));
            for (int y = (int)min.Y; y <= max.Y; y++)
            {
                for (int x = (int)min.X; x <= max.X; x++)
                {
                    var pixel = new Vector2(x, y);
                    // The weights of the corners, which add up to 1: at corner a, u is 1 and the
                    // others are 0.
                    float u = Cross(c - b, pixel - b) / area, v = Cross(a - c, pixel - c) / area, w = 1 - u - v;
                    float depth = points[i].Z * u + points[j].Z * v + points[k].Z * w;
                    // The small tolerance keeps rounding from leaving gaps along shared edges.
                    // Smaller depth is nearer.
                    if (MathF.Min(u, MathF.Min(v, w)) < -1e-4f || depth >= depths[y * side + x])
                        continue;
                    depths[y * side + x] = depth;
                    pixels[y * side + x] = Lit(model.Colors[i],
                        Vector3.Normalize(normals[i] * u + normals[j] * v + normals[k] * w));
                }
            }
        }
    }

    /// <summary>The vertices in pixels from the top left, with room left for the outline.</summary>
    Vector3[] Fitted(Mesh model, int side)
    {
        Vector3[] points = Array.ConvertAll(model.Positions, position => view * position);
        Vector3 min = points.Aggregate(Vector3.Min), max = points.Aggregate(Vector3.Max);
        // The longer extent gets 92.8% of the side. At 256 pixels that leaves about 9 at each
        // edge, for an outline that reaches 6.
        float scale = side * (1 - 3 * OutlineWidth) / MathF.Max(max.X - min.X, max.Y - min.Y);
        return Array.ConvertAll(points,
            point => (point - (min + max) / 2) * new Vector3(scale, -scale, 1) + new Vector3(side / 2f, side / 2f, 0));
    }
}
