/*
 * Plays hand gestures as tween sequences on a single image, one at a time. A gesture calls
 * ShowHand, which kills whatever is running and places the hand, and then Play, which returns a
 * new sequence for its steps. handAnimation holds that sequence until it completes or is killed,
 * and IsPlaying reads it. Killing a gesture also stops the text's pulse, so a caller who wants
 * both must start the pulse after the gesture, as UITutorial does.
 */
using System.Globalization;

namespace Gantrow.Game.UI;

/// <summary>A hand that acts out a gesture, with a line of advice. Each gesture plays once and then calls back.</summary>
public sealed class TutoHandAnimation : Component
{
    public required Image handImage;

    /// <summary>The scale of the pressing hand, and of the text at the bottom of its pulse.</summary>
    public float scaleSmall = 0.8f;

    public float animationTime = 1;
    public required Label tutoText;

    Sequence? handAnimation;

    Transform Hand => handImage.Transform;

    public bool IsPlaying() => handAnimation is { IsActive: true };

    /// <summary>
    /// Falls back to the middle of the screen when there is no main camera, and drops the depth.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 worldPosition) =>
        (Camera.Main?.WorldToScreenPoint(worldPosition).XY ?? Screen.Size / 2).WithZ();

    public void SetText(string text) => tutoText.Text = text;

    public Sequence AnimateHandTap(Vector3 targetInWorldPos, Action? onCompleted = null, Action? onUpdate = null)
    {
        ShowHand(WorldToScreen(targetInWorldPos), alpha: 1);
        return Play(onCompleted, onUpdate)
            .Append(Hand.TweenScale(scaleSmall, animationTime))
            .Append(Hand.TweenScale(1, animationTime));
    }

    public void AnimateHandSwipeDown(Action? onCompleted = null, Action? onUpdate = null)
    {
        ShowHand(ScreenPoint(1, 2, 2), handImage.Alpha);
        // The sequence is created only after this short fade-in, so IsPlaying returns false until
        // then. InQuart keeps the hand visible for most of the swipe: halfway down it has lost
        // only a sixteenth of its alpha.
        handImage.TweenAlpha(1, 0.1f).OnComplete(() => Play(onCompleted, onUpdate)
            .Append(handImage.TweenAlpha(0, animationTime).Ease(Easing.InQuart))
            .Join(Hand.TweenPosition(ScreenPoint(1, 2, 5), animationTime))
            .AppendInterval(animationTime / 3));
    }

    public void AnimateHandSwipeHorizontal(Action? onCompleted = null, Action? onUpdate = null)
    {
        Vector3 left = ScreenPoint(1, 10, 4);
        ShowHand(left, alpha: 1);
        Hand.LocalScale = new(0.5f);
        // There, a rest, and back take 0.8, 0.2 and 0.8 of animationTime, 1.8 seconds at the
        // default.
        Play(onCompleted, onUpdate)
            .Append(Hand.TweenPosition(ScreenPoint(9, 10, 4), 0.8f * animationTime))
            .AppendInterval(animationTime / 5)
            .Append(Hand.TweenPosition(left, 0.8f * animationTime));
    }

    public void AnimateHandRelease(Action? onCompleted = null, Action? onUpdate = null)
    {
        ShowHand(ScreenPoint(1, 2, 2), alpha: 1);
        Hand.LocalScale = new(scaleSmall);
        Play(onCompleted, onUpdate).Append(handImage.TweenAlpha(0, animationTime)).Join(Hand.TweenScale(1, animationTime));
    }

    public void HoldAnimation(float duration, Action? onHoldanimationEnd = null, Action? onUpdate = null)
    {
        KillAnimation();
        StartTextAnimation();
        string advice = OVLocalizationManager.Translate("Hold for {0} seconds to pull");
        SetText(string.Format(OVLocalizationManager.Culture, advice, duration));
        // KillAnimation comes first in the combined callback, so it cannot kill a gesture that the
        // caller's callback starts.
        Play(KillAnimation + onHoldanimationEnd, onUpdate).AppendInterval(animationTime);
    }

    public void StartTextAnimation()
    {
        KillTextAnimation();
        // Half of animationTime each way makes a whole pulse last animationTime.
        tutoText.Transform.TweenScale(scaleSmall, animationTime / 2).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    public void KillTextAnimation()
    {
        tutoText.Transform.KillTweens();
        // Otherwise each new pulse would start from wherever the last was stopped, and fade away to none.
        tutoText.Transform.LocalScale = Vector3.One;
    }

    public void KillAnimation()
    {
        handAnimation?.Kill();
        handAnimation = null;
        // A swipe that is still fading in would start its sequence afterwards.
        handImage.KillTweens();
        KillTextAnimation();
        handImage.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Multiplies before dividing, since 9 / 10 alone would be 0 in whole numbers. On a screen of
    /// 1080 by 1920, the arguments 9, 10, 4 give the point 972, 480.
    /// </summary>
    static Vector3 ScreenPoint(int widths, int widthDivisor, int heightDivisor) =>
        new((int)Screen.Width * widths / widthDivisor, (int)Screen.Height / heightDivisor, 0);

    void ShowHand(Vector3 at, float alpha)
    {
        KillAnimation();
        handImage.SceneObject.SetActive(true);
        handImage.Alpha = alpha;
        Hand.Position = at;
    }

    Sequence Play(Action? onCompleted, Action? onUpdate)
    {
        handAnimation?.Kill();
        Sequence sequence = handAnimation = this.Sequence();
        // The field is cleared before onCompleted runs. In the other order, a callback that starts
        // the next gesture, as UITutorial's does, would have its new sequence forgotten.
        sequence.OnComplete(() => handAnimation = null).OnComplete(onCompleted);
        if (onUpdate is not null)
            sequence.OnUpdate(onUpdate);
        return sequence;
    }
}
