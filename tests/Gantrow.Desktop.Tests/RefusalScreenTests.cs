using Gantrow.Content;

namespace Gantrow.Desktop.Tests;

/// <summary>The screen that a refused start shows in its window, without the window.</summary>
public class RefusalScreenTests
{
    public static TheoryData<string> Reasons => new(
        "Another copy of the game is using the data folder \"/home/player/.local/share/Gantrow\": close it first.",
        // As long as the console line may be, with a folder's path that has no space in it.
        CommandLine.OneLine($"The data folder \"/media/{string.Concat(Enumerable.Repeat("Sauvegardes-du-joueur/", 30))}\"" +
            " cannot be used: the game may not write there. Choose another, or let the game write to it."),
        $"The data folder \"C:\\{new string('x', 90)}\" cannot be used: its name is too long. Choose a shorter one.");

    [Theory]
    [MemberData(nameof(Reasons))]
    public void The_whole_reason_fits_the_panel_and_the_button_closes_the_window(string reason)
    {
        bool closed = false;
        using var game = new HeadlessHost(RefusalScreen.Definition(reason, () => closed = true));
        game.Run(seconds: 1);

        Label shown = SceneManager.FindAll<Label>().Single(label => label.SceneObject.Name == "Reason");
        Assert.Equal(reason, shown.Text.Replace("\n", ""));
        Assert.False(shown.Overflows, $"Overflows: {shown.Text}");
        Assert.False(closed);

        game.Tap(PointerDispatch.PointToReach(SceneManager.FindAll<Button>().Single()) ?? throw new InvalidOperationException("No button to press."));

        Assert.True(closed);
    }
}
