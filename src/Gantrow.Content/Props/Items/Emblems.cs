/*
 * Computes closed outlines, centred on the origin and running counterclockwise, at the size asked
 * for.
 */
namespace Gantrow.Content;

/// <summary>Flat outlines to raise on a surface with <see cref="MeshBuilder.Prism"/>.</summary>
static class Emblems
{
    /// <summary>
    /// Nine steps of 36 degrees from the top give ten points without repeating the first; the odd
    /// ones are halved to make the notches.
    /// </summary>
    public static Vector2[] Star(float radius) =>
        [.. MeshBuilder.Arc(default, radius, 90, 414, 9).Select((point, i) => i % 2 == 0 ? point : point / 2)];

    public static Vector2[] Bolt(float height) => Scaled(height,
        [new(0.2f, 0.5f), new(-0.3f, -0.08f), new(-0.03f, -0.08f), new(-0.2f, -0.5f), new(0.3f, 0.1f), new(0.03f, 0.1f)]);

    /// <summary>Points along x.</summary>
    public static Vector2[] Arrow(float length) => Scaled(length,
        [new(0.5f, 0), new(0.1f, 0.36f), new(0.1f, 0.16f), new(-0.5f, 0.16f), new(-0.5f, -0.16f), new(0.1f, -0.16f), new(0.1f, -0.36f)]);

    /// <summary>
    /// The outlines are 1 long, so the size is the finished length.
    /// </summary>
    static Vector2[] Scaled(float size, Vector2[] outline) => Array.ConvertAll(outline, point => point * size);
}
