/*
 * Checks the two offers that a level makes in return for a rewarded video: skipping a lost level,
 * and doubling the coins of the next one. The tests set in LocalAds whether a video is ready and
 * how it ends, click the offer and then read the level number or RewardManager's coins. A video
 * closed early must give nothing and leave the offer open.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class LevelOfferTests
{
    static LocalAds Ads => LocalServices.Current.Ads;

    [Fact]
    public void The_skip_is_offered_after_each_loss_only_if_a_video_is_ready_and_must_be_watched()
    {
        using var game = TestGame.AtStartScreen(level: 3);
        Ads.IsRewardedVideoAvailable = false;
        Lose();
        Assert.Null(game.ControlNamed("SkipForVideo"));
        game.GoOn();

        (Ads.IsRewardedVideoAvailable, Ads.VideoOutcome) = (true, VideoOutcome.ClosedEarly);
        Lose();
        game.Click("SkipForVideo");
        game.Run(1);
        Assert.Equal(3, CurrentLevel.Get());
        Ads.VideoOutcome = VideoOutcome.Watched;
        // The button is clicked again without another loss, so the video closed early must have
        // left it usable.
        game.Click("SkipForVideo");
        game.AwaitReload();
        Assert.Equal(4, CurrentLevel.Get());

        Lose();
        Assert.NotNull(game.ControlNamed("SkipForVideo"));

        // Ends the level directly through OnGameOver; the 1.5 seconds let the lose screen and its
        // buttons come up.
        void Lose()
        {
            game.StartLevel();
            GameManager.instance.OnGameOver();
            game.Run(1.5f);
        }
    }

    [Fact]
    public void A_watched_start_offer_doubles_the_coins_of_that_level_alone()
    {
        using var game = TestGame.AtStartScreen(level: 2, LiveOpsSaves.SwitchStartOfferOn);
        foreach (VideoOutcome outcome in (VideoOutcome[])[VideoOutcome.ClosedEarly, VideoOutcome.Watched])
        {
            Ads.VideoOutcome = outcome;
            game.Click("StartOffer");
            game.Run(0.5f);
        }
        Assert.Null(game.ControlNamed("StartOffer"));
        game.WinLevel();
        int doubled = RewardManager.instance!.coinsEarned;

        // Goes back to level 2 so that both wins earn the same base, which makes the comparison
        // with twice the coins exact.
        CurrentLevel.instance.currentLevel = 2;
        game.GoOn();
        Assert.NotNull(game.ControlNamed("StartOffer"));
        game.WinLevel();
        Assert.False(game.IsShowing<StartRVButton>());
        Assert.Equal(doubled, 2 * RewardManager.instance.coinsEarned);
    }

    /// <summary>
    /// After 7 interstitials the next would be the eighth, a multiple of four, and the offer rests;
    /// after 4 the next is the fifth and it shows.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0, false)]
    [InlineData(true, 1, 0, false)]
    [InlineData(true, 2, 7, false)]
    [InlineData(true, 2, 4, true)]
    public void The_start_offer_needs_its_setting_and_level_and_rests_every_fourth_interstitial(
        bool on, int level, int interstitials, bool shown)
    {
        using var game = TestGame.AtStartScreen(level, on ? LiveOpsSaves.SwitchStartOfferOn : null);
        Globals.Shared.InterstitialCount.value = interstitials;
        // The count was changed after the button had been set up, so it has to decide again.
        game.Find<StartRVButton>().Refresh();
        Assert.Equal(shown, game.IsShowing<StartRVButton>());
    }
}
