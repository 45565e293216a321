namespace Gantrow.Game.Framework;

/// <summary>The numbers 0 to 100, shuffled once and then dealt in a cycle.</summary>
public sealed class Random100
{
    const int length = 101;

    readonly List<int> list = [.. Enumerable.Range(0, length)];
    int count;

    public Random100(SeededRandom generator) => OVRandom.Shuffle(list, generator);

    public int GetInt()
    {
        count = (count + 1) % length;
        return list[count];
    }

    public float GetFloat() => GetInt();
}
