using System.Globalization;

namespace Gantrow.Game.Economy;

public static class ExtensionMethodsDouble
{
    /// <summary>One letter for each power of a thousand; after these come "aa", "ab" and so on.</summary>
    const string Units = "kmbtqQuUsSpPoOnNdDgGhHlLiIjJnNcCxXwWyYzZ";

    /// <summary>An amount in at most three digits and a unit: 1999 is "1.99k".</summary>
    public static string ToShortString(this double value)
    {
        if (value is < 1 or double.NaN)
            return "0";
        if (double.IsInfinity(value))
            return "Inf";
        // By way of 15 significant digits: the exact digits of a large power of ten may begin 999.
        string rounded = Math.Round(value, MidpointRounding.AwayFromZero).ToString("E14", CultureInfo.InvariantCulture);
        int count = int.Parse(rounded.AsSpan(rounded.IndexOf('E') + 1), CultureInfo.InvariantCulture) + 1;
        string digits = rounded.Remove(1, 1)[..Math.Min(count, 3)];
        if (count < 4)
            return digits;
        return (count % 3 == 0 ? digits : digits.Insert(count % 3, ".")) + Unit((count - 1) / 3);
    }

    static string Unit(int thousands) => thousands - Units.Length - 1 is >= 0 and var beyond
        ? $"{(char)('a' + beyond / 26)}{(char)('a' + beyond % 26)}"
        : $"{Units[thousands - 1]}";
}
