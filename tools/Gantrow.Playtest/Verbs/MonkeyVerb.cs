namespace Gantrow.Playtest;

/// <summary>Mistreats the game at random for a while, and then checks that it can still be won.</summary>
static class MonkeyVerb
{
    const int TriesToWin = 3;

    public static bool Run(Rig rig, float minutes, string? shots)
    {
        using GameSession game = rig.Launch(rig.Options);
        game.Boot();
        var monkey = new Monkey(game);
        monkey.Play(minutes * 60);

        bool stuck = !WinsALevel(game);
        if (stuck)
        {
            Console.Error.WriteLine($"Stuck at level {CurrentLevel.Get()}. Within reach: {string.Join(", ", game.Controls())}");
            if (shots is not null)
                rig.SavePicture(game, shots, $"monkey-{game.Options.Seed}-stuck");
        }
        game.Loop.Quit();
        Report.Line(new { frames = Time.FrameCount, levels = monkey.LevelsLoaded, errors = game.Errors.Count, stuck });
        return !stuck && game.Errors.Count == 0;
    }

    // The monkey may hand over a level that is as good as lost.
    static bool WinsALevel(GameSession game)
    {
        var bot = new Bot(game);
        for (int i = 0; i < TriesToWin; i++)
        {
            if (bot.PlayLevel() is var outcome and not Outcome.Lost)
                return outcome == Outcome.Won;
        }
        return false;
    }
}
