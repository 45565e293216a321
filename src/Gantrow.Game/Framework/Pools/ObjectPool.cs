/*
 * Reuses copies of a template instead of creating and destroying them. GetObject takes a waiting
 * copy, or makes one if none is left, and AddObject deactivates a copy and puts it back under the
 * pool. Copies can be destroyed from outside, for instance along with a scene they were parented
 * into, so the lists are purged after each scene unload and before a mass despawn.
 */
namespace Gantrow.Game.Framework;

/// <summary>The copies of one template. The last one returned is the first taken, and the pool never shrinks.</summary>
public sealed class ObjectPool : Component
{
    public required PooledTemplateBehaviour template;

    /// <summary>
    /// A copy stays in all whether it is taken or waiting; available holds only those waiting.
    /// </summary>
    readonly List<PooledTemplateBehaviour> available = [], all = [];

    public IReadOnlyList<PooledTemplateBehaviour> availableObjects => available;

    public IReadOnlyList<PooledTemplateBehaviour> allObjects => all;

    public int allObjectCount => all.Count;

    /// <summary>Makes a pool that survives scene loads, or lasts as long as the parent if it is given one.</summary>
    public static ObjectPool GetPool(PooledTemplateBehaviour template, Transform? poolParent)
    {
        var holder = new SceneObject($"{template.Name} Pool");
        // A pool inside the interface needs a RectTransform of its own, and takes its placement
        // from the parent instead of keeping its world placement.
        bool inInterface = poolParent?.Get<RectTransform>() is not null;
        if (inInterface)
            holder.Add<RectTransform>();
        ObjectPool pool = holder.Add(new ObjectPool { template = template });
        holder.SurviveSceneLoads();
        holder.Transform.SetParent(poolParent, keepWorldPlacement: !inInterface);
        if (Application.IsAuthoring && poolParent is not null)
            holder.Transform.SiblingIndex = 0;
        return pool;
    }

    public PooledTemplateBehaviour GetObject()
    {
        PooledTemplateBehaviour instance = TakeAvailable() ?? MakeInstance();
        // Runs before the other overloads set position, rotation or parent, so OnSpawned cannot
        // rely on the final placement.
        instance.OnSpawned();
        return instance;
    }

    public PooledTemplateBehaviour GetObject(Vector3 pos)
    {
        PooledTemplateBehaviour instance = GetObject();
        instance.Transform.Position = pos;
        return instance;
    }

    public PooledTemplateBehaviour GetObject(Quaternion rot)
    {
        PooledTemplateBehaviour instance = GetObject();
        instance.Transform.Rotation = rot;
        return instance;
    }

    public PooledTemplateBehaviour GetObject(Vector3 pos, Quaternion rot)
    {
        PooledTemplateBehaviour instance = GetObject(pos);
        instance.Transform.Rotation = rot;
        return instance;
    }

    public PooledTemplateBehaviour GetObject(Transform? parent, bool worldPositionStay)
    {
        PooledTemplateBehaviour instance = GetObject();
        instance.Transform.SetParent(parent, worldPositionStay);
        return instance;
    }

    /// <summary>Takes an instance back; nothing happens to one that is back already.</summary>
    public void AddObject(PooledTemplateBehaviour instance)
    {
        // Without the second test a copy returned twice would be listed twice, and then handed to
        // two users at once.
        if (!instance.Exists() || available.Contains(instance))
            return;
        // Listed first, in case being deactivated makes it return itself.
        available.Add(instance);
        instance.SceneObject.SetActive(false);
        instance.Transform.SetParent(Transform, keepWorldPlacement: instance.Get<RectTransform>() is null);
        // Called last, when the copy is already inactive and back under the pool.
        instance.OnDespawned();
    }

    /// <summary>Makes one more instance without taking it.</summary>
    public void DOInstantiate()
    {
        // Useful for filling a pool ahead of need. Neither OnSpawned nor OnDespawned is called for
        // this copy until it is used.
        PooledTemplateBehaviour instance = MakeInstance();
        instance.SceneObject.SetActive(false);
        available.Add(instance);
    }

    internal void DespawnAll()
    {
        DropDestroyed();
        // Goes by index with the count taken beforehand: a foreach would throw if returning one
        // copy caused another to be made.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].SceneObject.IsActive)
                all[i].ReturnToPool();
        }
    }

    protected override void OnWake() => SceneManager.SceneUnloaded += OnSceneUnloaded;

    protected override void OnDestroy() => SceneManager.SceneUnloaded -= OnSceneUnloaded;

    void OnSceneUnloaded(Scene scene) => DropDestroyed();

    void DropDestroyed()
    {
        all.RemoveAll(static instance => !instance.Exists());
        available.RemoveAll(static instance => !instance.Exists());
    }

    PooledTemplateBehaviour? TakeAvailable()
    {
        // Skips copies destroyed since the last purge. If the last of two waiting copies is
        // destroyed, it is dropped and the first is returned.
        while (available.Count > 0)
        {
            PooledTemplateBehaviour last = available[^1];
            available.RemoveAt(available.Count - 1);
            if (!last.Exists())
                continue;
            last.SceneObject.SetActive(true);
            return last;
        }
        return null;
    }

    PooledTemplateBehaviour MakeInstance()
    {
        PooledTemplateBehaviour instance = template.Copy();
        // Tells the copy which pool it belongs to.
        instance.Pool = this;
        all.Add(instance);
        SceneObject.AddChild(instance.SceneObject);
        return instance;
    }
}
