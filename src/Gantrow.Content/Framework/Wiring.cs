/*
 * Gives each channel a listener of the right type. Unless the caller passes a listener,
 * ListenerFor picks one by the channel's runtime type; the channel and the response are then set
 * on it, and Attach puts it on a scene object. The overloads that ignore the payload wrap the call
 * and go on to the full form. A new kind of channel that derives from none of the listed types
 * needs an entry in one of the two switches, or binding it throws.
 */
namespace Gantrow.Content;

/// <summary>
/// Binds components to channels: <c>handler.On(channels.StartClicked, static h => h.OnClickedStartButton())</c>. Each
/// call adds a listener and returns the component, so calls chain. The listener goes on the component's own object,
/// where it is deaf while that object is inactive; to reach something hidden, pass an object that stays active as
/// <c>from</c>. Listeners are called last registered first; within one object that is the reverse of the order here.
/// </summary>
static class Wiring
{
    /// <summary>
    /// Picks the listener and leaves the binding to the next overload.
    /// </summary>
    public static T On<T>(this T target, OVGameEvent channel, Action<T> call, SceneElement? from = null)
        where T : SceneElement => target.On(channel, ListenerFor<OVGameEventListener>(channel), call, from);

    /// <summary>Through a listener of a chosen type, in place of the one that goes with the channel.</summary>
    public static T On<T>(
        this T target, OVGameEvent channel, OVGameEventListener listener, Action<T> call, SceneElement? from = null)
        where T : SceneElement
    {
        // A listener holds one channel, so pass a new instance for each binding; with a reused
        // one, this line would replace the channel of the earlier binding.
        listener.soGameEvent = channel;
        listener.response.Add(target, call);
        return Attach(listener, target, from);
    }

    public static T On<T, T0>(this T target, Channel<T0> channel, Action<T, T0> call, SceneElement? from = null)
        where T : SceneElement
    {
        ChannelListener<T0> listener = ListenerFor<ChannelListener<T0>>(channel);
        listener.gameEvent = channel;
        listener.Action.Add(target, call);
        return Attach(listener, target, from);
    }

    public static T On<T, T0, T1>(this T target, Channel<T0, T1> channel, Action<T, T0, T1> call,
        SceneElement? from = null) where T : SceneElement
    {
        ChannelListener<T0, T1> listener = ListenerFor<ChannelListener<T0, T1>>(channel);
        listener.gameEvent = channel;
        listener.Action.Add(target, call);
        return Attach(listener, target, from);
    }

    /// <summary>
    /// The payload keeps the channel's order: for LevelCompleted that is the next level, whether
    /// this one was won, and the score.
    /// </summary>
    public static T On<T, T0, T1, T2>(this T target, Channel<T0, T1, T2> channel, Action<T, T0, T1, T2> call,
        SceneElement? from = null) where T : SceneElement
    {
        ChannelListener<T0, T1, T2> listener = ListenerFor<ChannelListener<T0, T1, T2>>(channel);
        listener.gameEvent = channel;
        listener.Action.Add(target, call);
        return Attach(listener, target, from);
    }

    // The same, for responses that have no use for the payload.

    public static T On<T, T0>(this T target, Channel<T0> channel, Action<T> call, SceneElement? from = null)
        where T : SceneElement => target.On(channel, (self, _) => call(self), from);

    public static T On<T, T0, T1>(this T target, Channel<T0, T1> channel, Action<T> call, SceneElement? from = null)
        where T : SceneElement => target.On(channel, (self, _, _) => call(self), from);

    /// <summary>
    /// The number of lambda parameters decides the overload: for LevelCompleted, h =&gt; ... lands
    /// here, and (h, next, won, score) =&gt; ... on the full form.
    /// </summary>
    public static T On<T, T0, T1, T2>(this T target, Channel<T0, T1, T2> channel, Action<T> call,
        SceneElement? from = null) where T : SceneElement => target.On(channel, (self, _, _, _) => call(self), from);

    /// <summary>
    /// The listener goes on the object of from, if given, yet target is returned. A chain therefore
    /// goes on with the component, and each later call needs its own from.
    /// </summary>
    static T Attach<T>(IOVGameEventListener listener, T target, SceneElement? from) where T : SceneElement
    {
        (from ?? target).SceneObject.Add(listener);
        return target;
    }

    /// <summary>
    /// The named switch is asked first because the plain one would match too: SceneWillReload is
    /// also an OVGameEvent and would end up with a plain listener. The cast checks the pairing, so
    /// an entry that pairs a channel with a listener for another payload throws here, at binding
    /// time.
    /// </summary>
    static TListener ListenerFor<TListener>(DataAsset channel) where TListener : IOVGameEventListener =>
        (TListener)(NamedListenerFor(channel) ?? PlainListenerFor(channel));

    /// <summary>
    /// Null is no error here; it sends ListenerFor on to the plain switch. FeverStarted takes that
    /// way, as its type has no entry.
    /// </summary>
    static IOVGameEventListener? NamedListenerFor(DataAsset channel) => channel switch
    {
        OVGameEvent_OnClickedNextButton => new OVGameEventListener_OnClickedNextLevelButton(),
        OVGameEvent_OnClickedStartButton => new OVGameEventListener_OnClickedStartButton(),
        OVGameEvent_OnGameManagerStarted => new OVGameEventListener_OnGameManagerStarted(),
        OVGameEvent_OnMainSceneWillBeReloaded => new OVGameEventListener_OnMainSceneWillBeReloaded(),
        OVGameEvent_OnPanelMunitionEmpty => new OVGameEventListener_OnPanelMunitionEmpty(),
        OVGameEvent_OnProgressionCompleted => new OVGameEventListener_OnProgressionCompleted(),
        OVGameEvent_OnStarsEmpty => new OVGameEventListener_OnStarsEmpty(),
        OVGameEvent_OnStarsFull => new OVGameEventListener_OnStarsFull(),
        OVGameEvent_OnUpdate => new OVGameEventListener_OnUpdate(),
        OVGameEvent_OnPhysicsStep => new OVGameEventListener_OnPhysicsStep(),
        OVGameEventBool_OnGameHasStarted => new OVGameEventListener_OnGameStarted(),
        OVGameEventBool_OnGridStepCompleted => new OVGameEventListener_OnGridProgressStepCompleted(),
        OVGameEventInt_OnClickedClaimCoinsButton => new OVGameEventListener_OnClickedClaimCoinsButton(),
        OVGameEventIntBoolInt_OnLevelCompleted => new OVGameEventListener_OnLevelCompleted(),
        OVGameEventString_OnGameOver => new OVGameEventListener_OnGameOver(),
        UpdateBoolEvent => new UpdateBoolEventListener(),
        PhysicsStepBoolEvent => new PhysicsStepBoolEventListener(),
        LateFrameBoolEvent => new LateFrameBoolEventListener(),
        _ => null,
    };

    /// <summary>
    /// Type patterns also match derived channels, so a subtype must stand above its base type.
    /// Nothing is left to try after this switch, so an unknown channel throws when it is bound
    /// instead of staying silent when it is raised.
    /// </summary>
    static IOVGameEventListener PlainListenerFor(DataAsset channel) => channel switch
    {
        OVGameEvent => new OVGameEventListener(),
        OVGameEventBool => new OVGameEventListenerBool(),
        OVGameEventFloat => new OVGameEventListenerFloat(),
        OVGameEventInt => new OVGameEventListenerInt(),
        OVGameEventIntBool => new OVGameEventListenerIntBool(),
        OVGameEventIntInt => new OVGameEventListenerIntInt(),
        OVGameEventIntBoolInt => new OVGameEventListenerIntBoolInt(),
        OVGameEventString => new OVGameEventListenerString(),
        OVGameEventVector3 => new OVGameEventListenerVector3(),
        OVGameEventListVector3 => new OVGameEventLIstenerListVector3(),
        OVGameEventObject => new OVGameEventListenerObject(),
        OVGameEventObjectBool => new OVGameEventListenerObjectBool(),
        OVGameEventSkin => new OVGameEventListenerSkin(),
        OVGameEventTemporaryEventTypeBool => new OVGameEventListenerTemporaryEventTypeBool(),
        _ => throw new ArgumentException($"No kind of listener fits {channel}.", nameof(channel)),
    };
}
