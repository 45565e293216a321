namespace Gantrow.Engine.Graphics;

/// <summary>A colour as a function of time from 0 to 1, with separate keys for its hue and its alpha.</summary>
public sealed class Gradient(IReadOnlyList<Gradient.ColorKey> colorKeys,
    IReadOnlyList<Gradient.AlphaKey> alphaKeys) : IShared
{
    public IReadOnlyList<ColorKey> ColorKeys => colorKeys;

    public IReadOnlyList<AlphaKey> AlphaKeys => alphaKeys;

    /// <summary>Passes through colours, alpha included, at even intervals.</summary>
    public static Gradient Through(params Color[] colors)
    {
        float step = 1f / Math.Max(1, colors.Length - 1);
        return new([.. colors.Select((color, i) => new ColorKey(color, i * step))],
            [.. colors.Select((color, i) => new AlphaKey(color.A, i * step))]);
    }

    /// <summary>Holds a colour, then fades it out from a time on.</summary>
    public static Gradient FadeOut(Color color, float from = 0.5f) =>
        new([new(color, 0), new(color, 1)], [new(color.A, from), new(0, 1)]);

    public Color Evaluate(float time)
    {
        Color color = colorKeys.Count > 0 ? colorKeys[0].Color : Color.White;
        for (int i = 1; i < colorKeys.Count && time > colorKeys[i - 1].Time; i++)
            color = Color.Mix(color, colorKeys[i].Color, Share(colorKeys[i - 1].Time, colorKeys[i].Time, time));
        float alpha = alphaKeys.Count > 0 ? alphaKeys[0].Alpha : 1;
        for (int i = 1; i < alphaKeys.Count && time > alphaKeys[i - 1].Time; i++)
            alpha = float.Mix(alpha, alphaKeys[i].Alpha, Share(alphaKeys[i - 1].Time, alphaKeys[i].Time, time));
        return color.WithAlpha(alpha);
    }

    static float Share(float from, float to, float time) => time >= to ? 1 : (time - from) / (to - from);

    public readonly record struct ColorKey(Color Color, float Time);

    public readonly record struct AlphaKey(float Alpha, float Time);
}
