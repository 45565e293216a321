namespace Gantrow.Services;

/// <summary>This run's services as what they are, for setting them up and for tests that choose an outcome.</summary>
public sealed class LocalServices
{
    static LocalServices? current;

    LocalServices()
    {
        Settings = ServiceSettings.Load();
        Ads = new(Settings);
        Analytics = new(Consent);
    }

    public static LocalServices Current => current ??= new();

    public ServiceSettings Settings { get; }

    public LocalAds Ads { get; }

    public LocalConsent Consent { get; } = new();

    public LocalAnalytics Analytics { get; }

    public LocalRemoteConfig RemoteConfig { get; } = new();

    public LocalConnection Connection { get; } = new();

    public LocalHaptics Haptics { get; } = new();

    public LocalLocation Location { get; } = new();
}
