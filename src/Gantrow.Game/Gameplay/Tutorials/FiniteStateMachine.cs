/*
 * Holds one current state and forwards input, logic and physics steps to it. Initialize must come
 * first, since the other calls rely on CurrentState. ChangeState looks the request up in the
 * transition table and, if it is allowed, goes through ForceChangeState, which exits the old state
 * and enters the new one.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>One state of a <see cref="FiniteStateMachine"/>.</summary>
public abstract class State(FiniteStateMachine stateMachine)
{
    public FiniteStateMachine stateMachine { get; } = stateMachine;

    public SceneObject reference => stateMachine.Reference;

    public virtual void Enter() { }

    public virtual void HandleInput() { }

    public virtual void LogicUpdate() { }

    public virtual void PhysicsUpdate() { }

    public virtual void Exit() { }
}

/// <summary>The states that may follow one state.</summary>
public sealed record StateTransition(State MasterState, List<State> AllowedDestinations)
{
    public bool IsTransitionAllowed(State state) => AllowedDestinations.Contains(state);
}

/// <summary>Moves between states along the transitions it was given, and ignores any other request.</summary>
public class FiniteStateMachine(SceneObject reference)
{
    /// <summary>
    /// Keyed by state object, so transitions must name the same instances that are later requested,
    /// unless a state defines its own equality.
    /// </summary>
    readonly Dictionary<State, StateTransition> allowedTransitions = [];

    public State CurrentState { get; private set; } = null!;

    /// <summary>The object that the machine serves.</summary>
    public SceneObject Reference { get; } = reference;

    /// <summary>
    /// A second call for the same state replaces its earlier list rather than adding to it.
    /// </summary>
    public void AddNewTransition(State from, List<State> to) => allowedTransitions[from] = new(from, to);

    public void Initialize(State initialState)
    {
        // Set before Enter, so that a state may request another change from inside its own Enter.
        CurrentState = initialState;
        CurrentState.Enter();
    }

    /// <summary>
    /// A current state without an entry throws, while a listed state with a disallowed destination
    /// just answers false.
    /// </summary>
    public bool IsTransitionAllowed(State newState) =>
        allowedTransitions.TryGetValue(CurrentState, out StateTransition? known)
            ? known.IsTransitionAllowed(newState)
            : throw new InvalidOperationException($"L'état {CurrentState} n'est pas reconnu par la FSM");

    public virtual void ChangeState(State newState)
    {
        if (IsTransitionAllowed(newState))
            ForceChangeState(newState);
    }

    public void ForceChangeState(State newState)
    {
        // Exit runs while CurrentState is still the old state. Passing the current state again
        // exits and re-enters it, which restarts it.
        CurrentState.Exit();
        Initialize(newState);
    }

    public virtual void Enter() => CurrentState.Enter();

    public virtual void HandleInput() => CurrentState.HandleInput();

    public virtual void LogicUpdate() => CurrentState.LogicUpdate();

    public virtual void PhysicsUpdate() => CurrentState.PhysicsUpdate();

    public virtual void Exit() => CurrentState.Exit();
}
