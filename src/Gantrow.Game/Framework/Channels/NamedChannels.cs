/*
 * Gives channels and listeners distinct type names without adding members, so their behaviour is
 * that of their base types. What a channel carries is settled by its base: nothing, a bool, an
 * int, a string, or an int, a bool and an int. A listener is connected to a channel through its
 * assigned field and not through its name, so any channel that fits the field's type is accepted.
 */
namespace Gantrow.Game.Framework;

// The framework's own channels and their listeners have types of their own, so that they are told apart at a glance.

public sealed class OVGameEvent_OnAddOneFever : OVGameEvent;
public sealed class OVGameEvent_OnClickedNextButton : OVGameEvent;
public sealed class OVGameEvent_OnClickedStartButton : OVGameEvent;
/// <summary>
/// No listener below is named after this channel; the plain OVGameEventListener can serve it.
/// </summary>
public sealed class OVGameEvent_OnCollectCoin : OVGameEvent;
public sealed class OVGameEvent_OnFeverEnd : OVGameEvent;
public sealed class OVGameEvent_OnFeverStart : OVGameEvent;
public sealed class OVGameEvent_OnGameManagerStarted : OVGameEvent;
public sealed class OVGameEvent_OnMainSceneWillBeReloaded : OVGameEvent;
public sealed class OVGameEvent_OnPanelMunitionEmpty : OVGameEvent;
public sealed class OVGameEvent_OnProgressionCompleted : OVGameEvent;
public sealed class OVGameEvent_OnStarsEmpty : OVGameEvent;
public sealed class OVGameEvent_OnStarsFull : OVGameEvent;
/// <summary>
/// Carries nothing, unlike UpdateBoolEvent below, which carries a bool. The two are separate
/// channels with separate listeners.
/// </summary>
public sealed class OVGameEvent_OnUpdate : OVGameEvent;
public sealed class OVGameEvent_OnPhysicsStep : OVGameEvent;
public sealed class OVGameEventBool_OnGameHasStarted : OVGameEventBool;
public sealed class OVGameEventBool_OnGridStepCompleted : OVGameEventBool;
public sealed class OVGameEventInt_OnClickedClaimCoinsButton : OVGameEventInt;
/// <summary>
/// The two ints are told apart only by their position around the bool, so raisers and responses
/// must agree on the order.
/// </summary>
public sealed class OVGameEventIntBoolInt_OnLevelCompleted : OVGameEventIntBoolInt;
public sealed class OVGameEventString_OnGameOver : OVGameEventString;
public sealed class UpdateBoolEvent : OVGameEventBool;
public sealed class PhysicsStepBoolEvent : OVGameEventBool;
public sealed class LateFrameBoolEvent : OVGameEventBool;

/// <summary>
/// Its name differs from that of OVGameEvent_OnClickedNextButton, which its soGameEvent field can
/// nevertheless hold.
/// </summary>
public sealed class OVGameEventListener_OnClickedNextLevelButton : OVGameEventListener;
public sealed class OVGameEventListener_OnClickedStartButton : OVGameEventListener;
public sealed class OVGameEventListener_OnGameManagerStarted : OVGameEventListener;
public sealed class OVGameEventListener_OnMainSceneWillBeReloaded : OVGameEventListener;
public sealed class OVGameEventListener_OnPanelMunitionEmpty : OVGameEventListener;
public sealed class OVGameEventListener_OnProgressionCompleted : OVGameEventListener;
public sealed class OVGameEventListener_OnStarsEmpty : OVGameEventListener;
public sealed class OVGameEventListener_OnStarsFull : OVGameEventListener;
public sealed class OVGameEventListener_OnUpdate : OVGameEventListener;
public sealed class OVGameEventListener_OnPhysicsStep : OVGameEventListener;
public sealed class SOGameEventListener_OVPoolManager : OVGameEventListener;
public sealed class SOGameEventListener_GameManagerHasStarted : OVGameEventListener;
/// <summary>
/// Despite the prefix it shares with the listeners above, it takes a bool channel, and its field is
/// gameEvent and not soGameEvent. The listeners from here on all take a payload.
/// </summary>
public sealed class OVGameEventListener_OnGameStarted : OVGameEventListenerBool;
public sealed class OVGameEventListener_OnGridProgressStepCompleted : OVGameEventListenerBool;
public sealed class OVGameEventListener_OnClickedClaimCoinsButton : OVGameEventListenerInt;
/// <summary>
/// Needs a channel of an int, a bool and an int, such as OVGameEventIntBoolInt_OnLevelCompleted.
/// </summary>
public sealed class OVGameEventListener_OnLevelCompleted : OVGameEventListenerIntBoolInt;
public sealed class OVGameEventListener_OnGameOver : OVGameEventListenerString;
public sealed class UpdateBoolEventListener : OVGameEventListenerBool;
public sealed class PhysicsStepBoolEventListener : OVGameEventListenerBool;
public sealed class LateFrameBoolEventListener : OVGameEventListenerBool;
