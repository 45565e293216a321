/*
 * Drives buttons, scroll views, toggles, sliders and text entries through a simulated pointer and
 * keyboard. A test builds its controls on a canvas, sends presses, moves and keys through the
 * host, then compares the events heard and the values left. The click cases share one test, which
 * looks up by name how to arrange the scene and whether a click should arrive.
 */
namespace Gantrow.Engine.Tests;

public class PointerTests
{
    static readonly Vector2 Spot = new(500, 500);

    /// <summary>
    /// Arrange runs once the host is open and the button made. In the masked case SetParent leaves
    /// the button at Spot, far outside the 50 by 50 mask around the canvas corner.
    /// </summary>
    static readonly Dictionary<string, (Action<Button> Arrange, bool Clicks)> Cases = new()
    {
        ["plain"] = (_ => { }, true),
        ["not interactable"] = (button => button.Interactable = false, false),
        ["in a locked group"] = (button => button.Transform.Root.SceneObject.Add(new CanvasGroup { Interactable = false }), false),
        ["on a disabled canvas"] = (button => button.GetInParents<Canvas>()!.Enabled = false, false),
        ["scaled to nothing"] = (button => button.Transform.LocalScale = Vector3.Zero, false),
        ["under a higher canvas"] = (_ => Cover(Sheet.Create(1)), false),
        ["over a lower canvas made later"] = (_ => Cover(Sheet.Create(-1)), true),
        ["under a group that lets presses through"] = (_ => Cover(Sheet.Create(1)).Add(new CanvasGroup { BlocksRaycasts = false }), true),
        ["lifted over a higher canvas"] = (button =>
        {
            Cover(Sheet.Create(1));
            button.SceneObject.Add(new Canvas { OverrideSorting = true, SortOrder = 2 });
        }, true),
        ["masked away"] = (button => button.Transform.SetParent(button.Transform.Root.Box(0, 0, 50, 50).Add<Mask>().Transform), false),
    };

    /// <summary>
    /// Only names go to xUnit, which can serialise strings but not delegates, and so can list the
    /// cases one by one.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory, MemberData(nameof(CaseNames))]
    public void A_click_arrives_exactly_when_the_button_says_that_it_can_be_pressed(string name)
    {
        using HeadlessHost host = Stage.Open();
        Button button = Sheet.Create().Box(500, 500, 200, 100).WithImage<Button>();
        int clicks = 0;
        button.Clicked.Add(() => clicks++);
        Cases[name].Arrange(button);

        // PressPoint must foretell the outcome of the real tap below.
        Assert.Equal(Cases[name].Clicks, button.PressPoint is not null);
        host.Tap(Spot);
        Assert.Equal(Cases[name].Clicks ? 1 : 0, clicks);
    }

    [Fact]
    public void A_press_that_leaves_the_button_is_no_click_and_its_face_comes_back_up()
    {
        using HeadlessHost host = Stage.Open();
        Button button = Sheet.Create().Box(500, 500, 200, 100).WithImage<Button>();
        (button.Face, button.PressDepth) = (button.Box(100, 50, 200, 100).Transform, 8);
        List<string> heard = [];
        button.Clicked.Add(() => heard.Add("click"));
        button.Pressed.Add(() => heard.Add("press"));
        button.Released.Add(() => heard.Add("release"));

        host.Press(Spot);
        // The face is centred on the button at 500, and the press depth takes 8 off.
        Assert.Equal(492, button.Face.Position.Y);
        host.MoveTo(new(900, 900));
        host.Release();
        Assert.Equal(500, button.Face.Position.Y);

        // Hiding a held button must raise Released exactly once; letting go while it is hidden
        // adds no second one.
        host.Press(Spot);
        button.SceneObject.SetActive(false);
        host.Release();
        button.SceneObject.SetActive(true);
        host.Tap(Spot);
        Assert.Equal(["press", "release", "press", "release", "press", "release", "click"], heard);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_the_list_instead_and_ends_within_its_bounds()
    {
        using HeadlessHost host = Stage.Open();
        ScrollView view = Sheet.Create().Box(500, 500, 400, 400).WithImage<ScrollView>();
        // The content is 1000 high in a view of 400, with their top edges level. Its anchored
        // height may thus go from -100 to 500, where the bottom edges meet.
        view.Content = view.Box(200, -100, 400, 1000).RectTransform;
        int clicks = 0;
        view.Content.Box(200, 500, 400, 1000).WithImage<Button>().Clicked.Add(() => clicks++);

        host.Press(Spot);
        // The height follows by the full 150, from -100 to 50, while the 40 sideways has no
        // effect.
        host.MoveTo(Spot + new Vector2(40, 150));
        Assert.Equal(new(200, 50), view.Content.AnchoredPosition);
        // This pulls far beyond the limit of 500, and the 2 seconds give the list time to come
        // back.
        host.MoveTo(Spot + new Vector2(0, 1200));
        host.Release();
        host.Run(2);
        Assert.Equal((0, 0), (view.VerticalNormalizedPosition, clicks));
        Assert.Equal(500, view.Content.AnchoredPosition.Y, 0.01);

        host.Tap(Spot);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_unless_it_allows_none()
    {
        using HeadlessHost host = Stage.Open();
        ToggleGroup group = Sheet.Create().Add<ToggleGroup>();
        Toggle first = group.Box(100, 100, 100, 100).WithImage<Toggle>(), second = group.Box(500, 500, 100, 100).WithImage<Toggle>();
        (first.Group, second.Group, first.IsOn) = (group, group, true);

        // The first tap switches over to the second toggle. The next would leave none on, so the
        // group refuses it.
        host.Tap(Spot);
        host.Tap(Spot);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
        group.AllowSwitchOff = true;
        host.Tap(Spot);
        Assert.False(second.IsOn);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_text_entry_takes_keys_only_while_it_is_being_edited()
    {
        using HeadlessHost host = Stage.Open();
        SceneObject sheet = Sheet.Create();
        Slider slider = sheet.Box(200, 100, 200, 50).WithImage<Slider>();
        TextEntry entry = sheet.Box(500, 500, 200, 50).WithImage<TextEntry>();
        List<string> ended = [];
        entry.EditEnded.Add(ended.Add);

        Type("no");
        host.Tap(Spot);
        Type("#F0x\b0");
        // Pressing the slider ends the edit. The slider spans 100 to 300, so x = 250 gives 150 /
        // 200 = 0.75, whatever the pointer's height or starting point.
        host.Drag(new(110, 100), new(250, 400));
        Type("no");

        Assert.Equal(["#F00"], ended);
        Assert.Equal(("#F00", 0.75f), (entry.Text, slider.Value));

        void Type(string keys)
        {
            // The keys are only queued here; the step lets them be read before the next pointer
            // action.
            Array.ForEach([.. keys], Keyboard.Push);
            host.Step();
        }
    }

    static SceneObject Cover(SceneObject sheet) => sheet.Box(500, 500, 1000, 1000).Add<Image>().SceneObject;
}
