namespace Gantrow.Game.Geometry;

/// <summary>
/// One cubic segment between two nodes. It keeps the control points that the nodes had when it was made.
/// </summary>
public sealed class Bezier(BezierNodeInfo startNode, BezierNodeInfo endNode)
{
    public readonly Vector3 p0 = startNode.localPosition;
    public readonly Vector3 p1 = startNode.startControlPointLocalPos;
    public readonly Vector3 p2 = endNode.endControlPointLocalPos;
    public readonly Vector3 p3 = endNode.localPosition;
    public readonly BezierNodeInfo startNode = startNode;
    public readonly BezierNodeInfo endNode = endNode;

    public float curveLength;

    /// <summary>Once sampled: the start, the inner samples and the end.</summary>
    public List<BezierPos> points = [];

    public BezierPos startBezierPos => points[0];

    public BezierPos endBezierPos => points[^1];

    public void Reset() => points = [];

    public float SetCurveLength(float length) => curveLength = length;

    /// <summary>Removes a sample and links its neighbours to each other.</summary>
    public void RemoveIndex(int index)
    {
        if (index < 0 || index >= points.Count)
            return;
        if (points[index] is { prevBezierPos: { } previous } removed)
        {
            previous.nextBezierPos = removed.nextBezierPos;
            removed.nextBezierPos?.prevBezierPos = previous;
        }
        points.RemoveAt(index);
    }
}
