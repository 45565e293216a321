namespace Gantrow.Content;

/// <summary>The colours that items keep under every palette, so that each is known at a glance.</summary>
static class ItemPaint
{
    public static readonly Color Ink = Color.Hex(0x2E3360), Steel = Color.Hex(0xB9C4DE), Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Danger = Color.Hex(0xF5383F), Warning = Color.Hex(0xFFD027), Gold = Color.Hex(0xFFC226);
    public static readonly Color Wood = Color.Hex(0xD98F45), DarkWood = Color.Hex(0x9C5A2B);

    /// <summary>Turns that lay a shape's axis along z or x.</summary>
    public static readonly Vector3 AlongZ = new(90, 0, 0), AlongX = new(0, 0, 90);

    /// <summary>For meshes that carry their own colours.</summary>
    public static Material Toy => field ??= new() { Gloss = 0.6f, Glow = 0.2f };
}
