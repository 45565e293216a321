/*
 * Brings the game into states that crowd its screens, such as held keys and coins, a long word or
 * a running event, and compares the screen rectangles of what is drawn. Saved values go in through
 * the callback given to AtStartScreen or Booted, so that the screens start with them. Box reads an
 * element's rectangle, Near tells whether two overlap or lie closer than a gap, Inside whether one
 * holds the other whole, and Within whether an element belongs to a scene object. Elements that
 * move are measured again after each frame, because a single reading could miss their worst
 * moment.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

/// <summary>Where the screens put what the player reads, measured without a window.</summary>
public sealed class ScreenLayoutTests
{
    [Fact]
    public void With_keys_held_the_shops_header_holds_both_counters_whole()
    {
        using var game = TestGame.AtStartScreen(level: 11, static () => Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 2));
        game.OpenShop();
        Rect header = game.Find<ShopView>().topBarImage!.RectTransform.ScreenRect;
        // The coin counter is measured by the first image under its parent, the key counter by its
        // visuals. A rectangle that merely touches the header's edge still counts as inside.
        Assert.All([Box(game.Find<KeyCounter>().visuals), Box(game.Find<CoinUiParent>().GetInChildren<Image>()!)],
            counter => Assert.True(Inside(counter, header), $"{counter} is not inside the header {header}."));
    }

    [Fact]
    public void At_the_bonus_level_the_row_of_levels_keeps_clear_of_the_counters()
    {
        using var game = TestGame.AtStartScreen(level: 10, static () =>
        {
            Purse.Holds(85);
            Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 2);
        }, ("USE_DAILY_GIFT", false));
        game.DismissPopups();
        game.Run(0.5f);
        Rect[] counters = [Box(game.Find<KeyCounter>().visuals), Box(game.Find<CoinUiParent>().GetInChildren<Image>()!)];
        UiGridStepToBonus row = game.Find<UiGridStepToBonus>();
        // Each visible graphic of the row is paired with both counters. Near uses its default gap
        // of 12 here, so a graphic 11 units away on one axis fails if the other axis is close too,
        // while one exactly 12 away passes.
        Assert.Empty(from graphic in CanvasStack.Visible<Graphic>()
                     where graphic.GetInParents<UiGridStepToBonus>() == row
                     from counter in counters
                     where Near(Box(graphic), counter)
                     select $"{graphic} touches the counter at {counter}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void An_upgrades_compliment_at_its_largest_stays_inside_the_margins_and_off_the_menu_which_keeps_its_logo(
        string language)
    {
        using var game = TestGame.Booted(new SessionOptions
        {
            Host = new() { Language = language },
            Level = 14,
            Arrange = static () =>
            {
                Purse.Holds(110);
                LocalServices.Current.Ads.IsRewardedVideoAvailable = false;
            },
        }.With("USE_DAILY_GIFT", false));
        game.DismissPopups();
        // The longest word comes next.
        for (int served = 0; PerfectMessages.GetPerfectMessage() != OVLocalizationManager.Translate("fantastic"); served++)
            Assert.True(served < 11);
        game.Click("Darts");

        // Followed frame by frame while it grows and fades: what it covers at its largest, and what the menu shows then.
        Label compliment = game.Find<MenuManager>().textComboCount;
        (Rect Box, List<string> Covered, bool Logo)? largest = null;
        // Unscaled time bounds the wait to three seconds even if the game slows or stops its own
        // clock.
        for (float waited = 0; waited < 3; waited += Time.UnscaledDelta)
        {
            game.Step();
            // Frames count only while the label is visible and wider than in the best frame so
            // far. At equal width the earlier frame is kept.
            if (!CanvasStack.Visible<Label>().Contains(compliment) || largest is { } seen && seen.Box.Width >= Box(compliment).Width)
                continue;
            Rect box = Box(compliment);
            // The covered controls and the logo are recorded in the same frame as the box, since
            // the menu may look different by the time the loop ends. A gap of 0 means that only a
            // real overlap counts as covering.
            largest = (box, [.. game.Controls().Where(control => Near(Box(control), box, gap: 0)).Select(control => control.Name)],
                CanvasStack.Visible<Image>().Exists(image => image.GetInParents<UILogo>() is not null));
        }

        // Stays null if the compliment never became visible, which would otherwise leave nothing
        // to measure.
        Assert.NotNull(largest);
        (Rect at, List<string> covered, bool logo) = largest.Value;
        // The allowed area is the screen less 24 units on each side: on a screen 1000 wide, x may
        // run from 24 to 976.
        Assert.True(Inside(at, new(new(Margin), Screen.Size - new Vector2(Margin))), $"At its largest the compliment reaches {at}.");
        Assert.Empty(covered);
        Assert.True(logo, "The logo is gone.");
    }

    [Fact]
    public void Game_over_shows_the_best_score_as_its_own_and_the_keys_go_with_the_coins()
    {
        using var game = TestGame.AtStartScreen(level: 3, static () =>
        {
            Purse.Holds(85);
            Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 1);
            BestScore.bestScore = 149;
        });
        game.ReachStop();
        game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
        // Both counters must be showing here, or their absence on the game over screen further
        // down would prove nothing.
        Assert.True(game.IsShowing<CoinUiParent>() && game.IsShowing<KeyCounter>());
        game.Click("NoThanks");
        game.RunUntil(game.IsShowing<UIPanelGameOver>);
        game.Run(2);

        // Drawn over the veil that dims the level, not under it like a leftover of the start screen.
        List<Graphic> drawn = CanvasStack.Visible<Graphic>();
        Label best = game.Find<UITextBestScore>().textBestScore;
        // The list is in drawing order, so a higher index lies on top. The first graphic that
        // belongs to the game over panel is taken as its veil. A best score that is not drawn gets
        // index -1 and fails the comparison as well.
        int veil = drawn.FindIndex(graphic => graphic.GetInParents<UIPanelGameOver>() is not null);
        Assert.Equal("149", best.Text);
        Assert.True(drawn.IndexOf(best) > veil, "The best score lies under the game over's veil.");
        Assert.False(game.IsShowing<CoinUiParent>());
        Assert.False(game.IsShowing<KeyCounter>());

        game.Click("Retry");
        // Retry loads the scene anew, so the counters are looked up again only after the reload.
        game.AwaitReload();
        game.Run(1);
        Assert.Equal((true, true), (game.IsShowing<CoinUiParent>(), game.IsShowing<KeyCounter>()));
    }

    [Theory]
    [InlineData(TemporaryEventType.GOLD_BONUS)]
    [InlineData(TemporaryEventType.SPEED_BONUS)]
    public void The_bonus_badge_and_its_time_left_keep_clear_of_the_start_button(TemporaryEventType type)
    {
        using var game = TestGame.AtStartScreen(level: 12, () => LiveOpsSaves.Event(type, secondsAgo: 53));
        Channels.Shared.TimedEventRefreshed.Raise(type, true);
        game.Run(2.5f);

        SceneObject badge = game.Find<PlayButtonTemporaryEventsHandler>().TimerDock;
        Rect start = Box(game.ControlNamed("Start")!);
        List<Graphic> drawn = CanvasStack.Visible<Graphic>().FindAll(graphic => Within(graphic, badge));
        // A label with some text must be among the badge's graphics. Without this, a badge that
        // draws nothing would pass the overlap check below.
        Assert.Contains(drawn, graphic => graphic is Label { Text: not "" });
        Assert.Empty(from graphic in drawn where Near(Box(graphic), start, gap: 0) select $"{graphic} at {Box(graphic)} is on {start}");
    }

    /// <summary>
    /// The upgrades before the chosen column are marked as bought, which moves the hand on to the
    /// next one. For column 2, Speed and Darts are bought and the hand must point at Earnings.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_upgrade_hand_keeps_clear_of_the_start_button_whichever_card_it_points_at(int column)
    {
        Upgrade[] upgrades = [Upgrades.Shared.Speed, Upgrades.Shared.Darts, Upgrades.Shared.Earnings];
        using var game = TestGame.AtStartScreen(level: 5, () =>
        {
            Purse.Holds(500);
            foreach (Upgrade bought in upgrades[..column])
                UpgradeRules.SetBought(bought.Asset.Name, bought: true);
        }, ("USE_DAILY_GIFT", false));
        game.DismissPopups();
        // The button steps aside for the hand, and comes back beside it.
        game.RunUntil(() => game.ControlNamed("Start") is not null, seconds: 11);
        // There may be several hands in the scene, but exactly one may have a visible picture.
        UpgradeHandTuto hand = Assert.Single(game.FindAll<UpgradeHandTuto>(), hand => hand.picture.IsVisible);
        Assert.Equal(upgrades[column].Name, (string)hand.myUpgradeButton!._upgradeButtonSO.Name);

        // Followed through a breath of each.
        Rect start = Box(game.ControlNamed("Start")!), card = Box(hand.myUpgradeButton);
        // The button and the card were measured once before the loop; the hand is measured after
        // each step. In each frame it must overlap its card and must not overlap the button.
        for (float waited = 0; waited < 1.5f; waited += Time.UnscaledDelta)
        {
            game.Step();
            Rect pointing = Box(hand.picture);
            Assert.False(Near(pointing, start, gap: 0), $"The hand at {pointing} is on the start button at {start}.");
            Assert.True(Near(pointing, card, gap: 0), $"The hand at {pointing} is off its card at {card}.");
        }
    }

    /// <summary>
    /// Half the caption's width is half its text plus the outline, which scales with the fitted
    /// font size. A text 100 wide with an outline of 0.1 at size 30 reaches 53 to each side of its
    /// center, and each end must stay at least 6 units within the face.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("ko")]
    public void The_side_tiles_captions_keep_air_between_their_letters_and_the_tiles_outline(string language)
    {
        using var game = TestGame.Booted(new SessionOptions { Host = new() { Language = language }, Level = 12 });
        game.DismissPopups();
        game.Run(0.5f);

        // The caption lies across the foot of the face by design: only its sides need room.
        Assert.Empty(from name in (string[])["Shop", "Quests", "Wheel"]
                     let tile = game.ControlNamed(name)!
                     let caption = tile.GetInChildren<Label>()!
                     let face = Box(tile.GetInChildren<Button>()!.Face!.SceneObject.Require<Image>())
                     let half = caption.TextSize.X / 2 + caption.Style.OutlineWidth * caption.FittedSize
                     let center = Box(caption).Center.X
                     where center - half < face.Min.X + CaptionAir || center + half > face.Max.X - CaptionAir
                     select $"{caption.Text} spans {center - half:0}–{center + half:0} on a face at {face.Min.X:0}–{face.Max.X:0}");
    }

    const float Margin = 24, CaptionAir = 6;

    // Closer than a finger's breadth of air.
    static bool Near(Rect a, Rect b, float gap = 12) =>
        a.Min.X < b.Max.X + gap && b.Min.X < a.Max.X + gap && a.Min.Y < b.Max.Y + gap && b.Min.Y < a.Max.Y + gap;

    static Rect Box(SceneElement element) => element.RectTransform.ScreenRect;

    /// <summary>
    /// Climbs from the element through its parents, starting with the element's own object, so an
    /// element placed directly on the root counts as within it.
    /// </summary>
    static bool Within(SceneElement element, SceneObject root)
    {
        for (Transform? at = element.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject == root)
                return true;
        }
        return false;
    }

    static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Max.X <= outer.Max.X && inner.Min.Y >= outer.Min.Y && inner.Max.Y <= outer.Max.Y;
}
