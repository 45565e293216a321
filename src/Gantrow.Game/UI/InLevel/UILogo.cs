/*
 * Shows the logo at once at a given scale, or shrinks and fades it over 0.3 seconds and then
 * deactivates its object.
 */
namespace Gantrow.Game.UI;

/// <summary>The game's name on the start screen.</summary>
public sealed class UILogo : Component
{
    const float HideSeconds = 0.3f;

    public required CanvasGroup canvasGroup;
    public Label? text;

    public void Show(float scale)
    {
        SceneObject.SetActive(true);
        // Stops a Hide that is still running, whose tweens would go on fading and shrinking the
        // logo.
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
        Transform.KillTweens();
        Transform.LocalScale = new(scale);
    }

    public void Hide()
    {
        Transform.TweenScale(0, HideSeconds);
        canvasGroup.TweenAlpha(0, HideSeconds).OnComplete(() => SceneObject.SetActive(false));
    }
}
