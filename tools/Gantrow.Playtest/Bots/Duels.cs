namespace Gantrow.Playtest;

/// <summary>Fights against chosen enemies, for tests and tours.</summary>
public static class Duels
{
    extension(GameSession game)
    {
        /// <summary>Walks to the next stop and replaces its enemies with these, at (aside, ahead) of the player.</summary>
        public List<Ennemy> Face(params (Ennemy Template, float Aside, float Ahead)[] opponents)
        {
            game.ReachStop();
            Player player = GameManager.instance.PLAYER;
            Path stop = GameManager.instance.level.CurrentPath!;
            stop.enemyList.ForEach(enemy => enemy.SceneObject.DestroyNow());
            foreach (GameItem item in stop.GetAllInChildren<GameItem>())
                item.SceneObject.SetActive(false);

            Vector3 feet = player.Transform.Position - GameManager.instance.level.playerOffset;
            var facing = Quaternion.LookRotation(player.Transform.Forward.Flat);
            List<Ennemy> enemies = [.. opponents.Select(one => one.Template.Instantiate(
                feet + facing * new Vector3(one.Aside, 0, one.Ahead), facing * Quaternion.Euler(0, 180, 0), stop.Transform))];
            (stop.enemies, stop.enemyList) = ([.. enemies], [.. enemies]);
            enemies.ForEach(enemy => enemy.EnemyActivation(player));
            game.Run(0.4f);
            return enemies;
        }

        /// <summary>Holds the enemy still for the shot, so that the dart meets the very sphere that was tapped.</summary>
        public void Hook(Ball ball)
        {
            game.RunUntil(() => game.IsAtStop, 3);
            ball.EnnemyInstance!.Pause();
            game.Step(2);
            game.Tap(ball);
            game.TryRunUntil(() => ball.Touched, 0.6f);
            ball.EnnemyInstance.UnPause();
        }

        /// <summary>Hooks a sphere, pulls, and waits for the tear.</summary>
        public void TearOff(Ball ball)
        {
            game.Hook(ball);
            game.Run(0.25f);
            game.Pull();
            game.RunUntil(() => !ball.SceneObject.IsActive, 2);
        }
    }

    extension(Ennemy enemy)
    {
        /// <summary>The topmost sphere of a member that goes by a name.</summary>
        public Ball Sphere(MemberType member, string name) => enemy.members[member].balls.First(ball => ball.Name == name);
    }
}
