namespace Gantrow.Playtest;

/// <summary>The ways into and through the reward screens, for tests and tours.</summary>
public static class RewardShortcuts
{
    /// <summary>To arrange a game in which the next key opens the chest room.</summary>
    public static void HoldTwoKeys() => Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 2);

    extension(GameSession game)
    {
        /// <summary>Wins a level in which the last key lies, and claims its coins.</summary>
        public void ReachChestRoom()
        {
            game.WinLevel();
            game.GoOnUntil(game.IsShowing<ChestRoom>);
            game.Run(0.6f);
        }

        /// <summary>Taps a closed chest and waits until what it holds has been handed over.</summary>
        public Chest OpenChest(int place = 0)
        {
            Chest chest = game.FindAll<Chest>().FindAll(static candidate => !candidate.isOpen)[place];
            game.Click(chest);
            game.Run(1.1f);
            return chest;
        }
    }
}
