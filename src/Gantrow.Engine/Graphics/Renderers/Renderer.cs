namespace Gantrow.Engine.Graphics;

/// <summary>A component that cameras draw while it is enabled on an active object.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> running = [];

    Material? ownMaterial;
    int slot;

    private protected Renderer() { }

    /// <summary>The material as it is, with whoever else uses it.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>A material that this renderer alone uses; reading it first replaces a shared one with a copy.</summary>
    public Material Material
    {
        get => ownMaterial is not null && ownMaterial == SharedMaterial
            ? ownMaterial
            : Material = SharedMaterial?.Copy() ?? new();
        set => SharedMaterial = ownMaterial = value;
    }

    /// <summary>Takes the place of the material's colour, for this renderer only.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>While the quality settings allow shadows, a soft one falls on the ground below.</summary>
    public bool CastsShadows { get; set; }

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>What it covers in the world; for a template too.</summary>
    public abstract Bounds Bounds { get; }

    internal static List<Renderer> Running => running;

    internal abstract void Draw(ViewBuilder view);

    protected override void OnEnable()
    {
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisable()
    {
        Renderer last = running[slot] = running[^1];
        last.slot = slot;
        running.RemoveAt(running.Count - 1);
    }

    private protected Color ColorWith(Material material) => (ColorOverride ?? material.Color) * material.Tint;
}
