namespace Gantrow.Game.Framework;

/// <summary>Empties the pool manager's pools when the scene asks for it.</summary>
public sealed class OVPoolManagerEventHandler : Component
{
    IOVPoolManager? manager;

    public void DespawnAll() => manager.OrNull()?.DespawnAll();

    public void MainSceneWillBeReloaded() => DespawnAll();

    protected override void OnWake()
    {
        manager = SceneManager.Find<IOVPoolManager>();
        SceneObject.SurviveSceneLoads();
    }
}
