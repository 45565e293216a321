namespace Gantrow.Game.Tests.Geometry;

/// <summary>An empty running scene to build shapes in, and the shapes that the tests know the measures of.</summary>
sealed class Workshop : HeadlessHost
{
    public Workshop(bool authoring = false, bool expectErrors = false)
        : base(new([new("Workshop", _ => { })]), new() { IsAuthoring = authoring, ThrowOnError = !expectErrors }) =>
            Step();

    /// <summary>Straight edges through points.</summary>
    public static BezierCurve Polyline(string spacing, params Vector3[] points) =>
        SceneObject.Create("Path").Add(new BezierCurve
        {
            segmentsSizes = spacing,
            bezierNodesInfo = [.. points.Select(point => new BezierNodeInfo(point, point, point, NodeType.Corner))],
        });

    /// <summary>Corners in x and y, each of them a sample and nothing in between.</summary>
    public static BezierCurve Polygon(params (float X, float Y)[] corners)
    {
        BezierCurve curve = Polyline("100", [.. corners.Select(corner => new Vector3(corner.X, corner.Y, 0))]);
        curve.loop = true;
        curve.bezierNodesInfo.ForEach(node => node.hardEdge = true);
        return curve;
    }

    public static BezierCurve Square(float from, float to) => Polygon((from, from), (to, from), (to, to), (from, to));

    /// <summary>Four segments in x and y, anticlockwise from (radius, 0).</summary>
    public static BezierCurve Circle(float radius, string spacing) => SceneObject.Create("Circle").Add(new BezierCurve
    {
        loop = true,
        segmentsSizes = spacing,
        bezierNodesInfo =
        [
            .. Enumerable.Range(0, 4).Select(quarter =>
            {
                var turn = Quaternion.Euler(0, 0, 90 * quarter);
                Vector3 node = turn * Vector3.Right * radius, handle = turn * Vector3.Up * radius * 0.5523f;
                return new BezierNodeInfo(node, node + handle, node - handle);
            }),
        ],
    });

    public static Mesh Bar(float length) => new MeshBuilder().Box(new(length, 0.2f, 0.2f), bevel: 0).Build();

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
