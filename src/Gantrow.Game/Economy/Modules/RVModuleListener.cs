namespace Gantrow.Game.Economy;

/// <summary>An object that is active in one state of a module and in no other.</summary>
public sealed record DisplayPair(SceneObject root, RVModuleState state);

/// <summary>Follows the state of a module.</summary>
public class RVModuleListener : Component
{
    public required RVModule module;
    public DisplayPair[] displayPairs = [];

    public virtual void OnStateChange(RVModuleState state)
    {
        foreach (DisplayPair pair in displayPairs)
            pair.root.SetActive(pair.state == state);
    }

    protected override void OnStart()
    {
        module.StateChanged += OnStateChange;
        OnStateChange(module.State);
    }

    protected override void OnDestroy() => module.StateChanged -= OnStateChange;
}
