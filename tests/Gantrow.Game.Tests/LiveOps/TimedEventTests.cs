/*
 * Follows the timed events (gold bonus, speed bonus, free skin) from their saved start to the
 * banner, the badge and the coins. Tests that need a running event write its start into the save
 * with LiveOpsSaves.Event, and some raise the refresh channel by hand to bring up the banner. The
 * table of loads instead builds a bare TemporaryEventsManager in the kit scene and listens to its
 * channel. An event runs for 300 seconds, and a new one can start only once more than 900 have
 * passed since the last start.
 */
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Economy.TemporaryEventType;

namespace Gantrow.Game.Tests;

public class TimedEventTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the manager of the new run.
    /// </summary>
    static TemporaryEventsManager Events => TemporaryEventsManager.Instance!;

    [Fact]
    public void The_gold_bonus_doubles_a_levels_coins_until_the_first_load_after_its_end()
    {
        // An event of 300 seconds begun 51 seconds ago has 4:09 left, so the timer reaches 4:05
        // within the five seconds allowed.
        using var game = TestGame.AtStartScreen(level: 2, () => LiveOpsSaves.Event(GOLD_BONUS, secondsAgo: 51));
        Label timer = game.Find<PlayButtonTemporaryEventsHandler>().Timer;
        game.RunUntil(() => timer is { IsVisible: true, Text: "4:05" }, seconds: 5);
        int doubled = CoinsOfLevelTwo();

        // The clock passes the end while the level's popup is still up; the bonus goes only with
        // the load that GoOn brings.
        game.Calendar.Now += TimeSpan.FromMinutes(5);
        game.GoOn();
        Assert.False(timer.IsVisible);
        Assert.Equal(doubled, 2 * CoinsOfLevelTwo());

        int CoinsOfLevelTwo()
        {
            game.WinLevel();
            // The win has moved the level on, so it is set back to let both calls earn the coins
            // of the same level.
            CurrentLevel.instance.currentLevel = 2;
            // Without this, zero coins would pass as the double of zero.
            Assert.NotEqual(0, RewardManager.instance!.coinsEarned);
            return RewardManager.instance.coinsEarned;
        }
    }

    [Fact]
    public void Level_six_starts_an_event_whose_icon_flies_from_the_banner_to_a_badge_and_which_outlasts_a_restart()
    {
        // Winning level 5 leads to level 6, the first that can start an event.
        using var game = TestGame.AtStartScreen(level: 5);
        game.WinLevel();
        TemporaryEventsView view = game.Find<TemporaryEventsView>();
        game.GoOnUntil(() => view.EventText.IsVisible);
        // The badge must wait for the flying icon, so it is still hidden while the banner shows.
        Assert.False(ShowsBadge(game));
        game.RunUntil(() => ShowsBadge(game), seconds: 12);
        SceneObject badge = game.FindAll<TemporaryEventHandler>().Single(handler => handler.Timer.IsVisible).TimerDock;
        // Measured in the frame where the badge appears, when the icon must have arrived at its
        // dock.
        Assert.InRange(Vector3.Distance(badge.Transform.Position, view.FXItemSelector.Transform.Position), 0, 30);
        game.RunUntil(() => !view.EventText.IsVisible, seconds: 3);

        TemporaryEventsState started = Events.LastEvent;
        using TestGame next = game.Restart(away: TimeSpan.FromSeconds(20));
        // Twenty seconds away is well within the event's run, so the same event goes on and its
        // banner is not shown again.
        Assert.Equal(started, Events.LastEvent);
        Assert.False(next.Find<TemporaryEventsView>().EventText.IsVisible);
    }

    /// <summary>
    /// A start in the future (-60) counts as running, and a running event is announced even at
    /// level 3. From 300 to 900 seconds there is none, whatever the chance. At 901, level 5 stays
    /// silent, level 6 starts an event even with a chance of -1, and level 7 leaves it to the
    /// chance.
    /// </summary>
    [Theory]
    [InlineData(-60, 6, 1, "SPEED_BONUS, SPEED_BONUS")]
    [InlineData(299.9, 3, 1, "SPEED_BONUS, SPEED_BONUS")]
    [InlineData(300, 6, 1, "NONE, NONE")]
    [InlineData(900, 6, 1, "NONE, NONE")]
    [InlineData(901, 5, 1, "")]
    [InlineData(901, 6, -1, "new")]
    [InlineData(901, 7, -1, "NONE")]
    [InlineData(901, 7, 1, "new")]
    public void The_first_two_loads_of_a_run_announce(double secondsSinceStart, int level, float chance, string expected)
    {
        using var game = TestGame.InScene("Kit");
        LiveOpsSaves.Event(SPEED_BONUS, secondsSinceStart);
        ABTestHandler.instance = new SceneObject("Switches").Add(Activator.CreateInstance<ABTestHandler>());
        var channel = new OVGameEventTemporaryEventTypeBool();
        List<string> heard = [];
        TemporaryEventsManager events = SceneObject.Create("Events").Add(new TemporaryEventsManager
        {
            CurrentLevel = new() { Name = "Level", defaultValue = level },
            OnTemporaryEventRefresh = channel,
            PercentToAppear = chance,
        }).On(channel, (_, type, firstShow) => heard.Add(firstShow ? "new" : $"{type}"));

        for (int load = 0; load < 2; load++)
        {
            // The second call in the same load must add nothing; OnSceneReloaded then lets the
            // next load announce again. That is why a running event is heard twice, not four
            // times.
            events.DoRefreshEvents();
            events.DoRefreshEvents();
            events.OnSceneReloaded();
        }
        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_skin_shows_only_with_a_shop_and_starting_the_level_clears_its_banner(bool withShop)
    {
        using var game = TestGame.AtStartScreen(level: 12, () => LiveOpsSaves.Event(FREE_SKIN, secondsAgo: 1),
            ("USE_SHOP", withShop));
        // Raised as a first show, since an event that is already in the save would not bring up
        // the banner by itself.
        Channels.Shared.TimedEventRefreshed.Raise(FREE_SKIN, true);
        game.Run(1);
        Assert.Equal((withShop, withShop), (game.Reads("TRY NEW SKIN!"), ShowsBadge(game)));
        if (withShop)
        {
            Assert.Same(Shop.Instance.FreeSkin!.icon, game.Find<ShopTemporaryEventsHandler>().SkinIcon.Sprite);
            Assert.Same(Shop.Instance.FreeSkin.icon, game.Find<TemporaryEventsView>().BannerItemSelector.SkinIcon!.Sprite);
        }
        game.Click("Start");
        game.Run(0.5f);
        Assert.False(game.Reads("TRY NEW SKIN!") || ShowsBadge(game));
    }

    [Fact]
    public void A_tap_on_the_free_skin_badge_above_the_shop_tile_opens_the_shop()
    {
        using var game = TestGame.AtStartScreen(level: 12, () => LiveOpsSaves.Event(FREE_SKIN, secondsAgo: 1));
        Channels.Shared.TimedEventRefreshed.Raise(FREE_SKIN, true);
        game.Run(1);
        // Taps the place on the screen and not a named control, so the badge must not swallow the
        // touch meant for the shop.
        game.Tap(game.Find<ShopTemporaryEventsHandler>().TimerDock.RectTransform.ScreenRect.Center);
        game.Run(1);
        Assert.True(game.IsShowing<ShopView>());
    }

    /// <summary>
    /// Covers text that is no JSON, an object without its fields, a type index of 7 and dates at
    /// the far end of the number range.
    /// </summary>
    [Theory]
    [InlineData("gold")]
    [InlineData("{}")]
    [InlineData("""{"LastEventEventTypeIndex":7,"LastEventLaunchDate":0}""")]
    [InlineData("""{"LastEventEventTypeIndex":0,"LastEventLaunchDate":9223372036854775807}""")]
    [InlineData("""{"LastEventEventTypeIndex":0,"LastEventLaunchDate":3155378975999999999}""")]
    public void A_damaged_event_counts_as_none_and_leaves_the_rest_alone(string json)
    {
        using var game = TestGame.AtStartScreen(level: 12, () =>
        {
            // A sound quest save is written beside the bad event, to show that one damaged entry
            // does not spoil another.
            BinaryPrefs.SetString(TemporaryEventsManager.SaveKey, json);
            LiveOpsSaves.Quests(global: 2, (3, 1), (4, 0), (5, 0));
        });
        // The smallest date is how the manager says that there has been no event.
        Assert.Equal(DateTime.MinValue, Events.LastEvent.Date);
        Assert.Single(game.Warnings, line => line.StartsWith($"{TemporaryEventsManager.SaveKey} is damaged"));
        Assert.Equal(2, QuestsManager.Instance!.CurrentSave.GlobalQuestProgress);
    }

    static bool ShowsBadge(TestGame game) => game.FindAll<TemporaryEventHandler>().Exists(badge => badge.Timer.IsVisible);
}
