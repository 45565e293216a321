namespace Gantrow.Playtest;

/// <summary>Boots the game for a tour and takes its pictures.</summary>
sealed class Photographer(Rig rig, string folder) : IDisposable
{
    GameSession? game;

    /// <summary>The errors logged by all the games so far.</summary>
    public int Errors { get; private set; }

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

    /// <summary>Saves the picture and reports the texts that do not fit.</summary>
    public void Snap(string name)
    {
        string file = rig.SavePicture(game!, folder, name);
        Report.Line(new
        {
            name,
            file,
            overflows = CanvasStack.Visible<Label>().Where(label => label.Overflows).Select(label => label.Text),
        });
    }

    public void Dispose()
    {
        Errors += game?.Errors.Count ?? 0;
        game?.Dispose();
        game = null;
    }
}
