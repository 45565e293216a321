namespace Gantrow.Game.Framework;

/// <summary>Hands an effect to the pool manager when it has ended, and clears it when it is deactivated.</summary>
public sealed class ParticleDespawn : Component
{
    public ParticleSystem? emitter;

    protected override void OnEnable() => StartRoutine(Watch(emitter ??= Require<ParticleSystem>()));

    protected override void OnDisable()
    {
        StopRoutines();
        emitter.OrNull()?.Clear();
    }

    IEnumerator<Wait> Watch(ParticleSystem particles)
    {
        yield return Wait.Seconds(particles.StartDelay);
        while (particles.IsAlive)
        {
            if (!particles.SceneObject.IsActive)
            {
                particles.Clear();
                yield break;
            }
            yield return Wait.Frame;
        }
        OVPoolManager.instance.Despawn(Transform);
    }
}
