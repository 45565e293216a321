namespace Gantrow.Engine.Localization;

/// <summary>The game's texts in other languages, by their English wording, and the language that is shown.</summary>
public static class Translations
{
    /// <summary>How the log's line about a missing translation begins.</summary>
    public const string MissingWarning = "There is no translation of";

    static readonly HashSet<string> Missed = [];
    static readonly Dictionary<(string Language, string English), (string Text, string Source)> Texts = [];

    /// <summary>The two-letter code of the language shown.</summary>
    public static string Language { get; private set; } = Languages.English.Code;

    /// <summary>The two-letter code of the player's own language, whether or not the game speaks it.</summary>
    public static string SystemLanguage => Application.Host.Language;

    /// <summary>Adds one translation. Several sources may give the same text, but only if they agree on it.</summary>
    public static void Add(string language, string english, string text, string source)
    {
        if (!Texts.TryAdd((language, english), (text, source)) && Texts[(language, english)] is var known && known.Text != text)
            Log.Error($"{source} translates \"{english}\" as \"{text}\", but {known.Source} as \"{known.Text}\".");
    }

    /// <summary>Shows the player's language if there are texts in it and a font to draw them, and otherwise English.</summary>
    public static void ChooseLanguage()
    {
        const int textsTried = 5;
        string wanted = SystemLanguage;
        List<string> sample = [.. Texts.Where(entry => entry.Key.Language == wanted).Take(textsTried).Select(entry => entry.Value.Text)];
        bool drawable = sample.TrueForAll(text => Fonts.CanShow(text, wanted));
        if (!drawable)
            Log.Warning($"No installed font can show the language {Log.Quote(wanted)}; English is shown instead.");
        Language = sample.Count > 0 && drawable ? wanted : Languages.English.Code;
    }

    /// <summary>The text in the language shown, or null if it has no translation.</summary>
    public static string? Find(string english) => Texts.TryGetValue((Language, english), out var found) ? found.Text : null;

    /// <summary>How English words a key that reads otherwise, or null if it reads as it is.</summary>
    public static string? FindWording(string english) =>
        Texts.TryGetValue((Languages.English.Code, english), out var found) ? found.Text : null;

    /// <summary>Logs, once, that a text is about to be shown in English for want of a translation.</summary>
    public static void ReportMissing(string english)
    {
        if (Language != Languages.English.Code && Missed.Add(english) && NeedsTranslation(english))
            Log.Warning($"{MissingWarning} \"{english}\".");
    }

    // Numbers and pictures need none, nor does a text that has been translated already on its way here.
    static bool NeedsTranslation(string text) => RichText.WithoutTags(text).Count(char.IsAsciiLetter) > 1
        && !Texts.Any(entry => entry.Key.Language == Language && entry.Value.Text == text);
}
