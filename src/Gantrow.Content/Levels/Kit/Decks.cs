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

    /// <summary>
    /// Rails go in runs of a few pieces, so that a run out of sight is not drawn and the far runs of the deck underfoot
    /// are drawn sharp.
    /// </summary>
    const int RailsARun = 16;

    /// <summary>How far off a deck's floor may stand in coarse.</summary>
    const float FloorCoarseBeyond = 45;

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

    /// <summary>Shapes the tiles, the band under them and the pillars, and again coarsely to stand in far off.</summary>
    static void AddFloor(SceneObject deck, Action<MeshBuilder, MeshBuilder, MeshBuilder> shape)
    {
        WorldMaterials world = WorldMaterials.Shared;
        MeshBuilder[] fine = Shaped(coarse: false), coarse = Shaped(coarse: true);
        deck.Add(new Ground
        {
            rendererCubeTop = deck.Add(new MeshRenderer(Part(0, "Tiles"), world.Tiles[0])),
            rendererCubeMiddle = deck.Add(new MeshRenderer(Part(1, "Band"), world.Trim)),
            rendererCubeBottom = deck.Add(new MeshRenderer(Part(2, "Pillars"), world.Pillars)),
        });

        Mesh Part(int index, string name) =>
            Model.StandIn(fine[index].Build(name), coarse[index].Build(name), FloorCoarseBeyond);

        MeshBuilder[] Shaped(bool coarse)
        {
            MeshBuilder[] parts = [new() { IsCoarse = coarse }, new() { IsCoarse = coarse }, new() { IsCoarse = coarse }];
            shape(parts[0], parts[1], parts[2]);
            return parts;
        }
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
        int steps = Math.Max(1, float.RoundToInt(MathF.Abs(rise) / StepRise));

        var slope = new Vector3(-float.RadiansToDegrees(MathF.Atan2(rise, length)), 0, 0);
        var middle = new Vector3(0, rise / 2, length / 2);
        float run = middle.Length() * 2;
        AddFloor(deck, (tiles, band, pillars) =>
        {
            for (int i = 0; i < steps; i++)
            {
                float z = length * (i + 0.5f) / steps;
                tiles.Box(new(width, TileDepth, length / steps), 0.08f, new(0, HeightAt(z) - TileDepth / 2, z));
            }
            band.Box(new(width + 0.7f, 0.6f, run), 0.18f, middle + Vector3.Down * 0.85f, slope);
            pillars.Box(new(width - 0.6f, 0.8f, run - 0.6f), 0, middle + Vector3.Down * 1.4f, slope, Model.Shaded);
            int legs = Math.Max(1, (int)(length / 10));
            for (int i = 0; i < legs; i++)
            {
                float z = length * (i + 0.5f) / legs;
                Pillar(pillars, MathF.Min(width, length) * 0.19f, new(0, HeightAt(z), z));
            }
        });
        AddCollider(deck, new(width, run), middle, slope);
        Model.Of("Markings", markings =>
        {
            if (steps == 1)
                PaintMarkings(markings, width, length);
            else
            {
                for (int i = 0; i < steps; i++)
                {
                    float z = length * (i + 0.5f) / steps;
                    markings.Accent.Box(new(width * 0.45f, TileDepth, length / steps + 0.08f), 0.08f,
                        new(0, HeightAt(z) - TileDepth / 2 + Paint, z));
                }
            }
        }, FloorCoarseBeyond).AddTo(deck);
        AddRails(deck, StraightRails());

        float HeightAt(float z) => rise * z / length;

        IEnumerable<RailPlace> StraightRails()
        {
            for (float z = Scenery.RailLength / 2; z < length; z += Scenery.RailLength)
            {
                yield return new(new(0.2f - width / 2, HeightAt(z), z), Pitch: slope.X);
                yield return new(new(width / 2 - 0.2f, HeightAt(z), z), Pitch: slope.X);
            }
        }
    }

    void ShapeRound(SceneObject deck, float radius, float[] openings)
    {
        AddFloor(deck, (tiles, band, pillars) =>
        {
            tiles.Cylinder(radius, TileDepth, 0.08f, new(0, RoundLip - TileDepth / 2, 0), sides: 32);
            band.Cylinder(radius + 0.35f, 0.6f, 0.18f, new(0, -0.86f, 0), sides: 32);
            Pillar(pillars, radius * 0.42f, default);
        });
        // Six bars across each other make a twelve-sided disc.
        for (int i = 0; i < 6; i++)
            AddCollider(deck, new Vector2(0.52f, 1.93f) * radius, Vector3.Up * RoundLip, new(0, i * 30, 0));

        Model.Of("Markings", markings => PaintRing(markings, radius * 0.55f, Vector3.Up * RoundLip), FloorCoarseBeyond)
            .AddTo(deck);
        float rim = radius - 0.25f;
        AddRails(deck, RailAngles(rim, openings)
            .Select(angle => new RailPlace(Quaternion.Euler(0, angle, 0) * new Vector3(0, RoundLip, rim), Yaw: angle + 90)));
    }

    void AddRails(SceneObject deck, IEnumerable<RailPlace> places)
    {
        foreach (RailPlace[] run in places.Chunk(RailsARun))
        {
            Model.Of("Rails", rails => Lay(rails, scenery.Rail, run))
                .Beyond(RoundedRailsWithin, Model.Of("Rails", rails => Lay(rails, scenery.FarRail, run)))
                .AddTo(deck);
        }

        static void Lay(Model rails, Model piece, RailPlace[] run)
        {
            foreach (RailPlace place in run)
                rails.Add(piece, place.At, place.Yaw, place.Pitch);
        }
    }

    /// <summary>Where one piece of rail stands on a deck, and how it is turned.</summary>
    readonly record struct RailPlace(Vector3 At, float Yaw = 0, float Pitch = 0);
}
