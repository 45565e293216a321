namespace Gantrow.Engine.Maths;

/// <summary>A generator (SplitMix64) that gives the same numbers for the same seed in any process.</summary>
public sealed class SeededRandom(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f), radius = MathF.Sqrt(1 - height * height);
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new(radius * cos, height, radius * sin);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Vector2 InsideUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="limit"/>; min when equal.</summary>
    public int Range(int min, int limit) => (int)(min + (long)((Next() >> 11) * (1.0 / (1L << 53)) * ((long)limit - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}

/// <summary>The game's shared generator. What only decorates uses one of its own, so as not to shift the rules.</summary>
public static class Chance
{
    static SeededRandom? generator;

    public static SeededRandom Generator => generator ??= new(0);

    public static float Value => Generator.Value;
    public static Vector3 OnUnitSphere => Generator.OnUnitSphere;
    public static Vector3 InsideUnitSphere => Generator.InsideUnitSphere;
    public static Vector2 InsideUnitCircle => Generator.InsideUnitCircle;

    public static void Seed(int seed) => generator = new(seed);

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int limit) => Generator.Range(min, limit);

    public static float Range(float min, float max) => Generator.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Generator.Pick(choices);
}
