/*
 * Holds the motion clips of all enemies and offers them in two ways. Most of the class is lists of
 * transitions, in pairs: a First list with a single clip, and a longer one that contains that clip
 * too. GiveStateMachine is the other way, and builds an AnimatorController from some of the same
 * clips for one enemy. The clips are static and shared, so a change to one shows wherever it is
 * used.
 */
namespace Gantrow.Content;

/// <summary>The lists that enemies draw their gaits from: a plain one of each for level 1, and livelier ones after.</summary>
sealed class EnemyClips : NamedAssets<EnemyClips>
{
    /// <summary>
    /// Length of each stagger clip, and also the recoveryTime that EnemyDesign gives an enemy, so
    /// that the two end together.
    /// </summary>
    public const float ReactionSeconds = 0.8f;

    /// <summary>
    /// In hops, staggers and punches -1 means left and 1 right, as in EnemyBones; a twist of 0
    /// reels straight back.
    /// </summary>
    static readonly AnimationClip
        Stand = EnemyMotions.Idle("Stand", 2.6f, guard: 0),
        Spar = EnemyMotions.Idle("Spar", 1.2f, guard: 1),
        Fidget = EnemyMotions.Idle("Fidget", 1.7f, guard: 0.4f),
        March = EnemyMotions.Walk("March", 0.95f, reach: 5, swing: 45, spread: 18, sway: 6),
        Lurch = EnemyMotions.Walk("Lurch", 1.1f, reach: 70, swing: 12, spread: 22, sway: 11),
        Swagger = EnemyMotions.Walk("Swagger", 1, reach: 10, swing: 32, spread: 38, sway: 13),
        Rampage = EnemyMotions.Walk("Rampage", 0.85f, reach: 135, swing: 22, spread: 34, sway: 8),
        Tick = EnemyMotions.Walk("Tick", 0.6f, reach: 45, swing: 40, spread: 12, sway: 4),
        HopLeft = EnemyMotions.Hop("HopLeft", -1, 0.6f, height: 0.5f),
        HopRight = EnemyMotions.Hop("HopRight", 1, 0.6f, height: 0.5f),
        BoundLeft = EnemyMotions.Hop("BoundLeft", -1, 0.72f, height: 0.75f),
        BoundRight = EnemyMotions.Hop("BoundRight", 1, 0.72f, height: 0.75f),
        Claw = EnemyMotions.Crawl("Claw", 0.8f, bothArms: false),
        Heave = EnemyMotions.Crawl("Heave", 0.7f, bothArms: true),
        Reel = EnemyMotions.Stagger("Reel", ReactionSeconds, twist: 0),
        ReelLeft = EnemyMotions.Stagger("ReelLeft", ReactionSeconds, twist: -1),
        ReelRight = EnemyMotions.Stagger("ReelRight", ReactionSeconds, twist: 1),
        Jab = EnemyMotions.Punch("Jab", -1),
        Cross = EnemyMotions.Punch("Cross", 1);

    public GlobalListAnimationTransition FirstIdles { get; } = List(Stand);
    public GlobalListAnimationTransition Idles { get; } = List(Stand, Spar, Fidget);
    public GlobalListAnimationTransition FirstWalks { get; } = List(March);
    public GlobalListAnimationTransition Walks { get; } = List(March, Lurch, Swagger, Rampage);
    public GlobalListAnimationTransition FirstLeftHops { get; } = List(HopLeft);
    public GlobalListAnimationTransition LeftHops { get; } = List(HopLeft, BoundLeft);
    public GlobalListAnimationTransition FirstRightHops { get; } = List(HopRight);
    public GlobalListAnimationTransition RightHops { get; } = List(HopRight, BoundRight);
    public GlobalListAnimationTransition FirstCrawls { get; } = List(Claw);
    public GlobalListAnimationTransition Crawls { get; } = List(Claw, Heave);
    public GlobalListAnimationTransition FirstReactions { get; } = List(Reel);
    /// <summary>
    /// All three last ReactionSeconds, so whichever is drawn fits the recovery time. A clip of
    /// another length would not.
    /// </summary>
    public GlobalListAnimationTransition Reactions { get; } = List(Reel, ReelLeft, ReelRight);
    public GlobalListAnimationTransition FirstPunches { get; } = List(Jab);
    public GlobalListAnimationTransition Punches { get; } = List(Jab, Cross);

    /// <summary>Has an enemy move by a state machine of its own, with a wind-up toy's quick steps.</summary>
    public static void GiveStateMachine(EnnemyAnimator animator)
    {
        When walking = When.Is(EnnemyAnimator.IsWalking), crawling = When.Is(EnnemyAnimator.IsCrawling);
        When left = When.Is(EnnemyAnimator.IsJumpingLeft), right = When.Is(EnnemyAnimator.IsJumpingRight);
        // Standing still has no flag of its own; it is the absence of the four movements, so all
        // four conditions belong together.
        When[] still =
        [
            When.Is(EnnemyAnimator.IsWalking, false), When.Is(EnnemyAnimator.IsCrawling, false),
            When.Is(EnnemyAnimator.IsJumpingLeft, false), When.Is(EnnemyAnimator.IsJumpingRight, false),
        ];
        // Only the gaits take part in the loop of changes below. Reel and Jab get states but play
        // once and go back to Stand when finished.
        AnimationClip[] gaits = [Stand, Tick, March, HopLeft, HopRight, Claw];
        var controller = new AnimatorController();
        // The states are made first, since the transitions refer to them by clip name.
        foreach (AnimationClip clip in gaits.Append(Reel).Append(Jab))
            controller.State(clip, fade: 0.15f);

        // A step back is refused while crawling, but a punch is not. With WalkAnimation at 0 both
        // walking rules out of Stand hold, so the narrower one, to Tick, is put before the plain
        // one to March.
        controller.FromAny(Claw.Name, crawling)
            .FromAny(Reel.Name, When.Trigger(EnnemyAnimator.StepBackTrigger), When.Is(EnnemyAnimator.IsCrawling, false))
            .FromAny(Jab.Name, When.Trigger(EnnemyAnimator.PunchTrigger))
            .Transition(Reel.Name, Stand.Name, When.Finished)
            .Transition(Jab.Name, Stand.Name, When.Finished)
            .Transition(Stand.Name, Tick.Name, walking, When.Is(EnnemyAnimator.WalkAnimation, 0))
            .Transition(Stand.Name, March.Name, walking);
        (AnimationClip, When[])[] changes = [(HopLeft, [left]), (HopRight, [right]), (Stand, still)];
        // Adds a way into each target from the five other gaits, 15 transitions in all. HopLeft,
        // for one, can be entered from Stand, Tick, March, HopRight and Claw. Leaving out the
        // target itself keeps a clip from restarting over and over while its flag is set.
        foreach ((AnimationClip to, When[] when) in changes)
        {
            foreach (AnimationClip from in gaits.Where(gait => gait != to))
                controller.Transition(from.Name, to.Name, when);
        }

        animator.useClipTransitions = false;
        // The order is tied to the conditions above: index 0 is Tick, the value that WalkAnimation
        // is tested against.
        animator.walkAnimationNames = [Tick.Name, March.Name];
        animator.ennemyAnimator.Controller = controller;
    }

    /// <summary>
    /// Wraps the clips anew for each list, though the clips themselves are shared. Loops blend in
    /// over 0.25 seconds, while one-off moves take 0.08 so that they start sharply.
    /// </summary>
    static GlobalListAnimationTransition List(params AnimationClip[] clips) =>
        new() { value = [.. clips.Select(clip => new ClipTransition(clip, Fade: clip.Loops ? 0.25f : 0.08f))] };
}
