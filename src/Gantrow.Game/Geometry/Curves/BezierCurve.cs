using System.Globalization;

namespace Gantrow.Game.Geometry;

/// <summary>
/// An authored path of cubic segments in its object's space. It is measured and sampled once, at the first query, and
/// keeps the placement that its object had then. A path that cannot be built says so once and has no samples.
/// </summary>
public sealed partial class BezierCurve : Component
{
    const float SmallestSpacing = 0.01f;

    public bool extractCurveAtStart;
    public List<BezierNodeInfo> bezierNodesInfo = [];
    public List<BezierNode> bezierNodes = [];
    public bool loop;

    /// <summary>The pattern of distances between samples, separated by commas.</summary>
    public string segmentsSizes = "0.1";

    /// <summary>Stretches the spacings so that whole patterns fit between hard edges.</summary>
    public bool doStretch;

    public bool forceNormals;
    public Vector3 forceNormal = Vector3.Up;

    // A copy stands somewhere else, so it builds these for itself.
    [NotAuthored] public bool curveExtracted;
    [NotAuthored] public List<Bezier> bezierList = [];
    [NotAuthored] public List<BezierPos> bezierPosList = [];
    [NotAuthored] public List<float> currentSegmentsSizes = [0.1f];
    [NotAuthored] public float totalCurveLength;
    [NotAuthored] public Matrix4x4 localToWorldMatrix;
    [NotAuthored] public Matrix4x4 worldToLocalMatrix;

    string? reportedFault;

    public float totalSegmentsLengths => currentSegmentsSizes.Sum();

    /// <summary>Builds the path if need be, and tells whether it has samples.</summary>
    public bool Init()
    {
        if (!curveExtracted || bezierList.Count == 0 || bezierPosList.Count == 0)
            bezierPosList = CurveExtract(currentSegmentsSizes, doStretch, computeGlobalPositions: true);
        return bezierPosList.Count > 0;
    }

    /// <summary>Samples the path again with the present settings, on the segments that it has.</summary>
    public void CurveExtraction()
    {
        bezierPosList = CurveExtract(currentSegmentsSizes, doStretch, computeGlobalPositions: true);
        if (spawnTemplatesAtStart)
            SpawnTemplates();
    }

    public List<BezierPos> CurveExtract(List<float> sizes, bool stretch, bool computeGlobalPositions)
    {
        curveExtracted = true;
        doStretch = stretch;
        if (bezierList.Count == 0)
            bezierNodes = GetBezierNodes();
        if (bezierList.Count == 0)
            return [];

        List<BezierPos> samples = new PathSampler(this, sizes, stretch).Sample();
        if (computeGlobalPositions)
            samples.ForEach(static sample => sample.ComputeGlobalPosition());
        return samples;
    }

    /// <summary>Makes and measures the segments. Returns the node handles, of which a built path has none.</summary>
    public List<BezierNode> GetBezierNodes()
    {
        LinkNodes();
        // In a template the node handles have shaped the records already.
        if (SceneObject.Scene is not null)
            bezierNodesInfo.ForEach(static node => node.UpdateControlPoints());
        totalCurveLength = GetCurveLength();
        if (forceNormals)
            forceNormal = forceNormal.Normalized;
        UpdateTransformMatrix();

        if (bezierNodesInfo.Count < 2)
            Reject("has fewer than two nodes");
        else if (!float.IsFinite(totalCurveLength) || totalCurveLength <= Vectors.Epsilon)
            Reject("has no length");
        else if (!TryReadSpacings())
            Reject($"has the spacing \"{segmentsSizes}\", which is not a list of numbers");
        return [];
    }

    public float GetCurveLength() =>
        bezierList.Sum(static segment => segment.SetCurveLength(BezierMaths.GetLengthSimpsons(segment)));

    public void UpdateTransformMatrix()
    {
        localToWorldMatrix = Transform.LocalToWorld;
        if (!Matrix4x4.Invert(localToWorldMatrix, out worldToLocalMatrix))
            worldToLocalMatrix = default;
    }

    public void ForcePositionsIn2D()
    {
        bezierNodesInfo.ForEach(static node => node.ForcePositionsIn2D());
        foreach (BezierNode handle in bezierNodes.Where(handle => handle.Exists()))
            handle.UpdateControlPoints(handle.Transform);
    }

    public void DestroyBezierNodes()
    {
        bezierNodes.ForEach(Generated.Discard);
        bezierNodes = [];
    }

    protected override void OnWake()
    {
        if (extractCurveAtStart)
            Init();
        if (spawnTemplatesAtStart)
            SpawnTemplates();
    }

    /// <summary>A new point of a segment, still without a frame.</summary>
    internal BezierPos PointOn(int index, float t, float distance, float totalDistance) => new(
        index, t, distance, totalDistance, BezierMaths.GetPosAtT(t, bezierList[index]), Quaternion.Identity,
        BezierMaths.GetVelocity(t, bezierList[index]), localToWorldMatrix);

    void LinkNodes()
    {
        bezierList = [];
        int count = bezierNodesInfo.Count;
        for (int i = 0; i < count; i++)
        {
            BezierNodeInfo node = bezierNodesInfo[i];
            node.prevBezierNodeInfo = loop || i > 0 ? bezierNodesInfo[(i + count - 1) % count] : null;
            node.nextBezierNodeInfo = loop || i < count - 1 ? bezierNodesInfo[(i + 1) % count] : null;
            if (node.nextBezierNodeInfo is { } next)
                bezierList.Add(new(node, next));
        }
    }

    bool TryReadSpacings()
    {
        currentSegmentsSizes.Clear();
        bool readable = true;
        foreach (string piece in segmentsSizes.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out float size)
                || !float.IsFinite(size))
                readable = false;
            else if (size > SmallestSpacing)
                currentSegmentsSizes.Add(size);
        }
        if (currentSegmentsSizes.Count == 0)
            currentSegmentsSizes.Add(1);
        return readable;
    }

    void Reject(string fault)
    {
        bezierList = [];
        totalCurveLength = 0;
        if (fault != reportedFault)
            Log.Error($"The path {SceneObject.FullName} {fault}.");
        reportedFault = fault;
    }
}
