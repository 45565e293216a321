namespace Gantrow.Game.Geometry;

/// <summary>A point that a <see cref="Spline"/> passes through, and the reach of its handles to either side.</summary>
public record struct SplineNode(Vector3 Position, Vector3 Direction);

/// <summary>
/// A smooth open line in its object's space, for laying pieces along. Unlike a <see cref="BezierCurve"/> it keeps no
/// samples, so it follows its nodes as they change, and its frames stay upright wherever it is not vertical.
/// </summary>
public sealed class Spline : Component
{
    public List<SplineNode> nodes = [];

    readonly List<Bezier> curves = [];
    SplineNode[] measured = [];

    public IReadOnlyList<Bezier> Curves
    {
        get
        {
            if (!measured.SequenceEqual(nodes))
                Measure();
            return curves;
        }
    }

    public float Length => Curves.Sum(static curve => curve.curveLength);

    public void CopyNodesFrom(Spline other) => nodes = [.. other.nodes];

    /// <summary>The point and frame at a distance, which is held between the ends; null without two nodes.</summary>
    public (Vector3 Position, Quaternion Rotation)? SampleAt(float distance)
    {
        if (Curves.Count == 0)
            return null;
        int index = 0;
        for (; index < curves.Count - 1 && distance > curves[index].curveLength; index++)
            distance -= curves[index].curveLength;
        Bezier curve = curves[index];
        float t = BezierMaths.FindTValue(Math.Clamp(distance, 0, curve.curveLength), curve);
        return (BezierMaths.GetPosAtT(t, curve), Quaternion.LookRotation(BezierMaths.GetVelocity(t, curve)));
    }

    void Measure()
    {
        measured = [.. nodes];
        curves.Clear();
        for (int i = 1; i < nodes.Count; i++)
        {
            var curve = new Bezier(Record(nodes[i - 1]), Record(nodes[i]));
            curve.SetCurveLength(BezierMaths.GetLengthSimpsons(curve));
            curves.Add(curve);
        }

        static BezierNodeInfo Record(SplineNode node) =>
            new(node.Position, node.Position + node.Direction, node.Position - node.Direction);
    }
}
