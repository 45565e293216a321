namespace Gantrow.Game.Framework;

/// <summary>Leaves the entry scene once it has been on screen for a frame.</summary>
public sealed class LoadNextScene : Component
{
    protected override void OnStart() => StartRoutine(Leave());

    static IEnumerator<Wait> Leave()
    {
        yield return Wait.Frame;
        OVSceneManager.LoadScene(BuildIndex.Startup);
    }
}
