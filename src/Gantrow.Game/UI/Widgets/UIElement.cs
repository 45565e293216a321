/*
 * Shows and hides interface parts through a CanvasGroup: UIElement switches at once and calls its
 * animation hooks, while UIButtonAbstract appears at once, fades out and then deactivates its
 * object.
 */
namespace Gantrow.Game.UI;

/// <summary>Something shown and hidden at once through its group, with hooks for an animation.</summary>
public class UIElement : Component
{
    public required CanvasGroup canvasGroup;

    public virtual void Show()
    {
        FadeIn();
        StartAnim();
    }

    public virtual void FadeIn() => SUtil.EnableCG(canvasGroup);

    public virtual void StartAnim() { }

    public virtual void Hide()
    {
        FadeOut();
        StopAnim();
    }

    public virtual void FadeOut() => SUtil.DisableCG(canvasGroup);

    public virtual void StopAnim() { }
}

/// <summary>The base of a menu button that appears at once and fades away.</summary>
public abstract class UIButtonAbstract : Component
{
    public required CanvasGroup canvasGroup;

    public MenuManagerSettings settings => MenuManagerSettings.instance;

    public virtual void Setup() { }

    public virtual void Show()
    {
        // Stops a fade-out still running, whose completion would switch off the button just shown.
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = true;
    }

    public virtual void Hide()
    {
        canvasGroup.KillTweens();
        // Clicks are refused from the start of the fade, not from its end 0.3 seconds later.
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = false;
        canvasGroup.TweenAlpha(0, 0.3f).OnComplete(OnHideCompleted);
    }

    /// <summary>
    /// Show does not undo this, so the object must be made active again for the button to be seen.
    /// </summary>
    public virtual void OnHideCompleted() => SceneObject.SetActive(false);

    public virtual CanvasGroup GetCanvasGroup() => canvasGroup;

    public virtual void OnClicked() { }

    protected override void OnStart() => Setup();
}
