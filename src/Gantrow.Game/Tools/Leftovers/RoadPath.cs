namespace Lumtide;

/// <summary>A road from its start to its end, which the player covers a share of.</summary>
public class Road : Component
{
    public Transform? myTransform;
    public LineRenderer? line;
    public Vector3 direction, startPosition, endPosition;
    public float roadLength, roadPourcentCompletedByPlayer;

    public virtual void INIT() { }
}

/// <summary>One point of a road path, with the samples of the stretch that leaves it.</summary>
public sealed class RoadPathPoint : Component
{
    public List<Vector3> segmentsPositions = [];
    public List<float> segmentsLength = [];
    public float splinePortionLength;
}

/// <summary>A point of the drawn line and its distance along the road.</summary>
public readonly record struct LineSegmentPoint(Vector3 pos, float distance);

/// <summary>
/// A smooth road through the points under its object, in their order: each stretch is a Catmull-Rom curve, sampled to
/// measure its length and walked by distance.
/// </summary>
public sealed class RoadPath : Road
{
    const float SampleLineWidth = 0.05f;

    public List<RoadPathPoint> roadPathPointList = [];
    public Color pathColor = new(1, 0, 0);
    public int pathPrecision = 10;
    public List<LineSegmentPoint> lineSegmentPoints = [];
    public float linerendererPrecision;

    readonly List<Vector3> drawn = [];
    bool pointsRead;

    // Taken at set-up, so that a point removed later leaves the road as it was measured.
    Vector3[] corners = [];

    public override void INIT()
    {
        if (!pointsRead)
            SetUp();
    }

    /// <summary>The point at a distance along the road, held at either end.</summary>
    public Vector3 GetPathPoint(float dist)
    {
        if (dist < 0)
            return startPosition;
        if (dist >= roadLength)
            return endPosition;
        float covered = 0;
        for (int i = 0; i < Math.Min(roadPathPointList.Count, corners.Length) - 1; i++)
        {
            RoadPathPoint point = roadPathPointList[i];
            float segmentStart = covered;
            foreach (float step in point.segmentsLength)
            {
                covered += step;
                if (covered > dist)
                    return Interpolate(i, point.splinePortionLength > 0 ? (dist - segmentStart) / point.splinePortionLength : 0);
            }
        }
        return endPosition;
    }

    /// <summary>Marks the road every <paramref name="precision"/> units for the line, and at its very end.</summary>
    public void InitLineRenderer(float precision)
    {
        lineSegmentPoints.Clear();
        if (precision <= 0 || roadLength <= 0)
            return;
        float distance = 0;
        while (distance < roadLength)
        {
            lineSegmentPoints.Add(new(GetPathPoint(distance), distance));
            distance += precision;
        }
        if (distance > roadLength)
            lineSegmentPoints.Add(new(GetPathPoint(roadLength), roadLength));
    }

    /// <summary>Draws the road from one distance to another; a line of fewer than two points is hidden.</summary>
    public void UpdateLineRenderer(float start, float end, float precision)
    {
        if (line is null || precision <= 0)
            return;
        if (precision != linerendererPrecision)
        {
            linerendererPrecision = precision;
            InitLineRenderer(precision);
        }
        drawn.Clear();
        drawn.Add(GetPathPoint(start));
        foreach (LineSegmentPoint point in lineSegmentPoints)
        {
            if (point.distance > start && point.distance < end)
                drawn.Add(point.pos);
        }
        bool shows = drawn.Count >= 2;
        if (shows)
            line.SetPoints(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(drawn));
        line.SceneObject.SetActive(shows);
    }

    public void UpdateObstaclePositions(float speed) { }

    protected override void OnWake() => SetUp();

    /// <summary>For whoever lays the road out: its samples, in its own colour.</summary>
    void DrawSamples()
    {
        SceneObject.AddChild("Samples").Add(new LineRenderer
        {
            Points = [.. roadPathPointList.SelectMany(static point => point.segmentsPositions)],
            SharedMaterial = Material.Unlit(pathColor),
            Width = SampleLineWidth,
        });
    }

    void SetUp()
    {
        pointsRead = true;
        roadPathPointList = [.. Transform.Children.Select(child => child.Get<RoadPathPoint>()).OfType<RoadPathPoint>()];
        corners = [.. roadPathPointList.Select(static point => point.Transform.Position)];
        if (corners.Length == 0)
            return;
        (startPosition, endPosition) = (corners[0], corners[^1]);
        roadLength = 0;
        for (int i = 0; i < roadPathPointList.Count - 1; i++)
        {
            RoadPathPoint point = roadPathPointList[i];
            (point.segmentsPositions, point.segmentsLength) = ([], []);
            for (int j = 0; j <= pathPrecision; j++)
                point.segmentsPositions.Add(Interpolate(i, (float)j / pathPrecision));
            for (int j = 1; j < point.segmentsPositions.Count; j++)
                point.segmentsLength.Add(Vector3.Distance(point.segmentsPositions[j - 1], point.segmentsPositions[j]));
            point.splinePortionLength = point.segmentsLength.Sum();
            roadLength += point.splinePortionLength;
        }
        if (Application.IsAuthoring)
            DrawSamples();
    }

    /// <summary>The stretch from point i to the next, with a reflected control point where the road ends.</summary>
    Vector3 Interpolate(int i, float t)
    {
        Vector3 p1 = PointAt(i), p2 = PointAt(i + 1);
        Vector3 p0 = i > 0 ? PointAt(i - 1) : 2 * p1 - p2;
        Vector3 p3 = i + 2 < corners.Length ? PointAt(i + 2) : 2 * p2 - p1;
        return CatmullRom.At(p0, p1, p2, p3, t);
    }

    Vector3 PointAt(int index) => corners[index];
}

/// <summary>The curve through four points that passes through the middle two.</summary>
static class CatmullRom
{
    public static Vector3 At(Vector3 y0, Vector3 y1, Vector3 y2, Vector3 y3, float t)
    {
        Vector3 a0 = -0.5f * y0 + 1.5f * y1 - 1.5f * y2 + 0.5f * y3;
        Vector3 a1 = y0 - 2.5f * y1 + 2 * y2 - 0.5f * y3;
        Vector3 a2 = -0.5f * y0 + 0.5f * y2;
        return ((a0 * t + a1) * t + a2) * t + y1;
    }
}
