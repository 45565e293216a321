using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;

namespace Gantrow.Engine.Timing;

/// <summary>Awaitable waits of unscaled time that resume on the main thread.</summary>
public static class Sleep
{
    public static Task Milliseconds(int milliseconds)
    {
        var done = new TaskCompletionSource();
        Routine.Start(Countdown());
        return done.Task;

        IEnumerator<Wait> Countdown()
        {
            yield return Wait.UnscaledSeconds(milliseconds / 1000f);
            done.SetResult();
        }
    }
}

/// <summary>Brings every continuation, and every failure of an <c>async void</c> method, back into the frame.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void Run()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
            Log.Guard("An awaited call", work, static work => work.Callback(work.State));
    }
}
