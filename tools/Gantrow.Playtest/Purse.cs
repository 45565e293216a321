using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>Arranges a returning player's coins and upgrades before the game boots.</summary>
public static class Purse
{
    public static void Holds(int coins) => Catalogue.Shared.Coins.defaultAmount = coins;

    /// <summary>The game was last closed some hours ago, with the offline earnings at a level.</summary>
    public static void BackAfter(double hours, int earningsLevel)
    {
        Upgrades.Shared.Earnings.Asset.Level.value = earningsLevel;
        Preferences.SetInt("OfflineEarningsUpgradeButton_FIRST_TIME", 0);
        DateTimeExtension.SaveDate(Clock.Now.AddHours(-hours));
    }
}
