namespace Gantrow.Engine.Graphics;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Ripples across a level surface, between "_WaterColor" and "_WaterShallowColor".</summary>
    Water,
}

/// <summary>How a surface looks. Everything that shares a material changes with it.</summary>
public sealed class Material : IShared
{
    public const string ColorProperty = "_Color";
    public const string TintProperty = "_TintColor";
    public const string WaterProperty = "_WaterColor";
    public const string ShallowWaterProperty = "_WaterShallowColor";
    public const string TextureProperty = "_MainTex";
    public const string OverlayProperty = "_Overlay";

    public string Name { get; set; } = "";

    public Shading Shading { get; set; }

    /// <summary>Blended over what is behind it by its alpha; otherwise alpha is ignored.</summary>
    public bool IsTransparent { get; set; }

    public bool IsDoubleSided { get; set; }

    public bool IgnoresFog { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color WaterColor { get; set; } = Color.Hex(0x2BA8E8);

    public Color ShallowWaterColor { get; set; } = Color.Hex(0x7FE0F0);

    /// <summary>From 0, matt, to 1, polished: the strength of the highlight and the rim.</summary>
    public float Gloss { get; set; }

    /// <summary>From 0 to 1: how far a lit surface keeps its full colour in the shade.</summary>
    public float Glow { get; set; }

    /// <summary>
    /// Above 0, the side of the chequered, grouted tiles drawn over the surface, along the object's own axes.
    /// </summary>
    public float TileSize { get; set; }

    /// <summary>Multiplies the colour, by the mesh's texture coordinates.</summary>
    public Texture? Texture { get; set; }

    /// <summary>A picture, such as a face, painted over the colour across the mesh's whole forward (+z) side.</summary>
    public Texture? Overlay { get; set; }

    public static Material Lit(Color color, float gloss = 0.3f) => new() { Color = color, Gloss = gloss };

    public static Material Unlit(Color color) => new() { Color = color, Shading = Shading.Unlit };

    /// <summary>Unlit and see-through. For glass, set <see cref="IsTransparent"/> on a lit material.</summary>
    public static Material Transparent(Color color, Texture? texture = null) =>
        new() { Color = color, Shading = Shading.Unlit, IsTransparent = true, Texture = texture };

    public static Material Tiled(Color color, float tileSize = 2) => new() { Color = color, TileSize = tileSize };

    public static Material Water(Color deep, Color shallow) =>
        new() { Shading = Shading.Water, WaterColor = deep, ShallowWaterColor = shallow };

    public void SetColor(string property, Color color)
    {
        switch (property)
        {
            case ColorProperty: Color = color; break;
            case TintProperty: Tint = color; break;
            case WaterProperty: WaterColor = color; break;
            case ShallowWaterProperty: ShallowWaterColor = color; break;
            default: throw Unknown(property);
        }
    }

    public void SetTexture(string property, Texture? texture)
    {
        switch (property)
        {
            case TextureProperty: Texture = texture; break;
            case OverlayProperty: Overlay = texture; break;
            default: throw Unknown(property);
        }
    }

    public Material Copy() => (Material)MemberwiseClone();

    public override string ToString() => Name;

    static ArgumentException Unknown(string property) => new($"A material has no such property: {property}");
}
