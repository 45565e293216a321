namespace Gantrow.Content;

/// <summary>
/// The parts of a popup. <see cref="Group"/> covers the screen and holds it all; <see cref="Window"/> is the panel with
/// its ribbon; <see cref="Body"/> is the free room in it.
/// </summary>
sealed record Popup(CanvasGroup Group, Image Dim, SceneObject Window, SceneObject Body, Label Title)
{
    public SceneObject SceneObject => Group.SceneObject;
}

/// <summary>The parts of a bar; the rules set the fill's amount.</summary>
sealed record KitBar(Image Track, Image Fill);

/// <summary>The parts of a counter or a badge.</summary>
sealed record KitCounter(Image Back, Label Label, Image? Icon = null)
{
    public SceneObject SceneObject => Back.SceneObject;
}

static partial class Kit
{
    /// <summary>Darkens the whole screen and stops every press.</summary>
    public static Image Dim(this SceneElement parent) => parent.Shape("Dim", At.Fill(-4), Theme.Dim).StopsPresses();

    /// <summary>The opaque background of a screen that hides the world, fading from a colour towards ink.</summary>
    public static Image Backdrop(this SceneElement parent, Color color) =>
        parent.Shape("Backdrop", At.Fill(-4), Color.White).Shaded(color, Color.Mix(color, Theme.Ink, 0.6f)).StopsPresses();

    /// <summary>A rounded sheet with an outline and a lip. Returns its top, on which things go.</summary>
    public static Image Panel(this SceneElement parent, string name, At at, Color? color = null, float radius = 56)
    {
        const float outline = 8, lip = 16;
        Image edge = parent.Shape(name, at, Theme.Ink, radius).StopsPresses();
        edge.Shape("Lip", At.Fill(outline), Color.Mix(color ?? Theme.Paper, Color.Hex(0x3F4FA8), 0.36f), radius - outline);
        return edge.Shape("Top", At.Fill(new(outline, outline, outline, outline + lip)), color ?? Theme.Paper, radius - outline);
    }

    /// <summary>A flat slot sunk into a panel, for a row of a list or a cell of a grid.</summary>
    public static Image Card(this SceneElement parent, string name, At at, Color? color = null) =>
        parent.Shape(name, at, color ?? Theme.Well, 32);

    /// <summary>
    /// A title on a band with folded tails. An empty title leaves the label for the rules to write.
    /// </summary>
    public static Label Ribbon(this SceneElement parent, string title, At at, Color? color = null)
    {
        SceneObject ribbon = parent.Box("Ribbon", at);
        float height = ribbon.RectTransform.Size.Y;
        Color main = color ?? Theme.Plain;
        Image right = ribbon.Icon("RibbonTail", At.Right(height * 0.1f, -height * 0.16f, height * 0.92f));
        Image left = ribbon.Icon("RibbonTail", At.Left(-height * 0.1f, -height * 0.16f, height * 0.92f));
        left.Transform.LocalScale = new(-1, 1, 1);
        left.Color = right.Color = Color.Mix(main, Theme.Ink, 0.18f);
        Image band = ribbon.Shape("Band", At.Fill(OutlineWidth), main, height * 0.2f).Outlined();
        AddGloss(band);
        At room = At.Fill(new(28, 0, 28, 6));
        TextStyle style = Lettering.Title.Sized(height * 0.52f);
        return title == "" ? band.Value("Text", room, style) : band.Text(title, room, style);
    }

    /// <summary>
    /// A dimmed screen with a titled panel in its middle. It springs up whenever its object is activated, unless the
    /// rules animate it themselves.
    /// </summary>
    public static Popup Popup(this SceneElement parent, string name, string title, float width, float height,
        Color? color = null, bool springs = true)
    {
        CanvasGroup group = parent.Group(name);
        Image dim = group.Dim();
        SceneObject window = group.Box("Window", At.Center(0, 0, width, height));
        if (springs)
            window.Add<SpringUp>();
        SceneObject body = window.Panel("Panel", At.Fill()).Box("Body", At.Fill(new(32, 84, 32, 24)));
        return new(group, dim, window, body, window.Ribbon(title, At.Top(0, 0, MathF.Min(width - 300, 680), 136), color));
    }

    /// <summary>A rounded bar that starts empty.</summary>
    public static KitBar Bar(this SceneElement parent, string name, At at, Color? color = null)
    {
        Image track = parent.Shape(name, at, Theme.Ink, Round);
        track.Shape("Groove", At.Fill(OutlineWidth), Color.Mix(Theme.Ink, Color.White, 0.2f), Round);
        Image fill = track.Shape("Fill", At.Fill(OutlineWidth), color ?? Theme.Go, Round)
            .Shaded(Color.White, new(0.82f, 0.82f, 0.86f));
        fill.FillAmount = 0;
        return new(track, fill);
    }

    /// <summary>A dark pill with an icon astride its left end and a number.</summary>
    public static KitCounter Counter(this SceneElement parent, string name, string icon, At at)
    {
        Image pill = parent.Shape(name, at, Theme.Smoke, Round);
        float height = pill.RectTransform.Size.Y;
        At room = At.Fill(new(height * 1.02f, 0, height * 0.28f, 4));
        Label label = pill.Value("Count", room, Lettering.Normal.Sized(height * 0.58f), text: "0");
        return new(pill, label, pill.Icon(icon, At.Left(height * 0.42f, 0, height * 1.14f)));
    }

    /// <summary>A red dot that says "look here", by default astride the top right corner of its parent.</summary>
    public static KitCounter Badge(this SceneElement parent, string text = "!", At? at = null, Color? color = null)
    {
        Image dot = parent.Shape("Badge", at ?? At.TopRight(-10, -10, 52), color ?? Theme.Alert, Round).Outlined(width: 5);
        TextStyle style = Lettering.Small.Sized(dot.RectTransform.Size.Y * 0.66f);
        return new(dot, dot.Value("Text", At.Fill(new(4, 0, 4, 2)), style, text: text));
    }

    /// <summary>Rays of light behind a prize. They turn by themselves, unless the rules turn them.</summary>
    public static Image Rays(this SceneElement parent, At at, Color? color = null, bool turns = true)
    {
        Image rays = parent.Icon("Rays", at);
        rays.Color = color ?? Theme.Gold;
        if (turns)
            rays.SceneObject.Add(new RotateObjectUnscaled { speed = -30, rotateAxis = Vector3.Forward });
        return rays;
    }

    /// <summary>The pointing hand. Its fingertip is its pivot, and lies on the place given.</summary>
    public static Image Hand(this SceneElement parent, At at)
    {
        Image hand = parent.Icon("Hand", at);
        hand.RectTransform.Pivot = new(0.36f, 0.93f);
        return hand;
    }
}
