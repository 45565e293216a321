using System.Diagnostics.CodeAnalysis;

namespace Gantrow.Engine.Scenes;

/// <summary>A scene object, or a component or transform of one: something that can be destroyed.</summary>
public abstract class SceneElement
{
    private protected SceneElement() { }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.transform;

    internal abstract bool IsDestroyed { get; }

    public string Name
    {
        get => SceneObject.name;
        set => SceneObject.name = value;
    }

    /// <summary>The object's first component of a type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in SceneObject.components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the object must have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{SceneObject.FullName} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Transform child in Transform.children)
        {
            if ((includeInactive || child.SceneObject.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of a type on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, adding to a list of the caller's.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in SceneObject.components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (Transform child in Transform.children)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    public override string ToString() => $"{SceneObject.FullName} ({GetType().Name})";
}

public static class Existence
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>The element, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? element) where T : SceneElement => element.Exists() ? element : null;
}
