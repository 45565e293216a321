namespace Gantrow.Game.Gameplay;

/// <summary>Settings for slow motion. The game plays at one speed, so every operation leaves time as it is.</summary>
public sealed class SlowMoManager : Component
{
    public static SlowMoManager? Instance;

    public float slowFactor = 0.2f;
    public float camZoomFactor = 1.2f;
    public float tweenTime = 0.15f;
    public MainCameraParent? mainCameraParent;
    public OVGameEventBool? isSlowMo;
    public OVGameEvent? slowMoEntered;
    public OVGameEvent? slowMoExited;

    public void DoSlowMo() { }

    public void UndoSlowMo() { }

    public void PauseGame(float duration) { }

    public void OnGameOver() { }

    public void OnSuccess() { }

    protected override void OnWake() => Instance = this;
}
