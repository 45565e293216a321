/*
 * Offers channels that hold a plain C# event, with listener components that subscribe a method to
 * it while they are enabled. Raise calls the subscribed ActionCalled, which forwards the values to
 * the listener's authored response list. The types for one, two and three values follow the same
 * pattern, so a change to one usually belongs in the others too.
 */
namespace Gantrow.Game.Framework;

// Channels whose listeners are plain callbacks, for payloads that have no kind of their own.

public class OVGameEventT<T> : DataAsset
{
    public event Action<T>? Action;

    /// <summary>
    /// Callbacks run in the order they subscribed, and the call list is fixed when the raise
    /// begins: one that unsubscribes meanwhile is still called this time. With no subscriber
    /// nothing happens.
    /// </summary>
    public void Raise(T value) => Action?.Invoke(value);
}

/// <summary>
/// A concrete listener names its channel type and its response type; the new() constraint lets
/// Action be created here.
/// </summary>
public abstract class OVGameEventListenerT<T, EventT, ActionT> : IOVGameEventListener
    where EventT : OVGameEventT<T> where ActionT : Response<T>, new()
{
    /// <summary>
    /// Change it only while the listener is disabled, because disabling unsubscribes from whichever
    /// channel is assigned at that moment.
    /// </summary>
    public EventT? gameEvent;
    public ActionT Action = new();

    public void ActionCalled(T value) => Action.Invoke(value);

    private protected override bool Listen(bool listening)
    {
        if (listening)
            gameEvent?.Action += ActionCalled;
        else
            gameEvent?.Action -= ActionCalled;
        // False makes OnEnable log an error; OnDisable ignores the result.
        return gameEvent is not null;
    }
}

public class OVGameEventT0T1<T0, T1> : DataAsset
{
    public event Action<T0, T1>? Action;

    public void Raise(T0 first, T1 second) => Action?.Invoke(first, second);
}

public abstract class OVGameEventListenerT0T1<T0, T1, EventT, ActionT> : IOVGameEventListener
    where EventT : OVGameEventT0T1<T0, T1> where ActionT : Response<T0, T1>, new()
{
    public EventT? gameEvent;
    public ActionT Action = new();

    public void ActionCalled(T0 first, T1 second) => Action.Invoke(first, second);

    private protected override bool Listen(bool listening)
    {
        if (listening)
            gameEvent?.Action += ActionCalled;
        else
            gameEvent?.Action -= ActionCalled;
        return gameEvent is not null;
    }
}

public class OVGameEventT0T1T2<T0, T1, T2> : DataAsset
{
    public event Action<T0, T1, T2>? Action;

    public void Raise(T0 first, T1 second, T2 third) => Action?.Invoke(first, second, third);
}

public abstract class OVGameEventListenerT0T1T2<T0, T1, T2, EventT, ActionT> : IOVGameEventListener
    where EventT : OVGameEventT0T1T2<T0, T1, T2> where ActionT : Response<T0, T1, T2>, new()
{
    public EventT? gameEvent;
    public ActionT Action = new();

    public void ActionCalled(T0 first, T1 second, T2 third) => Action.Invoke(first, second, third);

    private protected override bool Listen(bool listening)
    {
        if (listening)
            gameEvent?.Action += ActionCalled;
        else
            gameEvent?.Action -= ActionCalled;
        return gameEvent is not null;
    }
}
