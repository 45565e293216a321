using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Levels;

static class LevelGames
{
    extension(TestGame game)
    {
        public Level Level => GameManager.instance.level;

        public Player Player => GameManager.instance.PLAYER;

        /// <summary>The first stop of a course made for the test, with plain enemies.</summary>
        public static TestGame OnCourse(Action<Route> build, params (string Name, bool On)[] switches) =>
            TestGame.AtFirstStop(TestCourse.Level, TestCourse.Of(build) + WithoutVariants, switches);

        /// <summary>Loads the play scene at a level, and waits until its variants are dealt.</summary>
        public Level Open(int level)
        {
            CurrentLevel.instance.currentLevel = level;
            SceneManager.Load(SceneManager.ActiveScene.BuildIndex);
            game.Step(4);
            return game.Level;
        }

        /// <summary>Sticks a dart in something, and waits until the next can be fired.</summary>
        public void Stick(SceneElement target)
        {
            game.Tap(target);
            game.Run(0.5f);
        }
    }

    static void WithoutVariants() => BalancingSets.Shared.Default.ennemyVariantLevel = int.MaxValue;
}
