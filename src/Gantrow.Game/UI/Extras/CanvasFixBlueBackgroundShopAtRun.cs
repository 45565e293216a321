namespace Gantrow.Game.UI;

/// <summary>A cover over what the start-up scenes have not arranged yet. It leaves with the loading page.</summary>
public sealed class CanvasFixBlueBackgroundShopAtRun : Component
{
    public int sceneCount { get; private set; }

    public void OnUILoadingAnimStart()
    {
        StopFollowing();
        Require<CanvasGroup>().TweenAlpha(0, 0.15f).Ease(Easing.Linear).Unscaled().OnComplete(SceneObject.Destroy);
    }

    protected override void OnStart() => SceneManager.ActiveSceneChanged += CountScene;

    protected override void OnDestroy() => StopFollowing();

    void CountScene(Scene from, Scene to)
    {
        if (++sceneCount == 2)
            StopFollowing();
    }

    void StopFollowing() => SceneManager.ActiveSceneChanged -= CountScene;
}
