namespace Gantrow.Game.Framework;

/// <summary>A pooled sound that returns itself once it has stopped.</summary>
public class OVAudioSource : PooledTemplateBehaviour
{
    public required AudioSource audioSource;

    float authoredPitch;

    public override void OnDespawned() => audioSource.Pitch = authoredPitch;

    protected override void OnWake() => authoredPitch = audioSource.Pitch;

    protected override void OnEnable() =>
        StartRoutine(Poll.WhenOver(Poll.Period, () => audioSource.IsPlaying, ReturnToPool));
}

/// <summary>A pooled effect that returns itself once its last particle has died.</summary>
public class OVParticleSystem : PooledTemplateBehaviour
{
    public required ParticleSystem particleSystem;

    protected override void OnEnable() =>
        StartRoutine(Poll.WhenOver(2 * Poll.Period, () => particleSystem.IsAlive, ReturnToPool));
}

/// <summary>Destroys an effect that is not pooled once its last particle has died.</summary>
public sealed class DestroyParticleWhenEnded : Component
{
    protected override void OnStart()
    {
        ParticleSystem particles = Require<ParticleSystem>();
        StartRoutine(Poll.WhenOver(2 * Poll.Period, () => particles.IsAlive, SceneObject.Destroy));
    }
}

/// <summary>Watches for the end of something without looking at every frame.</summary>
static class Poll
{
    public const int Period = 4;

    public static IEnumerator<Wait> WhenOver(int firstFrames, Func<bool> isGoing, Action then)
    {
        int frames = firstFrames;
        do
        {
            for (; frames > 0; frames--)
                yield return Wait.Frame;
            frames = Period;
        }
        while (isGoing());
        then();
    }
}
