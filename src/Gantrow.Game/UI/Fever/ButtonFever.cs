/*
 * Keeps the callback that a tap runs while the fever button is on offer. UIPanelFever passes the
 * look through Setup, offers the button with Activate when the gauge is full, and withdraws it
 * with Desactivate after the tap or when the gauge is reset. A null trigger means that nothing is
 * on offer, and taps then do nothing.
 */
namespace Gantrow.Game.UI;

/// <summary>Starts the fever that a full gauge offers. It lies outside the gauge's group, which fades as it appears.</summary>
public sealed class ButtonFever : Component
{
    public required CanvasGroup feverButtonCanvasGroup;
    public required Button[] triggerButtons;
    public required Transform imageParent;
    public required Transform rayonFadeBack;
    public required Image imageBorder;
    public required Image imageBack;
    public required Image imageRayon;
    public required Image iconFever;

    Action? trigger;

    public void Setup(FeverSettings settings)
    {
        if (!settings.triggerFeverWithButton)
            return;
        imageBorder.Color = settings.feverButtonBorderColor;
        imageBack.Color = settings.feverButtonBackColor;
        imageRayon.Color = settings.feverButtonRayonColor;
        (iconFever.Sprite, iconFever.Color) = (settings.feverIcon, settings.feverButtonIconColor);
    }

    public void Activate(Action callback)
    {
        trigger = callback;
        SUtil.EnableCG(feverButtonCanvasGroup, alpha: 0);
        feverButtonCanvasGroup.TweenAlpha(1, 1);
        // The turn loops forever, so an earlier one is stopped and its angle reset before the next
        // begins.
        rayonFadeBack.KillTweens();
        rayonFadeBack.LocalRotation = Quaternion.Identity;
        rayonFadeBack.TweenTurn(new(0, 0, 360), 5).Ease(Easing.Linear).Loops(Tween.Forever, LoopKind.Incremental);
        // Starts one Canvas.Unit off its resting place and slides back to 0 in the second that the
        // fade takes.
        imageParent.LocalPosition = imageParent.LocalPosition with { Y = Canvas.Unit };
        imageParent.TweenLocalY(0, 1);
    }

    public void Desactivate()
    {
        trigger = null;
        feverButtonCanvasGroup.KillTweens();
        SUtil.DisableCG(feverButtonCanvasGroup);
    }

    protected override void OnWake()
    {
        foreach (Button button in triggerButtons)
            button.Clicked.Add(this, static self => self.trigger?.Invoke());
    }

    // Put away before its first frame, it starts only once it has been activated.
    protected override void OnStart()
    {
        if (trigger is null)
            Desactivate();
    }

    /// <summary>
    /// The endless turn has no completion that would stop it.
    /// </summary>
    protected override void OnDisable() => rayonFadeBack.KillTweens();
}
