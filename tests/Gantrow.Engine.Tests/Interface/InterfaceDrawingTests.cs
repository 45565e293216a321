/*
 * Checks the triangles that an InterfaceDrawList builds from a canvas, without painting a picture.
 * Most tests compare covered area and its centre through AssertCovers, which holds however a shape
 * is cut into triangles. The others look at vertices, or at allocations and textures over several
 * frames. A host must be open before the sheet is created.
 */
namespace Gantrow.Engine.Tests;

public class InterfaceDrawingTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 0.25f, 425, 500)]
    [InlineData(FillMethod.Horizontal, true, 0.25f, 575, 500)]
    [InlineData(FillMethod.Vertical, false, 0.5f, 500, 450)]
    [InlineData(FillMethod.Radial, false, 0.25f, 550, 550)]
    [InlineData(FillMethod.Radial, true, 0.25f, 450, 550)]
    [InlineData(FillMethod.Radial, false, 0.75f, 516.7f, 483.3f)]
    public void A_fill_covers_its_share_on_its_side(FillMethod method, bool reversed, float amount, float x, float y)
    {
        using HeadlessHost host = Stage.Open();
        Sheet.Create().Box(500, 500, 200, 200).Add(new Image { FillMethod = method, FillReversed = reversed, FillAmount = amount });
        // The box reaches from 400 to 600 both ways. A quarter from the left ends at 450, so its
        // centre is 425. Three quarters of a turn cover the quadrants centred on (550, 550), (550,
        // 450) and (450, 450), whose mean is (516.7, 483.3).
        AssertCovers(40000 * amount, new(x, y));
    }

    [Fact]
    public void Masks_groups_and_rims_leave_only_what_they_should()
    {
        using HeadlessHost host = Stage.Open();
        SceneObject window = Sheet.Create().Box(500, 500, 200, 200);
        window.Add<Mask>();
        window.Add(new Image { Color = Color.Clear, CornerRadius = 100 });
        Image image = window.Box(200, 100, 200, 400).Add<Image>();
        // The window's corners make it a circle of radius 100, clear itself but still masking. The
        // image covers its right half, whose centre lies 4 * 100 / (3 * pi) = 42.4 from the
        // middle.
        AssertCovers(MathF.PI * 100 * 100 / 2, new(542.4f, 500));

        window.Add(new CanvasGroup { Alpha = 0.5f });
        image.RectTransform.Place(new(0.5f), Vector2.Zero, new(100));
        image.RimWidth = 10;
        image.Alpha = 0.5f;
        // A rim of 10 leaves a square of 80 open in one of 100. The opacities of the group and the
        // image multiply to a quarter.
        AssertCovers((100 * 100 - 80 * 80) / 4, new(500, 500));
    }

    [Fact]
    public void A_sliced_picture_keeps_the_size_of_its_rim()
    {
        using HeadlessHost host = Stage.Open();
        Sheet.Create().Box(500, 500, 400, 100).Add(new Image { Sprite = Texture.Painted("Frame", new(40), _ => { }), Slices = 10 });
        var list = new InterfaceDrawList();
        list.Build(1);
        // The box runs from 300 to 700 and the rim stays 10 wide, at 310 and 690. In a picture 40
        // wide that is 10 / 40 = 0.25 from either side.
        Assert.Equal([(300, 0), (310, 0.25f), (690, 0.75f), (700, 1)],
            list.Vertices.ToArray().Select(vertex => (vertex.Position.X, MathF.Round(vertex.Uv.X, 3))).Distinct().Order());
    }

    [Fact]
    public void A_steady_interface_allocates_nothing_and_paints_its_texts_once()
    {
        using HeadlessHost host = Stage.Open();
        SceneObject panel = Sheet.Create().Box(500, 500, 400, 400).Add<LineLayout>().SceneObject;
        panel.Add<Mask>();
        panel.Box(0, 0, 100, 100).Add(new Image { CornerRadius = 20, FillMethod = FillMethod.Radial, FillAmount = 0.7f });
        Label label = panel.Box(0, 0, 200, 100).Add(new Label { Text = "Hello" });
        var list = new InterfaceDrawList();
        // The first frames let the buffers grow and the text be painted, so that the count below
        // covers the steady state alone.
        Frames();
        Texture? painted = list.Batches[^1].Texture;

        (label.Alpha, label.Transform.LocalScale) = (0.5f, new(1.2f));
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The label is drawn last, so the last batch is its own. Fading and scaling it must reuse
        // the painted texture.
        Assert.Same(painted, list.Batches[^1].Texture);

        void Frames()
        {
            for (int i = 0; i < 10; i++)
            {
                host.Step();
                list.Build(0.5f);
            }
        }
    }

    /// <summary>The area of all triangles, weighted by their opacity, and its centre.</summary>
    static void AssertCovers(float area, Vector2 centre)
    {
        var list = new InterfaceDrawList();
        list.Build(1);
        (float total, Vector2 moment) = (0, Vector2.Zero);
        foreach (InterfaceVertex[] corners in list.Vertices.ToArray().Chunk(3))
        {
            (Vector2 a, Vector2 b, Vector2 c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // Half the cross product is the triangle's area, and the absolute value makes its
            // winding irrelevant. A triangle of area 100 at half opacity counts as 50.
            float weight = MathF.Abs(Vector2.Cross(b - a, c - a)) / 2 * corners.Average(corner => corner.Color.W);
            (total, moment) = (total + weight, moment + (a + b + c) / 3 * weight);
        }
        Assert.Equal(area, total, area * 0.01f);
        Assert.InRange(Vector2.Distance(centre, moment / total), 0, 1);
    }
}
