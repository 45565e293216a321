namespace Gantrow.Content;

/// <summary>
/// The vocabulary of the screens. Each word adds a child to an object, or to a component's object, and returns what
/// the game's rules will want to hold. Only buttons, panels and dims stop a press; the rest is decoration.
/// </summary>
/// <example><code>
/// Popup popup = canvas.Popup("Offline", "Welcome back!", 860, 760);
/// Label earned = popup.Body.Value("Earned", At.Center(0, 60, 600, 130), Lettering.Huge, Theme.Gold);
/// popup.Body.VideoButton("Double", "Claim ×2", At.Bottom(0, 140, 560, 160)).OnClick(view, static v => v.Double());
/// </code></example>
static partial class Kit
{
    /// <summary>As a corner radius: a pill, or a disc.</summary>
    public const float Round = 10000;

    /// <summary>Put it in a text to show a coin there.</summary>
    public const string CoinSprite = "<sprite name=\"CoinUI\">";

    const float OutlineWidth = 6;

    /// <summary>Offers the pictures that the rules and inline sprites ask for by path.</summary>
    public static void RegisterSprites()
    {
        Resources.Register("Sprites/CoinUI", () => IconNamed("Coin"));
        Resources.Register("Sprites/Key", () => IconNamed("Key"));
        Resources.Register("Sprites/Video", () => IconNamed("Video"));
    }

    /// <summary>A drawing of Art/Icons or, if the name has a folder in it, any other.</summary>
    public static Texture IconNamed(string name) => Art.Get(name.Contains('/') ? name : $"Icons/{name}");

    /// <summary>A canvas of its own, as large as the screen.</summary>
    public static SceneObject Canvas(this Scene scene, string name, int sortOrder) => scene.Add(Canvas(name, sortOrder));

    /// <summary>The same outside any scene, as a template.</summary>
    public static SceneObject Canvas(string name, int sortOrder)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas { SortOrder = sortOrder });
        root.RectTransform.Stretch();
        return root;
    }

    /// <summary>A loose rectangle outside any scene, as the root of a template.</summary>
    public static SceneObject Template(string name, float width, float height = 0)
    {
        var root = new SceneObject(name);
        At.Sized(width, height).ApplyTo(root.RectTransform);
        return root;
    }

    /// <summary>A canvas that fills its parent but is drawn at its own sort order.</summary>
    public static SceneObject Canvas(this SceneElement parent, string name, int sortOrder)
    {
        SceneObject sheet = parent.SceneObject.AddChild(name);
        sheet.Add(new Canvas { SortOrder = sortOrder, OverrideSorting = true });
        sheet.RectTransform.Stretch();
        return sheet;
    }

    /// <summary>An empty rectangle, which fills its parent unless told where to go.</summary>
    public static SceneObject Box(this SceneElement parent, string name, At? at = null)
    {
        SceneObject box = parent.SceneObject.AddChild(name);
        (at ?? At.Fill()).ApplyTo(box.RectTransform);
        return box;
    }

    /// <summary>A box that can be faded and locked as a whole.</summary>
    public static CanvasGroup Group(this SceneElement parent, string name, At? at = null) => parent.Box(name, at).Add<CanvasGroup>();

    public static SceneObject Row(this SceneElement parent, string name, At at, float spacing = 20) =>
        parent.Box(name, at).Add(new LineLayout { Spacing = spacing }).SceneObject;

    public static SceneObject Column(this SceneElement parent, string name, At at, float spacing = 20) =>
        parent.Box(name, at).Add(new LineLayout { Spacing = spacing, IsVertical = true }).SceneObject;

    public static GridLayout Grid(this SceneElement parent, string name, At at, int columns, Vector2 cell, float spacing = 20) =>
        parent.Box(name, at).Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing) });

    /// <summary>A list that scrolls up and down. Add the rows to the view's content.</summary>
    public static ScrollView ScrollingList(this SceneElement parent, string name, At at, float spacing = 20)
    {
        SceneObject window = parent.Shape(name, at, Color.Clear).StopsPresses().SceneObject;
        window.Add<Mask>();
        SceneObject content = window.Column("Content", At.Top(0, 0, window.RectTransform.Size.X), spacing);
        content.RectTransform.Pivot = new(0.5f, 1);
        content.Require<LineLayout>().FitsContent = true;
        return window.Add(new ScrollView { Content = content.RectTransform });
    }

    /// <summary>A flat, smooth-edged shape.</summary>
    public static Image Shape(this SceneElement parent, string name, At at, Color color, float radius = 0) =>
        parent.Box(name, at).Add(new Image { Color = color, CornerRadius = radius, RaycastTarget = false });

    /// <summary>A drawing (see <see cref="IconNamed"/>), fitted into its place and named after it.</summary>
    public static Image Icon(this SceneElement parent, string icon, At at) => parent.Picture(icon, at, IconNamed(icon));

    /// <summary>Any texture fitted into its place. Without one it is a white box, so the rules must give it one or hide it.</summary>
    public static Image Picture(this SceneElement parent, string name, At at, Texture? sprite = null) =>
        parent.Box(name, at).Add(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });

    /// <summary>A fixed text in English, which translates itself.</summary>
    public static Label Text(this SceneElement parent, string english, At at, TextStyle style, Color? color = null)
    {
        Label label = parent.Value("Text", at, style, color, english);
        label.SceneObject.Add(new OVLocalize { text = label });
        return label;
    }

    /// <summary>A label that the rules write: a number, a name, a text that they translate themselves.</summary>
    public static Label Value(this SceneElement parent, string name, At at, TextStyle style, Color? color = null, string text = "") =>
        parent.Box(name, at).Add(new Label
        {
            Text = text,
            Style = style,
            Color = color ?? (style.OutlineWidth > 0 ? Color.White : Theme.Ink),
        });

    public static Image Outlined(this Image image, Color? color = null, float width = OutlineWidth)
    {
        image.SceneObject.Add(new OutlineEffect { Color = color ?? Theme.Ink, Distance = new(width) });
        return image;
    }

    /// <summary>Multiplies the image's colour by a gradient.</summary>
    public static Image Shaded(this Image image, Color top, Color bottom)
    {
        image.SceneObject.Add(new GradientEffect { Top = top, Bottom = bottom });
        return image;
    }

    public static Image StopsPresses(this Image image)
    {
        image.RaycastTarget = true;
        return image;
    }

    public static T Hidden<T>(this T element) where T : SceneElement
    {
        element.SceneObject.SetActive(false);
        return element;
    }

    public static T Tilted<T>(this T element, float degrees) where T : SceneElement
    {
        element.Transform.LocalEulerAngles = new(0, 0, degrees);
        return element;
    }

    /// <summary>Breathes, to call for attention.</summary>
    public static T Pulsing<T>(this T element, float scaleTo = 0.95f) where T : SceneElement
    {
        element.SceneObject.Add(new ButtonScaleAnim { scaleTo = scaleTo });
        return element;
    }
}
