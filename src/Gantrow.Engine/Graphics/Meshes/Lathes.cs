/*
 * Builds a mesh by turning each edge of a profile into a band of quads between two rings of
 * vertices. Make walks the edges in order, and the local Ring adds the vertices for one profile
 * point and normal. Neighbouring bands share a ring where their normals agree, which shades
 * smoothly, and get separate rings at a crease.
 */
namespace Gantrow.Engine.Graphics;

/// <summary>Solids made by spinning a profile around y.</summary>
static class Lathes
{
    /// <summary>A surface that meets the axis at least this squarely is a dome there, and not a point.</summary>
    const float DomeAbove = 0.9f;

    public static Mesh Make(IReadOnlyList<Vector2> profile, int sides)
    {
        List<Vector2> points = Outlines.WithoutRepeats(profile);
        int edges = points.Count - 1;
        bool closed = edges > 1 && Outlines.Coincide(points[0], points[^1]);
        var builder = new MeshBuilder();
        (int Ring, Vector2 Normal) previous = (-1, default);

        for (int i = 0; i < edges; i++)
        {
            Vector2 lowerNormal = Outlines.NormalAtJoint(Edge(i), Edge(i - 1));
            int lower = previous.Normal == lowerNormal ? previous.Ring : Ring(i, lowerNormal);
            Vector2 upperNormal = Outlines.NormalAtJoint(Edge(i), Edge(i + 1));
            int upper = Ring(i + 1, upperNormal);
            for (int side = 0; side < sides; side++)
                builder.Face(lower + side, lower + side + 1, upper + side + 1, upper + side);
            previous = (upper, upperNormal);
        }
        return builder.Build();

        Vector2 Edge(int index)
        {
            // A closed profile wraps round to its other end; an open one has a zero edge there,
            // meaning no neighbour.
            index = closed ? (index + edges) % edges : index;
            return index < 0 || index >= edges ? Vector2.Zero : points[index + 1] - points[index];
        }

        int Ring(int index, Vector2 normal)
        {
            Vector2 point = points[index];
            // On the axis a ring shrinks to one point, so a dome's normals are set straight up or
            // down to agree: (0.3, 0.95) becomes (0, 1).
            if (point.X < Vectors.Epsilon && MathF.Abs(normal.Y) > DomeAbove)
                normal = new(0, MathF.Sign(normal.Y));
            int last = 0;
            // One vertex more than there are sides, as the seam needs both u = 0 and u = 1.
            for (int side = 0; side <= sides; side++)
            {
                float share = (float)side / sides;
                (float sin, float cos) = float.SinCosPi(2 * share);
                last = builder.Vertex(new(point.X * cos, point.Y, point.X * sin),
                    new(normal.X * cos, normal.Y, normal.X * sin), new(share, (float)index / edges));
            }
            return last - sides;
        }
    }
}
