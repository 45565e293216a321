using System.Runtime.InteropServices;

namespace Gantrow.Engine.Graphics;

/// <summary>
/// Emits and draws particles: copies of a mesh if it has one, otherwise sprites that face the camera, showing the
/// material's texture or a round dot. It needs no material. Playing, stopping and clearing reach the systems below it.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    static int seeds;

    readonly List<Particle> particles = [];
    SeededRandom? random;
    float clock, owed;
    bool burstDue, steppedByHand;

    /// <summary>Just before a camera draws the live particles.</summary>
    public event Action<Camera>? WillRender;

    /// <summary>Starts each time its object becomes active.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public bool Loops { get; set; }

    /// <summary>How long it emits, or the length of one loop, in seconds.</summary>
    public float Duration { get; set; } = 0.1f;

    public float StartDelay { get; set; }

    /// <summary>Particles emitted at once at the start of each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted each second.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 500;

    public float PlaybackSpeed { get; set; } = 1;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Whether particles stay where they were emitted, or move with the object.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; }

    /// <summary>From the cone's axis to its side, in degrees.</summary>
    public float ConeAngle { get; set; } = 25;

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; } = 3;

    /// <summary>A sprite's width, or a mesh's scale. The object's scale multiplies sizes and speeds.</summary>
    public Between Size { get; set; } = 0.2f;

    /// <summary>Degrees a second, either way. Particles that spin also start at a random angle.</summary>
    public Between Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>If not empty, each particle takes one of these, times <see cref="StartColor"/>.</summary>
    public Color[] ColorChoices { get; set; } = [];

    public Gradient? ColorOverLifetime { get; set; }

    public Curve? SizeOverLifetime { get; set; }

    public float GravityMultiplier { get; set; }

    /// <summary>The rate at which particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws a sprite out along its motion, by the distance it covers in so many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>How much of a dot's radius is blurred: 0 for a crisp disc, 1 for a glow.</summary>
    public float Softness { get; set; } = 0.15f;

    public Mesh? Mesh { get; set; }

    public bool IsEmitting { get; private set; }

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>This system or one below it is emitting or has particles left.</summary>
    public bool IsAlive
    {
        get
        {
            using var family = Family();
            return family.List.Exists(static system => system.IsEmitting || system.particles.Count > 0);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(particles.Count == 0 ? Transform.Position : PositionOf(particles[0]), Vector3.Zero);
            foreach (ref readonly Particle particle in Particles)
                bounds = bounds.Including(Bounds.Around(PositionOf(particle), new(SizeOf(particle))));
            return bounds;
        }
    }

    float Scale => MathF.Abs(Transform.WorldScale.X);

    /// <summary>Starts emitting from the beginning; particles in flight stay.</summary>
    public void Play()
    {
        using var family = Family();
        family.List.ForEach(static system => system.Begin());
    }

    /// <summary>Stops emitting; particles in flight live on.</summary>
    public void Stop()
    {
        using var family = Family();
        family.List.ForEach(static system => system.IsEmitting = false);
    }

    public void Clear()
    {
        using var family = Family();
        family.List.ForEach(static system => system.particles.Clear());
    }

    public void Restart()
    {
        Clear();
        Play();
    }

    /// <summary>Moves time on by hand, in place of this frame's own step.</summary>
    public void Simulate(float seconds)
    {
        using var family = Family();
        foreach (ParticleSystem system in family.List)
        {
            system.Advance(seconds);
            system.steppedByHand = true;
        }
    }

    /// <summary>Adds particles now, to this system alone.</summary>
    public void Emit(int count)
    {
        // Its own generator: however many particles are shown, the rules draw the same numbers.
        random ??= new(++seeds);
        for (int i = Math.Min(count, MaxParticles - particles.Count); i > 0; i--)
            particles.Add(ParticleBirth.Next(this, random, Scale));
    }

    public Vector3 PositionOf(in Particle particle) =>
        UsesWorldSpace ? particle.Position : Transform.TransformPoint(particle.Position);

    public Vector3 VelocityOf(in Particle particle) =>
        UsesWorldSpace ? particle.Velocity : Vector3.TransformNormal(particle.Velocity, Transform.LocalToWorld);

    /// <summary>The particle's present size in the world.</summary>
    public float SizeOf(in Particle particle) => particle.StartSize * (UsesWorldSpace ? 1 : Scale)
        * (SizeOverLifetime?.Evaluate(particle.Age / particle.Lifetime) ?? 1);

    internal override void Draw(ViewBuilder view)
    {
        if (particles.Count == 0)
            return;
        WillRender?.Invoke(view.Camera);
        Color tint = SharedMaterial is { } own ? ColorWith(own) : ColorOverride ?? Color.White;
        foreach (ref readonly Particle particle in Particles)
        {
            Vector3 position = PositionOf(particle);
            Color color = tint * particle.StartColor
                * (ColorOverLifetime?.Evaluate(particle.Age / particle.Lifetime) ?? Color.White);
            color = color.WithAlpha(color.A * float.Clamp01(Vector4.Dot(particle.FadePlane, new(position, 1))));
            if (Mesh is null)
            {
                view.AddSprite(position, SizeOf(particle), particle.Angle, VelocityOf(particle) * Stretch, color,
                    SharedMaterial?.Texture, Softness);
                continue;
            }
            Matrix4x4 placement = Matrix4x4.CreateScale(SizeOf(particle))
                * Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, float.DegreesToRadians(particle.Angle));
            placement.Translation = position;
            view.Add(Mesh, SharedMaterial ?? ViewBuilder.PlainMaterial, placement, color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!steppedByHand)
            Advance(UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        steppedByHand = false;
    }

    Scratch<ParticleSystem> Family()
    {
        var family = Scratch<ParticleSystem>.Rent();
        CollectInChildren(family.List);
        return family;
    }

    void Begin() => (IsEmitting, burstDue, clock, owed) = (true, true, -StartDelay, 0);

    void Advance(float seconds)
    {
        seconds *= PlaybackSpeed;
        if (particles.Count > 0)
            Move(seconds);
        if (IsEmitting)
            EmitDue(seconds);
    }

    void Move(float seconds)
    {
        Vector3 pull = PhysicsWorld.Gravity * (GravityMultiplier * seconds);
        if (!UsesWorldSpace)
            pull = Transform.InverseTransformDirection(pull);
        float kept = MathF.Exp(-Drag * seconds);
        foreach (ref Particle particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    void EmitDue(float seconds)
    {
        float before = clock;
        clock += seconds;
        if (clock < 0)
            return;
        owed += Rate * MathF.Max(0, (Loops ? clock : MathF.Min(clock, Duration)) - MathF.Max(before, 0));
        Emit((int)owed + (burstDue ? Burst : 0));
        owed -= (int)owed;
        burstDue = clock >= Duration;
        if (burstDue)
            (IsEmitting, clock) = (Loops, Duration > 0 ? clock % Duration : 0);
    }
}
