/*
 * Builds a bend by laying an arc, hanging one mesh bender on it for each of the deck, trim,
 * underside and railings, and then spacing pillars and route marks along it. The path is
 * initialised before its length is read, as the stretch of the spans, the pillars and the marks
 * all depend on that length. The span meshes are made on first use and shared by bends of every
 * angle.
 */
namespace Gantrow.Content;

/// <summary>A walkway on an arc: its deck, trim and railings are straight spans bent along the one path.</summary>
static class CurvedWalkways
{
    const float Radius = 20;
    const float Width = 8;
    /// <summary>
    /// Length along x of the piece that is repeated. Each span mesh has to reach from -2 to 2, or
    /// gaps open between copies.
    /// </summary>
    const float Span = 4;
    /// <summary>
    /// An upper limit: 45 degrees gives 3 marks 15 apart, while 50 gives 4 marks 12.5 apart.
    /// </summary>
    const float DegreesBetweenMarks = 15;

    static readonly Color Grout = new(0.8f, 0.79f, 0.84f), DarkTile = new(0.93f, 0.925f, 0.95f);

    static Mesh Deck => field ??= MakeDeck();

    /// <summary>
    /// The layers overlap in height so that no slit shows: the deck's base ends at -0.7, the trim
    /// runs from -0.55 to -1.15 and the underside from -1 to -1.8.
    /// </summary>
    static Mesh Trim => field ??= Halves(new(Span / 2, 0.6f, Width + 0.7f), height: -0.85f);

    static Mesh Underside => field ??= Halves(new(Span / 2, 0.8f, Width - 0.6f), height: -1.4f);

    static Mesh Railings => field ??= MakeRailings();

    /// <summary>
    /// The widest ring, at -1.2, ends inside the underside, which hides the open joint.
    /// </summary>
    static Mesh Pillar => field ??= new MeshBuilder()
        .Lathe([new(1.5f, MachineKit.Footing), new(1.5f, -4), new(1.9f, -3.7f), new(1.9f, -3), new(3, -1.2f)],
            color: Model.Shaded, sides: 10)
        .Build("Pillar");

    public static RoutePiece Make(float degrees)
    {
        WorldMaterials world = WorldMaterials.Shared;
        var root = new SceneObject("Bend");
        BezierCurve path = root.AddArc(Radius, degrees);
        path.forceNormals = true;
        path.Init();
        AddBent(path, Deck, world.Obstacle, LayersName.GROUND);
        AddBent(path, Trim, world.Trim);
        AddBent(path, Underside, world.Pillars);
        AddBent(path, Railings, world.Accent);

        // One pillar for each 14 of length or part of it, each in the middle of its share. A 45
        // degree bend is about 15.7 long, so it gets 2, at about 3.9 and 11.8.
        int pillars = float.CeilingToInt(path.totalCurveLength / 14);
        for (int i = 0; i < pillars; i++)
        {
            ObjectAlongCurve pillar = root.AddMesh("Pillar", Pillar, world.Pillars).SceneObject
                .Add(new ObjectAlongCurve { bezierCurve = path });
            pillar.Init(path.totalCurveLength * (i + 0.5f) / pillars, shift: 0);
            pillar.UpdateObjectPosition();
        }

        // Marks start one step in, not at the origin, and the last one falls on the end of the
        // path with the full turn.
        int marks = float.CeilingToInt(MathF.Abs(degrees) / DegreesBetweenMarks);
        return new(root, [.. Enumerable.Range(1, marks).Select(i =>
            new RouteMark(path.GetBezierPointAt(path.totalCurveLength * i / marks)!.position, degrees * i / marks))]);
    }

    /// <param name="layer">Every bent mesh has a collider; on the default one here it meets nothing.</param>
    static void AddBent(BezierCurve path, Mesh span, Material material, string layer = LayersName.TransparentFX)
    {
        // Whole spans, stretched a little so that they end with the path.
        float stretch = path.totalCurveLength / (Span * MathF.Max(1, MathF.Round(path.totalCurveLength / Span)));
        // For a length of 15.7, 15.7 / 4 rounds to 4 spans, each scaled by about 0.98. A path
        // shorter than half a span still gets one.
        path.SceneObject.Add(new BezierMeshBender
        {
            bezierCurve = path,
            mesh = span,
            meshName = span.Name,
            material = material,
            fillingMode = BezierMeshBender.FillingMode.Repeat,
            scale = new(stretch, 1, 1),
            layerToAdd = layer,
        });
    }

    static Mesh MakeDeck()
    {
        MeshBuilder deck = new MeshBuilder().Add(Halves(new(Span / 2, 0.68f, Width), height: -0.36f), color: Grout);
        // Two rows to a span keep the chequer going across the seam; an odd number would put like
        // colours side by side.
        for (int row = 0; row < 2; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                deck.Quad(new(1.92f), at: new(2 * row - 1, 0, 2 * column - 3), turn: PathKit.Level,
                    color: (row + column) % 2 == 0 ? Color.White : DarkTile);
            }
        }
        return deck.Build("Deck");
    }

    static Mesh MakeRailings()
    {
        var rails = new MeshBuilder();
        foreach (float side in (float[])[0.3f - Width / 2, Width / 2 - 0.3f])
        {
            // The middle point of each tube gives it a joint to bend at, level with the span's
            // single post.
            rails.Tube([new(-Span / 2, 1.1f, side), new(0, 1.1f, side), new(Span / 2, 1.1f, side)], 0.13f, sides: 6)
                .Tube([new(-Span / 2, 0.55f, side), new(0, 0.55f, side), new(Span / 2, 0.55f, side)], 0.07f, sides: 5)
                .Cylinder(0.15f, 1.3f, at: new(0, 0.65f, side), sides: 6)
                .Sphere(0.25f, at: new(0, 1.42f, side), sides: 8);
        }
        return rails.Build("Railings");
    }

    /// <summary>A span in two boxes, so that it has a joint to bend at.</summary>
    static Mesh Halves(Vector3 size, float height) => new MeshBuilder()
        .Box(size, bevel: 0, at: new(-Span / 4, height, 0))
        .Box(size, bevel: 0, at: new(Span / 4, height, 0))
        .Build("Beam");
}
