/*
 * Pairs an audio source with pool calls, of which only GetPooledInstance has an effect.
 */
namespace Gantrow.Game.Framework;

// PENDING framework
public sealed class OVAudioSource : Component
{
    public required AudioSource audioSource;
    public void InitPool(Transform? parent) { }
    /// <summary>
    /// Each call copies this object and returns the T required from the copy, so no earlier copy is
    /// reused.
    /// </summary>
    public T GetPooledInstance<T>() where T : Component => this.Instantiate().Require<T>();
    public void DespawnAll() { }
    public void ReturnToPool() { }
}
