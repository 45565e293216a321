using System.Text.Json;
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>The real game on the headless host. It may read the scene, and acts only through the pointer.</summary>
public class GameSession(SessionOptions options) : HeadlessHost(Arranged(options), options.Host)
{
    const int PlaySceneIndex = 3;
    const float UncoverSeconds = 1.2f;

    public bool IsInPlayScene => SceneManager.ActiveScene.BuildIndex == PlaySceneIndex;

    /// <summary>Runs the start-up chain until the play scene is uncovered; a test scene only needs its first frames.</summary>
    public void Boot()
    {
        // Some demo scenes only change a setting, and leave for the start-up chain.
        if (Options.FirstScene is null || SceneManager.Find<LoadNextScene>() is not null)
            RunUntil(() => IsInPlayScene);
        Run(UncoverSeconds);
    }

    /// <summary>Runs until the play scene has been loaded anew and is uncovered.</summary>
    public void AwaitReload(float seconds = 10)
    {
        Scene before = SceneManager.ActiveScene;
        RunUntil(() => SceneManager.ActiveScene != before && IsInPlayScene, seconds);
        Run(UncoverSeconds);
    }

    /// <summary>The first component of a type: an active one if there is one.</summary>
    public T Find<T>() where T : class => SceneManager.Find<T>() ?? SceneManager.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"No open scene has a {typeof(T).Name}.");

    /// <summary>The active components of a type.</summary>
    public List<T> FindAll<T>() where T : class => SceneManager.FindAll<T>();

    /// <summary>Whether anything is drawn on or below an interface component of a type.</summary>
    public bool IsShowing<T>() where T : class =>
        CanvasStack.Visible<Graphic>().Exists(graphic => graphic.GetInParents<T>() is not null);

    /// <summary>The texts that are drawn, from back to front.</summary>
    public List<string> Texts() => [.. CanvasStack.Visible<Label>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>Whether a drawn text contains these English words, in the session's language.</summary>
    public bool Reads(string words) => Texts().Exists(text => text.Contains(Translated(words), StringComparison.Ordinal));

    /// <summary>The buttons, toggles and sliders that a press would reach now.</summary>
    public List<Control> Controls() => FindAll<Control>().FindAll(control => control.PressPoint is not null);

    /// <summary>A control within reach that has this object name or these English words on it.</summary>
    public Control? ControlNamed(string name) => FindAll<Control>().Find(control =>
        (control.Name == name || control.GetAllInChildren<Label>().Exists(label => label.Text == Translated(name)))
        && control.PressPoint is not null);

    /// <summary>Waits until a control with this object name or caption is within reach, and clicks it.</summary>
    public void Click(string name, float within = 5)
    {
        if (!TryRunUntil(() => ControlNamed(name) is not null, within))
            throw new TimeoutException($"No \"{name}\" to click among: {string.Join(", ", Controls().Select(c => c.Name))}");
        Click(ControlNamed(name)!);
    }

    /// <summary>Waits until a press would reach an interface object, or a control below it, and clicks it.</summary>
    public void Click(SceneElement target, float within = 5)
    {
        if (!TryRunUntil(() => PressPointOf(target) is not null, within))
            throw new TimeoutException($"{target} is hidden, covered or locked.");
        Tap(PressPointOf(target)!.Value);
    }

    /// <summary>Taps where something in the world is seen.</summary>
    public void Tap(SceneElement target) =>
        Tap(ScreenPointOf(target.GetInChildren<Collider>()?.Bounds.Center ?? target.Transform.Position));

    /// <summary>The downward swipe that pulls the ropes.</summary>
    public void Pull() => Drag(Screen.Size * new Vector2(0.5f, 0.45f), Screen.Size * new Vector2(0.5f, 0.36f), 0.15f);

    public Vector2 ScreenPointOf(Vector3 world) =>
        (Camera.Main ?? throw new InvalidOperationException("There is no main camera.")).WorldToScreenPoint(world).XY;

    static Vector2? PressPointOf(SceneElement target) =>
        target.GetInChildren<Control>() is { } control ? control.PressPoint : PointerDispatch.PointToReach(target);

    static string Translated(string words) => Translations.Find(words) ?? words;

    static GameDefinition Arranged(SessionOptions options)
    {
        GameDefinition game = options.Game ?? GantrowGame.Definition;
        return game with { Prepare = Prepare };

        void Prepare()
        {
            if (options.Switches.Count > 0)
            {
                var states = options.Switches.ToDictionary(pair => pair.Key, pair => pair.Value ? "VALIDATED" : "INACTIVE");
                new DataFolder(Application.Host.DataPath).Write(LocalRemoteConfig.FileName, JsonSerializer.SerializeToUtf8Bytes(states));
            }
            game.Prepare?.Invoke();
            if (options.Level is { } level)
                Globals.Shared.CurrentLevel.value = level;
            options.Arrange?.Invoke();
        }
    }
}
