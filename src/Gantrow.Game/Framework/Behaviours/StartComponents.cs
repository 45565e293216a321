/*
 * Small, independent components that act on what is assigned to them: they switch listed objects
 * on or off, disable a renderer or scripts, or keep their own object across scene loads.
 */
namespace Gantrow.Game.Framework;

// Components with one purpose each, served when their scene wakes or starts.

public sealed class ObjectsToActivateAtStart : Component
{
    public List<SceneObject> toActivate = [];

    protected override int ExecutionOrder => -5;

    protected override void OnStart() => toActivate.ForEach(static listed => listed.SetActive(true));
}

public sealed class ObjectsToDesactivateAtStart : Component
{
    public List<SceneObject> toDesactivate = [];

    /// <summary>
    /// The same rank as the activating component, so this value does not decide which of the two
    /// wins for an object that stands in both lists.
    /// </summary>
    protected override int ExecutionOrder => -5;

    protected override void OnStart() => toDesactivate.ForEach(static listed => listed.SetActive(false));
}

public sealed class DisableRendererAtStart : Component
{
    public required Renderer myRenderer;

    protected override void OnWake() => myRenderer.Enabled = false;
}

public sealed class DisableScriptIfOldDevice : Component
{
    public required GlobalBool isOldDevice;
    public List<Component> scripts = [];

    protected override void OnWake()
    {
        // The flag is read here once, and a missing entry is skipped so that the rest are still
        // served.
        if (isOldDevice.value)
            scripts.ForEach(static script => script.OrNull()?.Enabled = false);
        // Turns itself off whatever the flag says, since its one check is done.
        Enabled = false;
    }
}

/// <summary>Only a mark: no platform of ours disables anything.</summary>
public sealed class DisableIfAndroid : Component;

public sealed class DontDestroyMeOnLoad : Component
{
    protected override void OnWake() => SceneObject.SurviveSceneLoads();
}
