namespace Gantrow.Game.Framework;

/// <summary>Runs routines on an owner strictly one after another.</summary>
public sealed class RoutineQueue(Component owner)
{
    readonly Component _owner = owner;
    readonly Queue<IEnumerator<Wait>> _actions = [];
    Routine? _internalRoutine;
    bool starting;

    /// <summary>The routines still waiting for their turn.</summary>
    public int Count() => _actions.Count;

    public void EnqueueAction(IEnumerator<Wait> routine)
    {
        _actions.Enqueue(routine);
        StartLoop();
    }

    public void StartLoop()
    {
        // A routine's first step runs before the loop's handle is known, and may itself queue another.
        if (starting || _internalRoutine is { IsRunning: true })
            return;
        starting = true;
        _internalRoutine = _owner.StartRoutine(Loop());
        starting = false;
    }

    public void StopLoop()
    {
        _internalRoutine?.Stop();
        _internalRoutine = null;
    }

    IEnumerator<Wait> Loop()
    {
        while (_actions.TryDequeue(out IEnumerator<Wait>? next))
            yield return Wait.For(_owner.StartRoutine(next));
    }
}
