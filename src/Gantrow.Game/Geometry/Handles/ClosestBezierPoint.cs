/*
 * Late in each frame while authoring, the component asks the listed curves for their points
 * nearest this object, keeps the closest and moves a marker there. The marker and its lines are
 * made on the first frame that finds a point and reused afterwards. AddMarks sets the tether as
 * well as the marker, so the two fields are filled together.
 */
namespace Gantrow.Game.Geometry;

/// <summary>While authoring, marks the point of some paths that is nearest to this object, with its frame.</summary>
public sealed class ClosestBezierPoint : Component
{
    const float AxisLength = 4;

    static readonly Color Magenta = new(1, 0, 1);

    public List<BezierCurve> bezierCurveList = [];

    Transform? marker;
    LineRenderer? tether;

    /// <summary>
    /// A curve that is gone gives null, which OfType drops before the distances are compared.
    /// </summary>
    public BezierPos? FindClosest() => bezierCurveList
        .Select(curve => curve.OrNull()?.GetClosestBezierPoint(Transform.Position, computeGlobalPosition: true,
            prioritySideFactor: 1))
        .OfType<BezierPos>()
        .MinBy(point => Vector3.DistanceSquared(point.globalPosition, Transform.Position));

    protected override void OnLateFrame()
    {
        if (!Application.IsAuthoring || FindClosest() is not { } point)
            return;
        marker ??= AddMarks();
        (marker.Position, marker.Rotation) = (point.globalPosition, point.globalRotation);
        // The line is drawn in the marker's own space, so this object's position is converted only
        // after the marker has moved.
        tether!.SetPoints(Vector3.Zero, marker.InverseTransformPoint(Transform.Position));
    }

    Transform AddMarks()
    {
        SceneObject.AddMesh("Probe", Mesh.Sphere, Material.Unlit(Color.Yellow), scale: new(2));
        SceneObject closest = SceneObject.AddMesh("Closest point", Mesh.Sphere, Material.Unlit(Magenta)).SceneObject;
        tether = Line(Magenta, Vector3.Zero);
        Line(Color.Green, Vector3.Up);
        Line(Color.Red, Vector3.Right);
        Line(Color.Blue, Vector3.Forward);
        return closest.Transform;

        LineRenderer Line(Color color, Vector3 axis) => closest.Add(new LineRenderer
        {
            Points = [Vector3.Zero, axis * AxisLength],
            UsesWorldSpace = false,
            SharedMaterial = Material.Unlit(color),
        });
    }
}
