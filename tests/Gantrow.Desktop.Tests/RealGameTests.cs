using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Gantrow.Desktop.Tests;

/// <summary>The whole game in its own process, played with a real mouse.</summary>
public sealed class RealGameTests(VirtualDisplay display)
{
    const string LevelBuilt = "Level Init crash find log 10", LevelWon = "PLAYER GAME SUCCESS";
    const uint PlayButtonGreen = 0x5FD84A;

    // Once the button is gone there is ground here, and a click on the ground fires at the nearest enemy.
    static readonly Vector2 PlayButton = new(370, 465);

    [Theory]
    [InlineData(-260, 0.1f)]
    [InlineData(0, 1.4f)]
    public void The_first_level_is_won_by_dragging_or_by_holding_and_stays_won(int drop, float holdSeconds)
    {
        using var game = new GameProcess(display.Name);
        Desk desk = AtStartScreen(game);

        for (var clock = Stopwatch.StartNew(); !game.Log.Contains(LevelWon); Thread.Sleep(600))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(2), $"Not won:\n{string.Join('\n', game.Log)}");
            desk.Click(PlayButton);
            Thread.Sleep(400);
            desk.Drag(PlayButton, PlayButton + new Vector2(0, drop), holdSeconds);
        }
        game.Send(Signals.Terminate);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("CurrentLevel\": 2", File.ReadAllText(Path.Combine(game.DataPath, Preferences.FileName)));
    }

    // What a player unpacks, with the run bits that the archive kept.
    [Fact]
    public void The_published_game_reaches_its_start_screen_from_its_unpacked_archive_and_any_folder()
    {
        DirectoryInfo unpacked = PublishedBuilds.Unpacked(PublishedBuilds.Archive("linux-x64"));
        try
        {
            using var game = GameProcess.Published(Path.Combine(unpacked.FullName, "Gantrow", "gantrow"), display.Name);
            AtStartScreen(game);
        }
        finally
        {
            unpacked.Delete(recursive: true);
        }
    }

    // The count of games is set at the start screen, and kept in memory until something saves.
    [Theory]
    [InlineData("windowclose", 0, null)]
    [InlineData("windowkill", 1, "went away; the game saved your progress and quit")]
    public void A_window_taken_away_from_outside_saves_and_quits_as_a_close_does(string how, int code, string? mention)
    {
        const string GameCount = "GlobalPlayerPrefsInt_GAME_COUNT";
        using var game = GameProcess.ForPlayer(display.Name);
        Desk desk = AtStartScreen(game);
        string preferences = Path.Combine(game.DataPath, Preferences.FileName);
        Assert.DoesNotContain(GameCount, File.ReadAllText(preferences));

        display.Do($"{how} {desk.Window}");

        (int exit, string output, string errors) = game.WaitForExit();
        Assert.Equal((code, ""), (exit, output));
        if (mention is null)
            Assert.Equal("", errors);
        else
            Assert.Contains(mention, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Contains("IMenuManager OnApplicationQuit", game.Log);
        Assert.Contains(GameCount, File.ReadAllText(preferences));
    }

    Desk AtStartScreen(GameProcess game)
    {
        var desk = new Desk(display, game, LevelBuilt);
        desk.AssertShows("play button", PlayButtonGreen, PlayButton);
        return desk;
    }
}
