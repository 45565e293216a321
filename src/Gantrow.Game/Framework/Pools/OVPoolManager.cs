/*
 * Hands out the game's effects from pools and takes them all back on request. The base class keeps
 * the object through scene loads and resets its placement; the derived one then publishes itself
 * as instance and sets up a pool under itself for each template. The pooled Spawn methods take a
 * copy from a template's pool and place it afterwards.
 */
namespace Gantrow.Game.Framework;

/// <summary>The base of the pool manager: it lasts for the whole run and stands at the world's origin.</summary>
public class IOVPoolManager : Component
{
    public virtual void DespawnAll() { }

    public virtual void Despawn(Transform effect) { }

    protected override void OnWake()
    {
        SceneObject.SurviveSceneLoads();
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }
}

/// <summary>Owns the pools of the game's effects.</summary>
public sealed class OVPoolManager : IOVPoolManager
{
    const float ExplosionSeconds = 5;
    const int SecondExplosionId = 2, SmokeId = 3;
    const float BoostDimming = 0.25f;

    public required TimedFXPoolObject boostFXTemplate;
    public required BrokenBox brokenBoxTemplate;
    public required TimedFXPoolObject explosion01FXTemplate;
    public required TimedFXPoolObject explosion02FXTemplate;
    public required TimedFXPoolObject smoke01FXTemplate;

    /// <summary>
    /// Null until this component wakes. Spawnable reads it in its own OnWake, so the manager has to
    /// be awake before any of those.
    /// </summary>
    public static OVPoolManager instance { get; private set; } = null!;

    /// <summary>
    /// InitPools and DespawnAll both walk this list, so a new template has to be added here to get
    /// its pool and to be emptied with the others.
    /// </summary>
    PooledTemplateBehaviour[] Templates =>
        [boostFXTemplate, brokenBoxTemplate, explosion01FXTemplate, explosion02FXTemplate, smoke01FXTemplate];

    /// <param name="id">2 for the second explosion, 3 for smoke, anything else for the first explosion.</param>
    public TimedFXPoolObject SpawnExplosionFX(Transform? newParent, Vector3 position, int id)
    {
        TimedFXPoolObject template = id switch
        {
            SecondExplosionId => explosion02FXTemplate,
            SmokeId => smoke01FXTemplate,
            _ => explosion01FXTemplate,
        };
        TimedFXPoolObject effect = template.GetPooledInstance<TimedFXPoolObject>().Init(newParent, position, ExplosionSeconds);
        // Smoke is turned at random about all three axes, an explosion only about the vertical
        // one, so that it stays upright.
        effect.Transform.EulerAngles = id == SmokeId ? new(AnyAngle(), AnyAngle(), AnyAngle()) : new(0, AnyAngle(), 0);
        return effect;

        static int AnyAngle() => Chance.Range(0, 360);
    }

    public TimedFXPoolObject SpawnBoostFX(Transform? newParent, Vector3 position, float duration, Color color)
    {
        TimedFXPoolObject effect = boostFXTemplate.GetPooledInstance<TimedFXPoolObject>().Init(newParent, position, duration);
        // Takes 0.25 off each channel and clamps the result: 0.8 becomes 0.55, and 0.1 becomes 0.
        // Alpha is lowered too, but that value is replaced below.
        var dimmed = Color.From(Vector4.Clamp(color.ToVector() - new Vector4(BoostDimming), Vector4.Zero, Vector4.One));
        foreach (ParticleSystem particles in effect.GetAllInChildren<ParticleSystem>())
        {
            if (particles.ColorOverLifetime is { } old)
            {
                // Only the keys' colours change; their alpha and the alpha keys are kept, so the
                // effect fades as before. The colour comes from the argument and not from the old
                // keys, so a reused copy does not darken with each spawn.
                particles.ColorOverLifetime = new(
                    [.. old.ColorKeys.Select(key => key with { Color = dimmed.WithAlpha(key.Color.A) })], old.AlphaKeys);
            }
        }
        return effect;
    }

    public BrokenBox SpawnBrokenBox(Transform? parent, Vector3 pos, Quaternion rot, Vector3 scale)
    {
        // Placed after parenting: position and rotation are in world space, but the scale is
        // relative to the parent.
        BrokenBox box = brokenBoxTemplate.GetPooledInstance<BrokenBox>(parent, worldPositionStay: true);
        (box.Transform.Position, box.Transform.Rotation, box.Transform.LocalScale) = (pos, rot, scale);
        return box;
    }

    /// <summary>Not pooled: each call makes a new sphere.</summary>
    public Ball SpawnBall(Ball template, Transform? newParent, Vector3 pos, Vector3 scale, Quaternion rot)
    {
        Ball ball = template.Instantiate(pos, rot, newParent);
        ball.Transform.LocalScale = scale;
        return ball;
    }

    public override void DespawnAll()
    {
        foreach (PooledTemplateBehaviour template in Templates)
            template.DespawnAll();
        base.DespawnAll();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        InitPools();
    }

    void InitPools()
    {
        foreach (PooledTemplateBehaviour template in Templates)
            template.InitPool(Transform);
    }
}
