namespace Gantrow.Game.Framework;

/// <summary>An authoring note.</summary>
public sealed class TextDescription
{
    public string _description = "";
}

/// <summary>
/// A channel: a shared asset on which something is announced without knowing who reacts. A raise is synchronous. It
/// calls each listener once, the last registered first, and skips those that earlier responses have removed.
/// </summary>
public abstract class IOVGameEvent<T> : DataAsset where T : IOVGameEventListener
{
    public readonly TextDescription _textDescription = new();

    readonly List<T> eventListeners = [];

    // Made anew after each change, so that a raise in progress keeps the order it began with.
    T[]? callOrder;

    public int count => eventListeners.Count;

    public void RegisterListener(T listener)
    {
        eventListeners.Add(listener);
        callOrder = null;
    }

    public void UnregisterListener(T listener)
    {
        if (eventListeners.Remove(listener))
            callOrder = null;
    }

    private protected void Deliver<TPayload>(TPayload payload, Action<T, TPayload> deliver)
    {
        T[] order = callOrder ??= [.. Enumerable.Reverse(eventListeners).Distinct()];
        foreach (T listener in order)
        {
            if (listener.Exists() && (order == callOrder || eventListeners.Contains(listener)))
                deliver(listener, payload);
        }
    }
}

/// <summary>A channel without a payload.</summary>
public class OVGameEvent : IOVGameEvent<OVGameEventListener>
{
    public void Raise() => Deliver(default(ValueTuple), static (listener, _) => listener.OnEventRaised());

    public void Invoke() => Raise();
}

/// <summary>A channel that carries one value.</summary>
public abstract class Channel<T> : IOVGameEvent<ChannelListener<T>>
{
    public void Raise(T value) => Deliver(value, static (listener, value) => listener.OnEventRaised(value));
}

/// <summary>A channel that carries two values.</summary>
public abstract class Channel<T0, T1> : IOVGameEvent<ChannelListener<T0, T1>>
{
    public void Raise(T0 first, T1 second) =>
        Deliver((first, second), static (listener, p) => listener.OnEventRaised(p.first, p.second));
}

/// <summary>A channel that carries three values.</summary>
public abstract class Channel<T0, T1, T2> : IOVGameEvent<ChannelListener<T0, T1, T2>>
{
    public void Raise(T0 first, T1 second, T2 third) =>
        Deliver((first, second, third), static (listener, p) => listener.OnEventRaised(p.first, p.second, p.third));
}
