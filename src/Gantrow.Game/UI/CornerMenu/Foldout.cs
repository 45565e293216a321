/*
 * Moves a grid's vertical spacing and the alpha of its groups between an open and a closed state.
 * OnStart closes it at once, and OnClicked animates to the other state. Subclasses supply the
 * groups and the time the spacing takes.
 */
namespace Gantrow.Game.UI;

/// <summary>A column of buttons that drops from behind a gear. Closed, its spacing is so negative that they all overlap.</summary>
public abstract class Foldout : Component
{
    const float FadeSeconds = 0.3f;

    public required GridLayout grid;
    public float openValue = 8.54f;
    public float closeValue = -50.6f;
    public required Image imageEngrenage;

    Tween? floatTweener;

    public bool isOpen { get; private set; }

    protected abstract float SpacingSeconds { get; }

    protected abstract IEnumerable<CanvasGroup?> Groups { get; }

    /// <summary>
    /// Passes over groups that are null or have been destroyed.
    /// </summary>
    IEnumerable<CanvasGroup> LivingGroups => Groups.Where(static group => group.Exists())!;

    public virtual void ForceClose()
    {
        // A tween still running would overwrite the closed spacing set below.
        floatTweener?.Kill();
        foreach (CanvasGroup group in LivingGroups)
        {
            group.KillTweens();
            (group.Alpha, group.Interactable) = (0, false);
        }
        DOGridSpacing(closeValue);
        isOpen = false;
    }

    public virtual void OnClicked()
    {
        isOpen = !isOpen;
        floatTweener?.Kill();
        // Starts from the present spacing, so a click halfway turns the movement round without a
        // jump.
        floatTweener = this.TweenValue(grid.Spacing.Y, isOpen ? openValue : closeValue, SpacingSeconds, DOGridSpacing);
        imageEngrenage.Transform.KillTweens();
        imageEngrenage.Transform.TweenTurn(new(0, 0, isOpen ? 360 : -360), FadeSeconds);
        foreach (CanvasGroup group in LivingGroups)
        {
            group.KillTweens();
            group.TweenAlpha(isOpen ? 1 : 0, FadeSeconds);
            // Takes effect at once, so closing buttons stop reacting before they have faded.
            group.Interactable = isOpen;
        }
    }

    public void DOGridSpacing(float f) => grid.Spacing = new(0, f);

    protected override void OnStart() => ForceClose();
}
