namespace Gantrow.Game.Framework;

/// <summary>A settings asset. The start-up object runs <see cref="INIT"/> on each of them.</summary>
public abstract class SOSSingletonBase : DataAsset
{
    public virtual void INIT() { }
}

/// <summary>
/// Settings of which there is one asset. A type makes itself reachable with <c>INIT() => _instance = this</c>.
/// </summary>
public abstract class SOSingleton<T> : SOSSingletonBase where T : SOSingleton<T>
{
    public static T? _instance;

    /// <summary>The registered asset. Test <see cref="_instance"/> where there may be none.</summary>
    public static T instance => _instance!;
}

/// <summary>The place of the remote configuration among the settings; its defaults ship with the switches.</summary>
public sealed class RemoteConfigDefaultValue : SOSingleton<RemoteConfigDefaultValue>
{
    public override void INIT() => _instance = this;
}
