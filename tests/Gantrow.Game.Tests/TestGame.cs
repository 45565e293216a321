using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

/// <summary>The whole game, clean for each test. A logged error fails the test.</summary>
sealed class TestGame : GameSession
{
    const int FramesBetweenLooks = 5;

    readonly SessionOptions options;
    readonly HashSet<Component> shown = [];

    TestGame(SessionOptions options) : base(options)
    {
        this.options = options;
        Stepped += NoteWhatIsShown;
    }

    /// <param name="arrange">Runs before the first scene opens: fill the stores or set a service's outcome here.</param>
    public static TestGame AtStartScreen(int? level = null, Action? arrange = null, params (string Name, bool On)[] switches) =>
        Booted(switches.Aggregate(new SessionOptions { Level = level, Arrange = arrange }, (all, one) => all.With(one.Name, one.On)));

    /// <summary>The player stands at the level's first stop, ready to fire.</summary>
    public static TestGame AtFirstStop(int level, Action? arrange = null, params (string Name, bool On)[] switches)
    {
        TestGame game = AtStartScreen(level, arrange, switches);
        game.ReachStop();
        return game;
    }

    /// <summary>A test or demo scene, as <c>--scene</c> opens it.</summary>
    public static TestGame InScene(string name, int? level = null) => Booted(new() { Level = level, Host = new() { FirstScene = name } });

    /// <param name="beforeFirstFrame">Is handed the game once it is set up and before it runs, to watch its start.</param>
    public static TestGame Booted(SessionOptions options, Action<TestGame>? beforeFirstFrame = null)
    {
        var game = new TestGame(options);
        beforeFirstFrame?.Invoke(game);
        game.Boot();
        return game;
    }

    /// <summary>Ends this run, in good order or as if killed, and boots again on the same data folder.</summary>
    public TestGame Restart(TimeSpan away = default, bool killed = false, Action? arrange = null)
    {
        if (!killed)
            Loop.Quit();
        Loop.Dispose();
        HeadlessOptions host = options.Host with { DataPath = DataPath, Date = Calendar.Now + away };
        return Booted(options with { Host = host, Level = null, Arrange = arrange });
    }

    /// <summary>Whether an interface component of a type has been on the screen at any time in this run.</summary>
    public bool WasShown<T>() where T : class => shown.OfType<T>().Any();

    void NoteWhatIsShown()
    {
        if (Time.FrameCount % FramesBetweenLooks != 0)
            return;
        foreach (Graphic graphic in CanvasStack.Visible<Graphic>().Where(graphic => !shown.Contains(graphic)))
        {
            for (Transform? at = graphic.Transform; at is not null; at = at.Parent)
                shown.UnionWith(at.SceneObject.Components);
        }
    }
}
