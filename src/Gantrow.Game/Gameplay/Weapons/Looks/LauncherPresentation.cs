namespace Gantrow.Game.Gameplay;

/// <summary>Holds the launcher up to be seen over the start screen's buttons, and levels it when the run starts.</summary>
public sealed class LauncherPresentation : Component
{
    const float Seconds = 0.45f;

    /// <summary>The local position during the run; the authored one is that of the start screen.</summary>
    public Vector3 playPosition;

    public void OnGameStarted(bool started)
    {
        if (!started)
            return;
        Transform.TweenLocalPosition(playPosition, Seconds).Ease(Easing.InOutSine);
        Transform.TweenLocalRotation(Quaternion.Identity, Seconds).Ease(Easing.OutBack);
    }
}
