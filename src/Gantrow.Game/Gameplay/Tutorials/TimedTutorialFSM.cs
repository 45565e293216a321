/*
 * Cycles from waiting to a hint and back. ShowingNothingState compares the manager's timers with
 * the wait on each LogicUpdate; ChooseSwipeOrHoldState passes straight on to one of two hints. An
 * animating state gives OnHintEnded to the manager's animation, and that callback either restarts
 * the state or returns to waiting. The states are created once with the machine and reused.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>Which idle hint shows. A hint repeats until the player does what it asks.</summary>
public sealed class TimedTutorialFSM : FiniteStateMachine
{
    public TimedTutorialFSM(TimedTutorialManager manager) : base(manager.SceneObject)
    {
        // Must precede Initialize, because ShowingNothing.Enter reads the manager through this
        // property.
        timedTutorial = manager;
        ShowingNothing = new(this);
        ChoosingSwipeOrHold = new(this);
        SwipeAnimating = new(this);
        HoldAnimating = new(this);
        TapAnimating = new(this);

        Initialize(ShowingNothing);
        AddNewTransition(ShowingNothing, [TapAnimating, ChoosingSwipeOrHold]);
        // Lists itself because a repeat is a change to the same state; without that entry
        // ChangeState would ignore the request and the hint would not replay.
        AddNewTransition(TapAnimating, [TapAnimating, ShowingNothing]);
        AddNewTransition(ChoosingSwipeOrHold, [SwipeAnimating, HoldAnimating]);
        AddNewTransition(SwipeAnimating, [SwipeAnimating, ShowingNothing]);
        AddNewTransition(HoldAnimating, [HoldAnimating, ShowingNothing]);
    }

    public TimedTutorialManager timedTutorial { get; }
    public ShowingNothingState ShowingNothing { get; }
    public ChooseSwipeOrHoldState ChoosingSwipeOrHold { get; }
    public SwipeAnimatingState SwipeAnimating { get; }
    public HoldAnimatingState HoldAnimating { get; }
    public TapAnimatingState TapAnimating { get; }
}

public abstract class TimedTutorialState(TimedTutorialFSM machine) : State(machine)
{
    /// <summary>
    /// Keeps the machine under its own type, as the base property gives only a FiniteStateMachine,
    /// without the hint states.
    /// </summary>
    protected TimedTutorialFSM FSM { get; } = machine;

    protected TimedTutorialManager TimedTutorialManagerInstance => FSM.timedTutorial;
}

public sealed class ShowingNothingState(TimedTutorialFSM machine) : TimedTutorialState(machine)
{
    public override void Enter()
    {
        TimedTutorialManager hints = TimedTutorialManagerInstance;
        hints.KillAnimation();
        // Undoes the pause made in Exit. It also runs once from the machine's constructor, before
        // any hint has paused the game.
        if (hints.PauseGame)
            GameManager.instance.UnPauseGame();
        // Both timers restart, so the next hint needs a full wait again.
        hints.ResetTapTime();
        hints.ResetSwipeTime();
        hints.IsAnimating = false;
    }

    public override void LogicUpdate()
    {
        TimedTutorialManager hints = TimedTutorialManagerInstance;
        // Pulling is checked before tapping. With a wait of 3, an elapsed time of exactly 3 is
        // enough.
        if (hints.ShowHoldAnimation && hints.CurrentTimeToWait <= hints.ElapsedActiveHooks)
            FSM.ChangeState(FSM.ChoosingSwipeOrHold);
        else if (hints.ShowTapAnimation && hints.CurrentTimeToWait <= hints.ElapsedUnactiveHooks && hints.HasEnemyToTap)
            FSM.ChangeState(FSM.TapAnimating);
    }

    public override void Exit()
    {
        if (TimedTutorialManagerInstance.PauseGame)
            GameManager.instance.PauseGame();
        // Entering this state switched the hand off; this switches it back on before the next
        // state's Enter plays its hint.
        TimedTutorialManagerInstance.StartTextAnimation();
    }
}

public sealed class ChooseSwipeOrHoldState(TimedTutorialFSM machine) : TimedTutorialState(machine)
{
    /// <summary>
    /// Runs inside Initialize, when this is already the current state, so the nested change is
    /// checked against this state's own destinations.
    /// </summary>
    public override void Enter() =>
        FSM.ChangeState(TimedTutorialManagerInstance.UseSwipe ? FSM.SwipeAnimating : FSM.HoldAnimating);
}

/// <summary>A state that plays one hint, then plays it again for as long as it is needed.</summary>
public abstract class AnimatingState(TimedTutorialFSM machine) : TimedTutorialState(machine)
{
    protected virtual bool IsStillNeeded => TimedTutorialManagerInstance.HasActiveHooks;

    public override void Exit() => TimedTutorialManagerInstance.IsAnimating = true;

    /// <summary>
    /// Passing this state itself runs its Exit and then Enter, which plays the hint again.
    /// </summary>
    protected void OnHintEnded() => FSM.ChangeState(IsStillNeeded ? this : FSM.ShowingNothing);
}

public sealed class TapAnimatingState(TimedTutorialFSM machine) : AnimatingState(machine)
{
    /// <summary>
    /// Replaces the inherited condition with nearly its opposite: a tap is wanted only while no
    /// hook is active and there is an enemy to point at.
    /// </summary>
    protected override bool IsStillNeeded => TimedTutorialManagerInstance is { HasActiveHooks: false, HasEnemyToTap: true };

    public override void Enter() => TimedTutorialManagerInstance.TapAnimation(OnHintEnded);
}

public sealed class SwipeAnimatingState(TimedTutorialFSM machine) : AnimatingState(machine)
{
    /// <summary>
    /// With no LogicUpdate of its own, the state moves on through this callback or a forced change.
    /// </summary>
    public override void Enter() => TimedTutorialManagerInstance.SwipeAnimation(OnHintEnded);
}

public sealed class HoldAnimatingState(TimedTutorialFSM machine) : AnimatingState(machine)
{
    public override void Enter() => TimedTutorialManagerInstance.HoldAnimation(OnHintEnded);
}
