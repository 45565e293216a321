/*
 * Offers spawning of explosions and broken boxes through a static reference, which must be
 * assigned before use.
 */
namespace Gantrow.Game.Framework;

public sealed class OVPoolManager : Component
{
    public static OVPoolManager instance = null!;
    public void SpawnExplosionFX(Transform? newParent, Vector3 position, int id) { }
    public BrokenBox SpawnBrokenBox(Transform? parent, Vector3 pos, Quaternion rot, Vector3 scale) => null!;
}
