using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.RewardModules;

/// <summary>Games that stand in front of a reward screen, and what their player owns.</summary>
static class RewardGames
{
    public static int Balance => (int)Catalogue.Shared.Coins.currentAmount;

    public static int KeysHeld => ChestRoomKeysManager.Instance.CurrentKeys;

    public static LocalAds Ads => LocalServices.Current.Ads;

    public static List<Skin> OwnedSkins => SkinManager.Instance.GetSkins(static skin => skin.IsCollected);

    /// <summary>The start screen of level 2, with the chest room opened over it.</summary>
    public static TestGame InChestRoom(Action? arrange = null, params (string Name, bool On)[] switches)
    {
        TestGame game = TestGame.AtStartScreen(level: 2, arrange, switches);
        // The shop offers its skins to the chests a second after it starts.
        game.Run(0.5f);
        Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 3);
        Assert.True(ChestRoomKeysManager.Instance.TryOpenChestRoom());
        game.Run(0.5f);
        return game;
    }

    /// <summary>Makes every draw of a module give a pack.</summary>
    public static void Force<T>(this TestGame game, int packId) where T : RVModule =>
        game.Find<T>().overrides = new() { list = [new(-1, -1, packId, isInclusive: true)] };

    public static int Shown(this Chest chest) => chest.chestHidder!.text is { } label ? int.Parse(label.Text) : 0;

    public static List<AnalyticsEvent> Reported(string name) =>
        [.. LocalServices.Current.Analytics.Events.Where(e => e.Name == name)];
}
