namespace Gantrow.Content;

/// <summary>Puts paths on the objects of a template.</summary>
static class PathKit
{
    /// <summary>Lays x and y on the ground, as x and z, so that an outline drawn anticlockwise faces down.</summary>
    public static readonly Vector3 Level = new(90, 0, 0);

    /// <summary>A smooth path through points, shaped by node handles that are then thrown away.</summary>
    public static BezierCurve AddSmoothPath(this SceneObject holder, float spacing, bool loop,
        params IEnumerable<Vector3> points)
    {
        BezierCurve path = holder.AddPath(spacing, loop, []);
        List<BezierNode> nodes = path.bezierNodes = [.. points.Select(point => AddNode(holder, point))];
        for (int i = 0; i < nodes.Count; i++)
        {
            nodes[i].UpdateNodesAround(Neighbour(i - 1), Neighbour(i + 1));
            nodes[i].UpdateControlPoints(nodeSelection: null);
            path.bezierNodesInfo.Add(new(nodes[i]));
        }
        path.DestroyBezierNodes();
        return path;

        BezierNode? Neighbour(int index) =>
            loop ? nodes[(index + nodes.Count) % nodes.Count] : nodes.ElementAtOrDefault(index);
    }

    /// <summary>
    /// A closed outline in x and y whose distance from the origin goes through the radii, anticlockwise.
    /// </summary>
    public static BezierCurve AddOutline(this SceneObject holder, float spacing, params float[] radii) =>
        holder.AddSmoothPath(spacing, loop: true,
            radii.Select((radius, i) => Quaternion.Euler(0, 0, 360f * i / radii.Length) * Vector3.Right * radius));

    /// <summary>A level arc from the origin, setting off along +z; it turns right for positive degrees.</summary>
    public static BezierCurve AddArc(this SceneObject holder, float radius, float degrees)
    {
        int segments = float.CeilingToInt(MathF.Abs(degrees) / 90);
        float handle = radius * 4 / 3 * MathF.Tan(float.DegreesToRadians(MathF.Abs(degrees) / segments) / 4);
        Vector3 center = Vector3.Right * MathF.CopySign(radius, degrees);
        return holder.AddPath(spacing: 1, loop: false, Enumerable.Range(0, segments + 1).Select(i =>
        {
            var turn = Quaternion.Euler(0, degrees * i / segments, 0);
            Vector3 node = center - turn * center, reach = turn * Vector3.Forward * handle;
            return new BezierNodeInfo(node, node + reach, node - reach);
        }));
    }

    static BezierCurve AddPath(this SceneObject holder, float spacing, bool loop, IEnumerable<BezierNodeInfo> nodes) =>
        holder.Add(new BezierCurve
        {
            bezierNodesInfo = [.. nodes],
            loop = loop,
            segmentsSizes = FormattableString.Invariant($"{spacing}"),
            doStretch = true,
        });

    static BezierNode AddNode(SceneObject holder, Vector3 at)
    {
        SceneObject node = holder.AddChild("Node", at);
        return node.Add(new BezierNode
        {
            nodeType = NodeType.SmoothAligned,
            autoSmoothCurvature = 0.346f,
            controlPointStart = node.AddChild("Outgoing").Add<BezierControlNode>(),
            controlPointEnd = node.AddChild("Incoming").Add<BezierControlNode>(),
        });
    }
}
