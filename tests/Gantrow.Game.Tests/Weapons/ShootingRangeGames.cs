using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

static class ShootingRangeGames
{
    extension(TestGame)
    {
        /// <summary>The whole game, standing at a stop that the test has cast.</summary>
        public static TestGame OnRange(Action<Stop> cast, params (string Name, bool On)[] switches)
        {
            TestGame game = TestGame.AtFirstStop(ShootingRange.Level, ShootingRange.With(cast), switches);
            // Until the player has turned to the fight.
            game.Run(0.6f);
            return game;
        }
    }

    extension(TestGame game)
    {
        public Vector2 Sky => Screen.Size * new Vector2(0.5f, 0.78f);

        /// <summary>Taps the sky, and waits only as long as the weapon needs between shots.</summary>
        public void Miss()
        {
            game.Tap(game.Sky);
            game.Run(0.21f);
        }

        public int DartsInSight => game.Weapon.tovrickDummy.Count(dummy => dummy.SceneObject.IsActive);
    }
}
