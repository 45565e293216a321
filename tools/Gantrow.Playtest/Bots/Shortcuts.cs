namespace Gantrow.Playtest;

/// <summary>The stretches of play that tests and tours pass through on the way to their subject.</summary>
public static class Shortcuts
{
    extension(GameSession game)
    {
        public bool IsPlaying => GameManager.instance.OrNull() is { gameHasStarted: true };

        /// <summary>The player stands at a stop, ready to fire.</summary>
        public bool IsAtStop => game.IsPlaying && GameManager.instance.PLAYER._playerShoot is { AcceptsTap: true, rightArm.Ready: true };

        /// <summary>Takes the plain way through whatever covers the start screen.</summary>
        public void DismissPopups() => game.GoOnUntil(() => game.ControlNamed("Start") is not null);

        public void StartLevel() => Expect(game, new Bot(game).Start(), "start the level");

        /// <summary>Starts the level if need be, and walks on to the next stop.</summary>
        public void ReachStop()
        {
            game.StartLevel();
            game.RunUntil(() => game.IsAtStop, 30);
        }

        /// <summary>Starts the level if need be, and fights until a condition holds.</summary>
        public void FightUntil(Func<bool> condition)
        {
            game.StartLevel();
            Expect(game, new Bot(game).FightUntil(condition) && condition(), "get that far");
        }

        /// <summary>Plays to the moment the level is won.</summary>
        public void WinLevel() => Expect(game, new Bot(game).PlayLevel() == Outcome.Won, "win the level");

        /// <summary>Lets an enemy arrive, and refuses the continue.</summary>
        public void LoseLevel() => Expect(game, new Bot(game, PlayStyle.Idle).PlayLevel() == Outcome.Lost, "lose the level");

        /// <summary>From a level's end to the next start screen, by plain claims.</summary>
        public void GoOn() => Expect(game, new Bot(game).GoOn(), "reach the next start screen");

        /// <summary>Takes the plain way through panels and popups until a condition holds.</summary>
        public void GoOnUntil(Func<bool> condition) => Expect(game, new Bot(game).GoOnUntil(condition), "get that far");
    }

    static void Expect(GameSession game, bool happened, string what)
    {
        if (!happened)
            throw new TimeoutException($"The bot could not {what}. Within reach: {string.Join(", ", game.Controls().Select(c => c.Name))}");
    }
}
