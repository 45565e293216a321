namespace Gantrow.Engine.Maths;

/// <summary>An authored function of time through keys; it holds its end values outside them.</summary>
public sealed class Curve : IShared
{
    readonly Key[] keys;

    /// <summary>A curve through keys given in order of time.</summary>
    public Curve(params Key[] keys) => this.keys = keys;

    public IReadOnlyList<Key> Keys => keys;

    public static Curve Linear(float from = 0, float to = 1) =>
        new(new Key(0, from, to - from, to - from), new Key(1, to, to - from, to - from));

    /// <summary>Eases out of each point and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            Key a = keys[i - 1], b = keys[i];
            float span = b.Time - a.Time, t = (time - a.Time) / span, rest = 1 - t;
            return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t))
                + span * t * rest * (rest * a.SlopeOut - t * b.SlopeIn);
        }
        return keys[^1].Value;
    }

    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
