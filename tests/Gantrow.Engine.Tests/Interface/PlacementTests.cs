/*
 * Checks where interface rectangles end up on the screen. A test opens a headless host, builds a
 * small tree with the helpers in Sheet, changes it and compares the result with positions worked
 * out by hand. New anchors and parents are read back at once, while layouts and a canvas under a
 * moved owner are read after host.Step.
 */
namespace Gantrow.Engine.Tests;

public class PlacementTests
{
    [Fact]
    public void A_rectangle_keeps_to_its_anchors_as_its_parent_changes()
    {
        using HeadlessHost host = Stage.Open();
        RectTransform panel = Sheet.Create().Box(500, 500, 400, 200).RectTransform;
        RectTransform corner = panel.SceneObject.AddChild("Corner").RectTransform;
        corner.Place(Vector2.One, new(-10, -10), new(20));
        RectTransform inside = panel.SceneObject.AddChild("Inside").RectTransform;
        inside.Stretch(new(Left: 10, Top: 20, Right: 30, Bottom: 40));
        Assert.Equal(new(690, 590, 0), corner.Transform.Position);

        // The anchored position (500, 500) stays, so the panel now spans 500 to 600 both ways and
        // its children must follow.
        panel.Pivot = Vector2.Zero;
        panel.Size = new(100, 100);
        Assert.Equal(new(590, 590, 0), corner.Transform.Position);
        Assert.Equal(new(new(510, 540), new(570, 580)), inside.ScreenRect);

        corner.Transform.Position += new Vector3(5, 0, 0);
        Assert.Equal(new(-5, -10), corner.AnchoredPosition);
    }

    [Fact]
    public void A_new_parent_keeps_either_the_anchored_position_or_the_place_on_the_screen()
    {
        using HeadlessHost host = Stage.Open();
        SceneObject sheet = Sheet.Create();
        SceneObject other = sheet.Box(800, 800, 200, 200);
        RectTransform original = sheet.Box(100, 100, 200, 200).Box(30, 30, 10, 10).RectTransform;

        // The copy keeps its offset (30, 30) from the new parent's corner at (700, 700). SetParent
        // keeps the place on the screen, so the offset becomes 30 - 700 = -670.
        RectTransform copy = original.Instantiate(other.Transform);
        original.Transform.SetParent(other.Transform);

        Assert.Equal(new(730, 730, 0), copy.Transform.Position);
        Assert.Equal(new(30, 30, 0), original.Transform.Position);
        Assert.Equal(new(-670, -670), original.AnchoredPosition);
    }

    [Fact]
    public void A_canvas_stays_on_the_screen_when_its_owner_in_the_world_moves()
    {
        using HeadlessHost host = Stage.Open();
        SceneObject owner = SceneObject.Create("Owner");
        Canvas canvas = owner.AddChild("Canvas").Add<Canvas>();
        owner.Transform.Position = new(3, 4, 50);
        owner.Transform.EulerAngles = new(0, 90, 0);
        host.Step();
        Assert.True(canvas.RectTransform.Contains(new(5, 5)) && canvas.RectTransform.Contains(new(1075, 1915)));
    }

    [Fact]
    public void Layouts_place_active_children_and_leave_them_alone_until_something_changes()
    {
        using HeadlessHost host = Stage.Open();
        SceneObject sheet = Sheet.Create();
        SceneObject row = sheet.Box(500, 100, 10, 100).Add(new LineLayout { Spacing = 10, FitsContent = true }).SceneObject;
        SceneObject[] items = [row.Box(0, 0, 100, 50), row.Box(0, 0, 40, 50), row.Box(0, 0, 50, 50)];
        items[1].SetActive(false);
        SceneObject grid = sheet.Box(500, 500, 230, 230).Add(new GridLayout { Spacing = new(10), Alignment = new(0, 1) }).SceneObject;
        SceneObject[] cells = [grid.Box(0, 0, 1, 1), grid.Box(0, 0, 1, 1), grid.Box(0, 0, 1, 1)];
        host.Step();

        // The hidden item takes neither width nor spacing: 100 + 10 + 50 = 160. Centred on 500,
        // the row starts at 420.
        Assert.Equal(160, row.RectTransform.Size.X);
        Assert.Equal([470, 555], new[] { items[0], items[2] }.Select(item => item.Transform.Position.X));
        // Cells start at the top left corner (385, 615) with a pitch of 110. A third column would
        // not fit in 230.
        Assert.Equal([new(435, 565), new(545, 565), new(435, 455)], cells.Select(cell => cell.Transform.Position.XY));

        items[0].Transform.Position += Vector3.Up;
        host.Step();
        Assert.Equal(101, items[0].Transform.Position.Y);
        // The layout runs again: the row grows to 210, its left edge moves to 395, and the nudge
        // upwards is undone.
        items[1].SetActive(true);
        host.Step();
        Assert.Equal(new(445, 100, 0), items[0].Transform.Position);
    }
}
