/*
 * Checks the translation tables from both ends: that the running game shows the player's language,
 * and that tables, language list, fonts and source code agree with one another. Some tests boot a
 * game in a given language and read its labels; others go through TranslationTables.Rows without a
 * game. Failures in the tables are listed as file and line of the row, taken from its English
 * entry. Where drawing depends on installed fonts, a language whose sample text cannot be shown is
 * skipped rather than failed.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public partial class TranslationTests
{
    [Theory]
    [InlineData("en", "PLAY")]
    [InlineData("de", "PLAY")]
    [InlineData("fr", "JOUER")]
    [InlineData("ja", "プレイ")]
    [InlineData("zh", "开始")]
    [InlineData("ko", "플레이")]
    public void The_menus_speak_the_players_language_and_every_fixed_text_fits(string language, string play)
    {
        Assert.SkipUnless(Fonts.CanShow(play, language), "No font for this language is installed.");
        using var game = TestGame.Booted(new() { Host = new() { Language = language } });
        Assert.Contains(play, game.Texts());
        Assert.Equal("Not in any table", OVLocalizationManager.Translate("Not in any table"));
        // An unknown text comes back unchanged, but the warning is due only when the game really
        // translates. German has no listed translation and shows "PLAY", so like English it must
        // not warn.
        Assert.Equal(play != "PLAY", game.Warnings.Contains($"{Translations.MissingWarning} \"Not in any table\"."));

        // Inactive objects are included so that the texts of closed menus are measured too. Their
        // labels are given the translation by hand before the overflow is read.
        List<Label> labels = [.. SceneManager.FindAll<OVLocalize>(includeInactive: true).Select(localize => localize.text!)];
        labels.ForEach(label => label.Text = OVLocalizationManager.Translate(label.Text));
        Assert.Empty(labels.Where(label => label.Overflows).Select(label => $"{label}: {label.Text}"));
        Assert.DoesNotContain(TranslationTables.Rows.SelectMany(row => row.Translated()),
            entry => entry.Language == language && !Fonts.CanShow(entry.Text, language));
    }

    public static TheoryData<string> TranslatedLanguages => [.. Languages.Translated.Select(language => language.Code)];

    public static TheoryData<string> EveryLanguage => [.. Languages.Codes];

    // A language is a line of the list and a column of the tables; one without the other is never shown.
    [Fact]
    public void The_list_of_languages_and_the_columns_of_the_tables_agree()
    {
        // Each string property of a row is a language column, and its name in lower case is the
        // language's code. The English entry is no string but a TableName, so it does not appear
        // among them.
        IEnumerable<string> columns = typeof(TranslationRow).GetProperties()
            .Where(column => column.PropertyType == typeof(string)).Select(column => column.Name.ToLowerInvariant());
        Assert.Equal(Languages.Translated.Select(language => language.Code).Order(), columns.Order());
        Assert.Equal(Languages.English, Languages.All[0]);
        Assert.Equal(Languages.All.Count, Languages.Codes.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(TranslatedLanguages))]
    public void Every_listed_language_has_a_whole_column_that_its_fonts_can_draw(string language)
    {
        // Single throws if a row has no entry, or more than one, for the language.
        List<(TableName Row, string Text)> column = [.. TranslationTables.Rows
            .Select(row => (row.En, row.Translated().Single(entry => entry.Language == language).Text))];
        // Blank texts are checked before the skip, so they are found even on a machine without the
        // font.
        Assert.Empty(column.Where(entry => entry.Text.Trim() == "").Select(entry => $"{entry.Row.File}:{entry.Row.Line}"));
        Assert.SkipUnless(Fonts.CanShow(column[0].Text, language), $"No font for the language \"{language}\" is installed.");
        Assert.Empty(column.Where(entry => !Fonts.CanShow(entry.Text, language)).Select(entry => $"{entry.Row.File}:{entry.Row.Line}"));
    }

    [Fact]
    public void Every_authored_text_has_a_row_and_every_row_keeps_its_blanks_and_pictures()
    {
        using var game = TestGame.AtStartScreen();
        // Gathers texts from labels, tutorial boxes, quests, skins and thirty draws of the
        // compliments. Those with fewer than two letters outside their tags are dropped: "x2"
        // needs no row.
        IEnumerable<string> texts = SceneManager.FindAll<OVLocalize>(includeInactive: true).Select(localize => localize.text!.Text)
            .Concat(SceneManager.FindAll<UITutoContainer>(includeInactive: true).SelectMany(box => box.tutoTexts.value))
            .Concat(LiveOpsAssets.Shared.Quests.Quests.Select(quest => quest.LongText))
            .Concat(SkinCatalogue.Shared.Toys.Concat(SkinCatalogue.Shared.Animals).Concat(SkinCatalogue.Shared.Legends).Select(skin => skin._name))
            .Concat(Enumerable.Range(0, 30).Select(_ => PerfectMessages.GetPerfectMessage()))
            .Where(text => RichText.WithoutTags(text).Count(char.IsLetter) > 1);
        Assert.Empty(texts.Except(TranslationTables.Rows.Select(row => row.En.Text)));

        Assert.Empty(TranslationTables.Rows.Where(row => row.Translated().Any(entry => BlanksOf(entry.Text) != BlanksOf(row.En.Text)))
            .Select(row => $"{row.En.File}:{row.En.Line}"));

        // The blanks are sorted, so a translation may reorder them: "{1} of {0}" and "{0} of {1}"
        // both give "{0}{1}". A lost, added or differently formatted blank makes the strings
        // differ.
        static string BlanksOf(string text) => string.Concat(Blank().Matches(text).Select(match => match.Value).Order());
    }

    // Also those on paths that no tour takes.
    [Fact]
    public void Every_text_that_the_source_hands_over_for_translation_has_a_row()
    {
        // Climbs from the folder of the test binaries to the nearest one that contains src.
        var folder = new System.IO.DirectoryInfo(AppContext.BaseDirectory);
        while (folder.GetDirectories("src") is [])
            folder = folder.Parent!;
        List<string> texts = [.. folder.GetDirectories("src")[0].EnumerateFiles("*.cs", System.IO.SearchOption.AllDirectories)
            .SelectMany(file => TranslatedLiteral().Matches(System.IO.File.ReadAllText(file.FullName)))
            .Select(match => Regex.Unescape(match.Groups[1].Value))];
        // A known text must be among the matches, or a scan that finds nothing would pass the
        // checks below.
        Assert.Contains("FEVER START", texts);
        Assert.Empty(texts.Except(TranslationTables.Rows.Select(row => row.En.Text)));
        // The keys of the wording are English texts as well, and each must match a row exactly.
        Assert.Empty(TranslationTables.Wording.Select(row => row.Key).ExceptBy(TranslationTables.Rows.Select(row => row.En.Text), key => key.Text)
            .Select(key => $"{key.File}:{key.Line}"));
    }

    [Fact]
    public void Without_a_font_for_its_language_the_game_says_so_and_speaks_English()
    {
        using var game = TestGame.Booted(new()
        {
            Host = new() { Language = "xx" },
            Arrange = static () =>
            {
                // The added translation is a private-use character, which fonts normally lack. The
                // language is chosen again afterwards so that the choice takes the new row into
                // account.
                Translations.Add("xx", "PLAY", "\U0010FFFD", "test");
                Translations.ChooseLanguage();
            },
        });
        Assert.Contains("PLAY", game.Texts());
        Assert.Contains(game.Warnings, line => line.StartsWith("No installed font", StringComparison.Ordinal));
    }

    [Fact]
    public void A_language_that_is_not_on_the_list_gets_English_even_with_texts_of_its_own()
    {
        using var game = TestGame.Booted(new()
        {
            Host = new() { Language = "de" },
            Arrange = static () =>
            {
                Translations.Add("de", "PLAY", "SPIELEN", "test");
                Translations.ChooseLanguage();
            },
        });
        // The player's language remains "de" while the texts are English, and the game counts as
        // English, so no missing translation is reported.
        Assert.Equal("de", Translations.Language);
        Assert.Contains("PLAY", game.Texts());
        Assert.True(OVLocalizationManager.isEnglishLangage);
        Assert.DoesNotContain(game.Warnings, line => line.StartsWith(Translations.MissingWarning, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(TermModification.UpperCase, "BIG RED BALL")]
    [InlineData(TermModification.LowerCase, "big red ball")]
    [InlineData(TermModification.FirstLetterUpper, "Big red ball")]
    [InlineData(TermModification.TitleCase, "Big Red Ball")]
    public void A_label_may_change_the_case_of_its_text(TermModification modification, string expected)
    {
        // The case follows the language shown, not the system's: a Turkish system must not dot an English capital I.
        CultureInfo system = CultureInfo.CurrentCulture;
        // Under Turkish rules a small i becomes a dotted capital, so "BIG" would come out wrong if
        // the system's culture were used.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            using var game = TestGame.InScene("Kit");
            Label label = SceneObject.Create("Label").Add(new Label { Text = "big Red baLL" });
            label.SceneObject.Add(new OVLocalize { text = label, termModification = modification });
            game.Step();
            Assert.Equal(expected, label.Text);
        }
        finally
        {
            // Restored even after a failure, so that later tests on this thread do not run with
            // Turkish rules.
            CultureInfo.CurrentCulture = system;
        }
    }

    /// <summary>
    /// Matches only calls whose sole argument is a plain string literal, escaped quotes included.
    /// Interpolated strings and calls with further arguments are passed over.
    /// </summary>
    [GeneratedRegex("""\b(?:Translate|Say|DOCongrats|DOCongratsLONG)\("((?:[^"\\]|\\.)+)"\)""")]
    private static partial Regex TranslatedLiteral();

    [GeneratedRegex(@"\{\d+[^}]*\}|<sprite[^>]*>")]
    private static partial Regex Blank();
}
