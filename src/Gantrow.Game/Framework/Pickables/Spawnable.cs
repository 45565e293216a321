namespace Gantrow.Game.Framework;

/// <summary>Lays pooled copies of one template out at authored spots when its scene starts.</summary>
public class Spawnable<T> : OVBehaviour where T : PooledTemplateBehaviour
{
    public required T template;
    public List<Vector3> localPositions = [];

    [NotAuthored] public List<T> spawnedList = [];

    public virtual void SpawnAll() => spawnedList = localPositions.ConvertAll(Spawn);

    public virtual void MainSceneWillBeReloaded() => DespawnAll();

    public virtual void OVGameEvent_MainSceneWillBeReloaded() => DespawnAll();

    public virtual T Spawn(Vector3 localPosition)
    {
        T spawned = template.GetPooledInstance<T>(Transform, worldPositionStay: true);
        spawned.localPosition = localPosition;
        spawned.SceneObject.SetActive(true);
        return spawned;
    }

    /// <summary>Returns every active instance of the template, whoever placed it.</summary>
    public virtual void DespawnAll() => template.DespawnAll();

    protected override void OnWake() => template.InitPool(OVPoolManager.instance.Transform);

    protected override void OnStart() => SpawnAll();
}
