/*
 * Gives the interface its background colours, progress bar colours, tutorial target and hand
 * animation. Only the background reaches outside its own object, through RenderSettings.
 */
namespace Gantrow.Game.UI;

// PENDING interface: delete this file on landing these types
public sealed class CanvasBackground : OVBehaviour
{
    /// <summary>
    /// The colours live in the static RenderSettings, so all backgrounds share them and the last
    /// call wins.
    /// </summary>
    public void SetColor(Color top, Color bottom) => (RenderSettings.SkyTop, RenderSettings.SkyBottom) = (top, bottom);
    /// <summary>
    /// Zero picks the top colour; any other number, such as 1 or -1, picks the bottom.
    /// </summary>
    public Color GetColor(int color) => color == 0 ? RenderSettings.SkyTop : RenderSettings.SkyBottom;
    public void SetCanvasPlaneDistance(float distance) { }
}

public sealed class ProgressBarSettings { public static ProgressBarSettings instance = new(); public Color colorCircle, colorCircleOutline; }

public sealed class TutorialLockTarget : Component { public Transform? worldTarget; public bool doLock; }

public sealed class TutoHandAnimation : Component
{
    public bool IsPlaying() => false;
    public void SetText(string text) { }
    /// <summary>
    /// Returns a sequence made on this component with no steps added; neither callback is attached
    /// to it.
    /// </summary>
    public Sequence AnimateHandTap(Vector3 target, Action? onCompleted, Action? onUpdate) => this.Sequence();
    public void AnimateHandSwipeDown(Action? onCompleted, Action? onUpdate) { }
    public void HoldAnimation(float duration, Action? onEnd, Action? onUpdate) { }
    public void StartTextAnimation() { }
    public void KillAnimation() { }
}
