namespace Gantrow.Engine.Interface;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture or, without one, a plain shape with smooth edges and optionally rounded corners.</summary>
public sealed class Image : Graphic
{
    public Image() => RaycastTarget = true;

    /// <summary>Any texture, a camera's included.</summary>
    public Texture? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The picture's rim, in its own pixels, that keeps its size while the middle stretches.</summary>
    public Margins Slices { get; set; }

    /// <summary>Half the shorter side, or anything more, makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>When above 0, a plain shape is hollow with a rim this thick.</summary>
    public float RimWidth { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the opposite side, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.Clamp01(value);
    } = 1;

    internal override void Draw(InterfaceDrawList list, Color tint) => ImageDrawing.Draw(this, list, tint);
}

/// <summary>Shades the object's image from one colour to another, on top of the image's own colour.</summary>
public sealed class GradientEffect : Component
{
    public Color Top { get; set; } = Color.White;

    public Color Bottom { get; set; } = Color.White;
}

/// <summary>Draws a border behind the object's image.</summary>
public sealed class OutlineEffect : Component
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>How far the border reaches sideways and up and down; the signs do not matter.</summary>
    public Vector2 Distance { get; set; } = new(4);
}
