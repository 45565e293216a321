/*
 * Runs a two-second countdown as a routine started by the constructor, and reports the end through
 * one callback: true when the time runs out, false when CloseEarly comes first.
 */
namespace Gantrow.Services;

/// <summary>One ad from start to end. It counts down in unscaled time and outlives scene loads.</summary>
public sealed class AdShowing
{
    public const float Seconds = 2;

    readonly Action<bool> onEnd;

    internal AdShowing(AdKind kind, Action<bool> onEnd)
    {
        (Kind, this.onEnd) = (kind, onEnd);
        Routine.Start(CountDown());
    }

    public AdKind Kind { get; }

    public float SecondsLeft { get; private set; } = Seconds;

    public bool IsOver { get; private set; }

    public void CloseEarly() => End(watched: false);

    IEnumerator<Wait> CountDown()
    {
        while (SecondsLeft > 0 && !IsOver)
        {
            yield return Wait.Frame;
            SecondsLeft = MathF.Max(0, SecondsLeft - Time.UnscaledDelta);
        }
        End(watched: true);
    }

    void End(bool watched)
    {
        // After an early close the routine still wakes once more and calls End(true); this check
        // keeps that from becoming a second answer.
        if (IsOver)
            return;
        IsOver = true;
        onEnd(watched);
    }
}
