namespace Gantrow.Game.Geometry;

/// <summary>Ways to turn a tangent into a whole frame.</summary>
public static class PathFrames
{
    /// <summary>Carries the previous point's frame over by the least turn between the two tangents.</summary>
    public static Quaternion GetOrientation_RotationFrame(BezierPos point, BezierPos previous)
    {
        // Where the path doubles back no turn is the least, so it tips over its own side.
        Vector3 axis = point.forward.IsNear(-previous.forward)
            ? previous.right
            : Vector3.Cross(previous.forward, point.forward);
        var turn = Quaternion.AngleAxis(Vector3.Angle(previous.forward, point.forward), axis);
        return Quaternion.Normalize(turn * previous.rotation);
    }

    /// <summary>The same frame by double reflection.</summary>
    public static Quaternion GetOrientation_RotationFrame_2(BezierPos point, BezierPos previous)
    {
        Vector3 chord = (point.position - previous.position).Normalized;
        Vector3 correction = (point.forward - Vector3.Reflect(previous.forward, chord)).Normalized;
        Vector3 right = Vector3.Reflect(Vector3.Reflect(previous.right, chord), correction);
        return Quaternion.LookRotation(point.forward, Vector3.Cross(point.forward, right));
    }

    public static Quaternion GetOrientation_UpRef(Vector3 tangent, Vector3 up) =>
        Quaternion.LookRotation(tangent, Vector3.ProjectOnPlane(up, tangent).Normalized);

    public static Quaternion GetRotationMinimisingFrame(BezierPos point, BezierPos previous) =>
        GetOrientation_RotationFrame(point, previous);

    public static Quaternion GetRotationMinimisingFrame(BezierPos point) =>
        GetOrientation_UpRef(point.forward, point.normal);

    public static Quaternion RotateQuaternion(Quaternion rotation, float degrees, Vector3 axis) =>
        Quaternion.AngleAxis(degrees, axis) * rotation;

    /// <summary>
    /// Pulls a sampled segment's frames to its nodes' forced rotations, or builds up its end node's roll.
    /// </summary>
    public static void UpdateForceRotation(Bezier segment, bool closesLoop, Quaternion pathRotation)
    {
        Quaternion? start = Forced(segment.startNode), end = Forced(segment.endNode);
        bool forced = start is not null || end is not null;
        // The first node's roll is already in the first point, so the way back to it must not add it again.
        if (!forced && (segment.endNode.roll == 0 || closesLoop))
            return;
        foreach (BezierPos point in segment.points)
        {
            Quaternion target = forced ? end ?? point.rotation : point.rotation * Roll(segment.endNode);
            point.UpdateRotation(Quaternion.Mix(start ?? point.rotation, target, point.t));
        }

        Quaternion? Forced(BezierNodeInfo node) =>
            node.forceRotation ? pathRotation * Quaternion.Euler(node.newRotation) * Roll(node) : null;
    }

    internal static void FrameFirst(BezierCurve path, BezierPos point, BezierNodeInfo node)
    {
        Vector3 forward = point.forward;
        bool vertical = forward.Flat.IsNear(Vector3.Zero);
        Quaternion frame = path.forceNormals
            ? Quaternion.LookRotation(Vector3.ProjectOnPlane(forward, path.forceNormal), path.forceNormal)
            : Quaternion.LookRotation(forward, vertical ? Quaternion.Euler(0, 0, 90) * forward : Vector3.Up);
        Apply(path, point, frame * Roll(node));
    }

    internal static void FrameAfter(BezierCurve path, BezierPos point, BezierPos previous)
    {
        if (!path.forceNormals)
        {
            Apply(path, point, GetOrientation_RotationFrame(point, previous));
            return;
        }
        Vector3 level = Vector3.ProjectOnPlane(point.forward, path.forceNormal);
        Apply(path, point,
            level.LengthSquared() < 0.0001f ? previous.rotation : Quaternion.LookRotation(level, path.forceNormal));
    }

    static void Apply(BezierCurve path, BezierPos point, Quaternion frame)
    {
        point.UpdateRotation(frame);
        if (path.forceNormals)
            point.forceForward = frame * Vector3.Forward;
    }

    static Quaternion Roll(BezierNodeInfo node) => Quaternion.Euler(0, 0, node.roll);
}
