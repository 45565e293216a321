using Gantrow.Content;

namespace Gantrow.Game.Tests.Coins;

/// <summary>What the tests of coins and upgrades share.</summary>
static class CoinGames
{
    /// <summary>Leaves out the features that pay coins or open popups of their own.</summary>
    public static readonly (string, bool)[] CoinsAlone =
        [("USE_DAILY_GIFT", false), ("USE_PROGRESSION_SKIN_END", false), ("USE_CHEST_ROOM", false)];

    public static int Balance => (int)Catalogue.Shared.Coins.currentAmount;

    public static RewardManager Rewards => RewardManager.instance!;

    public static LocalAds Ads => LocalServices.Current.Ads;

    public static List<AnalyticsEvent> Reported(string name) => [.. LocalServices.Current.Analytics.Events.Where(e => e.Name == name)];

    public static TestGame StartScreen(int level, Action? arrange = null, params (string, bool)[] switches) =>
        TestGame.AtStartScreen(level, arrange, [.. CoinsAlone, .. switches]);
}
