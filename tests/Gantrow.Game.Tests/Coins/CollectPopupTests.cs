/*
 * Checks the popup that offers the coins of a won level, either as they are or multiplied by 5 for
 * watching a video. Win brings a game to that popup and returns the amount at stake; the tests
 * then press a button, and wait for the reload, quit or take the focus away. The balance is
 * compared with a multiple of that amount, so a claim that is lost or paid twice shows up as a
 * wrong sum.
 */
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Tests.Coins.CoinGames;

namespace Gantrow.Game.Tests.Coins;

public sealed class CollectPopupTests
{
    [Theory]
    [InlineData("NoThanks", 1, false)]
    [InlineData("ClaimX5", 5, false)]
    [InlineData("NoThanks", 1, true)]
    [InlineData("ClaimX5", 5, true)]
    public void A_claim_pays_exactly_its_multiple_and_leads_to_the_next_level(string button, int multiple, bool goldBonus)
    {
        using TestGame game = StartScreen(level: 3);
        int picked = 0;
        // Counts the coins picked up in the level, independently of the manager's own figure.
        SceneObject.Create("Tally").On(Channels.Shared.CoinCollected, _ => picked++);
        if (goldBonus)
            Channels.Shared.TimedEventRefreshed.Raise(TemporaryEventType.GOLD_BONUS, false);
        // The second variable is set after Win has returned, so it holds the level's full tally.
        // The last assertion uses it to show that the claim raises no further pickups.
        int coins = Win(game), pickedInTheLevel = picked;
        // The gold bonus doubles what was picked: 10 pickups put 20 coins at stake, and ClaimX5
        // then pays 100.
        Assert.Equal(goldBonus ? 2 * picked : picked, coins);
        Assert.True(game.Reads(CoinText.Of(coins)));
        Assert.Equal(0, Balance);

        game.Click(button);
        game.AwaitReload(15);

        Assert.Equal((multiple * coins, 4, pickedInTheLevel), (Balance, CurrentLevel.Get(), picked));
        Assert.Contains($"{Balance}", game.Texts());
        Assert.False(game.IsShowing<UICollectRewardContainer>());
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_leaves_the_popup_usable()
    {
        using TestGame game = StartScreen(level: 3);
        int coins = Win(game);
        game.Click("ClaimX5");
        game.Click("Close");
        game.Run(3);
        Assert.Equal(0, Balance);
        // The popup must survive the aborted video with its buttons, as the second attempt below
        // relies on them.
        Assert.NotNull(game.ControlNamed("NoThanks"));

        game.Click("ClaimX5");
        game.AwaitReload(15);
        Assert.Equal(5 * coins, Balance);
        // Two videos were opened, but the one closed early must not be reported as watched.
        Assert.Equal("Level_End", Assert.Single(Reported("RV_Watched")).Properties!["source"]);
    }

    [Fact]
    public void Without_a_video_there_is_a_plain_claim_until_one_loads()
    {
        using TestGame game = StartScreen(level: 3, () => Ads.IsRewardedVideoAvailable = false);
        int coins = Win(game);
        Assert.Equal(["Claim"], ButtonsOf(game));
        game.Click("Claim");
        // The video arrives after the plain claim was pressed, and must not bring buttons back to
        // a popup that is already paying.
        Ads.IsRewardedVideoAvailable = true;
        game.Run(0.5f);
        Assert.Empty(ButtonsOf(game));
        game.AwaitReload();
        Assert.Equal(coins, Balance);

        Ads.IsRewardedVideoAvailable = false;
        Win(game);
        // This time nothing has been claimed yet, so the plain button gives way to the usual pair.
        Ads.IsRewardedVideoAvailable = true;
        game.Run(1.2f);
        Assert.Equal(["ClaimX5", "NoThanks"], ButtonsOf(game));
    }

    // The video takes 2 s, the count-up half a second and the flight 2 s more.
    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData("NoThanks", 0, 1)]
    [InlineData("NoThanks", 1.8f, 1)]
    [InlineData("NoThanks", 5, 1)]
    [InlineData("ClaimX5", 1, 1)]
    [InlineData("ClaimX5", 2.3f, 5)]
    [InlineData("ClaimX5", 4.4f, 5)]
    public void Quitting_during_a_claim_loses_nothing_and_pays_nothing_twice(string? button, float seconds, int multiple)
    {
        using TestGame game = StartScreen(level: 3);
        int coins = Win(game);
        if (button is not null)
            game.Click(button);
        // For ClaimX5, 1 s is still within the video and leaves the plain amount, 2.3 s falls into
        // the count-up and 4.4 s into the flight, both worth 5 times. With no button pressed, the
        // restart must still find the plain amount paid.
        game.Run(seconds);

        using TestGame again = game.Restart();
        Assert.Equal((multiple * coins, 4), (Balance, CurrentLevel.Get()));
    }

    [Theory]
    [InlineData(2.3f)]
    [InlineData(4.4f)]
    public void Losing_the_focus_during_a_claim_pays_it_once_and_still_leads_on(float seconds)
    {
        using TestGame game = StartScreen(level: 3);
        int coins = Win(game);
        game.Click("ClaimX5");
        game.Run(seconds);
        game.Loop.SetFocused(false);
        // No frame runs between losing the focus and this check, so the loss itself must settle
        // the claim. The same sum after the reload shows that the rest of the flight adds nothing.
        Assert.Equal(5 * coins, Balance);
        game.Loop.SetFocused(true);
        game.AwaitReload();
        Assert.Equal(5 * coins, Balance);
    }

    /// <summary>
    /// Wins the level, waits for the popup and runs 1.2 s more before returning the amount. The
    /// check for more than 0 keeps the multiples in the tests from holding trivially.
    /// </summary>
    static int Win(TestGame game)
    {
        game.WinLevel();
        game.RunUntil(game.IsShowing<UICollectRewardContainer>);
        game.Run(1.2f);
        Assert.True(Rewards.coinsEarned > 0);
        return Rewards.coinsEarned;
    }

    /// <summary>
    /// Sorted by name, so that the expected lists do not depend on the order in which the controls
    /// are found.
    /// </summary>
    static IEnumerable<string> ButtonsOf(TestGame game) => game.Controls()
        .Where(control => control.GetInParents<UICollectRewardContainer>() is not null).Select(control => control.Name).Order();
}
