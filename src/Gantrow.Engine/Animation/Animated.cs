namespace Gantrow.Engine.Animation;

/// <summary>When in a frame something animated takes its turn.</summary>
enum AnimationStage
{
    /// <summary>After the tweens.</summary>
    Clips,

    /// <summary>On top of the clips' pose, before the late hooks.</summary>
    Solvers,

    /// <summary>After the late hooks.</summary>
    Constraints,
}

/// <summary>A component that the engine advances at its own stage of the frame.</summary>
public abstract class Animated : Component
{
    private protected Animated() { }

    internal bool IsListed { get; set; }

    internal abstract AnimationStage Stage { get; }

    protected override void OnEnable() => GameLoop.Current.Animations.Add(this);

    /// <summary>Takes off whatever was laid on top of the clips' pose in the last frame.</summary>
    internal virtual void Unwind() { }

    internal abstract void Advance();
}

sealed class AnimationRunner
{
    readonly List<Animated>[] stages = [[], [], []];

    public void Add(Animated animated)
    {
        if (!animated.IsListed)
            stages[(int)animated.Stage].Add(animated);
        animated.IsListed = true;
    }

    public void RunPoses()
    {
        foreach (Animated solver in stages[(int)AnimationStage.Solvers])
            solver.Unwind();
        Run(AnimationStage.Clips);
        Run(AnimationStage.Solvers);
    }

    public void RunConstraints() => Run(AnimationStage.Constraints);

    void Run(AnimationStage stage)
    {
        List<Animated> list = stages[(int)stage];
        list.RemoveAll(static animated => !(animated.IsListed = animated.IsRunning));
        // An event may bring more to life as we go.
        for (int i = 0; i < list.Count; i++)
        {
            try
            {
                if (list[i].IsRunning)
                    list[i].Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Animation of {list[i]}");
            }
        }
    }
}
