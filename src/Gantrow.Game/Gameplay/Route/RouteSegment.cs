namespace Gantrow.Game.Gameplay;

/// <summary>The points and facings of one walk through some waypoints, with an arc for each jump.</summary>
sealed class RouteSegment
{
    const int ArcPoints = 8;

    public RouteSegment(List<Waypoint> waypoints, Vector3 playerOffset, float jumpHeight)
    {
        Length = LengthOf(waypoints);
        for (int i = 0; i < waypoints.Count; i++)
        {
            Transform marker = waypoints[i].Transform;
            bool last = i == waypoints.Count - 1;
            bool doubled = last && Vector3.DistanceSquared(marker.Position, waypoints[i - 1].Transform.Position) < 0.01f;
            Points.Add(marker.Position + playerOffset);
            Directions.Add(doubled ? waypoints[i - 1].Transform.Forward : marker.Forward);
            if (waypoints[i].jump && !last)
                AddArc(waypoints[i + 1].Transform, jumpHeight);
        }
    }

    public List<Vector3> Points { get; } = [];

    public List<Vector3> Directions { get; } = [];

    /// <summary>From waypoint to waypoint in straight lines; arcs add nothing.</summary>
    public float Length { get; }

    /// <summary>The point at which the last jump begins; -1 when there is none.</summary>
    public int JumpIndex { get; private set; } = -1;

    public int LandingIndex { get; private set; } = -1;

    public static float LengthOf(List<Waypoint> waypoints) => waypoints.Zip(waypoints.Skip(1))
        .Sum(leg => Vector3.Distance(leg.First.Transform.Position, leg.Second.Transform.Position));

    void AddArc(Transform landing, float height)
    {
        JumpIndex = Points.Count - 1;
        Vector3 takeOff = Points[^1];
        for (int step = 1; step <= ArcPoints; step++)
        {
            float t = step / 10f;
            Points.Add(Vector3.Lerp(takeOff, landing.Position, t) + Vector3.Up * (4 * height * t * (1 - t)));
            Directions.Add(landing.Forward);
        }
        LandingIndex = Points.Count;
    }
}
