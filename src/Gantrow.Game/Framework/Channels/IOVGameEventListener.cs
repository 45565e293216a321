/*
 * Ties a listener's registration to its enabled state. OnEnable and OnDisable call the abstract
 * Listen, which each concrete listener answers by passing its own channel field and itself to the
 * static Listen. The channel then calls OnEventRaised on the registered listeners, and that
 * invokes the authored responses.
 */
namespace Gantrow.Game.Framework;

/// <summary>Passes each raise of a channel on to an authored response list, for as long as it is enabled.</summary>
public abstract class IOVGameEventListener : Component
{
    /// <summary>Registers with the channel or leaves it; false when no channel is assigned.</summary>
    private protected abstract bool Listen(bool listening);

    /// <summary>
    /// Sealed, so that a derived listener cannot lose the registration by overriding it. Whatever
    /// varies belongs in Listen.
    /// </summary>
    protected sealed override void OnEnable()
    {
        if (!Listen(true))
            Log.Error($"{this} has no channel to listen to.");
    }

    protected sealed override void OnDisable() => Listen(false);

    /// <summary>
    /// Shared by the listeners with and without a payload. T is the listener type that the channel
    /// accepts, so a listener can only be given to a channel with a matching payload.
    /// </summary>
    private protected static bool Listen<T>(IOVGameEvent<T>? channel, T listener, bool listening)
        where T : IOVGameEventListener
    {
        if (listening)
            channel?.RegisterListener(listener);
        else
            channel?.UnregisterListener(listener);
        return channel is not null;
    }
}

/// <inheritdoc/>
public class OVGameEventListener : IOVGameEventListener
{
    /// <summary>
    /// Assign it before the listener is enabled, since registration happens only then. Swapping it
    /// while enabled would make OnDisable leave the new channel and not the old one.
    /// </summary>
    public OVGameEvent? soGameEvent;
    public Response response = new();

    public void OnEventRaised() => response.Invoke();

    private protected override bool Listen(bool listening) => Listen(soGameEvent, this, listening);
}

/// <inheritdoc/>
public abstract class ChannelListener<T>(Response<T> responses) : IOVGameEventListener
{
    /// <summary>
    /// Bound to the same rule as soGameEvent above: the channel assigned on enabling must still be
    /// there on disabling.
    /// </summary>
    public Channel<T>? gameEvent;
    /// <summary>
    /// The derived type supplies this list through the constructor, which lets it be of a concrete,
    /// non-generic type.
    /// </summary>
    public Response<T> Action = responses;

    public void OnEventRaised(T value) => Action.Invoke(value);

    private protected override bool Listen(bool listening) => Listen(gameEvent, this, listening);
}

/// <inheritdoc/>
public abstract class ChannelListener<T0, T1>(Response<T0, T1> responses) : IOVGameEventListener
{
    public Channel<T0, T1>? gameEvent;
    public Response<T0, T1> Action = responses;

    public void OnEventRaised(T0 first, T1 second) => Action.Invoke(first, second);

    private protected override bool Listen(bool listening) => Listen(gameEvent, this, listening);
}

/// <inheritdoc/>
public abstract class ChannelListener<T0, T1, T2>(Response<T0, T1, T2> responses) : IOVGameEventListener
{
    public Channel<T0, T1, T2>? gameEvent;
    public Response<T0, T1, T2> Action = responses;

    public void OnEventRaised(T0 first, T1 second, T2 third) => Action.Invoke(first, second, third);

    private protected override bool Listen(bool listening) => Listen(gameEvent, this, listening);
}
