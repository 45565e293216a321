using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>A level's coins on their way to the counter, with a video and without.</summary>
sealed class CollectTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 3, () => LocalServices.Current.Ads.VideoOutcome = VideoOutcome.Watched);
        game.WinLevel();
        game.Run(3);
        camera.Snap("collect");
        game.Click("ClaimX5");
        game.RunUntil(RewardManager.instance!.IsPlaying);
        game.Run(1.5f);
        camera.Snap("coin-flight");

        game = camera.Boot(level: 3, () => LocalServices.Current.Ads.IsRewardedVideoAvailable = false, ("USE_PROGRESSION_SKIN_END", false));
        game.WinLevel();
        game.Run(3);
        camera.Snap("collect-plain");
    }
}

/// <summary>The offline earnings, and what becomes of their video button when there is no video.</summary>
sealed class WelcomeBackTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 12, () => Purse.BackAfter(hours: 9, earningsLevel: 4));
        camera.Snap("welcome-back");

        game = camera.Boot(level: 12, () =>
        {
            Purse.BackAfter(hours: 9, earningsLevel: 4);
            LocalServices.Current.Ads.IsRewardedVideoAvailable = false;
        });
        camera.Snap("welcome-back-without-video");
        game.Click("ClaimX5");
        game.Run(0.6f);
        camera.Snap("no-video");
    }
}

/// <summary>The upgrade cards in each of their states, the zoom after a purchase, and the tabs.</summary>
sealed class UpgradesTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 4, () => Purse.Holds(12), ("USE_DAILY_GIFT", false));
        camera.Snap("upgrades");

        // The hand on each card in turn, once the start button is back beside it.
        Upgrade[] cards = [Upgrades.Shared.Speed, Upgrades.Shared.Darts, Upgrades.Shared.Earnings];
        for (int column = 0; column < cards.Length; column++)
        {
            Upgrade[] bought = cards[..column];
            game = camera.Boot(level: 5, () =>
            {
                Purse.Holds(500);
                foreach (Upgrade upgrade in bought)
                    UpgradeRules.SetBought(upgrade.Asset.Name, bought: true);
            }, ("USE_DAILY_GIFT", false));
            game.DismissPopups();
            game.RunUntil(() => game.ControlNamed("Start") is not null, seconds: 11);
            camera.Snap($"upgrade-hand-{cards[column].Name.ToLowerInvariant()}");
        }

        game = camera.Boot(level: 14, () =>
        {
            Purse.Holds(110);
            Upgrades.Shared.Darts.Asset.Level.value = 2;
            LocalServices.Current.Ads.IsRewardedVideoAvailable = false;
        }, ("USE_DAILY_GIFT", false));
        // The longest of the compliments comes next.
        while (PerfectMessages.GetPerfectMessage() != OVLocalizationManager.Translate("fantastic"))
            continue;
        game.Click("Darts");
        game.Run(1);
        camera.Snap("upgrade-zoom");
        // As large as it grows while it can still be read.
        game.Run(0.5f);
        camera.Snap("upgrade-compliment");
        game.Run(1.5f);
        camera.Snap("upgrades-out-of-reach");

        camera.Boot(level: 4, () => Purse.Holds(12), ("USE_DAILY_GIFT", false), ("TABBED_UPGRADES", true));
        camera.Snap("upgrade-tabs");
    }
}
