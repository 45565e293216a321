using Gantrow.Content;

namespace Gantrow.Game.Tests.RewardModules;

/// <summary>
/// A scene with nothing but the catalogue's managers, the relays that drive timers, and a canvas to build on.
/// </summary>
sealed class RewardBench : HeadlessHost
{
    public RewardBench(Action<SceneObject> build, HeadlessOptions? options = null) : base(Game(build), options) => Step(2);

    public static T Find<T>() where T : class => SceneManager.Find<T>(includeInactive: true)!;

    public void Click(SceneElement target) => Tap(target.Transform.Position.XY);

    public RewardBench Restart(Action<SceneObject> build, TimeSpan away = default)
    {
        Loop.Quit();
        Loop.Dispose();
        return new(build, Options with { DataPath = DataPath, Date = Calendar.Now + away });
    }

    static GameDefinition Game(Action<SceneObject> build) => new([new("Bench", scene =>
    {
        LifeCycle.AddRelays(scene);
        Catalogue.AddManagers(scene);
        build(scene.Canvas("Sheet", Sorting.Hud));
    })])
    { Prepare = GantrowGame.Definition.Prepare, OwnFilesEndings = GantrowGame.Definition.OwnFilesEndings };
}
