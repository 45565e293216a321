/*
 * Lets a monkey play for a random time, kills the game, restarts it on what was left and checks
 * that no progress fell below the last snapshot. NoteLoad renews that snapshot while the monkey
 * plays, and AssertKeptBy compares it with the state after the restart. The restarted game goes on
 * into the next round, so harm from one kill carries over to the later ones.
 */
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class KillTests
{
    const int Kills = 3;
    static readonly string[] Upgrades = ["Speed", "Darts", "Earnings"];

    /// <summary>What a player must never lose: the coins, the level, the skins owned, the upgrades and the keys.</summary>
    sealed record Progress(double Balance, int Level, HashSet<int> Skins, int[] Upgrades, int Keys)
    {
        public static Progress Now => new(
            CurrencyManager.Instance.MainCurrency!.currentAmount,
            CurrentLevel.Get(),
            [.. SkinManager.Instance.GetSkins(skin => skin.IsCollected).Select(skin => skin.id)],
            [.. KillTests.Upgrades.Select(name => Preferences.GetInt($"GlobalPlayerPrefsInt_Upgrade{name}Level"))],
            Preferences.GetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY));

        public void AssertKeptBy(Progress after, string when)
        {
            // A lower balance is accepted when the skins or upgrades changed since the snapshot:
            // 100 coins may become 40 if Speed went from 1 to 2. With both unchanged, the same
            // fall fails.
            bool spent = !after.Skins.SetEquals(Skins) || !after.Upgrades.SequenceEqual(Upgrades);
            Assert.True(after.Balance >= Balance || spent, $"{when}: the balance fell from {Balance} to {after.Balance}.");
            Assert.True(after.Level >= Level, $"{when}: the level fell from {Level} to {after.Level}.");
            Assert.True(after.Skins.IsSupersetOf(Skins), $"{when}: skins were lost.");
            // Zip pairs by position, which works because both arrays follow the order of
            // KillTests.Upgrades.
            Assert.True(after.Upgrades.Zip(Upgrades).All(pair => pair.First >= pair.Second), $"{when}: upgrades were lost.");
            Assert.True(after.Keys >= Keys, $"{when}: keys were lost.");
        }
    }

    [Theory]
    [InlineData(1), InlineData(2)]
    public void A_kill_at_any_moment_keeps_all_that_the_last_level_load_had(int seed)
    {
        var chance = new SeededRandom(seed);
        TestGame game = TestGame.Booted(new() { Host = new() { Seed = seed } });
        try
        {
            for (int kill = 1; kill <= Kills; kill++)
            {
                (Scene scene, Progress atLoad) = (SceneManager.ActiveScene, Progress.Now);
                game.Stepped += NoteLoad;
                new Monkey(game).Play(chance.Range(20, 120));
                game.Stepped -= NoteLoad;

                TestGame killed = game;
                // The variable changes only once the restart has succeeded; if it throws, the
                // finally block still disposes the old game.
                game = killed.Restart(killed: true);
                killed.Dispose();
                atLoad.AssertKeptBy(Progress.Now, $"Kill {kill} at level {atLoad.Level}");

                void NoteLoad()
                {
                    // Comparing scenes takes one snapshot per load, not one per step. Coins earned
                    // after the load are therefore not demanded back.
                    if (game.IsInPlayScene && SceneManager.ActiveScene != scene)
                        (scene, atLoad) = (SceneManager.ActiveScene, Progress.Now);
                }
            }
        }
        finally
        {
            game.Dispose();
        }
    }
}
