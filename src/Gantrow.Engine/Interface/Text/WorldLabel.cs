namespace Gantrow.Engine.Interface;

/// <summary>A text that changes, on a flat card in the world. The card is as wide and high as the object's scale.</summary>
public sealed class WorldLabel : Component
{
    MeshRenderer card = null!;
    string? painted;

    public string Text { get; set; } = "";

    public required TextStyle Style { get; set; }

    /// <summary>The size of the picture, in the units of the style.</summary>
    public Vector2 PictureSize { get; set; } = new(256);

    protected override void OnWake() => card = SceneObject.GetOrAdd<MeshRenderer>();

    protected override void OnLateFrame()
    {
        if (painted == Text)
            return;
        painted = Text;
        card.Mesh = Mesh.Quad;
        card.SharedMaterial = Material.Transparent(Color.White, new TextTexture(Text, Style, Color.White, PictureSize));
    }
}
