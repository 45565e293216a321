/*
 * Follows the free chest from its tile on the start screen through opening, the offer of a video
 * and the closing. The tile does not appear by default, so the tests that use it pass TestMeta as
 * the arrangement. After the chest pays, the tile is gone until four hours have passed since the
 * stored opening time.
 */
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Tests.RewardModules.RewardGames;

namespace Gantrow.Game.Tests.RewardModules;

public sealed class FreeChestTests
{
    static void TestMeta() => ABTestHandlerInterface.testingMeta = true;

    [Fact]
    public void Its_tile_is_hidden_in_the_game_as_shipped()
    {
        using var game = TestGame.AtStartScreen(level: 2);
        Assert.False(game.WasShown<FreeChestButton>());
    }

    /// <summary>
    /// The forced pack is worth 10, so only a video watched to its end gives 10 × 3 = 30.
    /// </summary>
    [Theory]
    [InlineData("Multiply", VideoOutcome.Watched, 30)]
    [InlineData("Multiply", VideoOutcome.ClosedEarly, 10)]
    [InlineData("NoThanks", VideoOutcome.Watched, 10)]
    public void It_pays_once_or_threefold_after_a_video_and_then_closes(string answer, VideoOutcome outcome, int total)
    {
        using var game = TestGame.AtStartScreen(level: 2, TestMeta);
        Ads.VideoOutcome = outcome;
        game.Force<FreeChest>(Prizes.IdOf(10));
        game.Click("FreeChest");
        game.Click("Open");
        game.Click(answer);
        game.RunUntil(() => !game.IsShowing<FreeChest>());
        Assert.Equal(total, Balance);
        Assert.Null(game.ControlNamed("FreeChest"));
    }

    [Fact]
    public void Leaving_before_it_is_opened_pays_nothing_and_keeps_it_ready()
    {
        using var game = TestGame.AtStartScreen(level: 2, TestMeta);
        game.Click("FreeChest");
        game.Click("NoThanks");
        game.Run(0.5f);
        Assert.Equal((false, 0), (game.IsShowing<FreeChest>(), Balance));
        // This click is itself the check that the tile is still there.
        game.Click("FreeChest");
    }

    /// <summary>
    /// Four hours are 240 minutes: one minute less keeps the tile away, and exactly 240 brings it
    /// back.
    /// </summary>
    [Theory]
    [InlineData(239, false)]
    [InlineData(240, true)]
    public void It_comes_back_after_four_hours(int minutes, bool ready)
    {
        using var game = TestGame.AtStartScreen(level: 2, () =>
        {
            TestMeta();
            DateTimeExtension.SaveDate(Clock.Now.AddMinutes(-minutes), FreeChestButton.LAST_OPEN_TIME);
        });
        Assert.Equal(ready, game.ControlNamed("FreeChest") is not null);
    }
}
