/*
 * Answers which colliders might meet a region or a ray, by comparing boxes only; callers must test
 * the actual shapes. Each layer has two parallel lists, and a collider's ListedLayer and Slot
 * locate it in both, so Add and Remove must change them together. Moved stores a collider's new
 * box, and Within and Along see only what was last stored there.
 */
using System.Runtime.InteropServices;

namespace Gantrow.Engine.Physics;

/// <summary>
/// The enabled colliders, by layer, with their boxes packed for scanning. Nearly all of them move every frame and few
/// layers meet, so a scan beats keeping a tree in order, and it is never out of date.
/// </summary>
sealed class ColliderIndex
{
    readonly List<Collider>[] colliders = [.. Enumerable.Range(0, 32).Select(_ => new List<Collider>())];
    readonly List<Box>[] boxes = [.. Enumerable.Range(0, 32).Select(_ => new List<Box>())];

    /// <summary>The layers that hold anything.</summary>
    public LayerMask Used { get; private set; }

    /// <summary>
    /// The span looks straight into the list, so nothing may be added to or removed from that layer
    /// while it is in use.
    /// </summary>
    public ReadOnlySpan<Collider> On(int layer) => CollectionsMarshal.AsSpan(colliders[layer]);

    public void Add(Collider collider)
    {
        // The layer is remembered because the object's own may change later, and Remove must still
        // find the old list.
        int layer = collider.ListedLayer = collider.SceneObject.Layer;
        collider.Slot = colliders[layer].Count;
        colliders[layer].Add(collider);
        // Holds the slot with an empty box at the origin until Moved fills it in.
        boxes[layer].Add(default);
        Used |= LayerMask.Of(layer);
    }

    public void Remove(Collider collider)
    {
        (int layer, int slot) = (collider.ListedLayer, collider.Slot);
        // The last entry fills the gap, so nothing else shifts: removing slot 1 of 4 moves slot 3
        // to 1. The order within a layer is therefore not stable.
        int last = colliders[layer].Count - 1;
        (colliders[layer][slot] = colliders[layer][last]).Slot = slot;
        boxes[layer][slot] = boxes[layer][last];
        colliders[layer].RemoveAt(last);
        boxes[layer].RemoveAt(last);
        // Must come after the swap, which writes the slot back when the collider is itself the
        // last.
        collider.Slot = -1;
        if (last == 0)
            Used &= ~LayerMask.Of(layer);
    }

    public void Relist(Collider collider)
    {
        // Remove goes by the remembered layer and Add reads the current one, so this moves a
        // collider whose object changed layers.
        Remove(collider);
        Add(collider);
    }

    public void Moved(Collider collider, Bounds bounds) => boxes[collider.ListedLayer][collider.Slot] = new(bounds);

    /// <summary>Brings some layers up to date with their objects.</summary>
    public void Place(LayerMask layers)
    {
        foreach (int layer in layers & Used)
        {
            foreach (Collider collider in On(layer))
                collider.Place();
        }
    }

    /// <summary>
    /// Adds to the list without clearing it. Boxes that only touch count, and a collider searching
    /// with its own bounds can find itself.
    /// </summary>
    public void Within(Bounds region, LayerMask layers, List<Collider> found)
    {
        var probe = new Box(region);
        foreach (int layer in layers & Used)
        {
            ReadOnlySpan<Box> packed = CollectionsMarshal.AsSpan(boxes[layer]);
            for (int i = 0; i < packed.Length; i++)
            {
                if (Vector4.LessThanOrEqualAll(packed[i].Min, probe.Max)
                    && Vector4.LessThanOrEqualAll(probe.Min, packed[i].Max))
                {
                    found.Add(colliders[layer][i]);
                }
            }
        }
    }

    public void Along(Ray ray, float radius, float maxDistance, LayerMask layers, List<Collider> found)
    {
        Vector3 inverse = Casting.Inverse(ray.Direction);
        foreach (int layer in layers & Used)
        {
            ReadOnlySpan<Box> packed = CollectionsMarshal.AsSpan(boxes[layer]);
            for (int i = 0; i < packed.Length; i++)
            {
                Bounds grown = new Bounds(packed[i].Min.AsVector3(), packed[i].Max.AsVector3()).Grown(radius + 1e-3f);
                (float entry, float exit) = Casting.Through(grown, ray.Origin, inverse);
                // An origin inside the box gives a negative entry and still counts. Results come
                // in slot order, not by distance.
                if (entry <= exit && exit >= 0 && entry <= maxDistance)
                    found.Add(colliders[layer][i]);
            }
        }
    }

    readonly struct Box(Bounds bounds)
    {
        /// <summary>
        /// The fourth component is 0 in both corners, so it always passes the comparison of all
        /// four at once.
        /// </summary>
        public readonly Vector4 Min = new(bounds.Min, 0), Max = new(bounds.Max, 0);
    }
}
