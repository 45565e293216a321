namespace Gantrow.Game.Geometry;

/// <summary>How a node's two handles are shaped.</summary>
public enum NodeType
{
    /// <summary>As authored.</summary>
    Free,

    /// <summary>Opposite each other, each with its own length.</summary>
    Aligned,

    /// <summary>The shorter mirrors the longer.</summary>
    Mirrored,

    /// <summary>Both on the node.</summary>
    Corner,

    /// <summary>Along the way from the previous node to the next, each as long as its neighbour is far.</summary>
    SmoothAligned,

    /// <summary>As <see cref="SmoothAligned"/>, both of the average length.</summary>
    SmoothMirrored,
}

/// <summary>One authored node of a <see cref="BezierCurve"/>, in the path's space.</summary>
public sealed class BezierNodeInfo
{
    public Vector3 localPosition;
    public Vector3 localScale = Vector3.One;
    public Vector3 localRotationEuler;
    public string name = "";
    public NodeType nodeType;

    /// <summary>The outgoing handle.</summary>
    public Vector3 startControlPointLocalPos;

    /// <summary>The incoming handle.</summary>
    public Vector3 endControlPointLocalPos;

    /// <summary>The node is always a sample, and the spacing starts again after it.</summary>
    public bool hardEdge;

    public bool forceRotation;
    public Vector3 newRotation;

    /// <summary>The twist about the path that is reached at this node, in degrees.</summary>
    public float roll;

    public float autoSmoothCurvature = 0.3f;

    public BezierNodeInfo? prevBezierNodeInfo;
    public BezierNodeInfo? nextBezierNodeInfo;
    public Quaternion orientation = Quaternion.Identity;
    public Vector3 normal;
    public Vector3 tangent;

    public BezierNodeInfo(Vector3 position, Vector3 start, Vector3 end, NodeType nodeType = NodeType.Free)
    {
        localPosition = position;
        startControlPointLocalPos = start;
        endControlPointLocalPos = end;
        this.nodeType = nodeType;
    }

    /// <summary>Records a node handle, which then refers to this record.</summary>
    public BezierNodeInfo(BezierNode node)
    {
        Transform handle = node.Transform;
        localPosition = handle.LocalPosition;
        localScale = handle.LocalScale;
        localRotationEuler = handle.LocalEulerAngles;
        name = node.Name;
        nodeType = node.nodeType;
        startControlPointLocalPos = InPath(node.controlPointStart);
        endControlPointLocalPos = InPath(node.controlPointEnd);
        hardEdge = node.hardEdge;
        forceRotation = node.forceRotation;
        newRotation = node.newRotation;
        roll = node.roll;
        autoSmoothCurvature = node.autoSmoothCurvature;
        node.bezierNodeInfo = this;

        Vector3 InPath(BezierControlNode? control) => control is null
            ? handle.LocalPosition
            : handle.Parent?.InverseTransformPoint(control.Transform.Position) ?? control.Transform.Position;
    }

    /// <summary>Puts a node handle where this record says.</summary>
    public void UpdateBezierNode(BezierNode node)
    {
        Transform handle = node.Transform;
        handle.LocalPosition = localPosition;
        handle.LocalScale = localScale;
        handle.LocalEulerAngles = localRotationEuler;
        node.Name = name;
        node.nodeType = nodeType;
        node.controlPointStart?.Transform.Position = InWorld(startControlPointLocalPos);
        node.controlPointEnd?.Transform.Position = InWorld(endControlPointLocalPos);
        node.hardEdge = hardEdge;
        node.forceRotation = forceRotation;
        node.newRotation = newRotation;
        node.roll = roll;
        node.autoSmoothCurvature = autoSmoothCurvature;
        node.bezierNodeInfo = this;

        Vector3 InWorld(Vector3 point) => handle.Parent?.TransformPoint(point) ?? point;
    }

    /// <summary>Shapes the handles by the node's type.</summary>
    public void UpdateControlPoints()
    {
        ref Vector3 start = ref startControlPointLocalPos, end = ref endControlPointLocalPos;
        switch (nodeType)
        {
            case NodeType.Aligned:
                end = HandleRules.Opposite(localPosition, start, end);
                break;
            case NodeType.Mirrored when (start - localPosition).Length() > (end - localPosition).Length():
                end = HandleRules.Mirror(localPosition, start);
                break;
            case NodeType.Mirrored:
                start = HandleRules.Mirror(localPosition, end);
                break;
            case NodeType.Corner:
                start = end = localPosition;
                break;
            case NodeType.SmoothAligned or NodeType.SmoothMirrored:
                SmoothNode(mirrored: nodeType == NodeType.SmoothMirrored);
                break;
        }
    }

    public void SmoothNode(bool mirrored) => (startControlPointLocalPos, endControlPointLocalPos) = HandleRules.Smooth(
        localPosition, prevBezierNodeInfo?.localPosition, nextBezierNodeInfo?.localPosition,
        autoSmoothCurvature, mirrored);

    /// <summary>Records the path's frame at this node.</summary>
    public void UpdateTangent(BezierPos point) =>
        (orientation, normal, tangent) = HandleRules.FrameAt(point, forceRotation ? newRotation : null);

    public void ForcePositionsIn2D() => localPosition.Z = startControlPointLocalPos.Z = endControlPointLocalPos.Z = 0;
}
