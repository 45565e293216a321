namespace Gantrow.Game.Framework;

/// <summary>The full-screen cover that hides scene changes and flashes at a game over. It ignores the time scale.</summary>
public sealed class FadeManager : Component
{
    const float FlashOpacity = 0.5f, FlashSeconds = 0.3f;

    public required GlobalColor colorIn;
    public required GlobalColor colorOut;
    public required GlobalFloat durationIn;
    public required GlobalFloat durationOut;
    public required GlobalFloat delayIn;
    public required GlobalFloat delayOut;
    public required CanvasGroup canvasHidder;
    public required Image canvasImageHidder;

    public static FadeManager instance { get; private set; } = null!;

    /// <summary>Covers the screen, and leaves it covered.</summary>
    public void DOFadeIn(Action? onCompleted = null)
    {
        if (durationIn.value > 0)
            Fade(colorIn.value, from: 0, to: 1, durationIn.value, blocking: true).Delay(delayIn.value).OnComplete(onCompleted);
        else
            TakeDown(onCompleted);
    }

    public void DOFadeOut(Action? onCompleted = null)
    {
        if (durationOut.value > 0)
        {
            Fade(colorOut.value, from: 1, to: 0, durationOut.value, blocking: true)
                .Delay(delayOut.value).OnComplete(() => TakeDown(onCompleted));
        }
        else
        {
            TakeDown(onCompleted);
        }
    }

    public void DOFlash(Action? onCompleted = null) => DOFlash(Color.White, onCompleted);

    public void DOFlash(Color color, Action? onCompleted = null) =>
        Fade(color, from: FlashOpacity, to: 0, FlashSeconds, blocking: false).OnComplete(onCompleted);

    protected override void OnWake()
    {
        // One that came with a demo scene would go on covering the screen.
        instance.OrNull()?.SceneObject.Destroy();
        instance = this;
        SceneObject.SurviveSceneLoads();
        SUtil.EnableCG(canvasHidder);
        // The authored colour shows only until the first uncovering.
        canvasImageHidder.Color = colorIn.value;
        colorOut.Set(Color.Black);
        colorIn.Set(Color.Black);
    }

    Tween Fade(Color color, float from, float to, float seconds, bool blocking)
    {
        canvasHidder.KillTweens();
        canvasImageHidder.Color = color;
        SUtil.EnableCG(canvasHidder, from, blocking, blocking);
        return canvasHidder.TweenAlpha(to, seconds).Ease(Easing.Linear).Unscaled();
    }

    void TakeDown(Action? onCompleted)
    {
        canvasHidder.OrNull()?.KillTweens();
        SUtil.DisableCG(canvasHidder);
        onCompleted?.Invoke();
    }
}
