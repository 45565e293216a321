using System.Globalization;

namespace Gantrow.Game.Gameplay;

public enum TutoPhase
{
    Head,
    Legs,
}

/// <summary>
/// Walks the player through two fights: the first enemy's head, then the second one's legs and head. Each pupil
/// stands where it is from its first hint on, so that a player who takes time over the hints cannot lose.
/// </summary>
public sealed class Tutorial : Component
{
    const string TapHead = "Tap the head";
    const string TapLegs = "Tap the legs";

    public required TutorialLockTarget tutoLockTarget;
    public required Ennemy ennemy1, ennemy2;
    public required Member ennemy1Head, ennemy2LegA, ennemy2LegB, ennemy2Head;

    /// <summary>Where the hand points for each leg.</summary>
    public required Transform ennemy2LegATarget, ennemy2LegBTarget;
    public required TutoHandAnimation tutoHandAnimation;
    public required GlobalFloat holdDuration;
    public required GlobalBool useSwipe;

    TutoPhase _tutoPhase;
    Tween? sequenceAnimateHandTap;
    Tween? pendingHint;
    string? tapText;

    static bool AllDartsAreStuck =>
        GameManager.instance.PLAYER._playerShoot.rightArm.weapon is var weapon && !weapon.canShoot() && weapon.HasActiveHooks();

    bool HandIsShown => tutoHandAnimation.SceneObject.IsActiveSelf;

    bool LegsAreTouched => ennemy2LegA.Touched && ennemy2LegB.Touched;

    bool LegsAreGone => ennemy2LegA.AliveRatio() == 0 && ennemy2LegB.AliveRatio() == 0;

    public void StartTutorial()
    {
        tutoHandAnimation.SceneObject.SetActive(true);
        _tutoPhase = TutoPhase.Head;
        ennemy1.IsTuto = ennemy2.IsTuto = true;
        TapAnimation(TapHead);
    }

    public void ResumeTutorial() => ShowLater(0.7f, () =>
    {
        tutoHandAnimation.SceneObject.SetActive(true);
        if (_tutoPhase == TutoPhase.Legs)
            CheckState();
    });

    public void PauseTutorial()
    {
        pendingHint?.Kill();
        tutoHandAnimation.KillAnimation();
        tutoHandAnimation.SceneObject.SetActive(false);
    }

    public void OnEnd() { }

    public void TapAnimation(string text)
    {
        tutoLockTarget.doLock = true;
        Vector3 target = NextTargetPos();
        // The lock keeps a running tap on its target; starting it again on each of its updates would freeze it.
        if (sequenceAnimateHandTap is { IsActive: true } && text == tapText)
            return;
        tapText = text;
        sequenceAnimateHandTap = tutoHandAnimation.AnimateHandTap(target, CheckState, CheckState);
        Say(OVLocalizationManager.Translate(text));
    }

    public void SwipeAnimation()
    {
        tutoLockTarget.doLock = false;
        tutoHandAnimation.AnimateHandSwipeDown(CheckState, null);
        Say(OVLocalizationManager.Translate("Swipe down to pull"));
    }

    public void HoldAnimation()
    {
        tutoLockTarget.doLock = false;
        tutoHandAnimation.KillAnimation();
        string seconds = holdDuration.value.ToString(CultureInfo.InvariantCulture);
        Say(OVLocalizationManager.Translate("Hold {0} seconds to pull").Replace("{0}", seconds));
    }

    public void UseSwipeOrHoldAnimation()
    {
        if (useSwipe.value)
            SwipeAnimation();
        else
            HoldAnimation();
    }

    /// <summary>Shows whichever hint the fight now calls for.</summary>
    public void CheckState()
    {
        if (IsOut(_tutoPhase == TutoPhase.Head ? ennemy1 : ennemy2))
        {
            _tutoPhase = TutoPhase.Legs;
            PauseTutorial();
        }
        else if (AllDartsAreStuck)
        {
            // Whatever they hit, nothing more can be tapped before a pull.
            SwipeAnimation();
        }
        else if (_tutoPhase == TutoPhase.Legs)
        {
            if (LegsAreGone ? ennemy2.HeadTouched : LegsAreTouched)
                UseSwipeOrHoldAnimation();
            else
                TapAnimation(LegsAreGone ? TapHead : TapLegs);
        }
        else if (ennemy1.HeadTouched)
        {
            sequenceAnimateHandTap?.Kill();
            ShowLater(0.3f, UseSwipeOrHoldAnimation);
        }
        else
        {
            TapAnimation(TapHead);
        }
    }

    /// <summary>Locks the hand onto what should be tapped next, and says where that is.</summary>
    public Vector3 NextTargetPos()
    {
        Transform target = _tutoPhase == TutoPhase.Head ? ennemy1.head.Transform
            : LegsAreTouched || LegsAreGone ? ennemy2.head.Transform
            : ennemy2LegA.Touched ? ennemy2LegBTarget
            : ennemy2LegATarget;
        tutoLockTarget.worldTarget = target;
        return target.Position;
    }

    protected override void OnWake() => tutoLockTarget.worldTarget = ennemy1.head.Transform;

    protected override void OnStart() => PauseTutorial();

    protected override void OnFrame()
    {
        if (HandIsShown && GameManager.instance.isShowingPopupContinue)
            PauseTutorial();
        else if (_tutoPhase == TutoPhase.Head ? IsOut(ennemy1) : HandIsShown && (IsOut(ennemy2) || HeadIsDue()))
            CheckState();
    }

    static bool IsOut(Ennemy enemy) => !enemy.Exists() || enemy.dying || enemy.TotallyFinished;

    bool HeadIsDue() => LegsAreGone && !ennemy2.HeadTouched && !tutoHandAnimation.IsPlaying();

    void ShowLater(float seconds, Action show)
    {
        pendingHint?.Kill();
        pendingHint = this.After(seconds, show).Unscaled();
    }

    void Say(string text)
    {
        tutoHandAnimation.SetText(text);
        tutoHandAnimation.StartTextAnimation();
        HoldPupil();
    }

    // It still flinches, falls and dies as it would when walking.
    void HoldPupil()
    {
        Ennemy pupil = _tutoPhase == TutoPhase.Head ? ennemy1 : ennemy2;
        if (IsOut(pupil) || !pupil.isActive || pupil.idle || GameManager.instance.isShowingPopupContinue)
            return;
        pupil.idle = true;
        pupil.Stop();
        pupil.ennemyAnimator.Idle();
    }
}
