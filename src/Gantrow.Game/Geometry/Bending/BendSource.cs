namespace Gantrow.Game.Geometry;

/// <summary>
/// A mesh turned and scaled, ready to be bent: its x will run along a path and its y along the path's normal.
/// </summary>
public sealed class BendSource : IShared
{
    static readonly Quaternion XOntoForward = Quaternion.Euler(0, -90, 0);

    readonly Vector3[] positions;
    readonly Vector3[] normals;
    readonly int[] triangles;

    public BendSource(Mesh mesh, Quaternion rotation, Vector3 scale)
    {
        Mesh = mesh;
        positions = [.. mesh.Positions.Select(position => rotation * position * scale)];
        // A normal scales by the inverse of what its surface does.
        var normalScale = new Vector3(scale.Y * scale.Z, scale.X * scale.Z, scale.X * scale.Y);
        bool mirrored = scale.X * scale.Y * scale.Z < 0;
        normals = [.. mesh.Normals.Select(normal => (rotation * normal * normalScale).Normalized * (mirrored ? -1 : 1))];
        triangles = [.. mesh.Triangles];
        if (mirrored)
            Array.Reverse(triangles);
        if (positions.Length == 0)
            return;
        MinX = positions.Min(position => position.X);
        Length = positions.Max(position => position.X) - MinX;
    }

    public Mesh Mesh { get; }

    public float MinX { get; }

    public float Length { get; }

    /// <summary>Bends copies laid end to end.</summary>
    /// <param name="frameAt">The path's point and frame for a distance from the start of the first copy.</param>
    public Mesh Bend(string name, int copies, Func<float, (Vector3 Position, Quaternion Rotation)> frameAt)
    {
        var bentPositions = new Vector3[positions.Length * copies];
        var bentNormals = new Vector3[normals.Length * copies];
        int[] bentTriangles = new int[triangles.Length * copies];
        // The vertices of one cross-section share a look-up.
        Dictionary<float, (Vector3 Position, Quaternion Turn)> sections = [];
        for (int copy = 0; copy < copies; copy++)
        {
            int first = copy * positions.Length;
            for (int i = 0; i < positions.Length; i++)
            {
                float along = copy * Length + (positions[i].X - MinX);
                if (!sections.TryGetValue(along, out var section))
                {
                    (Vector3 point, Quaternion frame) = frameAt(along);
                    sections[along] = section = (point, frame * XOntoForward);
                }
                (bentPositions[first + i], Vector3 normal) = GetBent(i, section.Position, section.Turn);
                if (normals.Length > 0)
                    bentNormals[first + i] = normal;
            }
            for (int i = 0; i < triangles.Length; i++)
                bentTriangles[copy * triangles.Length + i] = first + triangles[i];
        }
        return new(name)
        {
            Positions = bentPositions,
            Normals = bentNormals,
            Triangles = bentTriangles,
            Uvs = Repeated(Mesh.Uvs, copies),
            Colors = Repeated(Mesh.Colors, copies),
        };
    }

    /// <summary>A vertex in its cross-section at a point of the path, which its x has already chosen.</summary>
    (Vector3 Position, Vector3 Normal) GetBent(int vertex, Vector3 point, Quaternion turn) =>
        (point + turn * (positions[vertex] with { X = 0 }), normals.Length > 0 ? turn * normals[vertex] : default);

    static T[] Repeated<T>(T[] channel, int copies) =>
        [.. Enumerable.Repeat(channel, copies).SelectMany(values => values)];
}
