namespace Gantrow.Content;

/// <summary>What all enemies share: their pace, how they come apart, and the marks of weak and strong points.</summary>
sealed class EnemyTuning : NamedAssets<EnemyTuning>
{
    public GlobalFloat Speed { get; } = new() { value = 1.9f };

    public GlobalFloat PropagationDelay { get; } = new() { value = 0.03f };

    public GlobalFloat DestructionDelay { get; } = new() { value = 2.2f };

    public GlobalFloat BallMass { get; } = new() { value = 0.05f };

    public Material Steel { get; } = new() { Color = Color.Hex(0x59637A), Gloss = 1, Overlay = Art.Get("Enemies/Rivets") };

    public Material WeakPoint { get; } =
        new() { Color = Color.Hex(0xFFE23D), Gloss = 0.6f, Glow = 0.8f, Overlay = Art.Get("Enemies/Bullseye") };

    /// <summary>Sparks along the pull, when a member loses its first sphere.</summary>
    public ParticleSystem Burst { get; } = new SceneObject("Burst").Add(new ParticleSystem
    {
        PlaysOnEnable = false,
        Burst = 9,
        Shape = EmitterShape.Cone,
        ConeAngle = 75,
        Radius = 0.15f,
        Speed = new(4, 9),
        Size = new(0.12f, 0.26f),
        Lifetime = new(0.25f, 0.5f),
        Drag = 4,
        Stretch = 0.025f,
        ColorChoices = [Color.White, Color.Hex(0xFFF1A8)],
        SizeOverLifetime = Curve.Smooth((0.3f, 1), (1, 0)),
    });
}
