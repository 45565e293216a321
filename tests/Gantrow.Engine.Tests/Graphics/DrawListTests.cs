/*
 * Checks what a DrawList collects for a camera: which renderers it keeps, in which order, and how
 * it groups them into batches. The tests place things under one world object at differing depths,
 * so that a depth names the thing it belongs to. Batches and Depths collect the scene afresh
 * through View on every call, so a change between two calls shows in the second.
 */
namespace Gantrow.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the host is open before the world object is created.
    /// The camera sees every layer but 5.
    /// </summary>
    readonly HeadlessHost host = Stage.Open(scene => scene.Add("Eye").Add(new Camera { CullingMask = ~LayerMask.Of(5) }));
    readonly SceneObject world = SceneObject.Create("World");
    readonly Material plain = Material.Lit(Color.White);
    readonly DrawList list = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_what_the_camera_can_see_is_drawn()
    {
        RenderSettings.Fog = true;
        Add(Mesh.Cube, z: 10);
        Add(Mesh.Cube, z: 200, new() { IgnoresFog = true });
        Add(Mesh.Cube, z: -10);
        Add(Mesh.Cube, z: 201);
        Add(Mesh.Cube, z: float.NaN);
        // Six units aside at a depth of 11 is outside the view.
        Add(Mesh.Cube, z: 11).Transform.Position += Vector3.Right * 6;
        Add(Mesh.Cube, z: 12).Enabled = false;
        Add(Mesh.Cube, z: 13).SceneObject.Layer = 5;
        Add(Mesh.Cube, z: 14).Transform.LocalScale = Vector3.Zero;
        Add(Mesh.Cube, z: 15).SceneObject.DestroyNow();

        Assert.Equal([10, 200], Depths());
    }

    [Fact]
    public void Solids_are_batched_near_to_far_whatever_their_colours_and_blended_things_go_far_to_near()
    {
        var glass = Material.Transparent(Color.White);
        foreach (float z in (float[])[20, 10, 30])
        {
            Add(Mesh.Cube, z + 2, glass);
            Add(Mesh.Sphere, z + 1);
            Add(Mesh.Cube, z, Material.Lit(new(z / 30, 0, 0)));
        }

        // Three runs of three: the cubes go near to far in one batch despite three colours, then
        // the spheres and the glass each go far to near. The things were added in the order 20,
        // 10, 30, so none of this comes from the order of adding.
        Assert.Equal([10, 20, 30, 31, 21, 11, 32, 22, 12], Depths());
        Assert.Equal([Pass.Solid, Pass.Spheres, Pass.Transparent], Batches().Select(batch => batch.Look.Pass));
    }

    [Fact]
    public void A_sphere_that_cannot_be_traced_is_a_mesh_with_less_detail_at_a_distance()
    {
        // This one is right at the eye; the next is stretched, so it is no longer a true sphere.
        Add(Mesh.Sphere, z: 0.4f);
        Add(Mesh.Sphere, z: 80).Transform.LocalScale = new(1, 2, 1);

        Assert.Equal(["Sphere", "Far sphere"], Batches().Select(batch => batch.Look.Mesh.Name));
    }

    [Fact]
    public void Shadows_need_a_floor_and_only_blobs_outlast_the_quality_setting()
    {
        RenderSettings.FloorLayers = LayerMask.All;
        // Its top is at -1.5 + 0.5 = -1 and it reaches from z = 5 to 15, so the blob at 12 lies on
        // it and the one at 18 is past its edge.
        world.AddChild("Floor", at: new(0, -1.5f, 10)).Add(new BoxCollider { Size = new(10, 1, 10) });
        Add(Mesh.Cube, z: 8).CastsShadows = true;
        world.AddChild("On the floor", at: new(0, -1, 12)).Add<BlobShadow>();
        world.AddChild("Over the edge", at: new(0, -1, 18)).Add<BlobShadow>();

        // The cube's shadow and one blob; with shadows switched off the blob remains.
        Assert.Equal(2, Batches().Single(batch => batch.Look.Pass == Pass.Shadows).Count);
        QualitySettings.Shadows = false;
        Assert.Equal(1, Batches().Single(batch => batch.Look.Pass == Pass.Shadows).Count);
    }

    MeshRenderer Add(Mesh mesh, float z, Material? material = null) =>
        world.AddMesh("Thing", mesh, material ?? plain, new(0, 0, z));

    CameraView View()
    {
        list.Collect(screenHeight: 960);
        return list.Views[0];
    }

    Batch[] Batches() => View().Batches.ToArray();

    /// <summary>
    /// W of an instance's Z row is its position along z, the number given to Add.
    /// </summary>
    IEnumerable<float> Depths() => View().Instances.ToArray().Select(instance => instance.Z.W);
}
