namespace Gantrow.Game.Economy;

/// <summary>A component of which the open scenes hold one, found by its type on first use.</summary>
public abstract class SingletonMB<T> : Component where T : Component
{
    static T? _instance;

    /// <summary>The active component of this type. Ask <see cref="InstanceOrNull"/> where there may be none.</summary>
    public static T Instance => InstanceOrNull!;

    public static T? InstanceOrNull => _instance.Exists() ? _instance : _instance = Find();

    protected static bool _isQuitting { get; private set; }

    public static void SetActive(bool active) => Instance.SceneObject.SetActive(active);

    protected override void OnApplicationQuit() => _isQuitting = true;

    protected sealed override void OnDestroy() => OnDestroySpecific();

    protected virtual void OnDestroySpecific() { }

    static T? Find()
    {
        T? found = SceneManager.Find<T>();
        if (found is not null && SceneManager.FindAll<T>().Count > 1)
            Log.Warning($"There is more than one manager of this type in this scene : {typeof(T).Name}");
        return found;
    }
}
