/*
 * Calls up the service cards over the start screen: video, interstitial, consent and connection
 * notice. They come one after another in a single game, so each is dismissed or given time to go
 * before the next is called.
 */
namespace Gantrow.Playtest;

sealed class ServicesTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot();
        OVHexalon.ShowRewardedVideo(null);
        game.Run(0.8f);
        camera.Snap("video-card");
        game.Click(game.Find<AdCard>());

        // Interstitials are switched on first, so that the call below has a card to show.
        LocalServices.Current.Settings.ShowInterstitials = true;
        ServiceHub.Ads.ShowInterstitial(null);
        game.Run(1.4f);
        camera.Snap("interstitial-card");
        game.Run(1);

        ServiceHub.Consent.ShowSettings();
        game.Run(0.6f);
        camera.Snap("consent");
        game.Click("DONE");

        game.Find<OVInternetChecker>().UpdateTextInfo("There is no connection.");
        game.Step();
        camera.Snap("connection-notice");
    }
}
