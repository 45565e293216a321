namespace Gantrow.Game.Tools;

/// <summary>Sends a test scene opened on its own back to the start of the game, as soon as it wakes.</summary>
public sealed class FakeScene : Component
{
    protected override void OnWake() => OVSceneManager.LoadScene(0);
}

/// <summary>Sends a test scene opened on its own back to the start of the game, when it starts.</summary>
public sealed class EmptySceneScript : Component
{
    protected override void OnStart() => OVSceneManager.LoadScene(0);
}
