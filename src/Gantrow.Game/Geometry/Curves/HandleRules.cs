/*
 * Computes handle positions and node frames from its arguments alone, for the caller to store; the
 * points of one call must share one space.
 */
namespace Gantrow.Game.Geometry;

/// <summary>The geometry behind <see cref="NodeType"/>, shared by node records and node handles.</summary>
static class HandleRules
{
    public static Vector3 Mirror(Vector3 node, Vector3 handle) => node + (node - handle);

    /// <summary>Turns <paramref name="other"/> opposite <paramref name="reference"/>; it keeps its length.</summary>
    public static Vector3 Opposite(Vector3 node, Vector3 reference, Vector3 other) =>
        reference.IsNear(node) ? other : node + (node - reference).Normalized * Vector3.Distance(node, other);

    public static (Vector3 Start, Vector3 End) Smooth(
        Vector3 node, Vector3? previous, Vector3? next, float curvature, bool mirrored)
    {
        // A missing neighbour counts as the node itself, so that side has length zero.
        Vector3 arriving = node - (previous ?? node), leaving = (next ?? node) - node;
        Vector3 reach = (arriving.Normalized + leaving.Normalized).Normalized * curvature;
        float behind = arriving.Length(), ahead = leaving.Length();
        if (mirrored)
            behind = ahead = (behind + ahead) / 2;
        // With neighbours 4 behind and 2 ahead and curvature 0.3, the handles lie 1.2 behind and
        // 0.6 ahead, or 0.9 each when mirrored.
        return (node + reach * ahead, node - reach * behind);
    }

    public static (Quaternion Orientation, Vector3 Normal, Vector3 Tangent) FrameAt(BezierPos point,
        Vector3? forcedAngles)
    {
        if (forcedAngles is not { } angles)
            return (point.rotation, point.normal, point.forward);
        // Forced angles replace the whole frame, so the tangent need not follow the curve.
        var forced = Quaternion.Euler(angles);
        return (forced, forced * Vector3.Up, forced * Vector3.Forward);
    }
}
