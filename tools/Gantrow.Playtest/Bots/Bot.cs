namespace Gantrow.Playtest;

public enum Outcome
{
    Won,
    Lost,
    /// <summary>Nothing was left that a player could do.</summary>
    Stuck,
}

/// <summary>A player made of a gunner and a menu pilot. Each operation gives up when the game stops moving.</summary>
public sealed class Bot
{
    const float PatienceSeconds = 60;
    const float GlanceSeconds = 0.05f;

    readonly GameSession game;
    readonly Gunner gunner;
    readonly MenuPilot pilot;

    public Bot(GameSession game, PlayStyle? style = null)
    {
        this.game = game;
        gunner = new(game, style ??= PlayStyle.Sharp, new(game.Options.Seed));
        pilot = new(game, style);
    }

    public int Shots => gunner.Shots;

    /// <summary>Clears any popups and starts the level.</summary>
    public bool Start() => KeepOn(() => game.IsPlaying, () => pilot.Act());

    /// <summary>Fights, answering the continue offer if it comes, until a condition holds or the level ends.</summary>
    public bool FightUntil(Func<bool> condition) => KeepOn(() => !game.IsPlaying || condition(),
        () => GameManager.instance.isShowingPopupContinue ? pilot.Act(mayStart: false) : gunner.Act());

    /// <summary>Plays from wherever it is to the level's end.</summary>
    public Outcome PlayLevel()
    {
        if (!Start())
            return Outcome.Stuck;
        int level = CurrentLevel.Get();
        return !FightUntil(() => false) ? Outcome.Stuck : CurrentLevel.Get() > level ? Outcome.Won : Outcome.Lost;
    }

    /// <summary>Takes the plain way through the panels and popups until a condition holds, without starting a level.</summary>
    public bool GoOnUntil(Func<bool> condition) => KeepOn(condition, () => pilot.Act(mayStart: false));

    /// <summary>From a level's end to the next start screen, with its popups cleared.</summary>
    public bool GoOn()
    {
        Scene ended = SceneManager.ActiveScene;
        return GoOnUntil(() => SceneManager.ActiveScene != ended && game.ControlNamed("Start") is not null);
    }

    /// <summary>Changes whenever the run gets anywhere.</summary>
    static (Scene, float, int) Standing() => GameManager.instance.OrNull()?.level is { } level
        ? (SceneManager.ActiveScene, level.currentDistance, Sights.Enemies().Sum(enemy => enemy.balls.Count))
        : (SceneManager.ActiveScene, 0, 0);

    bool KeepOn(Func<bool> done, Func<bool> act)
    {
        var standing = Standing();
        double since = Time.RealNow;
        while (!done())
        {
            if (!act())
                game.TryRunUntil(done, GlanceSeconds);
            if (Standing() is var now && now != standing)
                (standing, since) = (now, Time.RealNow);
            else if (Time.RealNow - since > PatienceSeconds)
                return false;
        }
        return true;
    }
}
