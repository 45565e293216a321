namespace Gantrow.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>The new scene replaces the open ones; objects that survive scene loads stay.</summary>
    Single,
    Additive,
}

/// <summary>A requested scene. It opens at the start of the next frame in which its activation is allowed.</summary>
public sealed class SceneLoad(int buildIndex, SceneLoadMode mode)
{
    public int BuildIndex { get; } = buildIndex;

    public SceneLoadMode Mode { get; } = mode;

    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene has opened, or another replaced the open scenes first and this request was dropped.</summary>
    public bool IsDone { get; internal set; }
}

/// <summary>Loads scenes and searches the open ones.</summary>
public sealed class SceneManager
{
    readonly IReadOnlyList<SceneDefinition> definitions;
    readonly List<Scene> open = [];
    readonly List<SceneLoad> requests = [];
    readonly Queue<SceneElement> doomed = [];
    readonly Scene survivors = new("Survivors", -1);
    Scene active = new("Empty", -1);

    internal SceneManager(IReadOnlyList<SceneDefinition> definitions)
    {
        this.definitions = definitions;
        open.AddRange(survivors, active);
        open.ForEach(scene => scene.Wake());
    }

    /// <summary>After the scene has woken and before it starts.</summary>
    public static event Action<Scene, SceneLoadMode>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>With the former and the new scene, after the new one has woken.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Where new objects go.</summary>
    public static Scene ActiveScene => Own.active;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public static Scene Survivors => Own.survivors;

    /// <summary>The survivors first, then the scenes in the order they opened.</summary>
    public static IReadOnlyList<Scene> OpenScenes => Own.open;

    public static int SceneCount => Own.definitions.Count;

    /// <summary>A requested scene will open at the start of the next frame.</summary>
    public static bool IsLoadDue => Own.requests.Exists(static request => request.AllowActivation);

    static SceneManager Own => GameLoop.Current.Scenes;

    public static SceneLoad Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, SceneCount);
        var load = new SceneLoad(buildIndex, mode);
        Own.requests.Add(load);
        return load;
    }

    public static SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        int index = Own.definitions.ToList().FindIndex(scene => scene.Name == name);
        return index >= 0 ? Load(index, mode) : throw new ArgumentException($"There is no scene named {name}.");
    }

    /// <summary>The first component of a type in the open scenes, or null. It walks every object: keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (Scene scene in Own.open)
        {
            foreach (SceneObject root in scene.roots)
            {
                if ((includeInactive || root.IsActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                    return found;
            }
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Own.open.SelectMany(scene => scene.roots))
        {
            if (includeInactive || root.IsActiveSelf)
                root.CollectInChildren(found, includeInactive);
        }
        return found;
    }

    /// <summary>Destroys every object of the open scenes, those that survive scene loads too, at the end of the frame.</summary>
    public static void DestroyAllObjects()
    {
        foreach (SceneObject root in Own.open.SelectMany(static scene => scene.roots).ToList())
            root.Destroy();
    }

    internal void DestroyLater(SceneElement element) => doomed.Enqueue(element);

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out SceneElement? element))
        {
            (element as SceneObject)?.DestroyNow();
            (element as Component)?.DestroyComponentNow();
        }
    }

    /// <summary>Opens the first scene that is due, if any.</summary>
    internal void OpenRequested()
    {
        if (requests.Find(static request => request.AllowActivation) is { } load)
            Open(load);
    }

    void Open(SceneLoad load)
    {
        requests.Remove(load);
        load.IsDone = true;

        Scene former = active;
        var scene = new Scene(definitions[load.BuildIndex].Name, load.BuildIndex);
        if (load.Mode == SceneLoadMode.Single)
        {
            CloseOpenScenes();
            active = scene;
        }
        open.Add(scene);
        Log.Guard($"Authoring the scene {scene.Name}", () => definitions[load.BuildIndex].Author(scene));
        scene.Wake();
        if (active != former)
            Log.Guard(nameof(ActiveSceneChanged), () => ActiveSceneChanged?.Invoke(former, scene));
        Log.Guard(nameof(SceneLoaded), () => SceneLoaded?.Invoke(scene, load.Mode));
    }

    /// <summary>Tells every woken component on an active object, enabled or not.</summary>
    internal static void Broadcast(ComponentHook hook)
    {
        foreach (Component component in FindAll<Component>())
        {
            if (component.Exists() && component.IsAwake)
                component.Call(hook);
        }
    }

    void CloseOpenScenes()
    {
        // Other requests were made for the scenes now closing; a held one would otherwise spring later.
        requests.ForEach(static request => request.IsDone = true);
        requests.Clear();
        foreach (Scene scene in open.Skip(1).ToList())
        {
            scene.Unload();
            open.Remove(scene);
            if (scene.BuildIndex >= 0)
                Log.Guard(nameof(SceneUnloaded), () => SceneUnloaded?.Invoke(scene));
        }
    }
}
