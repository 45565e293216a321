namespace Gantrow.Game.Geometry;

/// <summary>Vertices and triangles that are still being worked on, and so can be read back and rearranged.</summary>
sealed class Surface
{
    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    public List<int> Triangles { get; } = [];

    /// <summary>Where the entry of <see cref="Triangles"/> at an index lies.</summary>
    public Vector3 Corner(int index) => Positions[Triangles[index]];

    public int AddVertex(Vector3 position, Vector3 normal = default, Vector2 uv = default)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Uvs.Add(uv);
        return Positions.Count - 1;
    }

    public Mesh ToMesh(string name) =>
        new(name) { Positions = [.. Positions], Normals = [.. Normals], Uvs = [.. Uvs], Triangles = [.. Triangles] };
}
