namespace Gantrow.Engine.Timing;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    internal float Remaining { get; init; }
    internal bool IsUnscaled { get; init; }
    internal Func<bool>? Condition { get; init; }

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new() { Remaining = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Remaining = seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>Work spread over frames, written as an iterator of waits. Start one with <c>StartRoutine</c>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Component? owner;
    Wait wait;
    int waitingSince;

    internal Routine(IEnumerator<Wait> steps, Component? owner) => (this.steps, this.owner) = (steps, owner);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Starts a routine that belongs to no object and so outlives scenes.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => GameLoop.Current.Routines.Start(new(steps, null));

    public void Stop() => IsRunning = false;

    internal void Resume(bool first = false)
    {
        try
        {
            if (!first && !(IsRunning && WaitIsOver()))
                return;
            waitingSince = Time.FrameCount;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"Routine of {owner?.ToString() ?? "the application"}");
        }
    }

    bool WaitIsOver()
    {
        if (waitingSince == Time.FrameCount)
            return false;
        wait = wait with { Remaining = wait.Remaining - (wait.IsUnscaled ? Time.UnscaledDelta : Time.Delta) };
        return wait.Remaining <= 1e-5f && wait.Condition?.Invoke() != false;
    }
}

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routine.Resume(first: true);
        // Listed after any routine that its first step started, so it sees that one end in the same frame.
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Run()
    {
        for (int i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
