namespace Gantrow.Game.Gameplay;

/// <summary>Shows a portion's route as a white line while authoring.</summary>
public sealed class PathDrawer : Component
{
    /// <summary>The share of the way between two waypoints that one straight step covers.</summary>
    public float resolution = 0.2f;
    public required Portion path;

    [NotAuthored] public Transform[] controlPointsList = [];

    /// <summary>Points along a Catmull-Rom curve through the waypoints, which wrap round for the outer controls.</summary>
    public IEnumerable<Vector3> Line()
    {
        controlPointsList = [.. path.waypointList.Select(waypoint => waypoint.Transform)];
        resolution = MathF.Max(resolution, 0.01f);
        yield return Control(0);
        for (int span = 0; span < controlPointsList.Length - 1; span++)
        {
            Vector3 a = Control(span - 1), b = Control(span), c = Control(span + 1), d = Control(span + 2);
            for (int step = 1; step <= float.FloorToInt(1 / resolution); step++)
            {
                float t = step * resolution;
                yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
    }

    protected override void OnStart()
    {
        if (!Application.IsAuthoring)
            return;
        List<Vector3> justAboveTheFloor = [.. Line().Select(point => point + Vector3.Up * 0.1f)];
        SceneObject.Add(new LineRenderer { Points = justAboveTheFloor, Width = 0.1f, SharedMaterial = Material.Unlit(Color.White) });
    }

    Vector3 Control(int index) => controlPointsList[(index + controlPointsList.Length) % controlPointsList.Length].Position;
}
