namespace Gantrow.Game.UI;

/// <summary>Flashes the logo when a scene beyond the play scene opens. The group must be on a child of this object.</summary>
public sealed class LoadingLogoVelquin : Component
{
    const float FadeSeconds = 0.3f;

    public required CanvasGroup canvasGroup;

    protected override void OnWake()
    {
        SceneObject.SurviveSceneLoads();
        canvasGroup.SceneObject.SetActive(false);
        SceneManager.ActiveSceneChanged += OnActiveSceneChanged;
    }

    protected override void OnDestroy() => SceneManager.ActiveSceneChanged -= OnActiveSceneChanged;

    void OnActiveSceneChanged(Scene former, Scene next)
    {
        if (next.BuildIndex <= BuildIndex.Play)
            return;
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
        canvasGroup.SceneObject.SetActive(true);
        canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(() => canvasGroup.SceneObject.SetActive(false));
    }
}
