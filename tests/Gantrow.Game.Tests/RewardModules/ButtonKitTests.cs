/*
 * Tests the parts that reward screens are built from: video buttons, fleeting offers, delays,
 * countdowns and the clock. Each test builds a sheet on a RewardBench, lets its time run, and
 * looks up the parts with the static helpers of the bench. Restart builds the sheet again,
 * optionally after some hours have passed, which is how the tests check what a countdown has
 * saved. Counters such as ends live outside the bench and so add up over restarts.
 */
using Gantrow.Content;
using static Gantrow.Game.Tests.RewardModules.RewardBench;
using static Gantrow.Game.Tests.RewardModules.RewardGames;

namespace Gantrow.Game.Tests.RewardModules;

public sealed class ButtonKitTests
{
    static readonly At Middle = At.Sized(600, 160);

    [Fact]
    public void A_video_button_is_locked_and_spins_until_a_video_has_loaded()
    {
        using var bench = new RewardBench(sheet =>
        {
            (Ads.IsRewardedVideoAvailable, Ads.VideoOutcome) = (false, VideoOutcome.Watched);
            sheet.Offer("Offer", "CLAIM", Middle, RewardedVideoType.GetReward);
        });
        (ButtonRV offer, IconRV icon) = (Find<ButtonRV>(), Find<IconRV>());
        var outcomes = new List<bool>();
        offer.OnRVEnded.Add(outcomes.Add);
        bench.Run(0.3f);
        bench.Click(offer);
        // A locked button must not even give a haptic pulse when clicked.
        Assert.Empty(LocalServices.Current.Haptics.Pulses);
        Assert.NotEqual(Quaternion.Identity, icon.Transform.LocalRotation);
        // Closing and reopening starts a second showing. The first had no video at all, the second
        // gets one, and this difference decides the count of "no_rv" at the end.
        offer.SceneObject.SetActive(false);
        offer.SceneObject.SetActive(true);

        Ads.IsRewardedVideoAvailable = true;
        bench.Run(0.3f);
        Assert.Equal((icon.rvSprite, Quaternion.Identity), (icon.image.Sprite, icon.Transform.LocalRotation));
        bench.Click(offer);
        bench.Run(0.3f);
        Assert.Equal([true], outcomes);

        // Only the showing in which no video could be played is reported.
        Ads.IsRewardedVideoAvailable = false;
        offer.SceneObject.SetActive(false);
        Assert.Single(Reported("no_rv"));
    }

    [Fact]
    public void A_fleeting_offer_empties_its_bar_and_then_locks()
    {
        using var bench =
            new RewardBench(sheet => sheet.FleetingOffer("Offer", "CLAIM", Middle, RewardedVideoType.Revive, seconds: 4));
        bench.Run(1);
        // After one of four seconds, 3/4 of the bar is left; the tolerance allows for the length
        // of a frame. The next run brings the total to 4.1 seconds, just past the end.
        Assert.Equal(0.75f, Find<DelayBar>().Require<Image>().FillAmount, 0.03f);
        Assert.True(Find<Button>().Interactable);
        bench.Run(3.1f);
        Assert.False(Find<Button>().Interactable);
    }

    /// <summary>
    /// The event is restarted at 0.6 and so is due at 1.6, while the activation keeps its end at
    /// 1.0. At 1.2 the object is therefore running and the event still silent. The last run goes
    /// far past the end to show that it fires only once.
    /// </summary>
    [Fact]
    public void A_delay_acts_once_at_its_end_counted_from_its_last_start()
    {
        int ends = 0;
        using var bench = new RewardBench(sheet =>
        {
            sheet.Add(new DelayEvent { delay = 1 }).sceneEvent.Add(() => ends++);
            sheet.Add(new DelayObjectActivation
            {
                delay = 1,
                objects = [sheet.Value("Late", Middle, Lettering.Normal).SceneObject],
            });
        });
        bench.Run(0.6f);
        Find<DelayEvent>().StartCountdown();
        Assert.False(Find<Label>().IsRunning);
        bench.Run(0.6f);
        Assert.Equal((0, true), (ends, Find<Label>().IsRunning));
        bench.Run(2);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_countdown_goes_on_after_a_restart_and_announces_once_an_end_that_came_while_closed()
    {
        int ends = 0;
        using var noon = new RewardBench(Build);
        Find<UICountdown>().SetEndDateForTomorrow();
        Find<UICountdown>().StartCountdown();
        using RewardBench evening = noon.Restart(Build, TimeSpan.FromHours(9.5));
        // Nine and a half hours after noon it is 21:30. The 2.5 hours left until tomorrow are
        // rounded up to "3h".
        Assert.Equal(("3h", 0), (Find<Label>().Text, ends));
        using RewardBench morning = evening.Restart(Build, TimeSpan.FromHours(9));
        using RewardBench again = morning.Restart(Build);
        // The end passed during the nine hours between two benches and is announced by the first
        // one after it. The last restart must not announce it again.
        Assert.Equal(1, ends);

        void Build(SceneObject sheet) => AddCountdown(sheet).OnCountdownEnded += () => ends++;
    }

    /// <summary>
    /// A wait of 110 minutes is shown rounded up as "2h". The other date has a month 13, cannot be
    /// read, and leaves the label empty as if no date were saved.
    /// </summary>
    [Theory]
    [InlineData(true, "2h")]
    [InlineData(false, "")]
    public void A_date_in_the_devices_form_is_read_and_one_out_of_range_counts_as_absent(bool readable, string shown)
    {
        using var bench = new RewardBench(sheet =>
        {
            BinaryPrefs.SetString("Wait", readable ? $"{Clock.Now.AddMinutes(110):G}" : "99999-13-01T00:00:00");
            AddCountdown(sheet);
        });
        Assert.Equal(shown, Find<Label>().Text);
    }

    [Fact]
    public void The_clock_follows_the_time_of_day()
    {
        using var bench =
            new RewardBench(sheet => sheet.Add(new ActualTime { text = sheet.Value("Time", Middle, Lettering.Normal) }));
        bench.Calendar.Now += TimeSpan.FromMinutes(37);
        // Runs a little over a second so that the text is refreshed after the calendar was moved.
        bench.Run(1.1f);
        Assert.Contains(":37:", Find<Label>().Text);
    }

    /// <summary>
    /// The key is the one under which the date test saves its text, so the countdown finds that
    /// date when it is added.
    /// </summary>
    static UICountdown AddCountdown(SceneObject sheet) =>
        sheet.Add(new UICountdown
        {
            buttonKey = "Wait",
            countdownDisplayText = sheet.Value("Left", Middle, Lettering.Normal),
        });
}
