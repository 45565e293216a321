/*
 * Holds a colour as four floats and converts it to and from hex digits, bytes and vectors.
 * TryParse brings its digits to eight and passes them to Hex, while blending and multiplying go
 * through Vector4, so alpha is treated like the other channels. Construction does not clamp;
 * values outside 0 to 1 last until ToByte.
 */
using System.Globalization;

namespace Gantrow.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Magenta => new(1, 0, 1);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // A failed parse leaves white in the result.
        color = White;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits])
            return false;
        // Each short digit is doubled: "F80" becomes "FF8800".
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        // Padding with F makes a missing alpha opaque: "FF8800" is read as FF8800FF.
        if (!uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out uint rgba))
            return false;
        color = Hex(rgba >> 8, (rgba & 255) / 255f);
        return true;
    }

    /// <summary>
    /// The share is clamped, so 1.5 gives the second colour exactly.
    /// </summary>
    public static Color Mix(Color from, Color to, float share) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), float.Clamp01(share)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the mix leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float share) => Mix(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Mix(this, Black.WithAlpha(A), share);

    /// <summary>"RRGGBB", or "RRGGBBAA" with the alpha.</summary>
    public string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? $"{ToByte(A):X2}" : "")}";

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(float.Clamp01(channel) * 255 + 0.5f);
}
