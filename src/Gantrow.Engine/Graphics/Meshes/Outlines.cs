namespace Gantrow.Engine.Graphics;

/// <summary>What spun and extruded shapes both need of a flat outline. Its outside is on the right of its way.</summary>
static class Outlines
{
    /// <summary>The cosine of 50 degrees: a gentler corner is shaded as a curve.</summary>
    const float SmoothAbove = 0.64f;

    public static List<Vector2> WithoutRepeats(IReadOnlyList<Vector2> points) =>
        [.. points.Where((point, i) => i == 0 || !Coincide(point, points[i - 1]))];

    public static bool Coincide(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Vectors.Epsilon;

    public static Vector2 Outward(Vector2 edge) => new(edge.Y, -edge.X);

    /// <summary>
    /// An edge's normal where it meets a neighbour. The longer of the two weighs more, and so stays flat.
    /// </summary>
    public static Vector2 NormalAtJoint(Vector2 edge, Vector2 neighbour)
    {
        bool smooth = Vector2.Dot(edge.Normalized, neighbour.Normalized) > SmoothAbove;
        return Vector2.Normalize(Outward(smooth ? edge * edge.Length() + neighbour * neighbour.Length() : edge));
    }
}
