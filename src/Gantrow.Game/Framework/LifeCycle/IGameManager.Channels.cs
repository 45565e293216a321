/*
 * Gives the manager's other code, and the game's own manager, one overridable method per
 * announcement instead of direct access to a channel. The score, tutorial and bonus channels are
 * authored on the manager itself. The rest are null until the event handler's DOWake fills them
 * in, so the methods that raise those must not be called earlier.
 */
namespace Gantrow.Game.Framework;

// The manager's channels, and the operations that do nothing but raise one.
public partial class IGameManager
{
    public required OVGameEvent hideTextScore;
    public required OVGameEvent showTextScore;
    public OVGameEvent? hideTextTuto;
    public required OVGameEventBool DOShowUIBonusBandeauEvent;

    // The event handler copies these in when the manager wakes.
    public OVGameEvent onGameManagerStarted { get; internal set; } = null!;
    public OVGameEvent onMainSceneWillBeReload { get; internal set; } = null!;
    /// <summary>
    /// Raised by the gameHasStarted setter only when the value changes.
    /// </summary>
    public OVGameEventBool gameHasStartedEvent { get; internal set; } = null!;
    /// <summary>
    /// On a win the stored level has moved on before this is raised, so the number sent is the new
    /// level's; on a loss it is that of the level just played.
    /// </summary>
    public OVGameEventIntBoolInt levelCompletedEvent { get; internal set; } = null!;
    /// <summary>
    /// Carries an empty string when the game over was given no reason.
    /// </summary>
    public OVGameEventString gameOverWhyEvent { get; internal set; } = null!;
    public OVGameEventIntInt initMenuManager { get; internal set; } = null!;
    public OVGameEvent addFeverAmount { get; internal set; } = null!;
    public OVGameEventInt addPoint { get; internal set; } = null!;
    public OVGameEvent incrementProgression { get; internal set; } = null!;
    public OVGameEventBool incrementProgressionBool { get; internal set; } = null!;
    public OVGameEventFloat incrementProgressionFloat { get; internal set; } = null!;
    public OVGameEventInt forceProgressionInt { get; internal set; } = null!;
    public OVGameEventFloat forceProgressionFloat { get; internal set; } = null!;
    public OVGameEvent onFeverDone { get; internal set; } = null!;

    public virtual void ShowTextScore() => showTextScore.Raise();

    public virtual void HideTextScore() => hideTextScore.Raise();

    public virtual void _DOUIBonusLevelAnim(bool showBonusBandeau) => DOShowUIBonusBandeauEvent.Raise(showBonusBandeau);

    public virtual void IncrementProgression() => incrementProgression.Raise();

    public virtual void IncrementProgression(bool isPerfect) => incrementProgressionBool.Raise(isPerfect);

    /// <summary>
    /// The argument's type picks the channel. There is no overload for int here, so
    /// IncrementProgression(1) ends up on the float channel.
    /// </summary>
    public virtual void IncrementProgression(float pourcentToAdd) => incrementProgressionFloat.Raise(pourcentToAdd);

    public virtual void ForceProgression(float currentProgression) => forceProgressionFloat.Raise(currentProgression);

    /// <summary>
    /// ForceProgression(1) comes here, while ForceProgression(1f) goes to the float channel.
    /// </summary>
    public virtual void ForceProgression(int currentProgressionInt) => forceProgressionInt.Raise(currentProgressionInt);

    public virtual void AddFeverAmount() => addFeverAmount.Raise();

    public virtual void AddPoint(int point) => addPoint.Raise(point);

    public virtual void OnFeverDone() => onFeverDone.Raise();
}
