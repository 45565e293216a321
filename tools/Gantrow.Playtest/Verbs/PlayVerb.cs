using System.IO;

namespace Gantrow.Playtest;

/// <summary>Plays a range of levels one after another, as one player would.</summary>
/// <param name="shots">A folder for a picture of each level's first fight, and of wherever the game gets stuck.</param>
sealed class PlayVerb(Rig rig, PlayStyle style, int framesPerSecond, string? shots)
{
    const int LossesBeforeSkipping = 3;

    bool sound = true;

    public bool Run(int first, int last)
    {
        string? temporary = rig.Options.Host.DataPath is null ? Directory.CreateTempSubdirectory("gantrow-").FullName : null;
        HeadlessOptions host = rig.Options.Host with
        {
            DataPath = rig.Options.Host.DataPath ?? temporary,
            FramesPerSecond = framesPerSecond,
        };
        // A player has no way past a level that beats him, so skipping one takes a restart.
        for (int level = first; level <= last; level++)
        {
            using GameSession game = rig.Launch(rig.Options with { Host = host, Level = level });
            game.Boot();
            level = PlayOn(game, level, last);
            game.Loop.Quit();
            host = host with { Date = game.Calendar.Now };
            sound &= game.Errors.Count == 0;
        }
        if (temporary is not null)
            Directory.Delete(temporary, recursive: true);
        return sound;
    }

    /// <returns>The last level played.</returns>
    int PlayOn(GameSession game, int level, int last)
    {
        var bot = new Bot(game, style);
        for (int losses = 0; ;)
        {
            Outcome outcome = Attempt(game, bot, level);
            losses = outcome == Outcome.Won ? 0 : losses + 1;
            if (outcome == Outcome.Stuck || losses == LossesBeforeSkipping || outcome == Outcome.Won && level == last)
                return level;
            level = CurrentLevel.Get();
        }
    }

    Outcome Attempt(GameSession game, Bot bot, int level)
    {
        (int errors, int shotsBefore, string template) = (game.Errors.Count, bot.Shots, GameManager.instance.level.Name);
        bool moving = bot.Start();
        double start = Time.RealNow;
        // The bot halts at the first stop whether or not it is photographed, so that a picture changes nothing.
        if (moving && bot.FightUntil(() => game.IsAtStop) && game.IsPlaying && shots is not null)
            rig.SavePicture(game, shots, $"level-{level:000}");

        moving = moving && bot.FightUntil(() => false);
        double seconds = Time.RealNow - start;
        Outcome outcome = CurrentLevel.Get() > level ? Outcome.Won : Outcome.Lost;
        if (!moving || !bot.GoOn())
        {
            (outcome, sound) = (Outcome.Stuck, false);
            if (shots is not null)
                rig.SavePicture(game, shots, $"level-{level:000}-stuck");
        }

        Report.Line(new
        {
            level,
            template,
            outcome = outcome.ToString().ToLowerInvariant(),
            seconds = Math.Round(seconds, 1),
            shots = bot.Shots - shotsBefore,
            balance = CurrencyManager.Instance.MainCurrency?.currentAmount,
            errors = game.Errors.Count - errors,
        });
        return outcome;
    }
}
