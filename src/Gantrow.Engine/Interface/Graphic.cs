namespace Gantrow.Engine.Interface;

/// <summary>Something drawn in an object's rectangle on a canvas.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether a press inside the rectangle stops here.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>How far outside the rectangle a press still counts, for things smaller than a fingertip.</summary>
    public float RaycastReach { get; set; }

    /// <summary>Whether the player can see it: on a shown canvas, not faded out, not scaled or masked away, on the screen.</summary>
    public bool IsVisible => CanvasStack.IsVisible(this);

    internal RectTransform Frame => field ??= this.RectTransform;

    internal abstract void Draw(InterfaceDrawList list, Color tint);

    protected override void OnWake() => _ = Frame;
}
