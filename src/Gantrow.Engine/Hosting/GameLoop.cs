using System.Threading;

namespace Gantrow.Engine;

/// <summary>One run of a game: pointer events go in, a draw list and sound commands come out.</summary>
public sealed class GameLoop : IDisposable
{
    static GameLoop? current;

    readonly MainThreadContext mainThread = new();
    readonly SynchronizationContext? hostContext = SynchronizationContext.Current;

    /// <param name="data">The folder at the host's data path, if the host has one already.</param>
    public GameLoop(Host host, GameDefinition game, DataFolder? data = null)
    {
        if (current is not null)
            throw new InvalidOperationException("A game is already running in this process.");
        current = this;
        Host = host;
        Data = data ?? new(host.DataPath);
        foreach (string ending in game.OwnFilesEndings ?? [])
            Data.OwnFilesEnding(ending);
        Scenes = new(game.Scenes);
        SynchronizationContext.SetSynchronizationContext(mainThread);
        try
        {
            Chance.Seed(host.Seed);
            game.Prepare?.Invoke();
            if (host.FirstScene is { } name)
                SceneManager.Load(name);
            else if (game.Scenes.Count > 0)
                SceneManager.Load(0);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Host Host { get; }

    public DataFolder Data { get; }

    public SoundOutput Sound { get; } = new();

    internal static GameLoop Current => current ?? throw new InvalidOperationException("No game is running.");

    internal SceneManager Scenes { get; }

    internal TweenRunner Tweens { get; } = new();

    internal Simulation Physics { get; } = new();

    internal AnimationRunner Animations { get; } = new();

    internal HookScheduler Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    public void Push(PointerEvent pointerEvent) => Pointer.Push(pointerEvent);

    /// <summary>Runs one frame that covers so many seconds of real time.</summary>
    public void Frame(float seconds)
    {
        Time.Advance(seconds);
        Scenes.OpenRequested();
        Hooks.RunStarts();

        Pointer.Advance();
        Keyboard.Advance();
        PointerDispatch.Advance();

        Touch.Advance();

        while (Time.TakePhysicsStep())
            PhysicsStep();
        Physics.Show(Time.StepShare);

        Hooks.RunFrames();
        Routines.Run();
        mainThread.Run();
        Tweens.Run();

        Hooks.RunStarts();
        Animations.RunPoses();

        Hooks.RunLateFrames();
        Animations.RunConstraints();

        Hooks.RunStarts();
        Layout.ArrangeAll();

        Scenes.DestroyDoomed();
        Sound.EndFrame();
    }

    /// <summary>Losing the focus, or being minimised, is the pause.</summary>
    public void SetFocused(bool focused)
    {
        if (Application.IsFocused == focused)
            return;
        Application.IsFocused = focused;
        SceneManager.Broadcast(focused ? ComponentHook.FocusGained : ComponentHook.FocusLost);
        SceneManager.Broadcast(focused ? ComponentHook.Resumed : ComponentHook.Paused);
        Application.RaiseFocusChanged();
        if (!focused)
            Preferences.Save();
    }

    /// <summary>Lets the game put its affairs in order. Disposing without it is the same as being killed.</summary>
    public void Quit()
    {
        if (Application.IsQuitting)
            return;
        Application.IsQuitting = true;
        SceneManager.Broadcast(ComponentHook.Quit);
        Preferences.Save();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        current = null;
        Physics.Dispose();
        SynchronizationContext.SetSynchronizationContext(hostContext);
    }

    /// <summary>Ends a run that its host never disposed, as when a test fails half-way through booting.</summary>
    internal static void Abandon() => current?.Dispose();

    void PhysicsStep()
    {
        Time.InPhysicsStep = true;
        Physics.Show(1);
        Hooks.RunPhysicsSteps();
        Physics.Step();
        Time.InPhysicsStep = false;
    }
}
