namespace Gantrow.Game.Geometry;

/// <summary>Where points lie with respect to lines, segments and planes.</summary>
public static class VectorUtil
{
    /// <summary>The segment's closest point.</summary>
    public static Vector3 ClampPoint(Vector3 point, Vector3 segmentStart, Vector3 segmentEnd) =>
        ClampProjection(ProjectPoint(point, segmentStart, segmentEnd), segmentStart, segmentEnd);

    /// <summary>The closest point of the whole line through a segment.</summary>
    public static Vector3 ProjectPoint(Vector3 point, Vector3 segmentStart, Vector3 segmentEnd) =>
        GetPoint(point, segmentStart, segmentEnd);

    /// <summary>The foot of p on the line through a and b.</summary>
    public static Vector3 GetPoint(Vector3 p, Vector3 a, Vector3 b)
    {
        Vector3 along = (b - a).Normalized;
        return a + along * Vector3.Dot(p - a, along);
    }

    /// <summary>Brings a point of the line back between the segment's ends.</summary>
    public static Vector3 ClampProjection(Vector3 point, Vector3 start, Vector3 end)
    {
        float fromStart = Vector3.DistanceSquared(point, start), fromEnd = Vector3.DistanceSquared(point, end);
        if (MathF.Max(fromStart, fromEnd) <= Vector3.DistanceSquared(start, end))
            return point;
        return fromStart > fromEnd ? end : start;
    }

    public static Vector3 GetNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Normalized;

    /// <summary>How far a lies from b as a share of the way from b to c; negative behind b.</summary>
    public static float GetPercentageAlong(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Distance(b, a) / Vector3.Distance(b, c) * (Vector3.Dot(b - a, b - c) < 0 ? -1 : 1);

    public static bool IsLeft(Vector3 normal, Vector3 a, Vector3 b) => !Plane.Through(a, normal).IsOnPositiveSide(b);
}
