namespace Gantrow.Engine.Graphics;

/// <summary>
/// Joins chunky shapes into one mesh. A shape is centred on <c>at</c> with its axis along y, turned by the Euler angles
/// <c>turn</c>; its <c>color</c> multiplies the material's. Triangles are what a frame pays for: keep sides low.
/// </summary>
/// <example><code>
/// new MeshBuilder()
///     .Box(new(2, 0.5f, 2), bevel: 0.1f, color: wood)
///     .Cylinder(0.2f, 3, at: new(0, 1.5f, 0), color: steel)
///     .Build("Post");
/// </code></example>
public sealed class MeshBuilder
{
    const int Sides = 16;

    readonly List<Vector3> positions = [], normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<int> triangles = [];

    /// <summary>
    /// Leaves bevels off and goes round in fewer sides, for a stand-in that is only seen from afar, where neither
    /// shows. Meshes added whole are kept as they are.
    /// </summary>
    public bool IsCoarse { get; init; }

    /// <summary>A box whose edges are cut back by <paramref name="bevel"/> and shaded as if rounded.</summary>
    public MeshBuilder Box(Vector3 size, float bevel = 0.06f, Vector3 at = default, Vector3 turn = default,
        Color? color = null) => Add(Boxes.Make(size, IsCoarse ? 0 : bevel), at, turn, color);

    /// <summary>A flat rectangle in x and y, facing back.</summary>
    public MeshBuilder Quad(Vector2 size, Vector3 at = default, Vector3 turn = default, Color? color = null) =>
        Add(Boxes.Quad(size), at, turn, color);

    public MeshBuilder Sphere(float radius, Vector3 at = default, Color? color = null, int sides = Sides) =>
        Ellipsoid(new(radius), at, default, color, sides);

    public MeshBuilder Ellipsoid(Vector3 radii, Vector3 at = default, Vector3 turn = default, Color? color = null,
        int sides = Sides)
    {
        sides = SidesFor(sides);
        return Add(Lathes.Make([.. Arc(default, 1, -90, 90, sides / 2)], sides), at, turn, color, radii);
    }

    /// <summary>A rod with round ends; <paramref name="height"/> includes them.</summary>
    public MeshBuilder Capsule(float radius, float height, Vector3 at = default, Vector3 turn = default,
        Color? color = null, int sides = Sides)
    {
        var end = new Vector2(0, MathF.Max(height / 2 - radius, 0));
        int steps = Math.Max(2, sides / 4);
        return Lathe([.. Arc(-end, radius, -90, 0, steps), .. Arc(end, radius, 0, 90, steps)], at, turn, color, sides);
    }

    public MeshBuilder Cylinder(float radius, float height, float bevel = 0, Vector3 at = default,
        Vector3 turn = default, Color? color = null, int sides = Sides)
    {
        float top = height / 2, cut = IsCoarse ? 0 : MathF.Min(bevel, MathF.Min(radius, top));
        return Lathe(
            [new(0, -top), new(radius - cut, -top), new(radius, cut - top), new(radius, top - cut),
                new(radius - cut, top), new(0, top)],
            at, turn, color, sides);
    }

    /// <summary>A cone pointing up, cut off where it has narrowed to <paramref name="topRadius"/>.</summary>
    public MeshBuilder Cone(float radius, float height, float topRadius = 0, Vector3 at = default,
        Vector3 turn = default, Color? color = null, int sides = Sides) => Lathe(
        [new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)],
        at, turn, color, sides);

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(float radius, float thickness, Vector3 at = default, Vector3 turn = default,
        Color? color = null, int sides = Sides) =>
        Lathe([.. Arc(new(radius, 0), thickness, -180, 180, 8)], at, turn, color, sides);

    /// <summary>
    /// Spins an outline of (radius, height) points, given from the bottom up, around y. Gentle corners are smoothed.
    /// Begin and end at radius 0 for a closed solid.
    /// </summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, Vector3 at = default, Vector3 turn = default,
        Color? color = null, int sides = Sides) => Add(Lathes.Make(profile, SidesFor(sides)), at, turn, color);

    /// <summary>A pipe with closed ends through the points, tapering to <paramref name="endRadius"/> if given.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, Vector3 at = default,
        Vector3 turn = default, Color? color = null, int sides = 8) =>
        Add(Tubes.Make(path, radius, endRadius ?? radius, SidesFor(sides)), at, turn, color);

    /// <summary>A polygon in x and y, concave or not, given a depth along z.</summary>
    public MeshBuilder Prism(IReadOnlyList<Vector2> outline, float depth, float bevel = 0, Vector3 at = default,
        Vector3 turn = default, Color? color = null) =>
        Add(Prisms.Make(outline, depth, IsCoarse ? 0 : bevel), at, turn, color);

    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, Color? color = null,
        Vector3? scale = null)
    {
        Matrix4x4 placement = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn));
        placement.Translation = at;
        return Add(mesh, placement, color);
    }

    public MeshBuilder Add(Mesh mesh, in Matrix4x4 placement, Color? color = null)
    {
        int first = positions.Count;
        Matrix4x4 forNormals =
            Matrix4x4.Invert(placement, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : placement;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[i], placement));
            Vector3 normal = i < mesh.Normals.Length ? mesh.Normals[i] : default;
            normals.Add(Vector3.TransformNormal(normal, forNormals).Normalized);
            uvs.Add(i < mesh.Uvs.Length ? mesh.Uvs[i] : default);
            colors.Add((i < mesh.Colors.Length ? mesh.Colors[i] : Color.White) * (color ?? Color.White));
        }
        // A mirror turns triangles inside out.
        (int second, int third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
            Triangle(first + mesh.Triangles[i], first + mesh.Triangles[i + second], first + mesh.Triangles[i + third]);
        return this;
    }

    /// <summary>Adds a single vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color ?? Color.White);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => triangles.AddRange(a, b, c);

    /// <summary>Fills a convex run of vertices, facing the way their normals point; what has no area is left out.</summary>
    public void Face(params ReadOnlySpan<int> corners)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            (int a, int b, int c) = (corners[0], corners[i - 1], corners[i]);
            var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (facing.LengthSquared() < 1e-16f)
                continue;
            if (Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) > 0)
                Triangle(a, b, c);
            else
                Triangle(a, c, b);
        }
    }

    /// <summary>Multiplies the colour of every vertex so far by a function of its position, as for a gradient.</summary>
    public MeshBuilder Shade(Func<Vector3, Color> colorAt)
    {
        for (int i = 0; i < colors.Count; i++)
            colors[i] *= colorAt(positions[i]);
        return this;
    }

    public Mesh Build(string name = "Mesh") => new(name)
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Triangles = [.. triangles],
    };

    /// <summary>A third fewer sides when coarse, kept even so that a sphere still has a ring at its middle.</summary>
    int SidesFor(int sides) => IsCoarse && sides > 6 ? Math.Max(6, sides * 2 / 3 & ~1) : sides;

    /// <summary>Points on a circle from one angle to another, in degrees from x toward y; for outlines.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            yield return center + new Vector2(cos, sin) * radius;
        }
    }
}
