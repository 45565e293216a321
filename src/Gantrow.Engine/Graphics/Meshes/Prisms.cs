/*
 * Turns a flat outline into a solid. Make tidies the points, lays down two inset faces
 * triangulated by ClipEars, then walks the edges, adding a side wall and two bevel strips for
 * each. The faces' vertices must enter the builder first, since later steps find them by index.
 */
namespace Gantrow.Engine.Graphics;

/// <summary>Flat polygons given a depth, with a bevel around both faces.</summary>
static class Prisms
{
    public static Mesh Make(IReadOnlyList<Vector2> outline, float depth, float bevel)
    {
        // A repeated point, here or where the outline closes, would make an edge of no length,
        // with no direction to take a normal from.
        List<Vector2> points = Outlines.WithoutRepeats(outline);
        if (Outlines.Coincide(points[0], points[^1]))
            points.RemoveAt(points.Count - 1);
        int count = points.Count;
        // The sum is twice the signed area: the square (0, 0), (1, 0), (1, 1), (0, 1) gives 2 and
        // is kept. Outward and the ear test both need this counterclockwise order.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % count])).Sum() < 0)
            points.Reverse();
        // Past half the depth, the back and front rims would cross.
        bevel = MathF.Min(bevel, depth / 2);

        Vector2 min = points.Aggregate(Vector2.Min), size = points.Aggregate(Vector2.Max) - min;
        var builder = new MeshBuilder();
        // Vertex 2i is point i on the back face, and 2i + 1 the same point on the front face.
        for (int i = 0; i < count; i++)
        {
            Vector2 inset = points[i] - Mitre(Edge(i - 1), Edge(i)) * bevel;
            builder.Vertex(inset.WithZ(-depth / 2), Vector3.Back, (inset - min) / size);
            builder.Vertex(inset.WithZ(depth / 2), Vector3.Forward, (inset - min) / size);
        }
        foreach ((int a, int b, int c) in ClipEars(points))
        {
            builder.Face(2 * a, 2 * b, 2 * c);
            builder.Face(2 * a + 1, 2 * b + 1, 2 * c + 1);
        }
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            // Each edge has its own rim vertices, so a sharp corner can hold two normals.
            int from = Rim(i, Outlines.NormalAtJoint(Edge(i), Edge(i - 1)));
            int to = Rim(next, Outlines.NormalAtJoint(Edge(i), Edge(i + 1)));
            builder.Face(from, to, to + 1, from + 1);
            // Without a bevel these strips have no area, and Face drops them.
            builder.Face(from, to, 2 * next, 2 * i);
            builder.Face(from + 1, to + 1, 2 * next + 1, 2 * i + 1);
        }
        return builder.Build();

        Vector2 Edge(int i) => points[(i + 1) % count] - points[(i + count) % count];

        int Rim(int i, Vector2 normal)
        {
            int back = builder.Vertex(points[i].WithZ(bevel - depth / 2), normal.WithZ(), (points[i] - min) / size);
            builder.Vertex(points[i].WithZ(depth / 2 - bevel), normal.WithZ(), (points[i] - min) / size);
            return back;
        }
    }

    /// <summary>The step from a corner that moves both its edges out by 1; shortened at a spike.</summary>
    static Vector2 Mitre(Vector2 arriving, Vector2 leaving)
    {
        Vector2 a = Outlines.Outward(arriving).Normalized, b = Outlines.Outward(leaving).Normalized;
        // Normals (1, 0) and (0, 1) give (1, 1), which moves each edge by 1. The floor keeps the
        // divisor off zero where the outline doubles back.
        return (a + b) / MathF.Max(1 + Vector2.Dot(a, b), 0.2f);
    }

    static IEnumerable<(int, int, int)> ClipEars(List<Vector2> points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Count)];
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; cutting any corner at least comes to an end.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int a, int b, int c) = Corner(i);
            // A left turn with no other remaining point in or on its triangle.
            return Side(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0
                    && Side(c, a, p) >= 0);
        }

        float Side(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]);
    }
}
