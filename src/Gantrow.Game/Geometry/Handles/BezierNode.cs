namespace Gantrow.Game.Geometry;

/// <summary>
/// A node of a path as an object with two handles, for shaping the path while its template is authored. Only the
/// <see cref="BezierNodeInfo"/> made from it matters afterwards, so it removes itself in a player's game.
/// </summary>
public sealed class BezierNode : Component
{
    public NodeType nodeType;
    public bool nodeTypeChanged;

    /// <summary>The outgoing handle.</summary>
    public BezierControlNode? controlPointStart;

    /// <summary>The incoming handle.</summary>
    public BezierControlNode? controlPointEnd;

    public bool hardEdge;
    public bool forceRotation;
    public Vector3 newRotation = new(0, 90, 0);
    public float roll;
    public float autoSmoothCurvature = 0.3f;
    public BezierNode? prevNode;
    public BezierNode? nextNode;
    public BezierNodeInfo? bezierNodeInfo;
    public BezierCurve? bezierCurve;
    public SOGizmosPrefs? gizmosPrefs;

    /// <summary>Where to split the segment after this node, from 0 to 1.</summary>
    public float splitCurvePosition = 0.5f;

    public bool splitCurve;

    [NotAuthored] public Bezier? currentBezier;
    [NotAuthored] public OVLocalPositions? posRotScale;
    [NotAuthored] public Quaternion orientation;
    [NotAuthored] public Vector3 normal = Vector3.Up;
    [NotAuthored] public Vector3 tangent;

    public void NodeTypeValueChanged() => nodeTypeChanged = true;

    public void UpdateNodesAround(BezierNode? previous, BezierNode? next) => (prevNode, nextNode) = (previous, next);

    /// <summary>Shapes the handles by the node's type, after <paramref name="nodeSelection"/> was moved.</summary>
    public void UpdateControlPoints(Transform? nodeSelection)
    {
        if (controlPointStart?.Transform is not { } start || controlPointEnd?.Transform is not { } end)
            return;
        (Transform moved, Transform other) = nodeSelection == start ? (start, end) : (end, start);
        switch (nodeType)
        {
            case NodeType.Aligned:
                nodeTypeChanged = false;
                other.Position = HandleRules.Opposite(Transform.Position, moved.Position, other.Position);
                break;
            case NodeType.Mirrored:
                nodeTypeChanged = false;
                if (nodeSelection == moved)
                    other.Position = HandleRules.Mirror(Transform.Position, moved.Position);
                break;
            case NodeType.Corner:
                start.LocalPosition = end.LocalPosition = Vector3.Zero;
                break;
            case NodeType.SmoothAligned or NodeType.SmoothMirrored:
                SmoothNode(mirrored: nodeType == NodeType.SmoothMirrored);
                break;
        }
    }

    public void SmoothNode(bool mirrored)
    {
        (Vector3 start, Vector3 end) = HandleRules.Smooth(Transform.Position,
            prevNode?.Transform.Position, nextNode?.Transform.Position, autoSmoothCurvature, mirrored);
        controlPointStart?.Transform.Position = start;
        controlPointEnd?.Transform.Position = end;
    }

    /// <summary>Records the path's frame at this node.</summary>
    public void UpdateTangent(BezierPos point) =>
        (orientation, normal, tangent) = HandleRules.FrameAt(point, forceRotation ? newRotation : null);

    public void ForcePositionsIn2D(Plane plane)
    {
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
        controlPointStart?.Transform.Position = plane.ClosestPoint(controlPointStart.Transform.Position);
        controlPointEnd?.Transform.Position = plane.ClosestPoint(controlPointEnd.Transform.Position);
    }

    /// <summary>Prepares the segment after this node for a split, unless that would fall on one of its ends.</summary>
    public void SplitCurve()
    {
        splitCurve = false;
        bezierCurve ??= GetInParents<BezierCurve>();
        splitCurvePosition = float.Clamp01(splitCurvePosition);
        if (splitCurvePosition is > 0 and < 1 && bezierCurve is not null
            && bezierNodeInfo is not null && nextNode?.bezierNodeInfo is { } next)
        {
            currentBezier = new(bezierNodeInfo, next);
        }
    }

    protected override void OnWake()
    {
        if ((controlPointStart is null || controlPointEnd is null)
            && GetAllInChildren<BezierControlNode>() is [_, ..] handles)
            (controlPointStart, controlPointEnd) = (handles[0], handles[^1]);
        posRotScale = new(Transform);
    }

    protected override void OnEnable()
    {
        if (!Application.IsAuthoring)
            DestroyComponent();
    }
}
