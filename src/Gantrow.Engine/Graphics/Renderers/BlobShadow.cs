namespace Gantrow.Engine.Graphics;

/// <summary>
/// A soft dark patch on the floor under the object, fading as the object rises. It is part of the art, and is drawn
/// whatever the quality settings say. A floor is a collider on one of the <see cref="RenderSettings.FloorLayers"/>.
/// </summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>At scale 1.</summary>
    public float Radius { get; set; } = 0.8f;

    public float Opacity { get; set; } = 0.4f;

    public override Bounds Bounds => new(Transform.Position, Transform.Position);

    internal override void Draw(ViewBuilder view) =>
        view.AddShadow(Transform.Position, Radius * MathF.Abs(Transform.WorldScale.X), Opacity);
}
