namespace Gantrow.Engine.Scenes;

/// <summary>
/// A node of the object tree, carrying components. A new object stands outside any scene: it is a template, and
/// nothing in it runs until it is added to a scene, put under a live object, or instantiated.
/// </summary>
public sealed class SceneObject : SceneElement
{
    internal readonly List<Component> components = [];
    internal readonly Transform transform;
    internal string name;

    bool destroyed;

    public SceneObject(string name, bool active = true)
    {
        this.name = name;
        IsActiveSelf = active;
        SceneObject = this;
        transform = new(this);
    }

    /// <summary>The scene that the object lives in; null for a template.</summary>
    public Scene? Scene { get; private set; }

    public bool IsActiveSelf { get; private set; }

    /// <summary>In a scene and active, as are all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>From 0 to 31; physics and cameras choose objects by it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (Component component in components)
                component.OnLayerChanged();
        }
    }

    public string Tag { get; set; } = "";

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down, as the log shows them.</summary>
    public string FullName => transform.Parent is { } parent ? $"{parent.SceneObject.FullName}/{name}" : name;

    internal override bool IsDestroyed => destroyed;

    /// <summary>Makes an empty live object in the active scene.</summary>
    public static SceneObject Create(string name) => SceneManager.ActiveScene.Add(name);

    public SceneObject AddChild(string name, Vector3 at = default, bool active = true)
    {
        var child = new SceneObject(name, active) { Layer = Layer };
        child.transform.LocalPosition = at;
        return AddChild(child);
    }

    /// <summary>Adopts an object; its placement becomes relative to this one.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.transform.SetParent(transform, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Adds a component. On an active object it wakes at once, so set its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} is already on an object.");
        component.SceneObject = this;
        components.Add(component);
        if (IsActive)
            component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || destroyed)
            return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Keeps this object through scene loads; it moves to the top level if it had a parent.</summary>
    public void SurviveSceneLoads()
    {
        transform.SetParent(null);
        SceneManager.Survivors.Add(this);
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => GameLoop.Current.Scenes.DestroyLater(this);

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float delay)
    {
        Routine.Start(Countdown());

        IEnumerator<Wait> Countdown()
        {
            yield return Wait.Seconds(delay);
            Destroy();
        }
    }

    public void DestroyNow()
    {
        if (destroyed)
            return;
        SetActive(false);
        using var doomed = Scratch<Component>.Rent();
        CollectInChildren(doomed.List, includeInactive: true);
        foreach (Component component in doomed.List)
            component.Finish();
        LeaveRoots();
        transform.Attach(null);
        MarkDestroyed();
    }

    internal void LeaveRoots()
    {
        if (transform.Parent is null)
            Scene?.roots.Remove(this);
    }

    internal void OnReparented(bool keptWorldPlacement)
    {
        if (transform.Parent is { } parent)
            MoveTo(parent.SceneObject.Scene);
        else
            Scene?.roots.Add(this);
        for (int i = 0; i < components.Count; i++)
            components[i].OnParentChanged(keptWorldPlacement);
        RefreshActivity();
    }

    internal void MoveTo(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (Transform child in transform.children)
            child.SceneObject.MoveTo(scene);
    }

    internal void RefreshActivity()
    {
        using var changed = Scratch<Component>.Rent();
        UpdateActivity(changed.List);
        Component.RefreshInOrder(changed.List);
    }

    /// <summary>Sets the whole tree's flags before any hook runs, so that each hook sees the final state.</summary>
    internal void UpdateActivity(List<Component> changed)
    {
        bool active = IsActiveSelf && (transform.Parent?.SceneObject.IsActive ?? Scene is { IsLoaded: true });
        if (active == IsActive)
            return;
        IsActive = active;
        changed.AddRange(components);
        foreach (Transform child in transform.children)
            child.SceneObject.UpdateActivity(changed);
    }

    void MarkDestroyed()
    {
        destroyed = true;
        foreach (Transform child in transform.children)
            child.SceneObject.MarkDestroyed();
    }
}
