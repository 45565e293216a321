/*
 * Opens the WorldMap scene at a chosen level and checks that its eight markers are numbered,
 * coloured and joined to suit that level, then that clicking PLAY ends in a level that can be won.
 * Each test starts its own game and disposes of it on leaving.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class WorldMapTests
{
    [Theory]
    [InlineData(1, "Meadow", 1)]
    [InlineData(10, "Dunes", 9)]
    [InlineData(17, "Meadow", 17)]
    public void The_map_shows_the_theme_of_the_level_with_the_road_so_far(int level, string name, int firstNumber)
    {
        using var game = TestGame.InScene("WorldMap", level);
        IWorldMapTheme theme = Assert.Single(game.FindAll<IWorldMapTheme>());
        Assert.Equal(name, theme.Name);
        // The row moves on in blocks of eight: level 10 lies in 9 to 16, so its first label is 9,
        // while level 17 starts a new block.
        Assert.Equal(Enumerable.Range(firstNumber, 8).Select(number => $"{number}"), theme.levels.Select(marker => marker.textLevel.Text));
        Assert.All(theme.levels, marker =>
        {
            Material expected = marker.level < level ? theme.matCompleted : marker.level == level ? theme.matCurrent : theme.matLocked;
            Assert.Same(expected, marker.cylinderRenderer.SharedMaterial);
            Assert.Equal(marker.level == level, marker.particleCurrentLevel.IsAlive);
            if (marker.after is { } next)
                Assert.Equal(0, Vector3.Distance(next.Transform.Position, marker.betweenLevel!.TransformPoint(Vector3.Right)), 0.01);
        });
    }

    [Fact]
    public void The_play_button_leads_into_the_level()
    {
        using var game = TestGame.InScene("WorldMap", level: 2);
        game.Click("PLAY");
        game.AwaitReload();
        Assert.False(game.IsShowing<FadeManager>());
        game.WinLevel();
    }
}
