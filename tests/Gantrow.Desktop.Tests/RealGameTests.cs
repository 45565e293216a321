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

    [Fact]
    public void The_published_game_reaches_its_start_screen_from_any_folder()
    {
        string? program = Environment.GetEnvironmentVariable("GANTROW_PUBLISHED");
        Assert.SkipWhen(program is null, "Set GANTROW_PUBLISHED to a program that ./publish has made.");
        using var game = GameProcess.Published(program, display.Name);
        AtStartScreen(game);
    }

    Desk AtStartScreen(GameProcess game)
    {
        var desk = new Desk(display, game, LevelBuilt);
        desk.AssertShows("play button", PlayButtonGreen, PlayButton);
        return desk;
    }
}
