/*
 * Builds the templates of the item effects when the group is constructed, one per property.
 * Explosion and Puffs configure particle systems, and Effect hangs them as separate children under
 * one root and returns the pool component that stands for the whole. The two explosions differ in
 * name and flame colour alone.
 */
namespace Gantrow.Content;

/// <summary>The pooled effects of items.</summary>
sealed class ItemEffects : AssetGroup<ItemEffects>
{
    /// <summary>
    /// Size over life: it peaks 18% of the way through and ends at 0, so puffs shrink away and need
    /// no fade. A puff that lives 1 second is largest at 0.18.
    /// </summary>
    static readonly Curve Puff = Curve.Smooth((0, 0.3f), (0.18f, 1), (1, 0));

    public BrokenBox BrokenBox { get; } = Crates.Broken();

    /// <summary>A bomb's.</summary>
    public TimedFXPoolObject Explosion01 { get; } = Explosion("Bomb explosion", Color.Hex(0xFF5FA2));

    /// <summary>A barrel's.</summary>
    public TimedFXPoolObject Explosion02 { get; } = Explosion("Barrel explosion", Color.Hex(0xFF5A1F));

    /// <summary>The dust of a heavy landing.</summary>
    public TimedFXPoolObject Smoke { get; } = Effect("Smoke", Puffs(26, speed: (7, 13), size: (1, 2), lifetime: (0.5f, 0.9f), ItemPaint.Cream));

    static TimedFXPoolObject Explosion(string name, Color flame)
    {
        // Starts 0.14 seconds late, behind the fire, and drifts upwards on negative gravity.
        ParticleSystem smoke = Puffs(12, speed: (3, 8), size: (1.2f, 2.1f), lifetime: (0.8f, 1.2f), Color.Hex(0xEDE8F5));
        (smoke.StartDelay, smoke.GravityMultiplier) = (0.14f, -0.35f);
        ParticleSystem fire = Puffs(22, speed: (7, 16), size: (1.4f, 2.8f), lifetime: (0.4f, 0.7f), Color.White);
        // Puffs makes a new material on each call, so this raises the fire's glow from 0.5 and
        // leaves the smoke's alone.
        fire.SharedMaterial!.Glow = 0.85f;
        // The flame colour is given twice so that it holds through the last stretch of a puff's
        // life.
        fire.ColorOverLifetime = Gradient.Through(Color.Hex(0xFFF7B0), Color.Hex(0xFFC226), flame, flame);
        // After fire and smoke come a single still flash, gone in 0.2 seconds, and 26 fast sparks
        // that fall and shrink.
        return Effect(name, fire, smoke,
            new()
            {
                Burst = 1,
                Speed = 0,
                Size = 11,
                Lifetime = 0.2f,
                Softness = 0.7f,
                SizeOverLifetime = Curve.Linear(0.5f, 1),
                ColorOverLifetime = Gradient.FadeOut(Color.Hex(0xFFF7B0), from: 0.2f),
            },
            new()
            {
                Burst = 26,
                Speed = (14, 26),
                Size = (0.15f, 0.3f),
                Lifetime = (0.4f, 0.8f),
                Stretch = 0.04f,
                Drag = 2,
                GravityMultiplier = 0.6f,
                ColorChoices = [ItemPaint.Warning, Color.White],
                SizeOverLifetime = Curve.Linear(1, 0),
            });
    }

    static ParticleSystem Puffs(int count, Between speed, Between size, Between lifetime, Color color) => new()
    {
        Burst = count,
        Radius = 0.6f,
        Speed = speed,
        Drag = 4.5f,
        Size = size,
        Lifetime = lifetime,
        SizeOverLifetime = Puff,
        Mesh = Mesh.Sphere,
        SharedMaterial = new() { Color = color, Glow = 0.5f },
    };

    static TimedFXPoolObject Effect(string name, params ParticleSystem[] layers)
    {
        var root = new SceneObject(name);
        foreach (ParticleSystem layer in layers)
            root.AddChild("Particles").Add(layer);
        return root.Add(new TimedFXPoolObject { prepoolTotal = 1 });
    }
}
