/*
 * Builds the refusal screen in a headless host for several folder problems and reads its labels
 * back from the scene. Show starts the host, skips where the installed fonts cannot show the
 * language, and returns it after one second of running, so a test can look up labels at once and
 * has to dispose it. The first test crosses the refusals with the languages and checks names,
 * wording, fit and button; the second compares two whole French texts.
 */
using Gantrow.Content;

namespace Gantrow.Desktop.Tests;

/// <summary>The screen that a refused start shows in its window, without the window.</summary>
public class RefusalScreenTests
{
    const string Home = "/home/player/.local/share/Gantrow";

    // The longest names that the window shows whole, and a file that a save cut short left.
    static readonly Dictionary<string, FolderRefusal> Refusals = new()
    {
        ["in use"] = new(FolderProblem.InUse, Home),
        ["deep"] = new(FolderProblem.MayNotWrite, $"/media/{string.Concat(Enumerable.Repeat("Sauvegardes-du-joueur/", 10))}"),
        ["too long"] = new(FolderProblem.NameTooLong, $"C:\\{new string('x', 230)}"),
        ["not a folder"] = new(FolderProblem.NotAFolder, $"{Home}/saves/mine", $"{Home}/saves"),
        ["save cut short"] = new(FolderProblem.CannotRead, Home, "gantrow.journal"),
    };

    /// <summary>
    /// Pairs each language with each refusal, five rows to a language. A row carries the key into
    /// Refusals, and the test looks the refusal up by it.
    /// </summary>
    public static TheoryData<string, string> RefusalsInEveryLanguage()
    {
        var cases = new TheoryData<string, string>();
        foreach (string language in Languages.Codes)
        {
            foreach (string refusal in Refusals.Keys)
                cases.Add(language, refusal);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(RefusalsInEveryLanguage))]
    public void The_reason_is_in_the_players_words_with_its_names_whole_and_it_fits_and_the_button_closes_the_window(
        string language, string refusal)
    {
        FolderRefusal reason = Refusals[refusal];
        bool closed = false;
        using HeadlessHost game = Show(reason, language, () => closed = true);

        List<Label> labels = SceneManager.FindAll<Label>();
        Label shown = labels.Single(label => label.SceneObject.Name == "Reason");
        // The caption is found by the Button above it and the title by being neither of the
        // others, so a fourth label would make Single throw.
        Label caption = labels.Single(label => label.GetInParents<Button>() is not null);
        Label title = labels.Single(label => label != shown && label != caption);
        // A long name may be broken across lines; taking the breaks out joins it again, so that it
        // can be matched whole.
        string said = shown.Text.Replace("\n", "");
        Assert.Contains(reason.Folder, said);
        // A refusal without a file looks for the empty string, which any text contains.
        Assert.Contains(reason.File ?? "", said);
        // English only where the player's language is; the names are the only words that stay as they are.
        Assert.Equal(language == "en", said.Contains("data folder", StringComparison.Ordinal));
        // Compared as a pair: English needs both words, another language needs at least one to
        // differ.
        Assert.Equal(language == "en", (title.Text, caption.Text) == ("CANNOT START", "CLOSE"));
        Assert.Empty(labels.Where(label => label.Overflows).Select(label => $"{label}: {label.Text}"));
        // Still false here, so the true after the tap comes from the press.
        Assert.False(closed);

        game.Tap(PointerDispatch.PointToReach(SceneManager.FindAll<Button>().Single()) ?? throw new InvalidOperationException("No button to press."));

        Assert.True(closed);
    }

    // The system's words stay on the console: here, what a read-only disk and a failing one said.
    [Theory]
    [InlineData(FolderProblem.CannotWrite, null,
        "Le jeu ne peut pas écrire dans le dossier de données «\u00A0/home/player/.local/share/Gantrow\u00A0». Vérifie que son " +
        "disque est branché, qu'il n'est ni plein ni en lecture seule, ou choisis un autre dossier de données.")]
    [InlineData(FolderProblem.CannotRead, "1001.tarvexsave",
        "1001.tarvexsave, dans le dossier de données «\u00A0/home/player/.local/share/Gantrow\u00A0», ne peut pas être lu sur " +
        "le disque. Vérifie que le disque est branché et en bon état, puis relance le jeu.")]
    public void A_folder_that_cannot_be_written_and_a_file_that_cannot_be_read_are_told_in_french_once(
        FolderProblem problem, string? file, string told)
    {
        using HeadlessHost game = Show(new(problem, Home, file), "fr", static () => { });

        Assert.Equal(told, SceneManager.FindAll<Label>().Single(label => label.SceneObject.Name == "Reason").Text.Replace("\n", ""));
    }

    static HeadlessHost Show(FolderRefusal reason, string language, Action close)
    {
        // The first translated text of the language is the sample; a language without one gives
        // null and runs without the font check.
        string? sample = TranslationTables.Rows.SelectMany(row => row.Translated()).FirstOrDefault(entry => entry.Language == language).Text;
        Assert.SkipUnless(sample is null || Fonts.CanShow(sample, language), $"No font for the language \"{language}\" is installed.");
        var game = new HeadlessHost(RefusalScreen.Definition(reason, close), new() { Language = language });
        game.Run(seconds: 1);
        return game;
    }
}
