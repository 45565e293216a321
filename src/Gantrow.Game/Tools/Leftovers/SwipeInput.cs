/*
 * Turns move events into finger down, update, up or short-tap calls on an abstract base, and
 * forwards them to a gameplay component. MoveStart zeroes the clock, OnMove adds to it and opens
 * the swipe once the wait is over, and MoveEnd closes the swipe or reports a tap. AtStart
 * registers input and the two game-end handlers unregister it; in JoystickSwipeInput that only
 * switches _canTouch, which is checked before each call is forwarded.
 */
namespace Quarrow;

/// <summary>
/// Tells a short tap from a held swipe: a finger that moves for longer than the wait goes down, moves and goes up;
/// one let go sooner is a tap.
/// </summary>
public abstract class SwipeInput : Component
{
    public required GlobalFloat timeToWaitBeforeFingerDown;

    public bool _fingerDown;
    public float _elapsedTime;

    public void AtStart(bool started)
    {
        if (!started)
            return;
        // Unregistering first keeps a second start from registering twice in a subclass that adds
        // handlers.
        UnregisterInput();
        RegisterInput();
        DoStart();
    }

    public void OnGameOver()
    {
        UnregisterInput();
        DoGameOver();
    }

    public void OnGameSuccess()
    {
        UnregisterInput();
        DoGameSuccess();
    }

    public void MoveStart() => _elapsedTime = 0;

    public void OnMove(Vector2 delta)
    {
        // Unscaled time, so a slowed or paused game does not stretch the wait.
        _elapsedTime += Time.UnscaledDelta;
        // With a wait of 0.1 and frames of 0.04 seconds, the first two moves are swallowed (0.04,
        // 0.08); the third reaches 0.12 and sends both the finger down and its own delta.
        if (_elapsedTime < timeToWaitBeforeFingerDown.value)
            return;
        if (!_fingerDown)
        {
            _fingerDown = true;
            FingerDownAction();
        }
        FingerUpdateAction(delta);
    }

    public void MoveEnd()
    {
        _elapsedTime = 0;
        // The swipe never opened, so this is a tap, and no finger up follows it.
        if (!_fingerDown)
        {
            ShortTap();
            return;
        }
        _fingerDown = false;
        FingerUpAction();
    }

    public virtual void RegisterInput() { }

    public virtual void UnregisterInput() { }

    protected virtual void DoStart() { }

    protected virtual void DoGameOver() { }

    protected virtual void DoGameSuccess() { }

    protected abstract void FingerDownAction();

    protected abstract void FingerUpdateAction(Vector2 delta);

    protected abstract void FingerUpAction();

    protected abstract void ShortTap();
}

/// <summary>Hands the finger's actions to a gameplay interface while touch is registered.</summary>
public sealed class JoystickSwipeInput : SwipeInput
{
    public PlayerTouchGameplayInterface? _touchGameplayInterface;
    public bool _canTouch;

    public override void RegisterInput() => _canTouch = true;

    public override void UnregisterInput() => _canTouch = false;

    protected override void FingerDownAction()
    {
        if (_canTouch)
            _touchGameplayInterface?.FingerDownAction();
    }

    protected override void FingerUpdateAction(Vector2 delta)
    {
        if (_canTouch)
            _touchGameplayInterface?.FingerUpdateAction(delta);
    }

    protected override void FingerUpAction()
    {
        if (_canTouch)
            _touchGameplayInterface?.FingerUpAction();
    }

    protected override void ShortTap()
    {
        if (_canTouch)
            _touchGameplayInterface?.ShortTap();
    }
}

/// <summary>What a game does with the finger.</summary>
public abstract class PlayerTouchGameplayInterface : Component
{
    public virtual void FingerDownAction() { }

    public virtual void FingerUpdateAction(Vector2 delta) { }

    public virtual void FingerUpAction() { }

    public virtual void ShortTap() { }
}
