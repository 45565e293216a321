namespace Gantrow.Engine.Scenes;

/// <summary>
/// An authored list of calls. Name the component as the target and keep the lambda <c>static</c>: a copy of the object
/// then calls the copy's component, where a captured one would still be the template's. A destroyed target is
/// skipped, and a call that throws is logged without stopping the others.
/// </summary>
public abstract class ResponseList<TPayload>
{
    // Replaced on every change, so a call may edit the list it was called from.
    Entry[] entries = [];

    public int Count => entries.Length;

    public void Clear() => entries = [];

    /// <summary>Removes the calls added with this delegate.</summary>
    public void Remove(Delegate call) => entries = Array.FindAll(entries, entry => !entry.Call.Equals(call));

    private protected void Append(SceneElement? target, Delegate call, Action<object?, Delegate, TPayload> invoke) =>
        entries = [.. entries, new(target, call, invoke)];

    private protected void Run(TPayload payload)
    {
        foreach (Entry entry in entries)
        {
            if ((entry.Target ?? entry.Call.Target) is SceneElement { IsDestroyed: true })
                continue;
            try
            {
                entry.Invoke(entry.Target, entry.Call, payload);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Response of {entry.Target ?? entry.Call.Target ?? entry.Call.Method.Name}");
            }
        }
    }

    sealed record Entry(SceneElement? Target, Delegate Call, Action<object?, Delegate, TPayload> Invoke);
}

/// <inheritdoc/>
public class Response : ResponseList<ValueTuple>
{
    public void Add<TTarget>(TTarget target, Action<TTarget> call) where TTarget : SceneElement =>
        Append(target, call, static (to, call, _) => ((Action<TTarget>)call)((TTarget)to!));

    /// <summary>For a static or a data asset's method, or for subscribing while the game runs.</summary>
    public void Add(Action call) => Append(null, call, static (_, call, _) => ((Action)call)());

    public void Invoke() => Run(default);
}

/// <inheritdoc/>
public class Response<T> : ResponseList<T>
{
    public void Add<TTarget>(TTarget target, Action<TTarget, T> call) where TTarget : SceneElement =>
        Append(target, call, static (to, call, value) => ((Action<TTarget, T>)call)((TTarget)to!, value));

    /// <inheritdoc cref="Response.Add(Action)"/>
    public void Add(Action<T> call) => Append(null, call, static (_, call, value) => ((Action<T>)call)(value));

    public void Invoke(T value) => Run(value);
}

/// <inheritdoc/>
public class Response<T0, T1> : ResponseList<(T0 A, T1 B)>
{
    public void Add<TTarget>(TTarget target, Action<TTarget, T0, T1> call) where TTarget : SceneElement =>
        Append(target, call, static (to, call, p) => ((Action<TTarget, T0, T1>)call)((TTarget)to!, p.A, p.B));

    /// <inheritdoc cref="Response.Add(Action)"/>
    public void Add(Action<T0, T1> call) => Append(null, call, static (_, call, p) => ((Action<T0, T1>)call)(p.A, p.B));

    public void Invoke(T0 first, T1 second) => Run((first, second));
}

/// <inheritdoc/>
public class Response<T0, T1, T2> : ResponseList<(T0 A, T1 B, T2 C)>
{
    public void Add<TTarget>(TTarget target, Action<TTarget, T0, T1, T2> call) where TTarget : SceneElement =>
        Append(target, call, static (to, call, p) => ((Action<TTarget, T0, T1, T2>)call)((TTarget)to!, p.A, p.B, p.C));

    /// <inheritdoc cref="Response.Add(Action)"/>
    public void Add(Action<T0, T1, T2> call) =>
        Append(null, call, static (_, call, p) => ((Action<T0, T1, T2>)call)(p.A, p.B, p.C));

    public void Invoke(T0 first, T1 second, T2 third) => Run((first, second, third));
}
