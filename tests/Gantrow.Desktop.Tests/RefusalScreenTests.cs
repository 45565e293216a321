using Gantrow.Content;

namespace Gantrow.Desktop.Tests;

/// <summary>The screen that a refused start shows in its window, without the window.</summary>
public class RefusalScreenTests
{
    static readonly string[] Reasons =
    [
        "Another copy of the game is using the data folder \"/home/player/.local/share/Gantrow\": close it first.",
        // As long as the console line may be, with a folder's path that has no space in it.
        CommandLine.OneLine($"The data folder \"/media/{string.Concat(Enumerable.Repeat("Sauvegardes-du-joueur/", 30))}\"" +
            " cannot be used: the game may not write there. Choose another, or let the game write to it."),
        $"The data folder \"C:\\{new string('x', 90)}\" cannot be used: its name is too long. Choose a shorter one.",
    ];

    public static TheoryData<string, string> ReasonsInEveryLanguage()
    {
        var cases = new TheoryData<string, string>();
        foreach (string language in Languages.Codes)
        {
            foreach (string reason in Reasons)
                cases.Add(language, reason);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(ReasonsInEveryLanguage))]
    public void The_whole_reason_and_the_players_words_fit_and_the_button_closes_the_window(string language, string reason)
    {
        string? sample = TranslationTables.Rows.SelectMany(row => row.Translated()).FirstOrDefault(entry => entry.Language == language).Text;
        Assert.SkipUnless(sample is null || Fonts.CanShow(sample, language), $"No font for the language \"{language}\" is installed.");
        bool closed = false;
        using var game = new HeadlessHost(RefusalScreen.Definition(reason, () => closed = true), new() { Language = language });
        game.Run(seconds: 1);

        List<Label> labels = SceneManager.FindAll<Label>();
        Label shown = labels.Single(label => label.SceneObject.Name == "Reason");
        Label caption = labels.Single(label => label.GetInParents<Button>() is not null);
        Label title = labels.Single(label => label != shown && label != caption);
        Assert.Equal(reason, shown.Text.Replace("\n", ""));
        // The words of the ribbon and the button are the player's, and the reason is the console's.
        Assert.Equal(language == "en", (title.Text, caption.Text) == ("CANNOT START", "CLOSE"));
        Assert.Empty(labels.Where(label => label.Overflows).Select(label => $"{label}: {label.Text}"));
        Assert.False(closed);

        game.Tap(PointerDispatch.PointToReach(SceneManager.FindAll<Button>().Single()) ?? throw new InvalidOperationException("No button to press."));

        Assert.True(closed);
    }
}
