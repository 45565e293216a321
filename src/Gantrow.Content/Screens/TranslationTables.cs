namespace Gantrow.Content;

/// <summary>One text in every language of the game; the English wording is its key.</summary>
public sealed class TranslationRow
{
    public required TableName En { get; init; }
    public required string Fr { get; init; }
    public required string Ja { get; init; }
    public required string Zh { get; init; }
    public required string Ko { get; init; }

    public IEnumerable<(string Language, string Text)> Translated() => [("fr", Fr), ("ja", Ja), ("zh", Zh), ("ko", Ko)];
}

/// <summary>The files under Tables/Translations, one per feature.</summary>
public static class TranslationTables
{
    public static IEnumerable<TranslationRow> Rows => Tables.LoadAll<List<TranslationRow>>("Translations").SelectMany(static rows => rows);

    /// <summary>Reads the tables and picks the language. An English player does not wait for them.</summary>
    public static void Install()
    {
        if (Translations.SystemLanguage == Translations.English)
            return;
        foreach (TranslationRow row in Rows)
        {
            foreach ((string language, string text) in row.Translated())
                Translations.Add(language, row.En.Text, text, $"{row.En.File}:{row.En.Line}");
        }
        Translations.ChooseLanguage();
    }
}
