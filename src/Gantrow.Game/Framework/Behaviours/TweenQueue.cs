/*
 * Holds tweens in a list that one routine on the owner polls each frame, ending once the list is
 * empty.
 */
namespace Gantrow.Game.Framework;

/// <summary>Keeps track of tweens until they complete, letting go of one a frame.</summary>
public sealed class TweenQueue(Component owner)
{
    readonly Component _owner = owner;
    readonly List<Tween> _tweens = [];
    Routine? _internalRoutine;

    public int Count() => _tweens.Count;

    public void EnqueueAction(Tween tween)
    {
        _tweens.Add(tween);
        StartLoop();
    }

    public void DequeueAction(Tween tween) => _tweens.Remove(tween);

    public void StartLoop()
    {
        // Only one loop runs at a time; a finished or stopped one is replaced.
        if (_internalRoutine is not { IsRunning: true })
            _internalRoutine = _owner.StartRoutine(Loop());
    }

    public void StopLoop()
    {
        // The tweens stay listed, so StartLoop or the next enqueued tween resumes the watch.
        _internalRoutine?.Stop();
        _internalRoutine = null;
    }

    IEnumerator<Wait> Loop()
    {
        while (_tweens.Count > 0)
        {
            // Takes the first completed tween in list order: three that finish together need three
            // frames to leave, and Count lags accordingly.
            if (_tweens.Find(static tween => tween.IsComplete) is { } done)
                _tweens.Remove(done);
            yield return Wait.Frame;
        }
    }
}
