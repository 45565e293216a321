namespace Gantrow.Game.Geometry;

/// <summary>Turns flat faces into solids.</summary>
static class Sweep
{
    static readonly int[] PrismTriangles = [0, 1, 2, 1, 4, 5, 1, 5, 2, 0, 3, 4, 0, 4, 1, 2, 5, 3, 2, 3, 0, 5, 4, 3];

    /// <summary>
    /// The closed solid that a face leaves on its way through some placements, facing outward, without normals.
    /// </summary>
    public static Surface Through(Surface face, IReadOnlyList<Matrix4x4> placements)
    {
        var solid = new Surface();
        foreach (Matrix4x4 placement in placements)
        {
            for (int i = 0; i < face.Positions.Count; i++)
                solid.AddVertex(Vector3.Transform(face.Positions[i], placement), uv: face.Uvs[i]);
        }

        int ring = face.Positions.Count, lastRing = ring * (placements.Count - 1);
        solid.Triangles.AddRange(face.Triangles);
        solid.Triangles.AddRange(Enumerable.Reverse(face.Triangles).Select(index => index + lastRing));
        foreach ((int from, int to) in Boundary(face.Triangles))
        {
            for (int near = 0, far = ring; near < lastRing; near = far, far += ring)
                solid.Triangles.AddRange([near + to, near + from, far + from, near + to, far + from, far + to]);
        }

        // A face that moves the way it looks leaves the solid inside out.
        if (SignedVolume(solid) < 0)
            solid.Triangles.Reverse();
        return solid;
    }

    /// <summary>One triangle moved from one placement to another, as a closed convex solid.</summary>
    public static CollisionMesh Prism(Vector3[] corners, Matrix4x4 from, Matrix4x4 to)
    {
        Vector3[] positions =
        [
            .. corners.Select(corner => Vector3.Transform(corner, from)),
            .. corners.Select(corner => Vector3.Transform(corner, to)),
        ];
        return new(positions, PrismTriangles);
    }

    static float SignedVolume(Surface solid)
    {
        float sum = 0;
        for (int i = 0; i < solid.Triangles.Count; i += 3)
            sum += Vector3.Dot(solid.Corner(i), Vector3.Cross(solid.Corner(i + 1), solid.Corner(i + 2)));
        return sum / 6;
    }

    /// <summary>The edges that no other triangle runs back along.</summary>
    static IEnumerable<(int From, int To)> Boundary(List<int> triangles)
    {
        (int From, int To)[] edges =
            [.. triangles.Select((corner, i) => (corner, triangles[i % 3 == 2 ? i - 2 : i + 1]))];
        HashSet<(int, int)> all = [.. edges];
        return edges.Where(edge => !all.Contains((edge.To, edge.From)));
    }
}
