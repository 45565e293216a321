namespace Gantrow.Playtest;

/// <summary>Boots the game for a tour and takes its pictures.</summary>
/// <param name="develop">What becomes of a screen that the tour has reached and named.</param>
sealed class Photographer(Rig rig, Action<GameSession, string> develop) : IDisposable
{
    GameSession? game;

    /// <summary>The errors logged by the games that have ended.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Their warnings.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>Ends the previous game and boots another, as far as its start screen.</summary>
    public GameSession Boot(int? level = null, Action? arrange = null, params (string Name, bool On)[] switches) => Boot(
        options => switches.Aggregate(options with { Level = level, Arrange = arrange }, (all, one) => all.With(one.Name, one.On)));

    /// <summary>Opens a test or demo scene.</summary>
    public GameSession Open(string scene, int? level = null) =>
        Boot(options => options with { Level = level, Host = options.Host with { FirstScene = scene } });

    public GameSession Boot(Func<SessionOptions, SessionOptions> change)
    {
        Launch(change).Boot();
        return game!;
    }

    /// <summary>Starts a game without running a frame of it.</summary>
    public GameSession Launch(Func<SessionOptions, SessionOptions> change)
    {
        Dispose();
        return game = rig.Launch(change(rig.Options));
    }

    public void Snap(string name) => develop(game!, name);

    public void Dispose()
    {
        Errors.AddRange(game?.Errors ?? []);
        Warnings.AddRange(game?.Warnings ?? []);
        game?.Dispose();
        game = null;
    }
}
