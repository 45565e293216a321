namespace Gantrow.Game.Gameplay;

/// <summary>
/// Finds the surface under the particles on its object, so that they fade into it instead of cutting through.
/// </summary>
public sealed class ParticleFadePlane : Component
{
    static readonly Vector4 NoFade = Vector4.UnitW;

    public enum Direction
    {
        Down,
        ScreenDown,
        ScreenHorizontal,
        CameraForward,

        /// <summary>Each particle's own, when each has a plane; otherwise down.</summary>
        Velocity,
    }

    public enum CollisionDetection
    {
        /// <summary>Once for each spell of live particles.</summary>
        OnlyOnce,
        Always,
        AlwaysPerParticle,
    }

    /// <summary>The height over the surface at which the fade begins.</summary>
    public float m_BlendDepth = 1;

    public LayerMask m_CollisionLayerMask = LayerMask.All;
    public Direction m_CollisionDirection;
    public CollisionDetection m_CollisionDetection = CollisionDetection.Always;

    ParticleSystem? m_ParticleSystem;
    Vector4? m_Plane;

    protected override void OnEnable()
    {
        m_Plane = null;
        m_ParticleSystem = Get<ParticleSystem>();
        if (m_ParticleSystem is null)
            Enabled = false;
        else
            m_ParticleSystem.WillRender += UpdatePlanes;
    }

    protected override void OnDisable() => m_ParticleSystem?.WillRender -= UpdatePlanes;

    // An empty system is not drawn, so the end of a spell must be noticed here.
    protected override void OnFrame()
    {
        if (m_ParticleSystem!.Particles.IsEmpty)
            m_Plane = null;
    }

    internal void UpdatePlanes(Camera camera)
    {
        ParticleSystem system = m_ParticleSystem!;
        Vector3 way = WayToSurface(camera.Transform);
        if (m_CollisionDetection == CollisionDetection.AlwaysPerParticle)
        {
            foreach (ref Particle particle in system.Particles)
            {
                Vector3 ownWay =
                    m_CollisionDirection == Direction.Velocity ? system.VelocityOf(particle).Normalized : way;
                particle.FadePlane = PlaneNear(system.PositionOf(particle), ownWay,
                    new Vector3(system.SizeOf(particle)).Length());
            }
            return;
        }
        if (m_Plane is null || m_CollisionDetection == CollisionDetection.Always)
            m_Plane = PlaneNear(system.Bounds.Center, way, system.Bounds.Extents.Y);
        foreach (ref Particle particle in system.Particles)
            particle.FadePlane = m_Plane.Value;
    }

    Vector3 WayToSurface(Transform camera) => m_CollisionDirection switch
    {
        Direction.ScreenDown => -camera.Up,
        Direction.ScreenHorizontal => (Transform.Position - camera.Position).Flat.Normalized,
        Direction.CameraForward => camera.Forward,
        _ => Vector3.Down,
    };

    Vector4 PlaneNear(Vector3 center, Vector3 way, float reach)
    {
        if (m_BlendDepth <= 0 || way == Vector3.Zero
            || !PhysicsWorld.Raycast(new(center - way * reach, way), out CastHit hit, 2 * reach, m_CollisionLayerMask))
        {
            return NoFade;
        }
        Vector3 normal = hit.Normal / m_BlendDepth;
        return new(normal, -Vector3.Dot(normal, hit.Point));
    }
}
