namespace Gantrow.Content;

/// <summary>The parts of a button. Further pictures and labels go on <see cref="Face"/>, which sinks under the finger.</summary>
sealed record KitButton(Button Button, Image Lip, Image Face)
{
    public Label Label { get; init; } = null!;

    public Image Icon { get; init; } = null!;

    public SceneObject SceneObject => Button.SceneObject;

    public static implicit operator Button(KitButton parts) => parts.Button;

    public KitButton OnClick<T>(T target, Action<T> call) where T : SceneElement
    {
        Button.Clicked.Add(target, call);
        return this;
    }

    public KitButton Raises(OVGameEvent channel)
    {
        Button.Clicked.Add(channel.Raise);
        return this;
    }

    /// <summary>Turns dull while the rules keep it from being interactable.</summary>
    public KitButton DullWhenDisabled()
    {
        Button.DisabledTint = new(0.66f, 0.66f, 0.74f);
        return this;
    }
}

// Every button clicks, sinks while held and squashes when let go.
static partial class Kit
{
    /// <summary>Left between a tile's caption and each side of its face, where the corners start to round.</summary>
    const float TileCaptionAir = 10;

    /// <summary>A fat button with a darker lip. An empty caption leaves its label for the rules to write.</summary>
    public static KitButton FatButton(this SceneElement parent, string name, string caption, At at, Color color, string? icon = null)
    {
        KitButton button = parent.BlankButton(name, at, color);
        float height = button.Face.RectTransform.Size.Y;
        float side = height * 0.24f, iconSize = height * 0.66f;
        At room = At.Fill(new(icon is null ? side : side * 1.4f + iconSize, 4, side, 8));
        TextStyle style = (height < 100 ? Lettering.Normal : Lettering.Title).Sized(MathF.Max(height * 0.52f, Lettering.Smallest));
        return button with
        {
            Label = caption == "" ? button.Face.Value("Text", room, style) : button.Face.Text(caption, room, style),
            Icon = icon is null ? null! : button.Face.Icon(icon, At.Left(side + iconSize / 2, 0, iconSize)),
        };
    }

    public static KitButton GoButton(this SceneElement parent, string name, string caption, At at) =>
        parent.FatButton(name, caption, at, Theme.Go);

    public static KitButton PlainButton(this SceneElement parent, string name, string caption, At at) =>
        parent.FatButton(name, caption, at, Theme.Plain);

    public static KitButton CoinButton(this SceneElement parent, string name, string caption, At at) =>
        parent.FatButton(name, caption, at, Theme.Coins, "Coin");

    public static KitButton VideoButton(this SceneElement parent, string name, string caption, At at) =>
        parent.FatButton(name, caption, at, Theme.Video, "Video");

    /// <summary>A round button with an icon.</summary>
    public static KitButton IconButton(this SceneElement parent, string name, string icon, At at, Color? color = null)
    {
        KitButton button = parent.BlankButton(name, at, color ?? Theme.Plain, Round);
        return button with { Icon = button.Face.Icon(icon, At.Sized(button.Face.RectTransform.Size.Y * 0.72f)) };
    }

    /// <summary>A square button of the start screen's sides: a large icon with a word across its foot.</summary>
    public static KitButton TileButton(this SceneElement parent, string name, string icon, string caption, At at, Color? color = null)
    {
        KitButton button = parent.BlankButton(name, at, color ?? Theme.Plain);
        Vector2 face = button.Face.RectTransform.Size;
        return button with
        {
            Icon = button.Face.Icon(icon, At.Center(0, face.Y * 0.07f, face.Y * 0.82f)),
            // Narrower than the face, so that a long word shrinks before its letters meet the outline at the sides.
            Label = button.Face.Text(caption, At.Bottom(0, -2, face.X - 2 * TileCaptionAir, 44), Lettering.Small),
        };
    }

    /// <summary>The red cross, by default astride the top right corner of its parent.</summary>
    public static KitButton CloseButton(this SceneElement parent, At? at = null) =>
        parent.IconButton("Close", "Cross", at ?? At.TopRight(-26, -26, 108), Theme.Alert);

    /// <summary>The quiet way out that stands beside every offer.</summary>
    public static KitButton NoThanks(this SceneElement parent, At at, string caption = "No thanks")
    {
        Image area = parent.Shape("NoThanks", at, Color.Clear);
        Label label = area.Text(caption, At.Fill(), Lettering.Normal);
        area.SceneObject.Add(new ButtonNoThanksVisibility { text = label });
        return new(area.Pressable(), area, area) { Label = label };
    }

    /// <summary>A button with an empty face, for a card, a cell or anything else with a layout of its own.</summary>
    public static KitButton BlankButton(this SceneElement parent, string name, At at, Color color, float? radius = null)
    {
        Image outline = parent.Shape(name, at, Theme.Ink);
        Vector2 size = outline.RectTransform.Size;
        float shortest = MathF.Min(size.X, size.Y);
        float depth = Math.Clamp(shortest * 0.085f, 6, 14);
        outline.CornerRadius = radius ?? MathF.Min(shortest * 0.3f, 48);
        float inner = outline.CornerRadius - OutlineWidth;
        Image lip = outline.Shape("Lip", At.Fill(OutlineWidth), Theme.LipOf(color), inner);
        Image face = outline.Shape("Face", At.Fill(new(OutlineWidth, OutlineWidth, OutlineWidth, OutlineWidth + depth)), color, inner);
        AddGloss(face);

        Button button = outline.Pressable();
        (button.Face, button.PressDepth) = (face.Transform, depth * 0.7f);
        return new(button, lip, face);
    }

    /// <summary>Makes any image a button, with the click and the squash.</summary>
    public static Button Pressable(this Image image)
    {
        Button button = image.StopsPresses().SceneObject.Add<Button>();
        image.SceneObject.Add<ButtonOnClickedSound>();
        image.SceneObject.Add<ButtonAnimation>();
        return button;
    }

    /// <summary>Light from above, on a rounded shape of any colour.</summary>
    static void AddGloss(Image face) => face.Shape("Gloss", At.Fill(), Color.White, face.CornerRadius)
        .Shaded(Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0));
}
