using System.Runtime.InteropServices;

namespace Gantrow.Engine.Graphics;

/// <summary>
/// Orders a view's instances. Solids go look by look and near to far, so that hidden pixels are never shaded; whatever
/// is blended goes far to near.
/// </summary>
sealed class Batcher
{
    const int LookBits = 20, DistanceBits = 20;

    readonly Dictionary<Look, int> numbers = [];
    readonly List<Look> looks = [];
    readonly List<float> nearest = [];
    readonly List<(int Look, float Distance, Instance Instance)> items = [];
    readonly List<ulong> keys = [];
    readonly List<int> order = [];

    public void Add(in Look look, float distance, in Instance instance)
    {
        int number = items.Count > 0 && looks[items[^1].Look] == look ? items[^1].Look : NumberOf(look);
        nearest[number] = MathF.Min(nearest[number], distance);
        items.Add((number, distance, instance));
    }

    /// <summary>Hands everything over to the view, and starts afresh.</summary>
    public void Flush(CameraView view)
    {
        for (int i = 0; i < items.Count; i++)
        {
            keys.Add(KeyOf(items[i].Look, items[i].Distance));
            order.Add(i);
        }
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));

        view.instances.Clear();
        view.batches.Clear();
        for (int i = 0, first = 0; i < order.Count; i++)
        {
            int look = items[order[i]].Look;
            view.instances.Add(items[order[i]].Instance);
            if (i + 1 < order.Count && items[order[i + 1]].Look == look)
                continue;
            view.batches.Add(new(looks[look], first, i + 1 - first));
            first = i + 1;
        }

        numbers.Clear();
        looks.Clear();
        nearest.Clear();
        items.Clear();
        keys.Clear();
        order.Clear();
    }

    int NumberOf(in Look look)
    {
        if (numbers.TryGetValue(look, out int known))
            return known;
        looks.Add(look);
        nearest.Add(float.MaxValue);
        return numbers[look] = looks.Count - 1;
    }

    ulong KeyOf(int look, float distance)
    {
        Pass pass = looks[look].Pass;
        ulong within = pass >= Pass.Spheres
            ? (ulong)~Bits(distance) << LookBits | (uint)look
            : (Coarse(nearest[look]) << LookBits | (uint)look) << DistanceBits | Coarse(distance);
        return (ulong)pass << LookBits + 2 * DistanceBits | within;
    }

    // The bits of floats that are not negative sort as the floats do.
    static uint Bits(float distance) => BitConverter.SingleToUInt32Bits(distance > 0 ? distance : 0);

    static ulong Coarse(float distance) => Bits(distance) >> 31 - DistanceBits;
}
