namespace Gantrow.Engine.Scenes;

/// <summary>Something that copies of an object refer to together: a data asset, a mesh, a material.</summary>
public interface IShared;

/// <summary>Marks a non-public field that a copy of its object gets all the same.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a public field or property that starts afresh in a copy of its object.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotAuthoredAttribute : Attribute;

/// <summary>
/// Copies object trees. A copy gets the authored fields of each component: references into the tree point into the
/// copy, collections and plain records are copied, and <see cref="IShared"/> things, strings and delegates are shared.
/// </summary>
public static class Templates
{
    /// <summary>Copies the whole object into the active scene, or under a parent, with the same local placement.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : SceneElement =>
        Enter(original.Copy(), parent);

    /// <summary>Copies the whole object to a place in the world.</summary>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneElement
    {
        T copy = original.Copy();
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Enter(copy, parent);
    }

    /// <summary>Copies the whole object as a new template, outside any scene.</summary>
    public static T Copy<T>(this T original) where T : SceneElement => original.Exists()
        ? TreeCopier.Copy(original)
        : throw new InvalidOperationException($"{original} is destroyed and cannot be copied.");

    static T Enter<T>(T copy, Transform? parent) where T : SceneElement
    {
        if (parent is null)
            SceneManager.ActiveScene.Add(copy.SceneObject);
        else
            parent.SceneObject.AddChild(copy.SceneObject);
        return copy;
    }
}
