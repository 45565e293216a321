/*
 * Checks the curve maths against plain geometry: sampling and lookup on BezierCurve, the frames
 * along it, the handles of its nodes, and the vector helpers beneath. Polyline and Circle come
 * from Workshop, which each test that uses a curve opens first. Settings are changed before the
 * first query, because a query builds the curve on demand; Init is called where a test reads the
 * sample lists directly or has moved the curve. Where no simple figure exists, two ways of working
 * out the same value are compared. The last tests cover bad input and the scene objects that
 * belong to authoring.
 */
using static Gantrow.Game.Tests.Geometry.Workshop;

namespace Gantrow.Game.Tests.Geometry;

public sealed class CurveTests
{
    [Fact]
    public void A_circle_has_its_circumference_and_evenly_spaced_samples()
    {
        using var shop = new Workshop();
        BezierCurve circle = Circle(radius: 5, spacing: "0.7");
        // The circumference of 31.42 holds 44.9 steps of 0.7. Stretching makes that 45 equal steps
        // of 0.698 where a short one would otherwise be left over.
        circle.doStretch = true;
        List<Vector3> points = circle.GetBezierPointList(BEZIER_POINT_TYPE.POSITION)!;

        Assert.InRange(circle.totalCurveLength / (MathF.Tau * 5), 0.999f, 1.001f);
        Assert.Equal(45, points.Count);
        for (int i = 0; i < points.Count; i++)
            Assert.Equal(MathF.Tau * 5 / 45, Vector3.Distance(points[i], points[(i + 1) % points.Count]), 0.02f);
        // Two links on from the last sample lies index 1, so the links close into a ring.
        Assert.Same(circle.bezierPosList[1], circle.bezierPosList[^1].nextBezierPos!.nextBezierPos);
    }

    /// <summary>
    /// The middle node is at 2.5. A soft node is passed over, while a hard edge gets a sample and
    /// the steps start afresh from it. With stretching, each side of 2.5 is split into two steps of
    /// 1.25. In "0.01,,2" only the 2 takes effect. "0.5, 1" alternates, with the step of 1 from 2
    /// cut short at 2.5. A spacing of 9 still leaves one step per side.
    /// </summary>
    [Theory]
    [InlineData("1", false, false, new[] { 0, 1, 2, 3, 4, 5f })]
    [InlineData("1", true, false, new[] { 0, 1, 2, 2.5f, 3.5f, 4.5f, 5 })]
    [InlineData("1", true, true, new[] { 0, 1.25f, 2.5f, 3.75f, 5 })]
    [InlineData("0.01,,2", false, false, new[] { 0, 2, 4, 5f })]
    [InlineData("0.5, 1", true, false, new[] { 0, 0.5f, 1.5f, 2, 2.5f, 3, 4, 4.5f, 5 })]
    [InlineData("9", true, true, new[] { 0, 2.5f, 5 })]
    public void Spacing_runs_on_over_a_node_unless_it_is_a_hard_edge(string spacing, bool hard, bool stretch,
        float[] expected)
    {
        using var shop = new Workshop();
        BezierCurve path = Polyline(spacing, new(0, 0, 0), new(0, 0, 2.5f), new(0, 0, 5));
        path.bezierNodesInfo[1].hardEdge = hard;
        path.doStretch = stretch;

        Assert.Equal(expected, path.GetBezierPointList(BEZIER_POINT_TYPE.POSITION)!.Select(point => point.Z),
            (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void Frames_follow_an_upright_loop_without_flipping()
    {
        using var shop = new Workshop();
        BezierCurve loop = Circle(radius: 3, spacing: "0.2");
        loop.Init();

        foreach ((BezierPos before, BezierPos sample) in loop.bezierPosList.Zip(loop.bezierPosList.Skip(1)))
        {
            AssertNear(sample.forward, Vector3.Cross(sample.right, sample.normal), 1e-3f);
            // The normal points at the centre all the way round, downwards at the top of the loop,
            // where a frame tied to world up would flip.
            AssertNear(-sample.position.Normalized, sample.normal);
            // Stepping the frame on from the previous sample must give the stored rotation to
            // within 0.1 degrees.
            Assert.True(Quaternion.Angle(sample.rotation,
                PathFrames.GetOrientation_RotationFrame_2(sample, before)) < 0.1f);
        }
    }

    /// <summary>
    /// Halfway to the node at 4 the roll is 90 * 2 / 4 = 45 in both rows. Beyond it the 90 is kept
    /// up to the end, unless forced normals bring in the last node's own roll of 0.
    /// </summary>
    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 0)]
    public void A_roll_builds_up_to_its_node_and_carries_on_unless_normals_are_forced(bool forceNormals, float rollAtEnd)
    {
        using var shop = new Workshop();
        BezierCurve path = Polyline("0.5", new(0, 0, 0), new(0, 0, 4), new(0, 0, 8));
        path.forceNormals = forceNormals;
        path.bezierNodesInfo[1].roll = 90;

        Assert.Equal(45, path.GetBezierPointFastAt(2, false)!.rotation.EulerAngles.Z, 1f);
        Assert.Equal(rollAtEnd, path.GetBezierPointAt(8)!.rotation.EulerAngles.Z, 0.1f);
    }

    [Fact]
    public void Frames_turn_from_one_forced_rotation_to_the_next()
    {
        using var shop = new Workshop();
        BezierCurve path = Polyline("0.5", new(0, 0, 0), new(0, 0, 4));
        path.bezierNodesInfo.ForEach(node => node.forceRotation = true);
        // The first node keeps its rotation of 0, so the turn at 2 of 4 is half of 80.
        path.bezierNodesInfo[1].newRotation = new(0, 80, 0);

        Assert.Equal([0, 40, 80],
            ((float[])[0, 2, 4]).Select(at => path.GetBezierPointFastAt(at, false)!.rotation.EulerAngles.Y),
            (a, b) => MathF.Abs(a - b) < 0.5f);
    }

    [Theory]
    [InlineData(1, -1.5f)]
    [InlineData(10, 2)]
    public void The_closest_sample_can_prefer_to_have_the_position_on_its_upper_side(float factor, float distanceBelow)
    {
        using var shop = new Workshop();
        // The path runs 2 below the origin, climbs at z = 5 and comes back 1.5 above it. The upper
        // run is nearer, but the origin is on its underside. A factor of 1 ignores that and picks
        // 1.5, while 10 makes the lower run win.
        BezierCurve ramp = Polyline("0.5", new(0, -2, -5), new(0, -2, 5), new(0, 1.5f, 5), new(0, 1.5f, -5));
        ramp.forceNormals = true;

        Assert.Equal(-distanceBelow, ramp.GetClosestBezierPos(Vector3.Zero, factor)!.position.Y, 0.01f);
    }

    [Fact]
    public void A_line_shows_the_samples_of_a_stretch_and_hides_without_two()
    {
        using var shop = new Workshop();
        BezierCurve path = Polyline("1", new(0, 0, 0), new(0, 0, 6));
        LineRenderer line = path.lineRenderer = path.SceneObject.Add<LineRenderer>();

        // An empty stretch has fewer than two samples, so the line is switched off.
        path.UpdateLineRenderer(0, 0);
        Assert.False(line.Enabled);
        path.UpdateLineRenderer(1.5f, 4.5f);
        // Samples lie at whole distances, so 1.5 to 4.5 takes in those at 2, 3 and 4. The ends of
        // the stretch add no points of their own.
        Assert.Equal((true, 3), (line.Enabled, line.Points.Count));
    }

    /// <summary>
    /// The point is projected onto the segment, which drops its height of 5, and then held between
    /// 0 and 4.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 4)]
    public void A_point_is_clamped_onto_a_segment(float along, float expected) =>
        AssertNear(new(expected, 0, 0), VectorUtil.ClampPoint(new(along, 5, 0), default, new(4, 0, 0)));

    /// <summary>
    /// Aligned turns the end handle opposite the start but keeps its length of 2, and Mirrored
    /// copies the end handle in reverse. Corner has no handles. The smooth types take 0.3 of the
    /// distance to the neighbours: 0.3 * 10 = 3 towards the next node and 0.3 * 2 = 0.6 towards the
    /// previous one, or for SmoothMirrored their mean of 1.8 both ways. The start handle belongs to
    /// the segment that leaves the node, so it points at the next one.
    /// </summary>
    [Theory]
    [InlineData(NodeType.Aligned, -1, 0, 2, 0)]
    [InlineData(NodeType.Mirrored, 0, -2, 0, 2)]
    [InlineData(NodeType.Corner, 0, 0, 0, 0)]
    [InlineData(NodeType.SmoothAligned, 3, 0, -0.6f, 0)]
    [InlineData(NodeType.SmoothMirrored, 1.8f, 0, -1.8f, 0)]
    public void Node_types_shape_the_handles(NodeType type, float startX, float startY, float endX, float endY)
    {
        var node = new BezierNodeInfo(default, start: new(-1, 0, 0), end: new(0, 2, 0), type)
        {
            prevBezierNodeInfo = new(new(-2, 0, 0), default, default),
            nextBezierNodeInfo = new(new(10, 0, 0), default, default),
        };
        node.UpdateControlPoints();

        AssertNear(new(startX, startY, 0), node.startControlPointLocalPos);
        AssertNear(new(endX, endY, 0), node.endControlPointLocalPos);
    }

    [Fact]
    public void Queries_agree_on_a_moved_and_turned_circle()
    {
        using var shop = new Workshop();
        BezierCurve circle = Circle(radius: 5, spacing: "0.45");
        (circle.Transform.Position, circle.Transform.EulerAngles) = (new(10, 0, 0), new(0, 90, 0));
        // Built after the move, so the global values include the new position and turn.
        circle.Init();

        for (int degrees = 0; degrees <= 360; degrees += 3)
        {
            Vector3 local = Quaternion.Euler(0, 0, degrees) * Vector3.Right * 5,
                world = circle.Transform.TransformPoint(local);
            // On a circle, distance grows evenly with the angle, so the place reached after any
            // share of the length is known without the curve.
            float distance = circle.totalCurveLength * degrees / 360;
            AssertNear(world, circle.GetBezierPointFastAt(distance, true)!.globalPosition);
            AssertNear(world, circle.GetBezierPointFastLerpAt(distance, true)!.globalPosition);
            // The point asked for is 1.3 times as far out, so the nearest place on the circle lies
            // straight inwards from it.
            AssertNear(world,
                circle.GetClosestBezierPoint(circle.Transform.TransformPoint(local * 1.3f), true, 1)!.globalPosition);
            // This query is asked only short of the full turn, and its answer is compared in the
            // curve's own space.
            if (degrees < 360)
                AssertNear(local, circle.GetBezierPointAt(distance)!.position);
        }
        var frame = Quaternion.Euler(circle.GetBezierPointList(BEZIER_POINT_TYPE.GLOBAL_ROTATION)![7]);
        // The rotation and tangent lists share their indexes, so turning forward by the rotation
        // at 7 must give the tangent at 7.
        AssertNear(circle.GetBezierPointList(BEZIER_POINT_TYPE.GLOBAL_TANGENT)![7], frame * Vector3.Forward);
    }

    /// <summary>
    /// Each template advances by its own length plus the shift in Z: 1 for a bare object, 2 for the
    /// beam. That gives 0.5, 2.5, 3.5 and 4.5, and the next beam would land at 6.5, past the path's
    /// 6. With a shift of -2 the beam's step is 2 - 2 = 0, so laying stops after the first object
    /// instead of going on for ever.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0.5f, 2.5f, 3.5f, 4.5f })]
    [InlineData(-2, new[] { -1.5f })]
    public void Templates_are_laid_in_turn_until_the_path_or_the_step_runs_out(float shift, float[] expected)
    {
        using var shop = new Workshop();
        BezierCurve path = Polyline("0.1", new(0, 0, 0), new(0, 0, 6));
        SceneObject bare = new("Bare"), beam = new("Beam");
        beam.AddMesh("Look", Mesh.Cube, new(), scale: new(1, 1, 2));
        (path.spawnTemplateList, path.shiftPosition) = ([bare, beam, bare], new(0, 0, shift));
        path.SpawnTemplates();
        // The second call has to replace what the first one laid. The step after it lets the old
        // objects go before the children are counted.
        path.SpawnTemplates();
        shop.Step();

        Assert.Equal(expected, path.Transform.Children.Select(laid => laid.Position.Z), (a, b) =>
            MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void An_object_finds_its_place_on_a_path_that_was_not_built_yet()
    {
        using var shop = new Workshop();
        BezierCurve path = Polyline("1", new(0, 0, 0), new(0, 0, 6));
        ObjectAlongCurve rider = path.SceneObject.AddChild("Rider")
            .Add(new ObjectAlongCurve { bezierCurve = path, deltaXPosition = 2 });
        rider.Init(4, 1);
        // Nothing has built the path so far, so the update has to bring that about itself. The
        // result joins the sideways 2, the height 1 and the distance 4.
        rider.UpdateObjectPosition();

        AssertNear(new(2, 1, 4), rider.Transform.Position);
    }

    [Fact]
    public void Derivatives_parameters_and_frames_agree_however_they_are_worked_out()
    {
        const float t = 0.4f, nudge = 0.01f;
        using var shop = new Workshop();
        BezierCurve helix = Circle(radius: 5, spacing: "0.25");
        // The node and its incoming handle are raised together, so the first segment climbs out of
        // the plane and arrives level at 3.
        helix.bezierNodesInfo[1].localPosition.Z = helix.bezierNodesInfo[1].endControlPointLocalPos.Z = 3;
        helix.Init();
        Bezier arc = helix.bezierList[0];

        // The derivative of a cubic is quadratic, so this central difference equals the second
        // derivative but for rounding. Using one overload on each side also checks the two against
        // each other.
        Vector3 change = BezierMaths.DeCasteljausAlgorithmDerivative(t + nudge, arc)
            - BezierMaths.DeCasteljausAlgorithmDerivative(t - nudge, arc.p0, arc.p1, arc.p2, arc.p3);
        AssertNear(change / (2 * nudge), BezierMaths.GetSecondDerivativeVec(t, arc));
        Assert.Equal(BezierMaths.FindTValue(3.1f, arc), BezierMaths.Find_t_From_Distance_Fast(3.1f, arc), 0.003f);
        // Distance is counted from the start of the curve, so the first segment's length plus 2
        // lies 2 into the second segment, which must also be the one handed out.
        Assert.Equal(BezierMaths.FindTValue(2, helix.bezierList[1]),
            helix.Find_t_From_Distance_Fast(arc.curveLength + 2, out Bezier? holder), 0.003f);
        Assert.Same(helix.bezierList[1], holder);
        Assert.All(arc.points.Zip(arc.points.Skip(1)), pair =>
        {
            (BezierPos before, BezierPos point) = pair;
            AssertNear(point.normal, PathFrames.GetOrientation_RotationFrame_2(point, before) * Vector3.Up);
            AssertNear(point.right, PathFrames.GetRotationMinimisingFrame(point) * Vector3.Right);
        });
    }

    [Fact]
    public void A_removed_sample_leaves_its_neighbours_linked()
    {
        using var shop = new Workshop();
        BezierCurve path = Polyline("1", default, new(0, 0, 3));
        path.Init();
        Bezier segment = path.bezierList[0];
        segment.RemoveIndex(1);
        // Only three samples are left by now, so index 3 is out of range and the call must change
        // nothing.
        segment.RemoveIndex(3);

        Assert.Equal([0, 2, 3], segment.points.Select(point => MathF.Round(point.distance)));
        Assert.Same(segment.points[1], segment.points[0].nextBezierPos);
        Assert.Same(segment.points[0], segment.points[1].prevBezierPos);
    }

    /// <summary>
    /// The share is not clamped: -2 on a line of 4 gives -0.5. IsLeft is true here for the point
    /// that lies against the given direction from the start.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, false), InlineData(-2, -0.5f, true)]
    public void A_point_is_placed_along_a_line_and_to_one_side_of_its_start(float x, float share, bool behind)
    {
        Vector3 point = Vector3.Right * x;
        Assert.Equal(share, VectorUtil.GetPercentageAlong(point, default, Vector3.Right * 4));
        Assert.Equal(behind, VectorUtil.IsLeft(Vector3.Right, default, point));
    }

    [Theory]
    [InlineData(0.5f, true), InlineData(1.5f, false)]
    public void Smooth_handles_shape_a_segment_that_can_be_split_only_between_its_ends(float at, bool prepared)
    {
        using var shop = new Workshop(authoring: true);
        BezierCurve path = SceneObject.Create("Path").Add<BezierCurve>();
        BezierNode first = Node(default), second = Node(new(10, 0, 4));
        // Smooth handles are sized by the distance to the neighbours, so the nodes must know each
        // other before their control points are updated.
        first.UpdateNodesAround(null, second);
        second.UpdateNodesAround(first, null);
        // Drops the second node's Z of 4, leaving the nodes exactly 10 apart and the handles 0.3 *
        // 10 = 3 long.
        second.ForcePositionsIn2D(Plane.Through(default, Vector3.Forward));
        foreach (BezierNode node in (BezierNode[])[first, second])
        {
            node.UpdateControlPoints(node.Transform);
            // Recorded only once the handles are in place, since the record takes its positions
            // from the node.
            path.bezierNodesInfo.Add(new(node));
        }
        first.splitCurvePosition = at;
        first.SplitCurve();

        // A split at 0.5 prepares a segment, while 1.5 lies beyond the end and leaves none.
        Assert.Equal(prepared, first.currentBezier is not null);
        AssertNear(new(3, 0, 0), path.bezierNodesInfo[0].startControlPointLocalPos);
        // Handle positions in the record are in the path's space, so the handle of the node at 10
        // is at 10 - 3 = 7.
        AssertNear(new(7, 0, 0), path.bezierNodesInfo[1].endControlPointLocalPos);

        BezierNode Node(Vector3 place)
        {
            var handle = new SceneObject("Node");
            handle.AddChild("Start").Add<BezierControlNode>();
            handle.AddChild("End").Add<BezierControlNode>();
            handle.Add(new BezierNode { nodeType = NodeType.SmoothAligned }).Transform.LocalPosition = place;
            return path.SceneObject.AddChild(handle).Require<BezierNode>();
        }
    }

    /// <summary>
    /// An empty entry between commas is accepted in the spacing test, but one holding a space is
    /// refused here. A step of NaN makes every node NaN, the first included, and is reported as no
    /// length.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 1, "two nodes")]
    [InlineData("1", 3, 0, "no length")]
    [InlineData("1", 2, float.NaN, "no length")]
    [InlineData("one", 2, 1, "not a list of numbers")]
    [InlineData("1, ,2", 2, 1, "not a list of numbers")]
    public void A_bad_path_is_reported_once_and_stays_empty(string spacing, int nodes, float step, string complaint)
    {
        using var shop = new Workshop(expectErrors: true);
        BezierCurve path = Polyline(spacing, [.. Enumerable.Range(0, nodes).Select(i => Vector3.Forward * (i * step))]);

        // All three queries meet the failed path, yet a single error is expected, so the failure
        // must be remembered and not reported anew.
        Assert.Null(path.GetBezierPointAt(0.5f));
        Assert.Null(path.GetClosestBezierPoint(default, true, 1));
        Assert.Null(path.GetBezierPointList(BEZIER_POINT_TYPE.POSITION));
        Assert.Contains(complaint, Assert.Single(shop.Errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Handles_and_marks_exist_only_while_authoring(bool authoring)
    {
        using var shop = new Workshop(authoring);
        BezierCurve path = Polyline("1", new(0, 0, 0), new(0, 0, 6));
        var handle = new SceneObject("Node");
        BezierControlNode start = handle.AddChild("Start").Add<BezierControlNode>();
        handle.AddChild("End").Add<BezierControlNode>();
        BezierNode node = handle.Add(new BezierNode { nodeType = NodeType.Mirrored });
        path.SceneObject.AddChild(handle).Transform.LocalPosition = new(0, 5, 0);
        start.UpdatePosition(1, 0, 0, scale: 2);
        // The handle passed in leads, and the mirrored end handle follows from (2, 0, 0) to (-2,
        // 0, 0). With the node at height 5, that is (-2, 5, 0) on the path.
        node.UpdateControlPoints(start.Transform);
        var record = new BezierNodeInfo(node);
        AssertNear(new(-2, 5, 0), record.endControlPointLocalPos);
        record.localPosition = default;
        record.UpdateBezierNode(node);
        // The node has gone to the origin while its handle kept its place on the path, so the
        // handle's local position now includes the 5.
        AssertNear(new(2, 5, 0), start.Transform.LocalPosition);

        SceneObject probe = path.SceneObject.AddChild("Probe", at: new(3, 0, 2.5f));
        // The circle of radius 20 is much farther from the probe than the path, so the mark must
        // land on the second curve, at z = 2.5.
        probe.Add(new ClosestBezierPoint { bezierCurveList = [Circle(20, "1"), path] });
        shop.Step(2);

        Assert.Equal(authoring, node.Exists());
        // Without authoring there is no mark to find, and the missing one is read as 0.
        Assert.Equal(authoring ? 2.5f : 0, probe.Transform.Find("Closest point")?.Position.Z ?? 0, 0.05f);
    }
}
