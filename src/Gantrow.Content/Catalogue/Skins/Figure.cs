namespace Gantrow.Content;

/// <summary>
/// The vocabulary in which skins are modelled, in a launcher's space (see <see cref="Launcher"/> for the room they may
/// take). Colours are 0xRRGGBB. The player sees the top of the rear end best, so that is where a creature has its head.
/// </summary>
sealed class Figure
{
    public const uint White = 0xFFFFFF, Cream = 0xFFF3D6, Ink = 0x2B2D5E, Gold = 0xFFC629, Red = 0xF5404C, Steel = 0xC9D3E8;

    public static readonly uint[] Rainbow = [0xFF4D63, 0xFF9A2E, 0xFFE135, 0x4FD33A, 0x36A3FF, 0xAE5CFF];

    const int Sides = 14, SmallSides = 8;

    static readonly Vector3 AlongZ = new(90, 0, 0), AlongX = new(0, 0, 90);

    readonly MeshBuilder mesh = new();

    public Mesh Build(string name = "Figure") => mesh.Build(name);

    public Figure Ball(uint color, float radius, Vector3 at) => Egg(color, new(radius), at);

    public Figure Egg(uint color, Vector3 radii, Vector3 at, Vector3 turn = default) =>
        With(mesh.Ellipsoid(radii, at, turn, Color.Hex(color),
            radii.Length() > 0.2f ? 20 : radii.Length() > 0.05f ? 12 : SmallSides));

    public Figure Block(uint color, Vector3 size, Vector3 at, Vector3 turn = default) =>
        With(mesh.Box(size, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.28f, at, turn, Color.Hex(color)));

    /// <summary>A cylinder or a cut cone along z, on the middle line.</summary>
    public Figure Barrel(uint color, float y, (float Z, float Radius) from, (float Z, float Radius) to, int sides = Sides) =>
        With(mesh.Cone(from.Radius, to.Z - from.Z, to.Radius, new(0, y, (from.Z + to.Z) / 2), AlongZ, Color.Hex(color),
            sides));

    /// <summary>A flat, round slab.</summary>
    public Figure Disc(uint color, float radius, float height, Vector3 at) =>
        With(mesh.Cylinder(radius, height, height * 0.15f, at, default, Color.Hex(color), sides: 24));

    /// <summary>A ring around z.</summary>
    public Figure Band(uint color, float radius, float thickness, Vector3 at) =>
        With(mesh.Torus(radius, thickness, at, AlongZ, Color.Hex(color), Sides));

    /// <summary>A ring around y.</summary>
    public Figure Hoop(uint color, float radius, float thickness, Vector3 at) =>
        With(mesh.Torus(radius, thickness, at, default, Color.Hex(color), Sides));

    public Figure Spike(uint color, float radius, Vector3 from, Vector3 to, float tipRadius = 0.004f, int sides = 10) =>
        With(mesh.Tube([from, to], radius, tipRadius, color: Color.Hex(color), sides: sides));

    /// <summary>A curved, tapering pipe with round ends.</summary>
    public Figure Pipe(uint color, float radius, float endRadius, int steps, Func<float, Vector3> at) =>
        With(mesh.Tube([.. Enumerable.Range(0, steps + 1).Select(i => at((float)i / steps))], radius, endRadius,
                color: Color.Hex(color), sides: radius > 0.05f ? Sides : SmallSides))
            .Ball(color, radius, at(0)).Ball(color, endRadius, at(1));

    public Figure Wheel(uint tyre, uint hub, float radius, float width, Vector3 at) => With(mesh
        .Cylinder(radius, width, width * 0.3f, at, AlongX, Color.Hex(tyre), Sides)
        .Cylinder(radius * 0.52f, width + 0.016f, 0.006f, at, AlongX, Color.Hex(hub), 10));

    /// <summary>An upright plate on the middle line; its outline is in z and y.</summary>
    public Figure Fin(uint color, float thickness, params Vector2[] outline) =>
        With(mesh.Prism(outline, thickness, thickness * 0.3f, turn: new(0, -90, 0), color: Color.Hex(color)));

    /// <summary>A plate that starts level and is raised about z; its outline is in x and z.</summary>
    public Figure Wing(uint color, Vector3 root, float raise, params Vector2[] outline) => With(mesh.Add(
        new MeshBuilder().Prism(outline, 0.03f, 0.01f, turn: AlongZ, color: Color.Hex(color)).Build(), root,
            new(0, 0, raise)));

    /// <summary>A cut stone.</summary>
    public Figure Gem(uint color, float radius, float length, Vector3 at, Vector3 turn = default)
    {
        Mesh stone = new MeshBuilder().Lathe(
            [new(0, -length / 2), new(radius, -length * 0.2f), new(radius, length * 0.2f), new(0, length / 2)],
                sides: 6).Build();
        return With(mesh.Add(Faceted(stone), at, turn, Color.Hex(color)));
    }

    public Figure Star(uint color, float radius, Vector3 at, Vector3 turn) =>
        With(mesh.Prism(Emblems.Star(radius), 0.025f, 0.006f, at, turn, Color.Hex(color)));

    /// <summary>A part and its mirror image on the other side.</summary>
    public Figure Pair(Func<Figure, Figure> right)
    {
        Mesh part = right(new()).Build();
        return With(mesh.Add(part).Add(part, scale: new(-1, 1, 1)));
    }

    public Figure Repeat(int count, Func<Figure, int, Figure> part) => Enumerable.Range(0, count).Aggregate(this, part);

    /// <summary>Modelled about its own centre, about 0.16 in radius and facing back; it looks up at the player.</summary>
    public Figure Head(Func<Figure, Figure> head) =>
        With(mesh.Add(head(new()).Build(), at: new(0, -0.07f, 0.17f), turn: new(24, 0, 0)));

    /// <summary>Two eyes that face back; <paramref name="at"/> is the right one.</summary>
    public Figure Eyes(float size, Vector3 at) => Pair(eye => eye
        .Egg(White, new Vector3(1, 1.12f, 0.8f) * size, at)
        .Egg(Ink, new Vector3(0.62f, 0.72f, 0.45f) * size, at + new Vector3(-0.06f, 0.1f, -0.5f) * size)
        .Ball(White, size * 0.2f, at + new Vector3(0.1f, 0.42f, -0.82f) * size));

    static Mesh Faceted(Mesh smooth)
    {
        var flat = new Mesh
        {
            Positions = Array.ConvertAll(smooth.Triangles, corner => smooth.Positions[corner]),
            Triangles = [.. Enumerable.Range(0, smooth.Triangles.Length)],
        };
        flat.RecalculateNormals();
        return flat;
    }

    Figure With(MeshBuilder grown) => this;
}
