namespace Gantrow.Content;

/// <summary>A set of scenery: how walkways are railed and decorated, and what stands in the water around them.</summary>
abstract class Scenery
{
    public const float WaterLevel = -20.7f;

    /// <summary>The length of one <see cref="Rail"/>.</summary>
    public const float RailLength = 2;

    /// <summary>
    /// How far off a landmark may stand in coarse. Landmarks are big, so it must be far: there the fog has half
    /// swallowed it, and a side left off is less than a pixel.
    /// </summary>
    protected const float LandmarkCoarseBeyond = 100;

    /// <summary>The same for the posts and gates along the route, which are smaller.</summary>
    const float RouteCoarseBeyond = 45;

    protected Scenery() => Decks = new(this);

    public Decks Decks { get; }

    /// <summary>One piece of the edge of a deck, centred on the origin and running along z.</summary>
    public Model Rail => field ??= Model.Of("Rail", rail => ShapeRail(rail, rounding: 1));

    /// <summary>The same with sharp edges, at a quarter of the triangles.</summary>
    public Model FarRail => field ??= Model.Of("Rail", rail => ShapeRail(rail, rounding: 0));

    /// <summary>What marks the corners of an arena.</summary>
    public Model Post => field ??= Model.Of("Post", ShapePost, RouteCoarseBeyond);

    /// <summary>Spans a walkway, with its feet 4.6 to either side.</summary>
    public Model Gate => field ??= Model.Of("Gate", ShapeGate, RouteCoarseBeyond);

    public IReadOnlyList<Landmark> Landmarks => field ??= [.. ShapeLandmarks()];

    protected abstract void ShapeRail(Model rail, float rounding);

    protected abstract void ShapePost(Model post);

    protected abstract void ShapeGate(Model gate);

    protected abstract IEnumerable<Landmark> ShapeLandmarks();

    /// <summary>A ring of foam where something meets the water.</summary>
    protected static void Foam(Model model, float radius, Vector3 at = default) =>
        model.Plain.Lathe([new(radius + 1.3f, 0), new(radius - 1, 0.35f)], at, sides: 12);

    /// <summary>A triangular flag that flies toward x from its top corner.</summary>
    protected static void Pennant(MeshBuilder paint, Vector3 at, float size, float yaw = 0) =>
        paint.Prism([new(0, 0), new(0, -size * 0.62f), new(size, -size * 0.31f)], size * 0.06f, at: at, turn: new(0, yaw, 0));
}

/// <summary>Something that stands in the water, with its origin on the surface.</summary>
/// <param name="Radius">How far it reaches from its origin.</param>
/// <param name="Weight">How often it is chosen, beside the others of its set.</param>
sealed record Landmark(Model Model, float Radius, int Weight = 1)
{
    /// <summary>A part that turns about its z axis, and where its hub is.</summary>
    public (Model Model, Vector3 Hub)? Wheel { get; init; }
}

/// <summary>The three sets of scenery.</summary>
sealed class Sceneries : AssetGroup<Sceneries>
{
    readonly Dictionary<string, Scenery> sets = new()
    {
        ["castle"] = new CastleScenery(),
        ["harbour"] = new HarbourScenery(),
        ["garden"] = new GardenScenery(),
    };

    public Scenery? Named(string name) => sets.GetValueOrDefault(name);
}
