namespace Gantrow.Game.Framework;

/// <summary>Publishes an object of the scene in a global value.</summary>
public sealed class DORefObjectInGlobalObject : Component
{
    public required SceneObject objectToRegInGlobalObject;
    public required GlobalObject globalGO;

    protected override void OnWake() => globalGO.value = objectToRegInGlobalObject;
}

/// <summary>Deactivates its object if a flag is on at its first frame.</summary>
public sealed class DisableIf : Component
{
    public required GlobalBool condition;

    protected override void OnFrame()
    {
        if (condition.value)
            SceneObject.SetActive(false);
        else
            Enabled = false;
    }
}

/// <summary>Outside authoring, turns off the flags that are meant for authors alone.</summary>
public sealed class EditorGlobalboolToFalseOnMobile : Component
{
    public const string Folder = "EDITOR GLOBAL BOOL";

    protected override void OnWake()
    {
        if (!Application.IsAuthoring)
            Resources.LoadAll<GlobalBool>(Folder).ForEach(static flag => flag.Set(false));
    }
}
