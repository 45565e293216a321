namespace Gantrow.Engine.Scenes;

/// <summary>How to author one scene. Its place in the game's list is its build index.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Author);

/// <summary>A set of object trees. While it is being authored nothing in it runs; then all of it wakes.</summary>
public sealed class Scene(string name, int buildIndex)
{
    internal readonly List<SceneObject> roots = [];

    public string Name { get; } = name;

    public int BuildIndex { get; } = buildIndex;

    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public SceneObject Add(string name, bool active = true) => Add(new SceneObject(name, active));

    /// <summary>Takes in a top-level object itself, not a copy of it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        root.LeaveRoots();
        root.MoveTo(this);
        roots.Add(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>The first component of a type, active or not; for wiring a scene while it is authored.</summary>
    public T Require<T>() where T : class =>
        roots.Select(root => root.GetInChildren<T>(includeInactive: true)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The scene {Name} has no {typeof(T).Name}.");

    internal void Wake()
    {
        IsLoaded = true;
        using var woken = Scratch<Component>.Rent();
        foreach (SceneObject root in roots)
            root.UpdateActivity(woken.List);
        Component.RefreshInOrder(woken.List);
    }

    internal void Unload()
    {
        // A dying object may hand its children to the scene's top level, so go on until none is left.
        while (roots.Count > 0)
            roots[0].DestroyNow();
        IsLoaded = false;
    }
}
