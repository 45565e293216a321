namespace Gantrow.Game.Framework;

/// <summary>Arithmetic for values that are handed to a renderer.</summary>
public static class MaterialPropertyBlockUtils
{
    /// <summary>The straight line through (a, y1) and (b, y2), at x; it does not clamp.</summary>
    public static float Map(float x, float a, float b, float y1, float y2) => y1 + (y2 - y1) / (b - a) * (x - a);
}
