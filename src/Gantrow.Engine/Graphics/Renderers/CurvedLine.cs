namespace Gantrow.Engine.Graphics;

/// <summary>A line that runs smoothly through some objects, wherever they are when it is drawn.</summary>
public sealed class CurvedLine : LineRenderer
{
    readonly List<Vector3> knots = [];

    public List<Transform> PointObjects { get; set; } = [];

    public int SegmentsPerSpan { get; set; } = 10;

    private protected override void UpdatePoints()
    {
        knots.Clear();
        foreach (Transform point in PointObjects)
        {
            if (point.Exists())
                knots.Add(point.Position);
        }

        UsesWorldSpace = true;
        Points.Clear();
        for (int span = 0; span < knots.Count - 1; span++)
        {
            for (int i = span == 0 ? 0 : 1; i <= SegmentsPerSpan; i++)
                Points.Add(Along(span, (float)i / SegmentsPerSpan));
        }
    }

    /// <summary>
    /// A cubic whose handles are scaled to its own span, so that a short span beside a long one cannot loop.
    /// </summary>
    Vector3 Along(int span, float t)
    {
        Vector3 from = knots[span], to = knots[span + 1];
        float reach = Vector3.Distance(from, to) / 3, rest = 1 - t;
        Vector3 leaving = from + Heading(span) * reach, arriving = to - Heading(span + 1) * reach;
        return rest * rest * (rest * from + 3 * t * leaving) + t * t * (3 * rest * arriving + t * to);
    }

    Vector3 Heading(int knot)
    {
        int last = knots.Count - 1;
        if (knot > 0 && knot < last)
            return ((knots[knot] - knots[knot - 1]).Normalized + (knots[knot + 1] - knots[knot]).Normalized).Normalized;
        // An end mirrors its neighbour's heading about their chord, which bends the span like an arc.
        Vector3 chord = (knot == 0 ? knots[1] - knots[0] : knots[last] - knots[last - 1]).Normalized;
        return last == 1 ? chord : -Vector3.Reflect(Heading(knot == 0 ? 1 : last - 1), chord);
    }
}
