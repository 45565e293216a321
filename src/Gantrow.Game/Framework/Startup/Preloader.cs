namespace Gantrow.Game.Framework;

/// <summary>Uses the wait for the remote configuration to do, one step a frame, work that later scenes will need.</summary>
public sealed class Preloader : Component
{
    /// <summary>None of them may be relied on: the scene can end before they have all run.</summary>
    public List<Action> steps = [];

    int next;

    protected override void OnFrame()
    {
        if (next < steps.Count)
            steps[next++]();
    }
}
