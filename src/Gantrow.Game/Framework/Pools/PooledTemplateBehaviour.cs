namespace Gantrow.Game.Framework;

/// <summary>
/// The base of everything that is taken from a pool instead of being created and destroyed. On a template, it holds
/// the pool and gives out instances; on an instance, it knows the way back.
/// </summary>
public class PooledTemplateBehaviour : TemplateBehaviour
{
    /// <summary>The instances made in advance.</summary>
    public int prepoolTotal;

    /// <summary>The frames between two instances made in advance; with 0 they are all made at once.</summary>
    public int frameBetweenSpawn;

    /// <summary>The highest index that no such wait follows.</summary>
    public int numOfInstanceWithNoWait;

    /// <summary>On a template, its pool.</summary>
    [NotAuthored] public ObjectPool? poolInstanceForTemplate;

    /// <summary>On an instance, the pool that it returns to.</summary>
    [NotAuthored] public ObjectPool? Pool;

    ObjectPool OwnPool => poolInstanceForTemplate.OrNull()
        ?? throw new InvalidOperationException($"{this} has no pool: {nameof(InitPool)} comes first.");

    public virtual void OnSpawned() { }

    public virtual void OnDespawned() { }

    /// <summary>Makes the template's pool, unless it has a living one.</summary>
    public void InitPool(Transform? allPoolParent = null)
    {
        if (poolInstanceForTemplate.Exists())
            return;
        poolInstanceForTemplate = ObjectPool.GetPool(this, allPoolParent);
        if (prepoolTotal > 0)
            Routine.Start(Prepool(poolInstanceForTemplate));
    }

    public T GetPooledInstance<T>() where T : PooledTemplateBehaviour => (T)OwnPool.GetObject();

    public T GetPooledInstance<T>(Vector3 pos) where T : PooledTemplateBehaviour => (T)OwnPool.GetObject(pos);

    public T GetPooledInstance<T>(Quaternion rotation) where T : PooledTemplateBehaviour => (T)OwnPool.GetObject(rotation);

    public T GetPooledInstance<T>(Vector3 pos, Quaternion rotation) where T : PooledTemplateBehaviour =>
        (T)OwnPool.GetObject(pos, rotation);

    public T GetPooledInstance<T>(Transform? parent, bool worldPositionStay) where T : PooledTemplateBehaviour =>
        (T)OwnPool.GetObject(parent, worldPositionStay);

    /// <summary>Returns every active instance of this template.</summary>
    public void DespawnAll() => poolInstanceForTemplate.OrNull()?.DespawnAll();

    public List<PooledTemplateBehaviour> GetAllObjects() => [.. OwnPool.allObjects];

    /// <summary>Puts this instance back, or destroys it if it has no living pool.</summary>
    public void ReturnToPool()
    {
        if (Pool.Exists())
            Pool.AddObject(this);
        else
            SceneObject.Destroy();
    }

    IEnumerator<Wait> Prepool(ObjectPool pool)
    {
        List<PooledTemplateBehaviour> made = [];
        for (int i = 0; i < prepoolTotal && pool.Exists(); i++)
        {
            made.Add(pool.GetObject());
            for (int frame = 0; i > numOfInstanceWithNoWait && frame < frameBetweenSpawn; frame++)
                yield return Wait.Frame;
        }
        made.ForEach(static instance => instance.ReturnToPool());
    }
}
