/*
 * Bends meshes along paths and checks the vertices, bounds and colliders that come out, first for
 * a single BezierMeshBender and then for MeshAlongSplineV2, which lays a row of pieces along a
 * spline. Each test opens a Workshop before it builds anything. A bender is configured first and
 * makes its result during shop.Step, so the result is read only after that. The spline builder is
 * driven by its own calls, with Init before FastInit, copying or destroying, and it is stepped
 * where pieces have to disappear. Bender and SplineTemplate at the end supply the subjects.
 */
using static Gantrow.Game.Geometry.BezierMeshBender;
using static Gantrow.Game.Tests.Geometry.Workshop;

namespace Gantrow.Game.Tests.Geometry;

public sealed class BendingTests
{
    /// <summary>
    /// The bar is 2 long and the path 10. An end of 0 means the path's end, so Repeat from 0 gives
    /// 10 / 2 = 5 copies. From 1 to 8 only three whole copies fit, reaching 1 + 3 * 2 = 7.
    /// Stretching from 2 draws a single copy out to 10.
    /// </summary>
    [Theory]
    [InlineData(FillingMode.Once, 1, 0, 1, 3)]
    [InlineData(FillingMode.Repeat, 0, 0, 5, 10)]
    [InlineData(FillingMode.Repeat, 1, 8, 3, 7)]
    [InlineData(FillingMode.StretchToInterval, 2, 0, 1, 10)]
    public void A_bar_fills_its_interval(FillingMode mode, float start, float end, int copies, float reach)
    {
        using var shop = new Workshop();
        BezierMeshBender bender = Bender(Polyline("0.5", new(0, 0, 0), new(0, 0, 10)), Bar(2));
        (bender.fillingMode, bender.intervalStart, bender.intervalEnd) = (mode, start, end);
        shop.Step();

        // Every copy brings the full index list of the source, so the ratio of the lengths is the
        // number of copies.
        Assert.Equal(copies * bender.mesh!.Triangles.Length, bender.result!.Triangles.Length);
        AssertNear(new(-0.1f, -0.1f, start), bender.result.Bounds.Min, 0.05f);
        AssertNear(new(0.1f, 0.1f, reach), bender.result.Bounds.Max, 0.05f);
        // The ray finds a collider half a unit into the interval, so the bent shape exists for
        // physics as well as for drawing.
        Assert.True(PhysicsWorld.Raycast(new(new(0, 5, start + 0.5f), Vector3.Down), out _, 10, LayerMask.All));
    }

    [Fact]
    public void A_mirrored_bar_bent_round_a_circle_stays_on_it_and_faces_outward()
    {
        using var shop = new Workshop();
        // A negative scale on one axis turns the winding of the triangles inside out, so the
        // bender has to reverse them for faces and normals to agree.
        BezierMeshBender bender = Bender(Circle(5, "0.2"), Bar(0.5f));
        (bender.fillingMode, bender.scale) = (FillingMode.Repeat, new(1, -1, 1));
        shop.Step();

        Mesh bent = bender.result!;
        // The bar is 0.2 thick and centred on the path, so every vertex lies at a radius of 4.9 or
        // 5.1.
        Assert.All(bent.Positions, point => Assert.Equal(0.1f, MathF.Abs(point.XY.Length() - 5), 0.01f));
        // The normal worked out from the corners must be within about 26 degrees of the stored one
        // (cosine 0.9), which leaves room for the curve. A face wound the wrong way would give a
        // negative product.
        Assert.All(bent.Triangles.Chunk(3), face => Assert.True(Vector3.Dot(bent.Normals[face[0]],
            VectorUtil.GetNormal(bent.Positions[face[0]], bent.Positions[face[1]], bent.Positions[face[2]])) > 0.9f));
    }

    /// <summary>
    /// The rows in turn flatten the bar to nothing in X, start at 11 on a path of 10, and give the
    /// path no length.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(2, 11, 10)]
    [InlineData(2, 0, 0)]
    public void What_cannot_be_bent_gives_one_error_and_an_empty_mesh(float barLength, float start, float pathLength)
    {
        using var shop = new Workshop(expectErrors: true);
        BezierMeshBender bender = Bender(Polyline("1", default, new(0, 0, pathLength)), Bar(2));
        (bender.fillingMode, bender.scale, bender.intervalStart) = (FillingMode.Repeat, new(barLength / 2, 1, 1), start);
        shop.Step();

        // The result is an empty mesh and not null, so whoever reads it needs no extra check.
        Assert.Empty(bender.result!.Positions);
        Assert.Single(shop.Errors);
    }

    /// <summary>
    /// The path is 9.5 long. A start of -1 or 10 lies outside it, an end of 3 comes before the
    /// start at 4, and an end of 11 lies past the path.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "interval start")]
    [InlineData(10, 0, "interval start")]
    [InlineData(4, 3, "interval end")]
    [InlineData(4, 11, "interval end")]
    public void An_interval_outside_the_path_is_refused(float start, float end, string complaint)
    {
        using var shop = new Workshop();
        BezierMeshBender bender = Bender(Polyline("1", default, new(0, 0, 9.5f)), Bar(2));

        Assert.StartsWith(complaint, Assert.Throws<ArgumentOutOfRangeException>(() =>
            bender.SetInterval(bender.bezierCurve, start, end)).Message);
        // A refused call must leave the old interval in place, so nothing may be stored before
        // both values have been checked.
        Assert.Equal((0, 0), (bender.intervalStart, bender.intervalEnd));
    }

    [Fact]
    public void A_spline_snapped_to_the_grid_is_measured_anew()
    {
        using var shop = new Workshop();
        MeshAlongSplineV2 builder = SplineTemplate(length: 6.4f);
        builder.Init();
        // Three bars of 2 fit into 6.4.
        Assert.Equal(3, builder.meshBender.Count);

        builder.ApplyGrid();
        builder.FastInit(updateColliders: true);
        // Only two pieces remain, so the builder has measured the snapped spline again and dropped
        // the surplus one.
        Assert.Equal(2, builder.GetAllInChildren<SplinePiece>().Count);
        builder.DestroySharedMeshAndCollider(builder.meshCollider[0]!.SceneObject);
        // The collider that is left keeps id 1, its place in the row, and does not move up to 0.
        Assert.Equal(1, Assert.Single(builder.GetAllInChildren<PieceColliderContainer>()).id);
    }

    /// <summary>
    /// ORDER starts over after the last template, YOYO turns round without repeating the one at the
    /// turn, and STARTEND keeps the first and last for the ends and fills up with the middle one.
    /// </summary>
    [Theory]
    [InlineData(TEMPLATE_MODE.ORDER, new[] { 0, 1, 2, 0, 1, 2 })]
    [InlineData(TEMPLATE_MODE.YOYO, new[] { 0, 1, 2, 1, 0, 1 })]
    [InlineData(TEMPLATE_MODE.STARTEND, new[] { 0, 1, 1, 1, 1, 2 })]
    public void Spline_pieces_follow_their_mode_and_stretch_to_the_end(TEMPLATE_MODE mode, int[] expected)
    {
        using var shop = new Workshop();
        MeshAlongSplineV2 builder = SplineTemplate(length: 14);
        (builder.templateMode, builder.stretchMeshes) = (mode, true);
        builder.Init();
        // Placed 5 to the side, so the ray below at x = 5 can hit only this copy and not the
        // template at x = 0.
        SceneObject placed = builder.Instantiate(new(5, 0, 0), Quaternion.Identity).SceneObject;

        Assert.Equal(expected, builder.templateIndex);
        // Six bars of 2 would end at 12. Stretched to cover 14 they take about 2.33 each, so z =
        // 13 lies in the last one, with id 5.
        Assert.Equal(14, placed.GetAllInChildren<MeshRenderer>().Max(piece => piece.Bounds.Max.Z), 0.02f);
        Assert.True(PhysicsWorld.Raycast(new(new(5, 5, 13), Vector3.Down), out CastHit hit, 10, LayerMask.All));
        Assert.Equal(5, hit.Collider.Require<PieceColliderContainer>().id);
    }

    [Fact]
    public void A_copy_destroys_the_pieces_in_its_holders_and_leaves_the_template_whole()
    {
        using var shop = new Workshop();
        MeshAlongSplineV2 template = SplineTemplate(length: 9);
        // Has to be set before Init, which gives each piece its holder.
        template.templateToAddOverMesh = new("Holder");
        template.Init();
        template.FastInit(updateColliders: true);
        MeshAlongSplineV2 copy = template.Instantiate();
        // The second piece covers 2 to 4, so its centre is at 3.
        AssertNear(new(0, 0, 3), copy.objectsOverMesh[1]!.GetInChildren<MeshRenderer>()!.Bounds.Center);

        // The argument is the number of pieces to keep, so 3 takes one of the four away and 0
        // clears them all.
        copy.DestroyObjects(3);
        shop.Step();
        Assert.Equal(3, copy.GetAllInChildren<MeshRenderer>().Count);
        copy.DestroyObjects(0);
        shop.Step();
        Assert.Empty(copy.Transform.Children);
        // The template still has its four colliders, so the copy destroyed only objects of its
        // own.
        Assert.Equal(4, template.GetAllInChildren<MeshCollider>().Count);
    }

    [Fact]
    public void A_skin_with_fewer_colours_than_materials_repeats_them_on_materials_of_its_own()
    {
        using var shop = new Workshop();
        // The builder starts from a spline of length 1, so the three pieces checked below can only
        // have come from the source.
        MeshAlongSplineV2 source = SplineTemplate(length: 7), builder = SplineTemplate(length: 1).Instantiate();
        Material plain = new();
        source.UpdateSkin(new()
        {
            armsObjects = source.meshTemplates,
            armsMaterials = [plain, plain, plain],
            armsColors = [Color.Red, Color.Blue],
        });
        builder.CopyBuilder(source, colliderUpdate: true);
        shop.Step(2);

        // Colours are taken by index modulo their count: 0, 1, then 2 % 2 = 0, which is red again.
        Assert.Equal([Color.Red, Color.Blue, Color.Red],
            builder.renderers.Select(piece => piece!.SharedMaterial!.Color));
        // One material was handed in three times and must stay white, so each piece has to be
        // coloured on a material of its own.
        Assert.Equal(Color.White, plain.Color);
        Assert.All(builder.meshCollider, collider => Assert.NotNull(collider!.sharedMesh));
    }

    /// <summary>
    /// The bender sits on the path's own object, so mesh and path share one local space.
    /// </summary>
    static BezierMeshBender Bender(BezierCurve path, Mesh source) =>
        path.SceneObject.Add(new BezierMeshBender { bezierCurve = path, mesh = source });

    static MeshAlongSplineV2 SplineTemplate(float length)
    {
        SceneObject root = new("Spline"), piece = new("Piece"), collider = new("Collider");
        Vector3 reach = Vector3.Forward * length / 3;
        // Both nodes and their directions lie on the Z axis, which makes the spline a straight
        // line from 0 to length, and the expected piece counts simple divisions.
        root.Add(new Spline { nodes = [new(default, reach), new(reach * 3, reach)] });
        piece.Add<MeshRenderer>();
        return root.Add(new MeshAlongSplineV2
        {
            meshTemplates = [.. Enumerable.Range(0, 3).Select(i =>
                new SceneObject($"Bar {i}").Add(new MeshRenderer(Bar(2), new())).SceneObject)],
            meshBenderTemplate = piece.Add<SplinePiece>(),
            meshColliderTemplate =
                collider.Add(new PieceColliderContainer { meshCollider = collider.Add<MeshCollider>() }),
        });
    }
}
