/*
 * Scatters landmarks and clouds around a level once, when the component starts. The paths of the
 * level's portions become a list of flat points, ornaments add theirs, and the box around them
 * bounds a grid of jittered spots. A landmark picked for a spot is moved off the route, thinned
 * out with distance and dropped where it still collides. Landmarks and then clouds draw from one
 * seeded stream, so an added or reordered draw changes the scene for a given seed.
 */
namespace Gantrow.Content;

/// <summary>
/// Fills the sea and the sky around a level. It waits until the route is laid, since which portions are built depends
/// on the level's number, and keeps every landmark clear of it.
/// </summary>
sealed class Surroundings : Component
{
    const float RouteClearance = 11;
    const float Reach = 85;
    const float Spacing = 24;

    public string scenery = "";
    public int seed;

    protected override void OnStart()
    {
        List<Vector3> route = [.. GetAllInChildren<Portion>().SelectMany(PointsAlong)];
        // Tested before the ornaments join, so ornaments alone raise nothing, and the extent can
        // start from the first point.
        if (route.Count == 0)
            return;
        route.AddRange(GetAllInChildren<BackgroundElement>().Select(ornament => ornament.Transform.Position.Flat));
        var random = new SeededRandom(seed);
        SceneObject decor = SceneObject.AddChild("Surroundings", active: false);
        decor.Add<BackgroundElement>();
        Bounds extent = route.Aggregate(new Bounds(route[0], route[0]), (bounds, point) => bounds.Including(point));
        RaiseLandmarks(decor, route, extent, random);
        Clouds.Shared.Surround(decor, extent, random);
        decor.SetActive(true);
    }

    /// <summary>
    /// Follows the main list and, from each waypoint, its alternatives in order. A leg gives five
    /// points, both ends included: one 8 long is sampled at 0, 2, 4, 6 and 8.
    /// </summary>
    static IEnumerable<Vector3> PointsAlong(Portion portion) => portion.waypointList
        .Select(waypoint => waypoint.alternativeWaypoints.Prepend(waypoint))
        .Append(portion.waypointList)
        .SelectMany(walk => walk.Zip(walk.Skip(1)))
        .SelectMany(leg => Enumerable.Range(0, 5)
            .Select(step => Vector3.Lerp(leg.First.Transform.Position, leg.Second.Transform.Position, step / 4f).Flat));

    static void Raise(SceneObject decor, Landmark landmark, Vector3 at, float yaw, float scale)
    {
        SceneObject shown = landmark.Model.AddTo(decor, at with { Y = Scenery.WaterLevel }, yaw, scale);
        if (landmark.Wheel is ({ } wheel, var hub))
            wheel.AddTo(shown, hub).Transform.TweenTurn(new(0, 0, 360), 12).Ease(Easing.Linear).Loops(Tween.Forever);
    }

    void RaiseLandmarks(SceneObject decor, List<Vector3> route, Bounds extent, SeededRandom random)
    {
        // A landmark of weight 3 stands in the list three times.
        List<Landmark> choices =
            [.. Sceneries.Shared.Named(scenery)!.Landmarks.SelectMany(one => Enumerable.Repeat(one, one.Weight))];
        List<(Vector3 At, float Radius)> raised = [];
        for (float z = extent.Min.Z - Spacing; z < extent.Max.Z + Reach; z += Spacing)
        {
            for (float x = extent.Min.X - Reach; x < extent.Max.X + Reach; x += Spacing)
            {
                Landmark landmark = random.Pick(choices);
                float scale = random.Range(0.85f, 1.2f), radius = landmark.Radius * scale;
                var at = new Vector3(x + random.Range(0, Spacing), 0, z + random.Range(0, Spacing));
                Vector3 nearest = route.MinBy(point => Vector3.DistanceSquared(point, at));
                float distance = Vector3.Distance(nearest, at);
                // What would stand in the way steps aside, which lines the route with landmarks.
                if (distance < RouteClearance + radius)
                    at = nearest + (at - nearest).Normalized * (RouteClearance + radius + 1);

                // The chance of leaving a spot empty grows as the distance goes from 21.25 to
                // 93.5, measured before any step aside.
                bool sparse = random.Value < float.ShareBetween(Reach * 0.25f, Reach * 1.1f, distance);
                // Stepping away from the nearest point may lead toward another, so the whole route
                // is tested again. The extra 1 in the step keeps rounding from failing the point
                // just left: radius 5 needs 16 and gets 17.
                if (sparse || route.Exists(point => Vector3.Distance(point, at) < RouteClearance + radius)
                    || raised.Exists(other => Vector3.Distance(other.At, at) < other.Radius + radius + 3))
                    continue;
                raised.Add((at, radius));
                Raise(decor, landmark, at, random.Range(-45f, 45f), scale);
            }
        }
    }
}
