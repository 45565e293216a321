/*
 * Copies a scene object's tree in two passes. CopyObjects first builds the bare objects,
 * transforms and components, noting each original's twin in a map; then each component is filled,
 * with the copier at hand to swap references for twins. Copiers are pooled, and hold state only
 * during one copy.
 */
using System.Runtime.CompilerServices;

namespace Gantrow.Engine.Scenes;

/// <summary>One copy of one tree: first the bare objects and components, then their fields.</summary>
sealed class TreeCopier
{
    [KeptAcrossBoots] static readonly Stack<TreeCopier> Spare = [];

    /// <summary>
    /// Compares by reference, since two separate records with equal values must become two copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component From, Component To, CopyPlan Plan)> unfilled = [];

    public static T Copy<T>(T original) where T : SceneElement
    {
        // A constructor may copy a template of its own, so each level of nesting needs its own copier.
        TreeCopier copier = Spare.TryPop(out TreeCopier? spare) ? spare : new();
        copier.CopyObjects(original.SceneObject, null);
        // Waits until the whole tree exists, so a parent's field can point to a component on its
        // last child.
        foreach ((Component from, Component to, CopyPlan plan) in copier.unfilled)
            plan.Fill(from, to, copier);
        var copy = (T)copier.Redirect(original)!;
        copier.copies.Clear();
        copier.unfilled.Clear();
        Spare.Push(copier);
        return copy;
    }

    /// <summary>What a field of the copy holds where the original's holds <paramref name="value"/>.</summary>
    public TValue Map<TValue>(TValue value)
    {
        // Plain values such as numbers and vectors return here without being boxed.
        if (!RuntimeHelpers.IsReferenceOrContainsReferences<TValue>())
            return value;
        return (TValue)Redirect(value)!;
    }

    object? Redirect(object? value)
    {
        switch (value)
        {
            case null or string or Delegate or IShared or Type:
                return value;
            case Transform transform:
                // Transforms are not in the map, so the twin is found through its owner; one
                // outside the tree stays as it is.
                return copies.TryGetValue(transform.SceneObject, out object? owner) ? ((SceneObject)owner).transform : value;
            case SceneElement:
                return copies.GetValueOrDefault(value, value);
        }
        if (copies.TryGetValue(value, out object? known))
            return known;
        var plan = CopyPlan.For(value.GetType());
        // Entered before filling, so a record that leads back to itself finds this copy instead of
        // recursing forever.
        object copy = copies[value] = plan.Create(value);
        plan.Fill(value, copy, this);
        return copy;
    }

    void CopyObjects(SceneObject from, Transform? parent)
    {
        var to = new SceneObject(from.name, from.IsActiveSelf) { Layer = from.Layer, Tag = from.Tag };
        copies[from] = to;
        to.transform.LocalPosition = from.transform.LocalPosition;
        to.transform.LocalRotation = from.transform.LocalRotation;
        to.transform.LocalScale = from.transform.LocalScale;
        to.transform.Attach(parent);
        foreach (Component component in from.components)
        {
            var plan = CopyPlan.For(component.GetType());
            // The new object is in no scene and so inactive, which keeps Add from waking a
            // component still unfilled.
            Component twin = to.Add((Component)plan.Create(component));
            copies[component] = twin;
            unfilled.Add((component, twin, plan));
        }
        foreach (Transform child in from.transform.children)
            CopyObjects(child.SceneObject, to.transform);
    }
}
