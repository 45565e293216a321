/*
 * Gives the game each service by its interface. Every property goes through LocalServices.Current,
 * whose first use builds the whole set, so later reads reach the same objects.
 */
namespace Gantrow.Services;

/// <summary>The services that the game talks to. None of them touches the network.</summary>
public static class ServiceHub
{
    public static IAds Ads => LocalServices.Current.Ads;

    public static IConsent Consent => LocalServices.Current.Consent;

    public static ICohort Cohort => LocalServices.Current.Settings;

    public static IAnalytics Analytics => LocalServices.Current.Analytics;

    /// <summary>
    /// The same object as Analytics, so both share one history and file.
    /// </summary>
    public static IProgressionAnalytics Progression => LocalServices.Current.Analytics;

    public static IRemoteConfig RemoteConfig => LocalServices.Current.RemoteConfig;

    public static IConnection Connection => LocalServices.Current.Connection;

    public static IHaptics Haptics => LocalServices.Current.Haptics;

    public static ILocation Location => LocalServices.Current.Location;
}
