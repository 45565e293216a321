/*
 * Runs the scale animations of one button and switches its object on and off. ShowButton starts an
 * endless pulse; HideButton replaces it with a shrink, or skips the shrink, and both ways end in
 * Hidden, which can also destroy the canvas. The tweens act on the transform of objectToHide, so
 * disabling or destroying this component has to kill them explicitly.
 */
namespace Gantrow.Game.Tools;

/// <summary>A button that pulses for attention, and can shrink away and take its canvas with it.</summary>
public sealed class BoosterButton : Component
{
    const float PulseScale = 1.25f, PulseSeconds = 0.25f;

    public required Canvas canvas;
    public required RectTransform objectToHide;
    public TimedFXPoolObject? boosterAtStartFX;

    [NotAuthored] public bool hasStarted;

    Transform Pulsing => objectToHide.Transform;

    public void ShowButton()
    {
        hasStarted = false;
        objectToHide.SceneObject.SetActive(true);
        Pulsing.LocalScale = Vector3.One;
        // Calling this twice must not leave two pulses pulling at one scale.
        Pulsing.KillTweens();
        Pulsing.TweenScale(PulseScale, PulseSeconds).Ease(Easing.OutQuad).Loops(-1, LoopKind.Yoyo);
    }

    public void HideButton(bool fast, bool desactivate)
    {
        Pulsing.KillTweens();
        // The slow way keeps the object active for the 0.25 seconds of the shrink and only then
        // calls Hidden.
        if (fast)
            Hidden(desactivate);
        else
            Pulsing.TweenScale(0, PulseSeconds).Ease(Easing.InQuad).OnComplete(() => Hidden(desactivate));
    }

    public void Deactivate() => canvas.SceneObject.Destroy();

    public void HideFX() => boosterAtStartFX.OrNull()?.DespawnAll();

    protected override void OnDisable() => Pulsing.KillTweens();

    protected override void OnDestroy() => Pulsing.KillTweens();

    void Hidden(bool desactivate)
    {
        Pulsing.KillTweens();
        objectToHide.SceneObject.SetActive(false);
        if (desactivate)
            Deactivate();
    }
}
