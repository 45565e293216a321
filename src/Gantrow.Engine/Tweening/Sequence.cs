namespace Gantrow.Engine.Tweening;

/// <summary>Tweens and calls laid on one timeline. They follow the sequence's clock and are killed with it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart;
    float shown;

    internal Sequence(SceneElement? owner) : base(owner, 0) => Ease(Easing.Linear);

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(new Interval(null, seconds));

    public Sequence AppendCall(Action call) => Append(After(0, call));

    public Sequence InsertCall(float at, Action call) => Insert(at, After(0, call));

    public Sequence Insert(float at, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.IsInSequence = true;
        float start = at + tween.DelaySeconds;
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalSeconds);
        return this;
    }

    private protected override void BeginLoop()
    {
        if (LoopKind != LoopKind.Yoyo)
            ShowEarlier(0);
    }

    private protected override void Apply(float amount)
    {
        float time = amount * Duration;
        if (time < shown)
        {
            ShowEarlier(time);
            return;
        }
        shown = time;
        for (int i = 0; i < parts.Count && parts[i].Start <= time && IsAlive; i++)
            parts[i].Tween.Seek(amount == 1 ? parts[i].Tween.TotalSeconds : time - parts[i].Start);
    }

    // Last part first, so that where two parts move one value the earlier has the last word.
    void ShowEarlier(float time)
    {
        shown = time;
        for (int i = parts.Count - 1; i >= 0; i--)
            parts[i].Tween.SeekBack(time - parts[i].Start);
    }
}
