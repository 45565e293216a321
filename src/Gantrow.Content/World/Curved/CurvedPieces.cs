namespace Gantrow.Content;

/// <summary>The pieces that are shaped with curves. Each is authored when first asked for.</summary>
sealed class CurvedPieces : AssetGroup<CurvedPieces>
{
    readonly Dictionary<float, RoutePiece> bends = [];
    readonly Dictionary<int, SceneObject> groves = [];

    /// <summary>A round platform, 20 long, whose hole is jumped.</summary>
    public RoutePiece RingPlaza => field ??= RingPlazas.Make();

    /// <summary>A pipe that rises from the sea and arches over the route, within 28 of its origin.</summary>
    public SceneObject Pipeline => field ??= Pipelines.Make();

    /// <summary>Lanterns that wind along both sides of the next 28 of the route.</summary>
    public SceneObject LanternTrail => field ??= LanternTrails.Make();

    /// <summary>A walkway with railings that turns right by so many degrees.</summary>
    public RoutePiece Bend(float degrees) =>
        bends.TryGetValue(degrees, out RoutePiece? bend) ? bend : bends[degrees] = CurvedWalkways.Make(degrees);

    /// <summary>
    /// A wooded island about 16 across, with its origin in the middle of its lawn. Each seed gives another.
    /// </summary>
    public SceneObject Grove(int seed) =>
        groves.TryGetValue(seed, out SceneObject? grove) ? grove : groves[seed] = Groves.Make(seed);
}
