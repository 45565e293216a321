namespace Gantrow.Game.Geometry;

/// <summary>
/// A point of a path with its frame, in the path's space: z along the path, y its normal, x to the right.
/// </summary>
public sealed class BezierPos
{
    public int bezierIndex;
    public BezierPos? prevBezierPos;
    public BezierPos? nextBezierPos;
    public float t;

    /// <summary>From the start of the segment.</summary>
    public float distance;

    /// <summary>From the start of the path.</summary>
    public float totalDistance;

    public Vector3 position;
    public Quaternion rotation;

    /// <summary>The curve's own tangent, which a forced frame need not follow.</summary>
    public Vector3 forward;

    public Vector3 normal;
    public Vector3 right;

    /// <summary>The frame's z, under a forced normal only.</summary>
    public Vector3 forceForward;

    public Vector3 globalPosition;
    public Quaternion globalRotation;
    public Vector3 globalForward;
    public Vector3 globalNormal;
    public Vector3 globalRight;
    public Vector3 globalForceForward;

    /// <summary>The start or the end of a segment.</summary>
    public bool isControlPoint;

    public Matrix4x4 localToWorldMatrix;

    public BezierPos(int bezierIndex, float t, float distance, float totalDistance, Vector3 position,
        Quaternion rotation, Vector3 forward, in Matrix4x4 localToWorldMatrix)
    {
        this.bezierIndex = bezierIndex;
        this.t = t;
        this.distance = distance;
        this.totalDistance = totalDistance;
        this.position = position;
        this.forward = forward;
        this.localToWorldMatrix = localToWorldMatrix;
        UpdateRotation(rotation);
    }

    /// <summary>The point part of the way along the straight line between two others.</summary>
    public BezierPos(BezierPos previous, BezierPos next, float ratio, float totalDistance)
    {
        bezierIndex = previous.bezierIndex;
        prevBezierPos = previous;
        nextBezierPos = next;
        t = float.Mix(previous.t, next.t, ratio);
        distance = float.Mix(previous.distance, next.distance, ratio);
        this.totalDistance = totalDistance;
        position = Vector3.Mix(previous.position, next.position, ratio);
        localToWorldMatrix = previous.localToWorldMatrix;
        UpdateRotation(Quaternion.Mix(previous.rotation, next.rotation, ratio));
        forward = rotation * Vector3.Forward;
    }

    /// <summary>A copy that the caller may change, with the same neighbours.</summary>
    public BezierPos Copy() => (BezierPos)MemberwiseClone();

    public void UpdateRotation(Quaternion frame)
    {
        rotation = frame;
        normal = frame * Vector3.Up;
        right = frame * Vector3.Right;
    }

    public void ComputeGlobalPosition() => ComputeGlobalPosition(localToWorldMatrix);

    public void ComputeGlobalPosition(in Matrix4x4 matrix)
    {
        globalPosition = Vector3.Transform(position, matrix);
        globalRotation = Quaternion.LookRotation(matrix.Z.AsVector3(), matrix.Y.AsVector3()) * rotation;
        globalForward = globalRotation * Vector3.Forward;
        globalNormal = globalRotation * Vector3.Up;
        globalRight = globalRotation * Vector3.Right;
        globalForceForward = globalRotation * forceForward;
    }
}
