/*
 * Checks the meshes and colliders that PolygonExtrusion builds from outlines, holes and sweep
 * paths, and the copies that PolygonExtrusionClone makes of them. A test opens a Workshop,
 * describes a shape, has it built and then measures the mesh or casts rays at the colliders. Slab
 * sets createMeshAtStart, so its fields have to be changed before the first shop.Step(); two tests
 * instead pass a list of points to CreateMesh on a bare component. AssertClosed and
 * DistanceToSurface reduce the results to numbers that can be worked out by hand.
 */
using static Gantrow.Game.Tests.Geometry.Workshop;

namespace Gantrow.Game.Tests.Geometry;

public sealed class ExtrusionTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_slab_with_a_hole_is_closed_and_solid_where_it_shows(bool prisms, bool simplified)
    {
        using var shop = new Workshop();
        PolygonExtrusion slab = Slab(Square(0, 6), Square(2, 4));
        (slab.keepConcaveCollider, slab.simplifyCollider) = (prisms, simplified);
        // Rim and hole are parented while Place is still at the origin, so moving and turning it
        // afterwards carries both along and their coordinates stay valid in its space.
        Transform place = SceneObject.Create("Place").Transform;
        slab.Transform.SetParent(place);
        slab.holeBezierCurves[0]!.Transform.SetParent(place);
        (place.Position, place.EulerAngles) = (new(3, 4, 5), new(-90, 30, 0));
        shop.Step();

        Mesh solid = slab.newMeshFilter!.Mesh!;
        AssertClosed(solid, volume: (36 - 4) * 2);
        // The four outer sides and the four walls of the hole share four directions, which makes
        // six with front and back. Scaling and rounding absorb small errors, and adding zero turns
        // a negative zero into a positive one.
        Assert.Equal(6, solid.Normals.Select(normal => Vector3.Round(normal * 100) + Vector3.Zero).Distinct().Count());
        // These two rays start at z 3 and z -5 and both travel 3, so the solid fills z -2 to 0.
        // The third goes through the middle of the hole and must meet no collider.
        Assert.Equal(3, DistanceToSurface(place, from: new(1, 1.3f, 3), Vector3.Back), 0.05f);
        Assert.Equal(3, DistanceToSurface(place, from: new(1, 1.3f, -5), Vector3.Forward), 0.05f);
        Assert.Equal(float.PositiveInfinity, DistanceToSurface(place, from: new(3, 3, 3), Vector3.Back));
    }

    [Fact]
    public void A_disc_swept_along_a_path_is_a_closed_tube_with_smooth_sides()
    {
        using var shop = new Workshop();
        PolygonExtrusion tube = Slab(Circle(1, "0.1"));
        tube.extrusionCurve = Polyline("1", default, new(0, 0, 5));
        tube.simplifyCurve = 0.003f;
        shop.Step();

        Mesh solid = tube.newMeshFilter!.Mesh!;
        AssertClosed(solid, volume: MathF.PI * 5);
        // On a tube of radius 1 around the z axis, a side vertex without its z equals its own
        // smooth normal. The filter leaves out the end caps, whose normals point along z.
        Assert.All(solid.Positions.Zip(solid.Normals).Where(vertex => MathF.Abs(vertex.Second.Z) < 0.5f),
            vertex => AssertNear(vertex.First.XY.WithZ(), vertex.Second, 0.08f));
    }

    [Fact]
    public void Collider_prisms_follow_a_swept_solid()
    {
        using var shop = new Workshop();
        PolygonExtrusion beam = Slab(Square(-1, 1));
        (beam.extrusionCurve, beam.keepConcaveCollider) = (Polyline("4", default, new(0, 0, 8)), true);
        shop.Step();

        // The top of the beam is at y 1, so the ray from y 3 travels 2. At z -1 there would be a
        // hit if the plain extrusion, which goes from 0 to -2, were used in place of the path from
        // 0 to 8.
        Assert.Equal(2, DistanceToSurface(beam.Transform, from: new(0.2f, 3, 7), Vector3.Down), 0.05f);
        Assert.Equal(float.PositiveInfinity, DistanceToSurface(beam.Transform, from: new(0.2f, 3, -1), Vector3.Down));
    }

    [Theory]
    [InlineData(3), InlineData(4)]
    public void A_triangle_is_one_face_without_a_back_even_if_its_first_corner_is_repeated(int points)
    {
        using var shop = new Workshop();
        PolygonExtrusion tool = SceneObject.Create("Tool").Add(new PolygonExtrusion { doubleSided = true });
        List<Vector3> outline = [default, Vector3.Right, Vector3.Up, default];
        // With four points the last repeats the first. Either way the three corners must come out
        // once and in their order, so no empty face is added and, despite doubleSided, no back.
        // This overload builds at once, without a Step.
        Mesh mesh = tool.CreateMesh(outline[..points], null, null, new())!.Require<MeshRenderer>().Mesh!;

        Assert.Equal(outline[..3], mesh.Triangles.Select(index => mesh.Positions[index]));
    }

    [Fact]
    public void A_flat_face_keeps_its_proportions_in_its_texture_and_can_have_a_back()
    {
        using var shop = new Workshop();
        PolygonExtrusion face = Slab(Polygon((0, 0), (2, 0), (2, 1), (0, 1)));
        (face.extrudeMesh, face.doubleSided) = (false, true);
        shop.Step();

        Mesh mesh = face.newMeshFilter!.Mesh!;
        // Front and back have 4 vertices and 2 triangles apiece, hence 8 positions and 12 indices.
        // The side of length 2 reaches 1 in the texture, so the side of length 1 must reach 0.5.
        Assert.Equal((8, 12), (mesh.Positions.Length, mesh.Triangles.Length));
        Assert.Equal(new(1, 0.5f), mesh.Uvs.Aggregate(Vector2.Max));
        Assert.Null(face.GetInChildren<Collider>());
    }

    [Fact]
    public void A_clone_shares_the_mesh_and_takes_the_shift_once()
    {
        using var shop = new Workshop();
        PolygonExtrusion slab = Slab(Square(0, 2));
        slab.shiftExtrusion = 0.5f;
        PolygonExtrusionClone clone = CloneOf(slab);
        clone.Transform.Position = new(10, 0, 0);
        shop.Step();
        // A second build must neither leave two copies under the clone nor shift it again. The ray
        // from z 3 travels 3.5 to a face at z -0.5; a shift applied twice would make that 4.
        slab.CreateMesh();
        shop.Step();

        Transform copy = Assert.Single(clone.Transform.Children);
        Assert.Same(slab.newMeshFilter!.Mesh, copy.Require<MeshRenderer>().Mesh);
        Assert.Equal(3.5f, DistanceToSurface(clone.Transform, from: new(1, 0.7f, 3), Vector3.Back), 0.05f);
    }

    [Theory]
    [InlineData("crossing")]
    [InlineData("hole outside")]
    [InlineData("line")]
    [InlineData("one node")]
    public void A_bad_outline_gives_one_error_and_no_mesh_collider_or_copy(string fault)
    {
        using var shop = new Workshop(expectErrors: true);
        // In the crossing outline the edges (0, 0) to (4, 3) and (4, 0) to (0, 2) meet at (1.6,
        // 1.2). The line encloses no area, and a single node has no edges to speak of.
        PolygonExtrusion slab = fault switch
        {
            "crossing" => Slab(Polygon((0, 0), (4, 3), (4, 0), (0, 2))),
            "hole outside" => Slab(Square(0, 2), Square(5, 6)),
            "line" => Slab(Polygon((0, 0), (1, 0), (2, 0))),
            _ => Slab(Polygon((1, 1))),
        };
        PolygonExtrusionClone clone = CloneOf(slab);
        shop.Step();

        Assert.Single(shop.Errors);
        Assert.Null(slab.newMeshFilter?.Mesh);
        Assert.Null(slab.GetInChildren<Collider>());
        Assert.Empty(clone.Transform.Children);
    }

    [Fact]
    public void Lists_of_points_are_extruded_the_way_their_parent_looks()
    {
        using var shop = new Workshop();
        PolygonExtrusion tool = SceneObject.Create("Tool").Add<PolygonExtrusion>();
        SceneObject wedge = tool.CreateMesh([new(0, 0, 0), new(2, 0, 0), new(0, 2, 0)], null, null,
            new() { Extrude = true, Depth = 3, ForcePlaneNormal = true, Layer = LayersName.GROUND })!;

        // The triangle has an area of 2, so a depth of 3 gives 6. This wedge grows towards
        // positive z, whereas the solids from Slab grow towards negative z.
        AssertClosed(wedge.Require<MeshRenderer>().Mesh!, volume: 6);
        Assert.Equal((3, LayersInt.GROUND), (wedge.Require<MeshRenderer>().Bounds.Max.Z, wedge.Layer));
    }

    static PolygonExtrusion Slab(BezierCurve rim, params BezierCurve[] holes) => rim.SceneObject.Add(new PolygonExtrusion
    {
        outsideBezierCurve = rim,
        holeBezierCurves = holes,
        extrudeMesh = true,
        extrusionDepth = 2,
        convexCollider = false,
        createMeshAtStart = true,
    });

    static PolygonExtrusionClone CloneOf(PolygonExtrusion source) =>
        SceneObject.Create("Clone").Add(new PolygonExtrusionClone { polygonExtrusionHoleSource = source });

    /// <summary>
    /// Takes point and direction in the local coordinates of the given space, so a test keeps its
    /// plain numbers when the shape is moved or turned. Infinity means no hit within 20.
    /// </summary>
    static float DistanceToSurface(Transform space, Vector3 from, Vector3 way) =>
        PhysicsWorld.Raycast(new(space.TransformPoint(from), space.TransformDirection(way)), out CastHit hit, 20,
            LayerMask.All)
            ? hit.Distance
            : float.PositiveInfinity;

    /// <summary>Every edge has one twin running the other way, and the faces look outward around the volume.</summary>
    static void AssertClosed(Mesh solid, float volume)
    {
        Vector3[][] faces = [.. solid.Triangles.Select(index => solid.Positions[index]).Chunk(3)];
        // Edges are compared by position and not by index, so vertices that are split for hard
        // edges or textures still match. The set drops an edge that occurs twice in the same
        // direction, which makes the count below fall short of the three edges per triangle.
        HashSet<(Vector3 From, Vector3 To)> edges = [.. faces.SelectMany(face => face.Zip([face[1], face[2], face[0]]))];
        Assert.Equal(solid.Triangles.Length, edges.Count(edge => edges.Contains((edge.To, edge.From))));
        // Sums the signed tetrahedra between the origin and the faces. Faces wound the wrong way
        // count negative, so an inside-out solid fails as well as one of the wrong size.
        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6, volume / 100);
    }
}
