/*
 * Moves a transform along a list of points so that equal amounts cover equal distances. Begin
 * completes the list with the starting position and measures the path into a table of running
 * distances. Apply then turns each eased amount into a distance, SampleAt finds its place in that
 * table and PointAt gives the position there. Waypoints are reported from the same place.
 */
namespace Gantrow.Engine.Tweening;

public enum PathShape
{
    Linear,
    CatmullRom,
}

/// <summary>Carries a transform from where it stands through a list of points, at an even speed.</summary>
public sealed class PathTween : Tween
{
    const int SamplesPerLeg = 10;

    readonly Transform target;
    readonly PathShape shape;
    readonly List<Vector3> points;
    readonly int givenCount;
    float[] distances = [];
    int reached;
    Action<int>? waypointReached;

    internal PathTween(Transform target, IEnumerable<Vector3> points, float seconds, PathShape shape) : base(target, seconds)
    {
        (this.target, this.shape) = (target, shape);
        this.points = [.. points];
        givenCount = this.points.Count;
    }

    /// <summary>Called once for each given point, in order, with its index in the given list.</summary>
    public PathTween OnWaypoint(Action<int> call)
    {
        waypointReached += call;
        return this;
    }

    private protected override void Begin()
    {
        // A start within 0.001 of the first point counts as that point, which avoids a leg of
        // almost no length.
        if (points.Count < 2 || Vector3.Distance(points[0], target.Position) > 1e-3f)
            points.Insert(0, target.Position);
        distances = new float[(points.Count - 1) * SamplesPerLeg + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(PointAt(i - 1), PointAt(i));
    }

    private protected override void BeginLoop() => reached = 0;

    private protected override void Apply(float amount)
    {
        float sample = amount >= 1 ? distances.Length - 1 : SampleAt(MathF.Max(amount, 0) * distances[^1]);
        target.Position = PointAt(sample);
        // An inserted start is not a given point: with three given points after it, sample 10
        // gives 1 + 1 - 1 = 1, so index 0 is reported.
        int passed = (int)(sample / SamplesPerLeg) + 1 - (points.Count - givenCount);
        while (reached < passed && IsAlive)
        {
            int index = reached++;
            waypointReached?.Invoke(index);
        }
    }

    float SampleAt(float distance)
    {
        int index = Array.BinarySearch(distances, distance);
        if (index >= 0)
            return index;
        // Without an exact match the complement is the next larger entry: in a table of 0, 1, 3 a
        // distance of 2 finds entry 2 and yields 1.5.
        index = Math.Min(~index, distances.Length - 1);
        return index - 1 + float.ShareBetween(distances[index - 1], distances[index], distance);
    }

    Vector3 PointAt(float sample)
    {
        int leg = (int)(sample / SamplesPerLeg);
        if (leg >= points.Count - 1)
            return points[^1];
        float t = sample / SamplesPerLeg - leg;
        Vector3 from = points[leg], to = points[leg + 1];
        if (shape == PathShape.Linear)
            return Vector3.Mix(from, to, t);
        float length = Vector3.Distance(from, to), rest = 1 - t;
        // The second term is zero at t = 0 and t = 1, so the curve passes through the points
        // themselves.
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t))
            + length * t * rest * (rest * Heading(leg) - t * Heading(leg + 1));
    }

    // The tangent is scaled by each leg's own length, so a short leg beside a long one neither loops nor overshoots.
    Vector3 Heading(int index) => (points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)]).Normalized;
}
