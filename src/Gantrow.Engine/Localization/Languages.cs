namespace Gantrow.Engine.Localization;

/// <summary>A language that the game speaks.</summary>
/// <param name="Code">The two-letter code: the command line's value, and the name of its column in the translation tables.</param>
/// <param name="Name">Its name in English.</param>
/// <param name="FontHint">What the system's fonts are asked for when the game's own face lacks a character of it.</param>
public sealed record SpokenLanguage(string Code, string Name, string FontHint);

/// <summary>The languages that the game speaks. Everything that offers, reads or draws a language takes it from here.</summary>
public static class Languages
{
    public static SpokenLanguage English { get; } = new("en", "English", "en");

    public static SpokenLanguage French { get; } = new("fr", "French", "fr");

    public static SpokenLanguage Japanese { get; } = new("ja", "Japanese", "ja");

    // Simplified characters, which the tables are written in.
    public static SpokenLanguage Chinese { get; } = new("zh", "Chinese", "zh-CN");

    public static SpokenLanguage Korean { get; } = new("ko", "Korean", "ko");

    /// <summary>English first, whose texts are the keys of the others; the command line offers them in this order.</summary>
    public static IReadOnlyList<SpokenLanguage> All { get; } = [English, French, Japanese, Chinese, Korean];

    /// <summary>The languages whose texts come from the translation tables.</summary>
    public static IEnumerable<SpokenLanguage> Translated => All.Skip(1);

    public static string[] Codes => [.. All.Select(language => language.Code)];

    /// <summary>The language of a code, or null if the game does not speak it.</summary>
    public static SpokenLanguage? Find(string code) => All.FirstOrDefault(language => language.Code == code);
}
