/*
 * Checks materials, blend shapes, curved lines, the camera's projection and painted drawings, each
 * by the values that can be read back rather than by a rendered picture. The tests are independent
 * of one another; those that need a running scene open their own host, and the others work on
 * objects without one.
 */
namespace Gantrow.Engine.Tests;

public class RendererTests
{
    [Fact]
    public void A_private_material_leaves_the_shared_one_and_copies_of_the_object_alone()
    {
        using HeadlessHost host = Stage.Open();
        var shared = Material.Lit(Color.Red);
        MeshRenderer first = SceneObject.Create("First").Add(new MeshRenderer(Mesh.Cube, shared));

        // Reading Material gives the renderer a material of its own and puts it in place of the
        // shared one, which is why SharedMaterial returns the same object below.
        first.Material.Color = Color.Green;
        MeshRenderer copy = first.Instantiate();
        copy.Material.Color = Color.Blue;

        Assert.Same(first.Material, first.SharedMaterial);
        Assert.Equal([Color.Red, Color.Green, Color.Blue], [shared.Color, first.Material.Color, copy.Material.Color]);
    }

    [Fact]
    public void Blend_shapes_add_up_and_bend_one_renderer_only()
    {
        Mesh mesh = Mesh.Cube.Copy().WithBlendShape(point => point + Vector3.Up).WithBlendShape(point => point * 3);
        MeshRenderer bent = new SceneObject("Bent").Add(new MeshRenderer(mesh, null)), other = bent.Copy();

        bent.SetBlendWeight(1, 50);
        // Weights are percentages. Half of the way from 0.5 to three times that is 0.5 + 0.5 * 1 =
        // 1; then 200 percent of one unit up adds 2 and makes 3.
        Assert.Equal(1, bent.Bounds.Max.Y);
        bent.SetBlendWeight(0, 200);

        Assert.Equal(3, bent.Bounds.Max.Y);
        Assert.Equal(0.5f, other.Bounds.Max.Y);
    }

    [Fact]
    public void A_curved_line_passes_through_its_points_and_never_doubles_back()
    {
        var root = new SceneObject("Rope");
        // The gaps are very uneven, 0.2 and then nearly 20, which is where a curve easily swings
        // back behind a knot.
        Vector3[] knots = [new(0, 1, 0), new(0, 0.9f, 0.2f), new(0, 1, 20)];
        CurvedLine line =
            root.Add(new CurvedLine { PointObjects = [.. knots.Select(at => root.AddChild("Knot", at).Transform)] });

        Assert.Equal(20, line.Bounds.Max.Z, 0.1f);
        Assert.All(knots, knot => Assert.Contains(line.Points, point => point.IsNear(knot)));
        // Sorting by Z must change nothing, so the line runs forward throughout.
        Assert.Equal(line.Points.OrderBy(point => point.Z), line.Points);
    }

    [Fact]
    public void A_camera_turns_points_into_pixels_and_back()
    {
        using HeadlessHost host = Stage.Open();
        Camera camera = SceneObject.Create("Eye").Add(new Camera { FieldOfView = 90 });
        camera.Transform.Position = new(1, 2, 3);
        camera.Transform.EulerAngles = new(0, 90, 0);
        camera.Transform.LocalScale = new(0.5f);
        var upAndRight = new Vector3(11, 7, 0.5f);

        Vector3 onScreen = camera.WorldToScreenPoint(upAndRight);
        Ray ray = camera.ScreenPointToRay(onScreen.XY);

        // The camera looks along X, so the point is 10 ahead, 5 up and 2.5 to the right. At 90
        // degrees half the height spans 10 units there, which gives 960 + 960 * 0.5 = 1440 and 540
        // + 960 * 0.25 = 780 on a screen of 1080 by 1920. The camera's own scale must not count.
        Assert.Equal(0, Vector3.Distance(new(780, 1440, 10), onScreen), 0.01f);
        Assert.Equal(0, Vector3.Distance(upAndRight, camera.ScreenToWorldPoint(onScreen)), 0.001f);
        Assert.Equal(0, Vector3.Angle(upAndRight - ray.Origin, ray.Direction), 0.01f);
        Assert.True(camera.WorldToViewportPoint(new(-5, 2, 3)).Z < 0);
    }

    [Fact]
    public void A_drawing_is_painted_premultiplied_at_any_size()
    {
        var drawing = Texture.FromSvg("Half", () => """
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 20 10">
              <rect width="10" height="10" fill="red" opacity="0.6"/>
            </svg>
            """);

        Assert.Equal(new(20, 10), drawing.Size);
        // Two pixels of red, green, blue and alpha. The left one is 255 * 0.6 = 153 in both red
        // and alpha, since the colour is already multiplied by the opacity; the right one is
        // empty.
        Assert.Equal([153, 0, 0, 153, 0, 0, 0, 0], drawing.Rasterize(2, 1));
    }
}
