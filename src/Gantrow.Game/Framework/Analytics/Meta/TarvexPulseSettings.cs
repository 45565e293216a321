namespace Gantrow.Game.Framework;

public sealed class TarvexPulseSettingsData : DataAsset
{
    public bool IsAnalyticsEnable;
}

/// <summary>The switch of the meta analytics. Without its asset they are off.</summary>
public static class TarvexPulseSettings
{
    public const string ResourcePath = "TarvexPulseSettings";

    static TarvexPulseSettingsData? data;

    public static TarvexPulseSettingsData Data => data ??= Resources.Load<TarvexPulseSettingsData>(ResourcePath) ?? new();
}
