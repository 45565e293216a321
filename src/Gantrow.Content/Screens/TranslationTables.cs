using System.Reflection;

namespace Gantrow.Content;

/// <summary>One text in every language of the game; the English wording is its key.</summary>
/// <remarks>A column is named by its language's code, and there is one for each of <see cref="Languages.Translated"/>.</remarks>
public sealed class TranslationRow
{
    static readonly (string Language, PropertyInfo Column)[] Columns = [.. Languages.Translated.Select(static language =>
        (language.Code, typeof(TranslationRow).GetProperty(language.Code, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
            ?? throw new InvalidOperationException($"The translation tables have no column for {language.Name} (\"{language.Code}\").")))];

    public required TableName En { get; init; }
    public required string Fr { get; init; }
    public required string Ja { get; init; }
    public required string Zh { get; init; }
    public required string Ko { get; init; }

    public IEnumerable<(string Language, string Text)> Translated() =>
        Columns.Select(column => (column.Language, (string)column.Column.GetValue(this)!));
}

/// <summary>The English shown for a key that reads otherwise.</summary>
public sealed class WordingRow
{
    public required TableName Key { get; init; }
    public required string En { get; init; }
}

/// <summary>The files under Tables/Translations, one per feature, and the English wording of a few of their keys.</summary>
public static class TranslationTables
{
    public static IEnumerable<TranslationRow> Rows => Tables.LoadAll<List<TranslationRow>>("Translations").SelectMany(static rows => rows);

    public static List<WordingRow> Wording => Tables.Load<List<WordingRow>>("Wording");

    /// <summary>Reads the tables and picks the language. An English player waits only for the short table of wording.</summary>
    public static void Install()
    {
        foreach (WordingRow row in Wording)
            Translations.Add(Languages.English.Code, row.Key.Text, row.En, $"{row.Key.File}:{row.Key.Line}");
        if (Translations.SystemLanguage == Languages.English.Code)
            return;
        foreach (TranslationRow row in Rows)
        {
            foreach ((string language, string text) in row.Translated())
                Translations.Add(language, row.En.Text, text, $"{row.En.File}:{row.En.Line}");
        }
        Translations.ChooseLanguage();
    }
}
