/*
 * Checks how points are spread over an outline, as a grid by BezierPointSpawner or at random by
 * PoissonDiscSpawner, and how a mesh is broken into loose pieces. For the grid,
 * GetPositionsInsidePolygon comes first and SpawnTemplates then places objects at the points
 * found. Expected counts follow from the size of the outline and the spacing. Shattering is
 * observed through the rigid bodies in the scene, over simulated time.
 */
using static Gantrow.Game.Tests.Geometry.Workshop;

namespace Gantrow.Game.Tests.Geometry;

public sealed class ScatterTests
{
    [Theory]
    [InlineData(0, 1, false, 0, 16)]
    [InlineData(10, 1, false, 0, 16)]
    [InlineData(-2, 1, false, 2, 48)]
    [InlineData(0, 1, true, 0, 18)]
    [InlineData(0, 0, false, 0, 6400)]
    public void A_grid_covers_its_outline_wherever_that_lies(float corner, float step, bool hexagonal, int depth,
        int count)
    {
        using var shop = new Workshop();
        BezierCurve square = Square(corner, corner + 4);
        BezierPointSpawner grid = square.SceneObject.Add(
            new BezierPointSpawner { radiusBetweenPoints = step, hexagonalPositions = hexagonal, depth = depth });

        // A 4 by 4 square at spacing 1 holds 16 points, and a depth of 2 means three layers, so
        // 48. The 6400 points for a spacing of zero are 80 by 80, as if the spacing were 0.05.
        Assert.Equal(count, grid.GetPositionsInsidePolygon(square, 0, null)!.Count);
    }

    [Fact]
    public void Spawning_again_replaces_the_objects_unless_they_were_let_go()
    {
        using var shop = new Workshop();
        BezierCurve square = Square(0, 2);
        BezierPointSpawner grid = square.SceneObject.Add(
            new BezierPointSpawner { bezierPath = square, spawnTemplateList = [new("Oak"), new("Elm")] });
        grid.GetPositionsInsidePolygon(square, 0, null);
        grid.SpawnTemplates();
        grid.SpawnTemplatesWithoutSaving();
        grid.RemoveSpawnedTemplates();
        shop.Step();

        // The square holds four points, and the two names take turns over them. The second spawn
        // replaces the first batch but lets go of its own, so the removal that follows finds
        // nothing to take; eight children or none would mean that one of these rules broke.
        Assert.Equal(["Oak", "Elm", "Oak", "Elm"], grid.Transform.Children.Select(tree => tree.Name));
    }

    [Fact]
    public void Points_drop_onto_the_ground_and_keep_clear_of_obstacles()
    {
        using var shop = new Workshop();
        BezierCurve square = Square(0, 4);
        square.Transform.EulerAngles = new(90, 0, 0);
        SceneObject ground = SceneObject.Create("Half a floor"), rock = SceneObject.Create("Rock");
        (ground.Layer, rock.Layer) = (LayersInt.GROUND, LayersInt.OBSTACLE);
        // The turn by 90 degrees lays the outline flat over x and z from 0 to 4. The floor covers
        // x 0 to 2 with its top at y -1, so 8 of the 16 points land on it, and the rock takes away
        // the one at its corner, leaving 7.
        ground.Add(new BoxCollider { Center = new(1, -2, 2), Size = new(2, 2, 4) });
        rock.Add(new SphereCollider { Center = new(0.5f, -1, 0.5f) });
        BezierPointSpawner grid = square.SceneObject.Add(new BezierPointSpawner
        {
            bezierPath = square,
            useRaycastToSpawn = true,
            layersToSpawn = LayerMask.Of(LayersInt.GROUND),
            layersToAvoid = LayerMask.Of(LayersInt.OBSTACLE),
            spawnTemplateList = [new("Flower")],
        });
        grid.GetPositionsInsidePolygon(square, 0, null);
        grid.SpawnTemplates();

        Assert.Equal(7, grid.spawnedTemplates.Count);
        Assert.All(grid.spawnedTemplates, flower => Assert.Equal(-1, flower.Transform.Position.Y, 0.01f));
    }

    [Fact]
    public void A_scatter_fills_its_outline_and_keeps_its_distance()
    {
        using var shop = new Workshop();
        BezierCurve circle = Circle(6, "0.5");
        List<Vector3> points = circle.SceneObject.Add<PoissonDiscSpawner>().GetPositionsInsidePolygon(circle, 1, null)!;

        Assert.InRange(points.Count, 55, 110);
        // The count of neighbours nearer than 1 includes the point itself, so it has to be exactly
        // one. The extra 0.01 on the radius allows for rounding at the rim.
        Assert.All(points, point =>
            Assert.True(point.Length() < 6.01f && points.Count(other => Vector3.Distance(point, other) < 1) == 1));
    }

    [Fact]
    public void A_shattered_mesh_flies_apart_and_is_gone_after_five_seconds()
    {
        using var shop = new Workshop();
        Mesh bare = new() { Positions = Mesh.Cube.Positions, Triangles = Mesh.Cube.Triangles };
        MeshRenderer cube = SceneObject.Create("Stand").AddMesh("Cube", bare, new(), at: new(0, 3, 0));
        MeshTriangulator.Triangulate(cube.Transform);
        shop.Run(0.2f);

        List<RigidBody> shards = SceneManager.FindAll<RigidBody>();
        Assert.False(cube.SceneObject.IsActive);
        // The cube has 12 triangles and each becomes a body of its own. The stand is at height 3,
        // so a piece above 4 has been thrown upwards.
        Assert.Equal(12, shards.Count(shard => shard.SceneObject.Layer == 23));
        Assert.Contains(shards, shard => shard.Position.Y > 4);
        shop.Run(5);
        Assert.Empty(SceneManager.FindAll<RigidBody>());

        // One triangle repeated 101 times makes a mesh for which the number of pieces is held at
        // 30, not one per triangle. The bodies exist as soon as the call returns, even though the
        // cube itself is inactive by now.
        bare.Triangles = [.. Enumerable.Repeat(bare.Triangles[..3], 101).SelectMany(face => face)];
        MeshTriangulatorIO.Triangulate(cube.Transform);
        Assert.Equal(30, SceneManager.FindAll<RigidBody>().Count);
    }
}
