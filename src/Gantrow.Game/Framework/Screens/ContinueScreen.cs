/*
 * Shows the offer, holds the caller's callback while it is open, and hides again once answered.
 * Both buttons end in RewardedVideoCallback: skipping passes false, and reviving passes the
 * video's result.
 */
namespace Gantrow.Game.Framework;

/// <summary>Offers to go on with a lost level for a rewarded video, and answers once for each opening.</summary>
public sealed class ContinueScreen : Component
{
    const string Placement = "ContinueScreen";
    const string LogPrefix = "@@@@@@@@@@@@@@@@@@@@@@@@@@@@ ContinueScreen - ";
    const float FadeSeconds = 0.25f;

    public required CanvasGroup canvasGroup;

    Action<bool>? onContinueScreenSuccess;

    /// <summary>From the offer's opening until it is answered, a video for it included.</summary>
    public static bool IsOffered { get; private set; }

    public void DOWake() => Desactivate();

    public void ShowPopupContinue(Action<bool>? onRewardedVideoSuccess)
    {
        SceneObject.SetActive(true);
        // Authoring counts as having a video, since ShowRewardedVideo answers true there without
        // one.
        if (!OVHexalon.IsRewardedVideoAvailable() && !Application.IsAuthoring)
        {
            onContinueScreenSuccess = null;
            onRewardedVideoSuccess?.Invoke(false);
            return;
        }

        onContinueScreenSuccess = onRewardedVideoSuccess;
        IsOffered = true;
        // Stops a fade left from an earlier opening, which would compete with the new one over
        // alpha.
        canvasGroup.KillTweens();
        SUtil.EnableCG(canvasGroup, alpha: 0, interactable: true, blocksRaycasts: true);
        canvasGroup.TweenAlpha(1, FadeSeconds).Unscaled();
        OVAnalytics.TrackVideoOffer(Placement);
    }

    public void OnClickedRevive()
    {
        Log.Info(LogPrefix + "OnClickedRevive");
        OVHexalon.ShowRewardedVideo(RewardedVideoCallback, Placement);
    }

    public void OnClickedSkip()
    {
        Log.Info(LogPrefix + "OnClickedSkip");
        RewardedVideoCallback(false);
    }

    public void RewardedVideoCallback(bool success)
    {
        Log.Info($"{LogPrefix}RewardedVideoCallback success = {success}");
        Action<bool>? answer = onContinueScreenSuccess;
        // Cleared before the call, so a second click or a late video result finds nothing to
        // answer.
        onContinueScreenSuccess = null;
        answer?.Invoke(success);
        // Comes after the answer, so IsOffered is still true while the callback runs.
        Desactivate();
    }

    public void Desactivate()
    {
        IsOffered = false;
        canvasGroup.KillTweens();
        SUtil.DisableCG(canvasGroup);
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        onContinueScreenSuccess = null;
        // Ends every running tween, not just this screen's fade.
        Tween.KillAll();
    }
}
