namespace Gantrow.Game.Geometry;

/// <summary>Places its object, which sits in the path's space, at a distance along a path.</summary>
public sealed class ObjectAlongCurve : Component
{
    public BezierCurve? bezierCurve;
    public float distance;
    public float normalShift;
    public float deltaXPosition;
    public float deltaZPosition;

    public void Init(float distanceAlong, float shift) => (distance, normalShift) = (distanceAlong, shift);

    public void UpdateObjectPosition()
    {
        if (bezierCurve.OrNull()?.GetBezierPointAt(distance + deltaZPosition) is not { } point)
            return;
        Transform.LocalPosition = point.position + point.normal * normalShift + point.right * deltaXPosition;
        Transform.LocalRotation = point.rotation;
    }
}
