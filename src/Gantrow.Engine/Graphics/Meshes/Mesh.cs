namespace Gantrow.Engine.Graphics;

/// <summary>
/// Triangles with a normal, and optionally a texture coordinate and a colour, at each vertex. A triangle a, b, c faces
/// the way of <c>Cross(b - a, c - a)</c>: clockwise, seen from the front. Assign a new array to change the mesh.
/// </summary>
public sealed class Mesh(string name = "Mesh") : IShared
{
    static Mesh? sphere, cube, quad;

    Bounds? bounds;

    /// <summary>A ball 1 across. Evenly scaled, it is drawn perfectly round, and far more cheaply than any other.</summary>
    public static Mesh Sphere => sphere ??= new MeshBuilder().Sphere(0.5f, sides: 24).Build("Sphere")
        .WithLowerDetail(0.06f, new MeshBuilder().Sphere(0.5f, sides: 10).Build("Far sphere"));

    /// <summary>A sharp-edged cube 1 across.</summary>
    public static Mesh Cube => cube ??= new MeshBuilder().Box(Vector3.One, bevel: 0).Build("Cube");

    /// <summary>A square 1 across that faces back, toward a camera looking along z.</summary>
    public static Mesh Quad => quad ??= new MeshBuilder().Quad(Vector2.One).Build("Quad");

    public string Name { get; set; } = name;

    public Vector3[] Positions { get; set => field = Changed(value); } = [];

    public Vector3[] Normals { get; set => field = Changed(value); } = [];

    /// <summary>Empty, or one for each vertex; (0, 0) is the bottom left of a texture.</summary>
    public Vector2[] Uvs { get; set => field = Changed(value); } = [];

    /// <summary>Empty, or one for each vertex; they multiply the material's colour.</summary>
    public Color[] Colors { get; set => field = Changed(value); } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set => field = Changed(value); } = [];

    public List<BlendShape> BlendShapes { get; } = [];

    public Bounds Bounds => bounds ??= Measure();

    /// <summary>Rises with every change, so that copies kept elsewhere know they are out of date.</summary>
    public int Version { get; private set; }

    Mesh? LowerDetail { get; set; }

    float LowerDetailBelow { get; set; }

    /// <summary>Has a simpler mesh stand in while this one spans less than a share of the view's height.</summary>
    public Mesh WithLowerDetail(float belowShare, Mesh simpler)
    {
        (LowerDetailBelow, LowerDetail) = (belowShare, simpler);
        return this;
    }

    /// <summary>Adds a blend shape that, at weight 100, puts each vertex where <paramref name="move"/> says.</summary>
    public Mesh WithBlendShape(Func<Vector3, Vector3> move)
    {
        BlendShapes.Add(new([.. Positions.Select(position => move(position) - position)]));
        return this;
    }

    /// <summary>Gives each vertex the mean normal of the triangles that share it, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Positions.Length];
        for (int i = 0; i < Triangles.Length; i += 3)
        {
            (int a, int b, int c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        Normals = Array.ConvertAll(normals, static sum => sum == Vector3.Zero ? sum : Vector3.Normalize(sum));
    }

    /// <summary>A mesh with the same vertices and triangles that can change without changing this one.</summary>
    public Mesh Copy() => new(Name)
    {
        Positions = [.. Positions],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        Colors = [.. Colors],
        Triangles = [.. Triangles],
    };

    public override string ToString() => Name;

    internal Mesh DetailFor(float viewShare) =>
        LowerDetail is not null && viewShare < LowerDetailBelow ? LowerDetail.DetailFor(viewShare) : this;

    T[] Changed<T>(T[] value)
    {
        Version++;
        bounds = null;
        return value;
    }

    Bounds Measure()
    {
        Bounds box = Positions.Length == 0 ? default : new(Positions[0], Positions[0]);
        foreach (Vector3 position in Positions)
            box = box.Including(position);
        return box;
    }
}

/// <summary>How far each vertex of a mesh moves at a weight of 100.</summary>
public sealed record BlendShape(Vector3[] Offsets);
