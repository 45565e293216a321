/*
 * Two helpers that remember an element's authored state: one its scale, which it puts back at each
 * scene load and unload, the other its position, which it only stores for others to read.
 */
namespace Gantrow.Game.UI;

/// <summary>Stops an element's tweens and gives it back its scale at every scene change.</summary>
public sealed class ResetMenuManagerElementSceneLoaded : Component
{
    Vector3 scale;

    /// <summary>
    /// Must run before the first scene change and before any tween has altered the scale; until
    /// then the remembered scale is zero.
    /// </summary>
    public void DOWake() => scale = Transform.LocalScale;

    protected override void OnStart()
    {
        SceneManager.SceneLoaded += OnSceneLoaded;
        SceneManager.SceneUnloaded += Restore;
    }

    /// <summary>
    /// The scene events would otherwise keep calling a component that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        SceneManager.SceneLoaded -= OnSceneLoaded;
        SceneManager.SceneUnloaded -= Restore;
    }

    void OnSceneLoaded(Scene scene, SceneLoadMode mode) => Restore(scene);

    void Restore(Scene scene)
    {
        // A scale tween left running would overwrite the restored scale on its next step.
        Transform.KillTweens();
        Transform.LocalScale = scale;
    }
}

/// <summary>Remembers where an element was authored.</summary>
public sealed class SavePositionAwakeAndResetOnEnable : Component
{
    public Vector3 localPosition { get; private set; }

    public bool isInit { get; private set; }

    public void INIT()
    {
        // Later calls keep the first position, even if the element has moved since.
        if (!isInit)
            (localPosition, isInit) = (Transform.LocalPosition, true);
    }
}
