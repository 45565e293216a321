/*
 * Turns requests for a gait or a reaction into animation, in one of two modes chosen by
 * useClipTransitions: clips played through the ClipPlayer, or parameters and states set on the
 * Animator. The gaits go through Show, which rewrites the four gait flags together, so that at
 * most one is true, then plays the clip or pushes the flags. Punch and StepBack are single actions
 * that leave the flags alone. DOWake has to run first, as it fetches the clip player and the
 * clips.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>
/// What an enemy asks for a gait or a reaction. It plays clips drawn from the shared lists, or else drives the
/// template's own state machine.
/// </summary>
public sealed class EnnemyAnimator : Component
{
    public const string IsWalking = "isWalking", IsJumpingLeft = "isJumpingLeft", IsJumpingRight = "isJumpingRight";
    public const string IsCrawling = "isCrawling", WalkAnimation = "walkAnimation";
    public const string PunchTrigger = "isPunching_Left", StepBackTrigger = "StepBack";

    public bool useClipTransitions = true;
    public required Animator ennemyAnimator;

    /// <summary>The state machine's walks.</summary>
    public List<string> walkAnimationNames = [];

    Ennemy _ennemy = null!;
    ClipPlayer clipPlayer = null!;
    ClipTransition animIdle = null!, animJumpLeft = null!, animJumpRight = null!, animWalk = null!, animPunch = null!;
    /// <summary>
    /// An index into walkAnimationNames, meaningful only while randomSet is true.
    /// </summary>
    int walkAnimationrandom;
    bool isWalking, isJumpingLeft, isJumpingRight, isCrawling, randomSet;

    public bool IsCrawlingBool => isCrawling;

    static GlobalVariables Clips => GlobalVariables.instance;

    public void DOWake()
    {
        _ennemy = Require<Ennemy>();
        clipPlayer = GetInChildren<ClipPlayer>()!;
        // Makes the next Walk draw a new walk for the state machine.
        randomSet = false;
        animIdle = Clips.Get_animIdle;
        animJumpLeft = Clips.Get_animJumpLeft;
        animJumpRight = Clips.Get_animJumpRight;
        animWalk = Clips.Get_animWalk;
        animPunch = Clips.Get_animPunch;
        if (useClipTransitions)
            ennemyAnimator.Controller = null;
    }

    public void Idle() => Show(animIdle);

    /// <summary>Starts anywhere in the stride, so that a crowd is out of step.</summary>
    public void Walk()
    {
        Show(animWalk, walking: true);
        if (useClipTransitions)
        {
            clipPlayer.Current.NormalizedTime = Chance.Value;
            return;
        }
        // Drawn once and kept, so the enemy does not change its walk each time that it sets off.
        // The list must hold a name in this mode, or the lookup below throws.
        if (!randomSet)
        {
            (walkAnimationrandom, randomSet) = (Chance.Range(0, walkAnimationNames.Count), true);
            ennemyAnimator.SetInteger(WalkAnimation, walkAnimationrandom);
        }
        ennemyAnimator.Play(walkAnimationNames[walkAnimationrandom], Chance.Value);
    }

    public void WalkInjured() => Walk();

    /// <summary>
    /// The clip is asked for at each call, not kept by DOWake. The state machine gets null, which
    /// Show does not pass on in that mode.
    /// </summary>
    public void Crawl() => Show(useClipTransitions ? Clips.Get__runningCrawlList : null, crawling: true);

    public void JumpLeft() => Show(animJumpLeft, jumpingLeft: true);

    public void JumpRight() => Show(animJumpRight, jumpingRight: true);

    public void Punch()
    {
        if (useClipTransitions)
            clipPlayer.Play(animPunch);
        else
            ennemyAnimator.SetTrigger(PunchTrigger);
    }

    public void StepBack()
    {
        if (!useClipTransitions)
            ennemyAnimator.SetTrigger(StepBackTrigger);
        else if (_ennemy.legStatus != Ennemy.LegStatus.NoLegs)
            clipPlayer.Play(Clips.Get_animStandingReact);
    }

    public void PauseAnimation() => SetPlaying(false);

    public void Resume() => SetPlaying(true);

    /// <summary>Only the state machine has a speed.</summary>
    public void SetSpeed(float f)
    {
        if (!useClipTransitions)
            ennemyAnimator.Speed = f;
    }

    public void SetAnimation()
    {
        if (useClipTransitions)
            return;
        ennemyAnimator.SetBool(IsWalking, isWalking);
        ennemyAnimator.SetBool(IsJumpingLeft, isJumpingLeft);
        ennemyAnimator.SetBool(IsJumpingRight, isJumpingRight);
        ennemyAnimator.SetBool(IsCrawling, isCrawling);
    }

    void Show(ClipTransition? clip,
        bool walking = false, bool jumpingLeft = false, bool jumpingRight = false, bool crawling = false)
    {
        (isWalking, isJumpingLeft, isJumpingRight, isCrawling) = (walking, jumpingLeft, jumpingRight, crawling);
        if (useClipTransitions)
            clipPlayer.Play(clip!);
        SetAnimation();
    }

    void SetPlaying(bool playing)
    {
        if (useClipTransitions)
            clipPlayer.Current.IsPlaying = playing;
        // Does nothing in clip mode, so just one of the two branches takes effect. Resuming sets
        // the speed to 1, whatever SetSpeed was given before.
        SetSpeed(playing ? 1 : 0);
    }
}
