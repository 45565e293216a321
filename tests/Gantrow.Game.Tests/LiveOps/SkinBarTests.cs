/*
 * Plays levels to the collect popup and checks the skin progress bar, the coins paid and the skin
 * offered once the bar is full. A full bar takes ten wins. AtFullBar presets the static
 * SkinProgressionManager._progress to nine and wins once through WinWithCoins, so a test that
 * needs the offer starts right before it. Each such win is worth seven coins, which is why a
 * balance of 7 means paid exactly once. The last test plays no level and only asks which skin
 * comes next.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class SkinBarTests
{
    static double Balance => Catalogue.Shared.Coins.currentAmount;

    [Fact]
    public void Ten_levels_fill_the_bar_which_banks_the_coins_and_offers_the_skin_for_a_video()
    {
        using var game = TestGame.AtStartScreen(level: 11);
        Skin skin = SkinProgressionManager.GetNextSkin()!;
        SkinProgressionView bar = game.Find<SkinProgressionView>();
        // The picture does not follow the label in a straight line: step 1 reads 10% but fills
        // 0.2, step 8 reads 80% but fills 0.75, and step 10 fills 1.
        float[] fills = [0.2f, 0.25f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.75f, 0.8f, 1];
        double before = 0;
        for (int step = 1; step <= 10; step++)
        {
            // The first round already stands on the start screen; later rounds must first leave
            // the last popup.
            if (step > 1)
                game.GoOn();
            // A win moves the level on, so it is set back to play the same level in each round.
            CurrentLevel.instance.currentLevel = 11;
            // Read anew before each win, so after the loop it lacks only the tenth win's coins,
            // and unlocking must add exactly 7.
            before = Balance;
            WinWithCoins(game);
            // The label opens at the last step's value and then counts up: in round 3 it reads 20%
            // at first and 30% after 1.1 seconds.
            Assert.Equal($"{step * 10 - 10}%", bar.Text.Text);
            game.Run(1.1f);
            Assert.Equal(($"{step * 10}%", fills[step - 1]), (bar.Text.Text, bar.ProgressImage.FillAmount));
        }
        Assert.DoesNotContain(game.Controls(), control => control.GetInParents<UICollectRewardContainer>() is not null);

        game.Click("Unlock");
        Assert.Equal(before + 7, Balance);
        game.RunUntil(game.IsShowing<SpriteUnlockPanel>);
        Assert.True(skin.IsCollected);
        // Keeps the events that name the skin bar in one of three spellings; the order of the
        // names counts too.
        Assert.Equal(["rv_trigger", "RV_Watched", "Transaction"], LocalServices.Current.Analytics.Events
            .Where(sent => sent.Properties.Values.Any(value => value is "SkinProgression" or "Skin_Progression" or "RVProgression"))
            .Select(sent => sent.Name));
        Assert.Equal([skin], SkinManager.Instance.GetSkins(one => one.IsUsed));
        game.AwaitReload();
        Assert.False(game.IsShowing<SkinRVUnlockPopup>());

        // One more win shows that the unlock emptied the bar and that it now promises a different
        // skin.
        WinWithCoins(game);
        Assert.Equal("0%", bar.Text.Text);
        Assert.NotSame(skin.icon, bar.SkinImages[0].Sprite);
        game.GoOn();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_video_closed_early_or_missing_the_refusal_comes_after_three_seconds_and_leads_on(bool available)
    {
        using var game = AtFullBar();
        LocalServices.Current.Ads.IsRewardedVideoAvailable = available;
        LocalServices.Current.Ads.VideoOutcome = VideoOutcome.ClosedEarly;
        Skin skin = SkinProgressionManager.GetNextSkin()!;
        game.Click("Unlock");
        // Stops short of the three seconds, when the refusal must still be hidden; GoOn then has
        // to find the way out.
        game.Run(2.5f);
        Assert.False(game.Reads("No thanks"));
        game.GoOn();
        Assert.Equal((false, 7, 13), (skin.IsCollected, Balance, CurrentLevel.Get()));
    }

    [Fact]
    public void Three_keys_open_the_chest_room_after_the_offer()
    {
        using var game = AtFullBar();
        // The keys are set after the win, so the chest room can only follow from the count read
        // when the offer is refused.
        Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 3);
        game.Click("NoThanks", within: 7);
        game.RunUntil(game.IsShowing<ChestRoom>, seconds: 2);
        game.GoOn();
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    [InlineData(3, false)]
    public void A_quit_or_a_pause_during_the_finish_pays_the_levels_coins_once(float seconds, bool pauses)
    {
        using var game = AtFullBar();
        // Half a second and three seconds cut the finish at two different moments.
        game.Run(seconds);
        if (pauses)
        {
            game.Loop.SetFocused(false);
            game.Loop.SetFocused(true);
            game.RunUntil(game.IsShowing<SkinRVUnlockPopup>);
        }
        using TestGame next = game.Restart();
        // A balance of 0 would mean the coins were lost by the quit, and 14 that they were paid
        // twice.
        Assert.Equal(7, Balance);
    }

    [Theory]
    [InlineData("USE_SHOP")]
    [InlineData("SHOW_SHOP_PAGE_3")]
    public void With_no_skin_to_win_the_bar_is_hidden_and_stands_still(string switchedOff)
    {
        // At nine, one more counted win would fill the bar, so a progress still at 9 shows that
        // this win was not counted.
        using var game = TestGame.AtStartScreen(level: 12, () => SkinProgressionManager._progress = 9, (switchedOff, false));
        WinWithCoins(game);
        Assert.False(game.Find<SkinProgressionView>().Root.IsActive);
        game.GoOn();
        Assert.Equal((9, 7), (SkinProgressionManager._progress, Balance));
    }

    /// <summary>
    /// Three chest skins are plenty, two are not if the video page has five. When neither page has
    /// plenty, as with 2 and 1, the chest page goes first, and the video page serves only once the
    /// chest page is empty.
    /// </summary>
    [Theory]
    [InlineData(3, 5, typeof(PaymentChestRoom))]
    [InlineData(2, 5, typeof(PaymentRV))]
    [InlineData(2, 1, typeof(PaymentChestRoom))]
    [InlineData(0, 1, typeof(PaymentRV))]
    [InlineData(0, 0, null)]
    public void The_next_skin_comes_from_the_page_that_has_plenty_left(int chestLeft, int videoLeft, Type? page)
    {
        using var game = TestGame.AtStartScreen(level: 12);
        Func<Type, List<Skin>> left = Shop.Instance.GetSkinsToUnlockInCategory;
        // Collects all but the first few skins of each page, so the expected skin is the first one
        // that is left there.
        foreach (Skin skin in left(typeof(PaymentChestRoom)).Skip(chestLeft).Concat(left(typeof(PaymentRV)).Skip(videoLeft)))
            skin.Collect(1);
        Assert.Same(page is null ? null : left(page)[0], SkinProgressionManager.GetNextSkin());
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    static TestGame AtFullBar()
    {
        var game = TestGame.AtStartScreen(level: 12, () => SkinProgressionManager._progress = 9);
        WinWithCoins(game);
        return game;
    }

    /// <summary>Wins at once with seven coins, and waits for the collect popup.</summary>
    static void WinWithCoins(TestGame game)
    {
        game.StartLevel();
        RewardManager.ForceCoinsEarned(7);
        GameManager.instance.OnSuccess();
        game.RunUntil(game.IsShowing<UIPanelSuccess>);
    }
}
