namespace Gantrow.Engine.Tweening;

public enum LoopKind
{
    Restart,
    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change spread over time. It plays from the moment it is made, reads its start value when its delay is over, eases
/// out (quadratic) unless told otherwise, and ends with its owner. A finished tween's handle is harmless.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count without end.</summary>
    public const int Forever = -1;

    const float Slack = 1e-5f;

    Easing easing = Easing.OutQuad;
    Curve? curve;
    int loops = 1;
    int loopsDone;
    double elapsed;
    bool begun;
    Action? started, updated, looped, completed;

    private protected Tween(SceneElement? owner, float seconds)
    {
        Owner = owner;
        Duration = float.IsNaN(seconds) ? 0 : MathF.Max(seconds, 0);
        GameLoop.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>A factor on this tween's own clock.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Neither complete nor killed, and its owner still exists.</summary>
    public bool IsActive => !IsComplete && IsAlive;

    public bool IsComplete { get; private set; }

    /// <summary>The share of the present loop's time that has passed.</summary>
    public float Progress { get; private set; }

    internal SceneElement? Owner { get; }

    internal bool IsInSequence { get; set; }

    internal bool IsUnscaled { get; private set; }

    internal float DelaySeconds { get; private set; }

    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : Duration * loops;

    private protected LoopKind LoopKind { get; private set; }

    private protected bool IsRelative { get; private set; }

    private protected bool IsAlive => !IsKilled && Owner is not { IsDestroyed: true };

    bool IsKilled { get; set; }

    /// <summary>A delayed call that belongs to no object, on the game clock unless made <see cref="Unscaled"/>.</summary>
    public static Tween After(float seconds, Action call) => new Interval(null, seconds).OnComplete(call);

    /// <summary>Kills every tween and delayed call, without completing any.</summary>
    public static void KillAll() => GameLoop.Current.Tweens.KillAll();

    public Tween Ease(Easing kind)
    {
        (easing, curve) = (kind, null);
        return this;
    }

    public Tween Ease(Curve shape)
    {
        curve = shape;
        return this;
    }

    public Tween Delay(float seconds)
    {
        DelaySeconds = seconds;
        return this;
    }

    public Tween Loops(int count, LoopKind kind = LoopKind.Restart)
    {
        (loops, LoopKind) = (count < 0 ? Forever : Math.Max(count, 1), kind);
        return this;
    }

    /// <summary>Runs on the clock that ignores the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>The end value is added to the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    public Tween OnStart(Action call) => With(ref started, call);

    public Tween OnUpdate(Action call) => With(ref updated, call);

    /// <summary>After each loop, the last included.</summary>
    public Tween OnLoop(Action call) => With(ref looped, call);

    public Tween OnComplete(Action? call) => With(ref completed, call);

    /// <summary>Stops where it is; no further call is made.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end and makes the calls that were due; an endless tween is only killed.</summary>
    public void Complete()
    {
        if (loops == Forever)
            Kill();
        Seek(TotalSeconds);
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds * Speed;
        if (elapsed >= DelaySeconds - Slack)
            Seek(Math.Max(elapsed - DelaySeconds, 0));
    }

    /// <summary>Plays forward to a time counted from the end of the delay.</summary>
    internal void Seek(double time)
    {
        if (!IsActive)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
            started?.Invoke();
        }

        bool ends = time >= TotalSeconds - Slack;
        int loopsDue = ends ? loops : Duration > 0 ? (int)(time / Duration) : 0;
        while (loopsDone < loopsDue && IsActive)
        {
            Show(loopsDone, 1);
            if (++loopsDone != loops)
                BeginLoop();
            looped?.Invoke();
        }
        if (!ends && IsActive)
            Show(loopsDone, Duration > 0 ? (float)(time / Duration - loopsDone) : 1);
        if (IsActive)
            updated?.Invoke();
        if (ends && IsActive)
        {
            IsComplete = true;
            completed?.Invoke();
        }
    }

    /// <summary>Shows an earlier time without making any call, and lets the tween play on from there.</summary>
    internal void SeekBack(float time)
    {
        if (!begun || !IsAlive || time >= TotalSeconds && time > 0)
            return;
        IsComplete = false;
        loopsDone = time > 0 ? (int)(time / Duration) : 0;
        Show(loopsDone, time > 0 ? time / Duration - loopsDone : 0);
    }

    private protected virtual void Begin() { }

    private protected virtual void BeginLoop() { }

    /// <param name="amount">0 at the start value and 1 at the end value; easing and increments may leave that range.</param>
    private protected abstract void Apply(float amount);

    void Show(int loop, float share)
    {
        Progress = share;
        if (LoopKind == LoopKind.Yoyo && loop % 2 == 1)
            share = 1 - share;
        float amount = curve?.Evaluate(share) ?? easing.Evaluate(share);
        Apply(LoopKind == LoopKind.Incremental ? loop + amount : amount);
    }

    Tween With(ref Action? calls, Action? call)
    {
        calls += call;
        return this;
    }
}

/// <summary>A tween that only takes time.</summary>
sealed class Interval(SceneElement? owner, float seconds) : Tween(owner, seconds)
{
    private protected override void Apply(float amount) { }
}

/// <summary>Moves a value of up to four numbers.</summary>
sealed class ValueTween(SceneElement? owner, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds)
    : Tween(owner, seconds)
{
    Vector4 from, to;

    private protected override void Begin()
    {
        from = read();
        to = IsRelative ? from + end : end;
    }

    private protected override void Apply(float amount) => write(amount == 1 ? to : from + (to - from) * amount);
}
