/*
 * Pops up when enabled if the test settings exist and a rewarded video is ready, and otherwise
 * stays collapsed. A watched video raises the skip event and hides the button.
 */
namespace Gantrow.Game.Economy;

/// <summary>Skips a lost level for a video. It comes up with the game-over screen only if one is ready.</summary>
public sealed class SkipLevelRVButton : Component
{
    const float Seconds = 0.3f;

    public required CanvasGroup canvasGroup;
    public required OVGameEvent onClickedSkipLevelWithRVGameOverUI;

    public void DoSkip() => OVHexalon.ShowRewardedVideo(OnVideoDone, "SkipLevelRVButton");

    /// <summary>
    /// Starts from nothing even if the button is half open, while Hide shrinks it from its present
    /// size.
    /// </summary>
    public void Show()
    {
        Collapse();
        MoveTo(shown: true);
    }

    public void Hide()
    {
        StopTweens();
        MoveTo(shown: false);
    }

    protected override void OnEnable()
    {
        if (ABTestHandler.instance.Exists() && OVHexalon.IsRewardedVideoAvailable())
            Show();
        else
            Collapse();
    }

    void OnVideoDone(bool watched)
    {
        // A video that was not watched leaves the button up for another try.
        if (!watched)
            return;
        OVAnalytics.TrackVideoWatched("SkipLevel");
        onClickedSkipLevelWithRVGameOverUI.Raise();
        Hide();
    }

    void Collapse()
    {
        StopTweens();
        canvasGroup.Transform.LocalScale = Vector3.Zero;
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = false;
    }

    void MoveTo(bool shown)
    {
        canvasGroup.Transform.TweenScale(shown ? 1 : 0, Seconds);
        canvasGroup.TweenAlpha(shown ? 1 : 0, Seconds);
        // Input follows the goal at once, so a button that is still shrinking takes no second tap.
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = shown;
    }

    void StopTweens()
    {
        // The alpha tween belongs to the group and the scale tween to its transform, so both are
        // stopped.
        canvasGroup.KillTweens();
        canvasGroup.Transform.KillTweens();
    }
}
