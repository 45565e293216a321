namespace Gantrow.Content;

/// <summary>
/// The moving parts of levels, each with its own wiring. They are authored when first asked for, with +z along the
/// route.
/// </summary>
sealed class LevelProps : AssetGroup<LevelProps>
{
    readonly Dictionary<float, RoutePiece> lifts = [];

    /// <summary>
    /// Goes under a fight stop, at the player's spot. Its ball, once hit, sweeps the next 25 of the walkway.
    /// </summary>
    public SceneObject Crane => field ??= Cranes.Make();

    /// <summary>A flying platform that carries three coins to and fro, high enough to walk under.</summary>
    public SceneObject CoinFerry => field ??= CoinFerries.Make();

    /// <summary>A row 10 long that scatters as the player walks through it.</summary>
    public SceneObject Diamonds => field ??= DiamondRows.Make();

    /// <summary>Stands in the sea, beside the route, with its sails about 9 above its origin.</summary>
    public SceneObject Windmill => field ??= Ornaments.Windmill();

    /// <summary>Giant toy blocks piled up from the sea, beside the route.</summary>
    public SceneObject BlockPile => field ??= Ornaments.BlockPile();

    /// <summary>Lies under the sea, once in a scene, and takes away whatever has fallen in.</summary>
    public SceneObject Undertow => field ??= MakeUndertow();

    /// <summary>An elevator that takes the route up, or for a negative rise down.</summary>
    public RoutePiece Lift(float rise) =>
        lifts.TryGetValue(rise, out RoutePiece? lift) ? lift : lifts[rise] = Lifts.Make(rise);

    static SceneObject MakeUndertow()
    {
        var root = new SceneObject("Undertow") { Layer = LayersInt.DESTROYER };
        Vector3 depths = Vector3.Up * (WaterSingleton.Height - 12);
        root.Add(new BoxCollider { IsTrigger = true, Center = depths, Size = new(2000, 20, 2000) });
        root.Add<Destroyer>();
        return root;
    }
}
