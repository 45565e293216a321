/*
 * Builds three controls for the player to set: a tick box, a slider and a text entry. Each starts
 * from an image that takes the presses, hangs its drawn parts below that, and puts the component
 * that runs the control on the image's object.
 */
namespace Gantrow.Content;

static partial class Kit
{
    /// <summary>A box to tick, with a label to its right. The whole row takes the press.</summary>
    public static (Toggle Toggle, Label Label) CheckBox(this SceneElement parent, string name, At at, TextStyle? style = null)
    {
        Image row = parent.Shape(name, at, Color.Clear).StopsPresses();
        // All measures follow the row's height: at 60 the box is 46.8 wide and the text starts 72
        // from the left edge.
        float size = row.RectTransform.Size.Y;
        Image box = row.Shape("Box", At.Left(size / 2, 0, size * 0.78f), Color.White, size * 0.2f).Outlined(width: 5);
        Image mark = box.Icon("Check", At.Center(size * 0.06f, size * 0.06f, size * 0.9f)).Hidden();
        Label label = row.Value("Text", At.Fill(new(size * 1.2f, 0, 0, 0)), (style ?? Lettering.Note).Left());
        return (row.SceneObject.Add(new Toggle { Mark = mark.SceneObject }), label);
    }

    /// <summary>
    /// The bar starts empty and the knob in the middle, whatever the value; both go to the Slider
    /// along with it.
    /// </summary>
    public static Slider Slider(this SceneElement parent, string name, At at, float value = 0)
    {
        Image area = parent.Shape(name, at, Color.Clear).StopsPresses();
        float height = area.RectTransform.Size.Y;
        area.RaycastReach = height / 2;
        KitBar bar = area.Bar("Bar", At.Fill(new(0, height * 0.25f)), Theme.Plain);
        Image knob = area.Shape("Knob", At.Sized(height * 0.85f), Color.White, Round).Outlined();
        return area.SceneObject.Add(new Slider { Fill = bar.Fill, Knob = knob.RectTransform, Value = value });
    }

    public static TextEntry TextEntry(this SceneElement parent, string name, At at, string placeholder)
    {
        Image field = parent.Shape(name, at, Color.White, 18).Outlined(width: 4).StopsPresses();
        At room = At.Fill(new(18, 0));
        TextStyle style = Lettering.Note.Left() with { Wraps = false };
        // Placeholder and text share one room and style, so the typed text begins just where the
        // placeholder did.
        return field.SceneObject.Add(new TextEntry
        {
            Placeholder = field.Value("Placeholder", room, style, Theme.Locked, placeholder).SceneObject,
            Label = field.Value("Text", room, style),
        });
    }
}
