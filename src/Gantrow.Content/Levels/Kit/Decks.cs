namespace Gantrow.Content;

/// <summary>The floors of one set of scenery: tiles on a coloured band, on pillars. Each shape is made once.</summary>
sealed class Decks(Scenery scenery)
{
    /// <summary>How far a round deck stands above the straight ones that run into it.</summary>
    public const float RoundLip = 0.05f;

    const float TileDepth = 0.7f;
    const float PillarLength = 48;
    const float StepRise = 0.3f;
    const float RoundedRailsWithin = 22;

    /// <summary>How far markings stand above the tiles.</summary>
    const float Paint = 0.025f;

    readonly Dictionary<string, SceneObject> made = [];

    /// <summary>Runs along z from the origin, in steps if it rises or falls.</summary>
    public SceneObject Straight(float width, float length, float rise = 0) =>
        Once($"Deck {width} x {length}, rising {rise}", deck => ShapeStraight(deck, width, length, rise));

    /// <summary>Centred on the origin and railed all round but for some openings, given in degrees from z.</summary>
    public SceneObject Round(float radius, params float[] openings) =>
        Once($"Deck of radius {radius}, open at {string.Join(' ', openings)}", deck => ShapeRound(deck, radius, openings));

    static void Pillar(MeshBuilder builder, float radius, Vector3 top) => builder.Lathe(
        [new(radius, -PillarLength), new(radius, -4), new(radius * 1.25f, -3.7f), new(radius * 1.25f, -3),
            new(radius * 2, -1.2f)],
        top, sides: 10);

    /// <summary>A ring on a deck long enough to fight on, and a dashed line along any other.</summary>
    static void PaintMarkings(Model model, float width, float length)
    {
        if (length >= Arena.Yard.Length)
        {
            PaintRing(model, width * 0.36f, new(0, 0, length * 0.45f));
            return;
        }
        for (float z = 1; z < length; z += 2)
            model.Plain.Quad(new(0.3f, 1), new(0, Paint, z), new(90, 0, 0));
    }

    static void PaintRing(Model model, float radius, Vector3 at)
    {
        model.Plain.Lathe([new(radius, Paint), new(radius - 0.35f, Paint)], at, sides: 32);
        model.Accent.Lathe([new(radius - 0.35f, Paint), new(radius - 0.8f, Paint)], at, sides: 32);
    }

    static void AddFloor(SceneObject deck, MeshBuilder tiles, MeshBuilder band, MeshBuilder pillars)
    {
        WorldMaterials world = WorldMaterials.Shared;
        deck.Add(new Ground
        {
            rendererCubeTop = deck.Add(new MeshRenderer(tiles.Build("Tiles"), world.Tiles[0])),
            rendererCubeMiddle = deck.Add(new MeshRenderer(band.Build("Band"), world.Trim)),
            rendererCubeBottom = deck.Add(new MeshRenderer(pillars.Build("Pillars"), world.Pillars)),
        });
    }

    static void AddCollider(SceneObject deck, Vector2 size, Vector3 centreOfTop, Vector3 turn = default)
    {
        SceneObject solid = deck.AddChild("Solid", centreOfTop);
        solid.Transform.LocalEulerAngles = turn;
        solid.Add(new BoxCollider { Size = new(size.X, 2, size.Y), Center = Vector3.Down });
    }

    /// <summary>Where the pieces of rail stand on a circle, spread evenly between its openings.</summary>
    static IEnumerable<float> RailAngles(float rim, float[] openings)
    {
        float halfOpening = float.RadiansToDegrees(MathF.Asin(Route.Width / 2 / rim));
        float[] ends = [.. openings.Select(angle => float.Repeat(angle, 360)).Order()];
        for (int i = 0; i < ends.Length; i++)
        {
            float from = ends[i] + halfOpening, to = (i + 1 < ends.Length ? ends[i + 1] : ends[0] + 360) - halfOpening;
            int pieces = float.RoundToInt(float.DegreesToRadians(to - from) * rim / Scenery.RailLength);
            for (int piece = 0; piece < pieces; piece++)
                yield return float.Lerp(from, to, (piece + 0.5f) / pieces);
        }
    }

    SceneObject Once(string name, Action<SceneObject> shape)
    {
        if (!made.TryGetValue(name, out SceneObject? deck))
            shape(made[name] = deck = new(name) { Layer = LayersInt.GROUND });
        return deck;
    }

    void ShapeStraight(SceneObject deck, float width, float length, float rise)
    {
        MeshBuilder tiles = new(), band = new(), pillars = new();
        var markings = new Model("Markings");
        int steps = Math.Max(1, float.RoundToInt(MathF.Abs(rise) / StepRise));
        for (int i = 0; i < steps; i++)
        {
            float z = length * (i + 0.5f) / steps;
            tiles.Box(new(width, TileDepth, length / steps), 0.08f, new(0, HeightAt(z) - TileDepth / 2, z));
            if (steps > 1)
                markings.Accent.Box(new(width * 0.45f, TileDepth, length / steps + 0.08f), 0.08f,
                    new(0, HeightAt(z) - TileDepth / 2 + Paint, z));
        }
        if (steps == 1)
            PaintMarkings(markings, width, length);

        var slope = new Vector3(-float.RadiansToDegrees(MathF.Atan2(rise, length)), 0, 0);
        var middle = new Vector3(0, rise / 2, length / 2);
        float run = middle.Length() * 2;
        band.Box(new(width + 0.7f, 0.6f, run), 0.18f, middle + Vector3.Down * 0.85f, slope);
        pillars.Box(new(width - 0.6f, 0.8f, run - 0.6f), 0, middle + Vector3.Down * 1.4f, slope, Model.Shaded);
        int legs = Math.Max(1, (int)(length / 10));
        for (int i = 0; i < legs; i++)
        {
            float z = length * (i + 0.5f) / legs;
            Pillar(pillars, MathF.Min(width, length) * 0.19f, new(0, HeightAt(z), z));
        }
        AddFloor(deck, tiles, band, pillars);
        AddCollider(deck, new(width, run), middle, slope);

        markings.AddTo(deck);
        AddRails(deck, (rails, piece) =>
        {
            for (float z = Scenery.RailLength / 2; z < length; z += Scenery.RailLength)
            {
                rails.Add(piece, new(0.2f - width / 2, HeightAt(z), z), pitch: slope.X);
                rails.Add(piece, new(width / 2 - 0.2f, HeightAt(z), z), pitch: slope.X);
            }
        });

        float HeightAt(float z) => rise * z / length;
    }

    void ShapeRound(SceneObject deck, float radius, float[] openings)
    {
        MeshBuilder tiles = new(), band = new(), pillars = new();
        tiles.Cylinder(radius, TileDepth, 0.08f, new(0, RoundLip - TileDepth / 2, 0), sides: 32);
        band.Cylinder(radius + 0.35f, 0.6f, 0.18f, new(0, -0.86f, 0), sides: 32);
        Pillar(pillars, radius * 0.42f, default);
        AddFloor(deck, tiles, band, pillars);
        // Six bars across each other make a twelve-sided disc.
        for (int i = 0; i < 6; i++)
            AddCollider(deck, new Vector2(0.52f, 1.93f) * radius, Vector3.Up * RoundLip, new(0, i * 30, 0));

        Model.Of("Markings", markings => PaintRing(markings, radius * 0.55f, Vector3.Up * RoundLip)).AddTo(deck);
        AddRails(deck, (rails, piece) =>
        {
            float rim = radius - 0.25f;
            foreach (float angle in RailAngles(rim, openings))
                rails.Add(piece, Quaternion.Euler(0, angle, 0) * new Vector3(0, RoundLip, rim), yaw: angle + 90);
        });
    }

    void AddRails(SceneObject deck, Action<Model, Model> lay) => Model.Of("Rails", rails => lay(rails, scenery.Rail))
        .Beyond(RoundedRailsWithin, Model.Of("Rails", rails => lay(rails, scenery.FarRail)))
        .AddTo(deck);
}
