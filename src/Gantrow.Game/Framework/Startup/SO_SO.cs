namespace Gantrow.Game.Framework;

/// <summary>The list of the settings that register at start-up. It does not register itself.</summary>
public sealed class SO_SO : SOSingleton<SO_SO>
{
    public List<SOSSingletonBase> list = [];
    public List<SceneObject> listGO = [];

    public void InitAll() => list.ForEach(static settings => settings.INIT());
}
