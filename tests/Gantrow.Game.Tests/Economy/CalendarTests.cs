/*
 * Checks the day and session counters across restarts, the pace of timers and the wording of
 * countdowns. The clock moves through Run within a game and through the away time between games.
 */
namespace Gantrow.Game.Tests;

public class CalendarTests
{
    static (int Days, int Sessions, int Today) Counters =>
        (TimeManager.Instance.DayCount, TimeManager.Instance.SessionCount, TimeManager.Instance.DailySessionCount);

    [Fact]
    public void Sessions_are_counted_by_calendar_day_and_a_stored_day_that_is_no_date_is_another_day()
    {
        using var first = TestGame.AtStartScreen();
        // Eleven hours later it is still the same day, but two more cross midnight. A new day thus
        // begins by the calendar, not after 24 hours.
        using var second = first.Restart(away: TimeSpan.FromHours(11));
        Assert.Equal((1, 2, 2), Counters);

        using var third = second.Restart(away: TimeSpan.FromHours(2));
        Assert.Equal((2, 3, 1), Counters);

        using var fourth = third.Restart(arrange: () => BinaryPrefs.SetDouble("TimeManager_LastDay", 1e300));
        Assert.Equal((3, 4, 1), Counters);

        // A counter at its largest stays there rather than wrapping round to the smallest.
        using var fifth = fourth.Restart(arrange: () => BinaryPrefs.SetInt("TimeManager_SessionCount", int.MaxValue));
        Assert.Equal(int.MaxValue, TimeManager.Instance.SessionCount);
    }

    [Fact]
    public void A_timer_keeps_its_pace_however_often_it_is_started()
    {
        using var game = TestGame.AtStartScreen();
        using Timer once = new(2), looping = new(1, loop: true);
        (int stops, int loops) = (0, 0);
        once.Stopped += _ => stops++;
        looping.Looped += _ => loops++;
        foreach (Timer timer in new[] { once, once, looping, looping })
            timer.Start();
        game.Run(0.5f);
        // Starting again resets the single timer, so it ends at 2.5 seconds: not yet at 2.4, but
        // by 3.4. The looping one, started twice, still fires at 1, 2 and 3.
        once.Start();

        game.Run(1.9f);
        Assert.Equal((0, 2), (stops, loops));
        game.Run(1);
        Assert.Equal((1, 3), (stops, loops));
    }

    /// <summary>
    /// One second shows nothing and 60 still reads in seconds. Above that, 1.5 minutes becomes 2m
    /// and 25 hours become 2days.
    /// </summary>
    [Fact]
    public void A_countdown_is_shown_in_its_largest_unit_rounded_up()
    {
        using var game = TestGame.AtStartScreen();
        double[] seconds = [1, 1.5, 60, 90, 23.5 * 3600, 25 * 3600, 48 * 3600];
        Assert.Equal(["", "1s", "60s", "2m", "24h", "2days", "2days"],
            seconds.Select(left => TimeManager.Instance.GetCountdownDisplayValue(Clock.Now, Clock.Now.AddSeconds(left))));
    }
}
