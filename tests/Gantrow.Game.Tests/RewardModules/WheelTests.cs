/*
 * Plays the wheel of fortune from its tile through spin, prize and closing, and checks that a
 * prize is paid once whatever interrupts it. AtWheel opens the wheel, with a forced pack where the
 * amount must be known, and leaves the spin to the test. Once the wheel has paid, its tile rests
 * for four hours, so tests move the calendar or restart with time away to get past this. Restarted
 * games read the saved state, which shows whether the prize and the rest were stored.
 */
using Gantrow.Content;
using Gantrow.Playtest;
using static Gantrow.Game.Tests.RewardModules.RewardGames;

namespace Gantrow.Game.Tests.RewardModules;

public sealed class WheelTests
{
    static TestGame AtWheel(int? forcedPack = null)
    {
        TestGame game = TestGame.AtStartScreen(level: 2);
        // The override is set before the wheel opens, so it is in place whenever the prize is
        // drawn.
        if (forcedPack is { } pack)
            game.Force<WheelOfFortune>(pack);
        game.Click("Wheel");
        return game;
    }

    [Fact]
    public void The_wheel_stops_on_the_slice_that_it_pays_spin_after_spin()
    {
        using var game = TestGame.AtStartScreen(level: 2, switches: ("USE_SHOP", false));
        var paid = new HashSet<int>();
        for (int spin = 0; spin < 6; spin++)
        {
            int before = Balance;
            game.Click("Wheel");
            game.Click("Spin");
            game.RunUntil(() => game.ControlNamed("NoThanks") is not null);

            Transform cursor = game.Find<WheelOfFortuneVisual>().Cursor;
            // The slice under the cursor is found by geometry, as the one whose label lies nearest
            // to a point 230 units along the cursor's right. This checks what the player sees and
            // not only what the wheel reports.
            WheelOfFortuneSlice pointedAt = game.FindAll<WheelOfFortuneSlice>()
                .MinBy(slice => Vector3.Distance(slice.label.Transform.Position, cursor.Position + cursor.Right * 230))!;
            Assert.Equal(pointedAt.label.Text, $"{Balance - before}");
            Assert.Equal([pointedAt], game.FindAll<WheelOfFortuneSlice>().Where(slice => slice.OnFocus));
            paid.Add(Balance - before);

            game.Click("NoThanks");
            // The clock moves just past the four hours of rest, or the tile could not be clicked
            // in the next round.
            game.Calendar.Now += TimeSpan.FromHours(4.01);
        }
        // More than two different amounts in six spins show that the match does not rest on one
        // slice that always wins.
        Assert.True(paid.Count > 2);
    }

    [Theory]
    [InlineData(VideoOutcome.Watched, 75)]
    [InlineData(VideoOutcome.ClosedEarly, 25)]
    public void A_video_watched_to_its_end_triples_the_prize_and_either_way_the_wheel_closes(VideoOutcome outcome,
        int total)
    {
        using TestGame game = AtWheel(Prizes.IdOf(25));
        Ads.VideoOutcome = outcome;
        game.Click("Spin");
        game.Click("Multiply", within: 8);
        game.RunUntil(() => !game.IsShowing<WheelOfFortune>());
        Assert.Equal(total, Balance);
        // A video closed early must not be reported as watched.
        Assert.Equal(outcome == VideoOutcome.Watched ? ["WheelOfFortune"] : [],
            Reported("RV_Watched").Select(e => e.Properties["source"]));
    }

    [Fact]
    public void The_cooldown_is_waited_out_across_a_restart()
    {
        using TestGame game = AtWheel(Prizes.IdOf(5));
        using TestGame early = game.Restart(away: TimeSpan.FromMinutes(238));
        // Quitting at the open wheel started its rest. Of 240 minutes 238 have passed, so two
        // remain and the tile must show them.
        early.GoOnUntil(() => early.ControlNamed("Start") is not null);
        Assert.Null(early.ControlNamed("Wheel"));
        Assert.True(early.Reads("2m"));

        // A tap on the resting wheel says how long it still rests, for a moment.
        early.Click("Resting");
        early.Run(0.1f);
        // Some seconds have gone by since the restart, so less than two full minutes are left.
        Assert.True(early.Reads("Next spin in 1m "));
        early.Run(3);
        Assert.False(early.Reads("Next spin in"));

        early.Calendar.Now += TimeSpan.FromMinutes(2);
        early.Click("Wheel");
    }

    [Fact]
    public void Leaving_before_the_spin_pays_nothing_and_keeps_the_spin_across_a_restart()
    {
        using TestGame game = AtWheel(Prizes.IdOf(25));
        game.Click("NoThanks");
        Assert.False(game.IsShowing<WheelOfFortune>());
        using TestGame later = game.Restart();
        // Declining gives up the opening without a prize, unlike quitting with the wheel still
        // open, which pays.
        Assert.Equal(0, Balance);
        later.GoOnUntil(() => later.ControlNamed("Start") is not null);
        // The override belongs to the module of the game that was quit, so it must be set again
        // here.
        later.Force<WheelOfFortune>(Prizes.IdOf(25));
        later.Click("Wheel");
        later.Click("Spin");
        later.Click("NoThanks", within: 8);
        Assert.Equal(25, Balance);
        Assert.Null(later.ControlNamed("Wheel"));
    }

    /// <summary>
    /// One stored text is not a number and the other is a number that gives no usable date. The
    /// click at the end is the check, since it needs the tile to be ready.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("4611686018427387903")]
    public void A_stored_opening_that_is_no_date_leaves_the_wheel_ready(string stored)
    {
        using var game = TestGame.AtStartScreen(level: 2, () => Preferences.SetString(ButtonWOF.SaveTimeWOF, stored));
        game.Click("Wheel");
    }

    /// <summary>
    /// A null stands for quitting with the wheel open but not spun, which pays the prize as well.
    /// The times cover an early and a late moment of the spin and the wait after it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1f)]
    [InlineData(5f)]
    [InlineData(8f)]
    public void Quitting_before_during_or_after_the_spin_pays_it_once(float? secondsIntoSpin)
    {
        using TestGame game = AtWheel(Prizes.IdOf(25));
        if (secondsIntoSpin is { } seconds)
        {
            game.Click("Spin");
            game.Run(seconds);
        }
        using TestGame later = game.Restart();
        Assert.Equal(25, Balance);
    }

    [Fact]
    public void A_reload_in_mid_spin_pays_once_and_the_wheel_goes_on()
    {
        using TestGame game = AtWheel(Prizes.IdOf(25));
        game.Click("Spin");
        // Raising this event loads the level again while the wheel turns. The prize must then be
        // neither lost nor doubled, and the closing button must still come.
        Channels.Shared.NextClicked.Raise();
        game.AwaitReload();
        game.Click("NoThanks", within: 8);
        Assert.Equal(25, Balance);
    }

    [Fact]
    public void A_skin_gets_no_video_offer_and_the_wheel_closes_after_its_claim()
    {
        using TestGame game = AtWheel(Prizes.Shared.MysterySkin.id);
        int before = OwnedSkins.Count;
        game.Click("Spin");
        // A skin goes straight to the claim window. Neither Multiply nor NoThanks is clicked, yet
        // the wheel must close.
        game.Click("Claim", within: 6);
        game.Run(0.6f);
        Assert.Equal((false, before + 1), (game.IsShowing<WheelOfFortune>(), OwnedSkins.Count));
    }

    [Fact]
    public void A_pack_that_no_slice_shows_is_granted_without_a_spin()
    {
        using TestGame game = AtWheel(Prizes.IdOf(3));
        game.Click("Spin");
        // There is no slice to stop on, so the prize must arrive after this short wait without a
        // full spin.
        game.Run(2.1f);
        Assert.Equal(3, Balance);
    }

    [Fact]
    public void A_draw_that_names_no_pack_is_logged_and_closes_the_wheel()
    {
        using TestGame game = AtWheel(forcedPack: 7);
        // The missing pack is meant to be logged, so the error is counted below and not thrown.
        // The wheel must close unpaid and not wait for a prize.
        game.ThrowOnError = false;
        game.Click("Spin");
        game.Run(0.5f);
        Assert.Equal((false, 0, 1), (game.IsShowing<WheelOfFortune>(), Balance, game.Errors.Count));
    }

    /// <summary>
    /// Each case breaks just one condition: the first has the switch on but the wrong level, the
    /// second a fitting level with the switch off.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void There_is_no_wheel_in_the_first_level_or_with_its_switch_off(int level, bool on)
    {
        using var game = TestGame.AtStartScreen(level, switches: ("USE_WHEEL_OF_FORTUNE", on));
        Assert.False(game.WasShown<ButtonWOF>());
    }
}
