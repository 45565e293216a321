/*
 * Draws small worlds with a GameWindow inside the test process and checks the pixels that come
 * out. Boot builds a game of one scene with a blue backdrop and steps it once; a test then changes
 * the world and calls Middle, which saves a screenshot and returns its central pixel. The
 * allocation test instead runs the game's own scenes and counts the frames that allocate.
 */
using System.IO;
using Gantrow.Content;
using SkiaSharp;

namespace Gantrow.Desktop.Tests;

/// <summary>The window as a tool uses it: in this process, over a headless host.</summary>
public sealed class GameWindowTests
{
    public GameWindowTests(VirtualDisplay display) => display.Enter();

    [Fact]
    public void Each_boot_is_drawn_afresh_and_what_is_no_longer_drawn_leaves_the_GPU()
    {
        using var window = new GameWindow(90, 160);
        foreach (Color color in (Color[])[Color.Red, Color.Green])
        {
            using HeadlessHost host =
                Boot(world => world.AddMesh("Cube", Mesh.Cube.Copy(), Material.Unlit(color), new(0, 0, 3)));
            window.Present(host.Loop);
            Assert.Equal(color, Middle(window));
            Assert.Equal(1, window.ResourceCount);

            SceneManager.Find<MeshRenderer>()!.Mesh = Mesh.Cube;
            // The red pass ends without drawing the swapped mesh, which leaves the next boot to
            // clear the old copy. The green pass presents 700 frames, in which the copy has to go
            // once the shared cube replaces it.
            for (int frame = 0; color == Color.Green && frame < 700; frame++)
                window.Present(host.Loop);
            Assert.Equal(1, window.ResourceCount);
        }
    }

    [Fact]
    public void Mirrored_changed_and_very_large_meshes_show_their_fronts()
    {
        using var window = new GameWindow(90, 160);
        using HeadlessHost host =
            Boot(world => world.AddMesh("Card", Mesh.Quad.Copy(), Material.Unlit(Color.Red), new(0, 0, 3)));
        MeshRenderer card = SceneManager.Find<MeshRenderer>()!;

        card.Transform.LocalScale = new(-1, 1, 1);
        Assert.Equal(Color.Red, Middle(window));
        // The card holds a copy of the quad, so the shared one keeps its colours for the mesh
        // built below.
        card.Mesh!.Colors = [.. Enumerable.Repeat(Color.Black, 4)];
        Assert.Equal(Color.Black, Middle(window));
        // Mirroring z and then turning half round y takes (x, y, z) to (-x, y, z), the same as the
        // first scale, so the front still faces the camera.
        card.Transform.LocalScale = new(1, 1, -1);
        card.Transform.EulerAngles = new(0, 180, 0);
        // The 70,000 points ahead of the quad push its corners past 65,535, the highest that a
        // 16-bit index can name.
        card.Mesh = new MeshBuilder().Add(new() { Positions = new Vector3[70_000] }).Add(Mesh.Quad).Build();
        Assert.Equal(Color.Red, Middle(window));
        // Without the mirroring, the half turn shows the card's back, which is not drawn, and the
        // backdrop comes through.
        card.Transform.LocalScale = Vector3.One;
        Assert.Equal(Color.Blue, Middle(window));
    }

    [Fact]
    public void A_traced_sphere_hides_and_is_hidden_by_its_surface_and_not_its_centre()
    {
        using var window = new GameWindow(90, 160);
        using HeadlessHost host = Boot(world =>
        {
            world.AddMesh("Wall", Mesh.Quad, Material.Unlit(Color.Green), new(0, 0, 2.55f));
            world.AddMesh("Ball", Mesh.Sphere, Material.Unlit(Color.Red), new(0, 0, 3));
        });

        // The wall at 2.55 is nearer than the ball's centre at 3, so comparing centres would give
        // green.
        Assert.Equal(Color.Red, Middle(window));
        SceneManager.Find<MeshRenderer>()!.Transform.Position = new(0, 0, 2.45f);
        Assert.Equal(Color.Green, Middle(window));
    }

    [Fact]
    public void A_lowered_resolution_draws_the_same_world_on_fewer_pixels()
    {
        using var window = new GameWindow(90, 160);
        using HeadlessHost host = Boot(world =>
            world.AddMesh("Card", Mesh.Quad, Material.Unlit(Color.Red), new(0, 0, 3), turn: new(0, 0, 30)));
        // The card is tilted so that its slanted edges make neighbouring rows differ; the count of
        // distinct rows then follows the sharpness.
        int sharpRows = DistinctRows();
        Screen.Resolution = new(108, 192, 60);

        Assert.Equal(Color.Red, Middle(window));
        Assert.InRange(DistinctRows(), 3, sharpRows / 4);

        static int DistinctRows()
        {
            using var picture = SKBitmap.Decode(ScreenCapture.Source!());
            return picture.Pixels.Chunk(picture.Width).Select(row => string.Concat(row)).Distinct().Count();
        }
    }

    // The physics library's islands grow now and then when many loose balls land at once; nothing of ours allocates.
    [Theory]
    [InlineData(ShowcaseScene.Name, 0), InlineData(StressScene.Name, 10)]
    public void A_steady_frame_allocates_nothing(string scene, int mostFramesThatAllocate)
    {
        using var window = new GameWindow(135, 240);
        using var host = new HeadlessHost(GantrowGame.Definition, new() { FirstScene = scene });
        host.Run(12);
        // Subscribed after the first run, so each step from here on draws too, and the measured
        // steps include the drawing.
        host.Stepped += () => window.Present(host.Loop);
        // The first pictures send the meshes and textures to the GPU.
        host.Step(30);

        int framesThatAllocated = Enumerable.Range(0, 100).Count(_ =>
        {
            // This counter covers the calling thread alone; allocations on other threads do not
            // show in it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        Assert.InRange(framesThatAllocated, 0, mostFramesThatAllocate);
    }

    static HeadlessHost Boot(Action<SceneObject> author)
    {
        var host = new HeadlessHost(new([new("Test", scene =>
        {
            scene.Add("Eye").Add(new Camera { Backdrop = Backdrop.Color, BackgroundColor = Color.Blue });
            author(scene.Add("World"));
        })]));
        host.Step();
        return host;
    }

    static Color Middle(GameWindow window)
    {
        string file = Path.GetTempFileName();
        window.SaveScreenshot(file);
        using var picture = SKBitmap.Decode(file);
        File.Delete(file);
        return Color.Hex((uint)picture.GetPixel(picture.Width / 2, picture.Height / 2));
    }
}
