namespace Gantrow.Game.Geometry;

/// <summary>The kind of vector that <see cref="BezierCurve.GetBezierPointList"/> gives for each sample.</summary>
public enum BEZIER_POINT_TYPE
{
    POSITION,
    GLOBAL_POSITION,
    TANGENT,
    GLOBAL_TANGENT,
    NORMAL,
    GLOBAL_NORMAL,
    PERPENDICULAR,
    GLOBAL_PERPENDICULAR,
    ROTATION,
    GLOBAL_ROTATION,
}

// Every query gives null for a path without samples. A result may be one of the path's own samples: do not change it.
public sealed partial class BezierCurve
{
    /// <summary>The exact point at a distance. It costs a search, so bulk work uses the fast queries.</summary>
    public BezierPos? GetBezierPointAt(float distance)
    {
        if (!Init())
            return null;
        if (distance <= 0 || distance >= totalCurveLength)
            return distance <= 0 ? bezierPosList[0] : bezierPosList[^1];

        (BezierPos before, BezierPos after) = SamplesAround(distance);
        Bezier segment = bezierList[before.bezierIndex];
        float within = distance - segment.startBezierPos.totalDistance;
        BezierPos point = PointOn(before.bezierIndex, BezierMaths.FindTValue(within, segment), within, distance);
        PathFrames.FrameAfter(this, point, before);
        (point.prevBezierPos, point.nextBezierPos) = (before, after);
        return point;
    }

    /// <summary>A point on the curve, with the parameter and the frame read between two samples.</summary>
    public BezierPos? GetBezierPointFastAt(float distance, bool computeWorldPos) =>
        Interpolate(distance, onCurve: true, computeWorldPos);

    /// <summary>A point on the straight line between two samples.</summary>
    public BezierPos? GetBezierPointFastLerpAt(float distance, bool computeWorldPos) =>
        Interpolate(distance, onCurve: false, computeWorldPos);

    /// <summary>The parameter at a distance from the path's start, and the segment that holds it.</summary>
    public float Find_t_From_Distance_Fast(float totalDistance, out Bezier? segment)
    {
        BezierPos? point = GetBezierPointFastLerpAt(totalDistance, computeWorldPos: false);
        segment = point is null ? null : bezierList[point.bezierIndex];
        return point?.t ?? 0;
    }

    /// <summary>
    /// The sample nearest a world position; one with the position under it counts as further by the factor.
    /// </summary>
    public BezierPos? GetClosestBezierPos(Vector3 position, float prioritySideFactor) =>
        Init() ? new ClosestPointSearch(this, position, prioritySideFactor).Sample(includeEnd: false) : null;

    /// <summary>As <see cref="GetClosestBezierPos"/>, but between the samples.</summary>
    public BezierPos? GetClosestBezierPoint(Vector3 position, bool computeGlobalPosition, float prioritySideFactor)
    {
        if (!Init())
            return null;
        BezierPos point = new ClosestPointSearch(this, position, prioritySideFactor).Point();
        if (computeGlobalPosition)
            point.ComputeGlobalPosition();
        return point;
    }

    public List<Vector3>? GetBezierPointList(BEZIER_POINT_TYPE bezierPointType)
    {
        if (!Init())
            return null;
        Converter<BezierPos, Vector3>? read = bezierPointType switch
        {
            BEZIER_POINT_TYPE.POSITION => sample => sample.position,
            BEZIER_POINT_TYPE.GLOBAL_POSITION => sample => Vector3.Transform(sample.position, localToWorldMatrix),
            BEZIER_POINT_TYPE.TANGENT => sample => sample.forward,
            BEZIER_POINT_TYPE.GLOBAL_TANGENT => sample => Vector3.TransformNormal(sample.forward, localToWorldMatrix),
            BEZIER_POINT_TYPE.NORMAL => sample => sample.normal,
            BEZIER_POINT_TYPE.GLOBAL_NORMAL => sample => Vector3.TransformNormal(sample.normal, localToWorldMatrix),
            BEZIER_POINT_TYPE.PERPENDICULAR => sample => sample.right,
            BEZIER_POINT_TYPE.GLOBAL_PERPENDICULAR => sample =>
                Vector3.TransformNormal(sample.right, localToWorldMatrix),
            BEZIER_POINT_TYPE.ROTATION => sample => sample.rotation.EulerAngles,
            BEZIER_POINT_TYPE.GLOBAL_ROTATION => sample => (Transform.Rotation * sample.rotation).EulerAngles,
            _ => null,
        };
        return read is null ? [] : bezierPosList.ConvertAll(read);
    }

    BezierPos? Interpolate(float distance, bool onCurve, bool computeWorldPos)
    {
        if (!Init())
            return null;
        BezierPos point;
        if (distance <= 0 || distance >= totalCurveLength)
        {
            point = distance <= 0 ? bezierPosList[0] : bezierList[^1].endBezierPos;
        }
        else
        {
            (BezierPos before, BezierPos after) = SamplesAround(distance);
            point = new(before, after, float.ShareBetween(before.totalDistance, after.totalDistance, distance),
                distance);
            if (onCurve)
                point.position = BezierMaths.GetPosAtT(point.t, bezierList[point.bezierIndex]);
        }
        if (computeWorldPos)
            point.ComputeGlobalPosition();
        return point;
    }

    (BezierPos Before, BezierPos After) SamplesAround(float distance)
    {
        int segment = 0, after = 1;
        while (segment < bezierList.Count - 1 && bezierList[segment].endBezierPos.totalDistance < distance)
            segment++;
        List<BezierPos> points = bezierList[segment].points;
        while (after < points.Count - 1 && points[after].totalDistance < distance)
            after++;
        return (points[after - 1], points[after]);
    }
}
