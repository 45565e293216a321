namespace Gantrow.Game.Tools;

/// <summary>The colours that testers type: hexadecimal digits, with or without hash signs.</summary>
public static class ColorText
{
    /// <summary>An empty text, or one that is no colour, gives none, so that what it stands for keeps its colour.</summary>
    public static Color? Parse(string? text) =>
        string.IsNullOrEmpty(text) || !Color.TryParse("#" + text.Replace("#", "", StringComparison.Ordinal), out Color color)
            ? null
            : color;

    /// <summary>Six upper-case digits, RRGGBB, with no hash sign.</summary>
    public static string Show(Color color) => color.ToHex();
}
