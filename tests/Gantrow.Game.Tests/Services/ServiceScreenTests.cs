/*
 * Checks the rewarded-video card and the consent settings in a running game. Each test opens its
 * screen through the service call itself, then drives it by clicks and stepped time.
 */
namespace Gantrow.Game.Tests;

public sealed class ServiceScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_video_card_covers_the_game_until_it_is_waited_out_or_closed(bool waitsItOut)
    {
        using var game = TestGame.AtStartScreen();
        List<bool> answers = [];
        OVHexalon.ShowRewardedVideo(answers.Add);
        // The video must still be running at 1.8 seconds and over by 2.8 when nobody closes it.
        game.Run(1.8f);
        Assert.Empty(answers);
        Assert.Equal("Close", Assert.Single(game.Controls()).Name);

        if (!waitsItOut)
            game.Click("Close");
        game.Run(1);
        // Comparing the whole list also fails a callback that answers twice.
        Assert.Equal([waitsItOut], answers);
        Assert.False(game.IsShowing<AdCard>());
    }

    [Fact]
    public void Withdrawn_consent_stops_the_analytics_even_after_a_kill()
    {
        using var game = TestGame.AtStartScreen();
        int closed = 0;
        ServiceHub.Consent.ShowSettings(() => closed++);
        game.Click("Keep play statistics");
        game.Click("DONE");
        Assert.Equal((1, false), (closed, game.IsShowing<ConsentScreen>()));

        using TestGame again = game.Restart(killed: true);
        OVAnalytics.TrackCustomEvent("unwanted");
        Assert.Empty(LocalServices.Current.Analytics.Events);
        ServiceHub.Consent.ShowSettings();
        Assert.False(again.Find<ConsentScreen>().allowAnalytics.IsOn);
    }
}
