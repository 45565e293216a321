namespace Gantrow.Game.UI;

/// <summary>A cover over what the start-up scenes have not arranged yet. It leaves with the loading page.</summary>
public sealed class CanvasFixBlueBackgroundShopAtRun : Component
{
    const float FadeSeconds = 0.15f;

    public int sceneCount { get; private set; }

    public void OnUILoadingAnimStart()
    {
        StopFollowing();
        StopRoutines();
        StartRoutine(FadeAway());
    }

    protected override void OnStart() => SceneManager.ActiveSceneChanged += CountScene;

    protected override void OnDestroy() => StopFollowing();

    // Not a tween: the play scene opens meanwhile, and kills them all.
    IEnumerator<Wait> FadeAway()
    {
        CanvasGroup group = Require<CanvasGroup>();
        while (group.Alpha > 0)
        {
            yield return Wait.Frame;
            group.Alpha = float.MoveTowards(group.Alpha, 0, Time.UnscaledDelta / FadeSeconds);
        }
        SceneObject.Destroy();
    }

    void CountScene(Scene from, Scene to)
    {
        if (++sceneCount == 2)
            StopFollowing();
    }

    void StopFollowing() => SceneManager.ActiveSceneChanged -= CountScene;
}
