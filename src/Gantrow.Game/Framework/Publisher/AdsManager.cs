/*
 * Marks the ads as initialised and then asks the ad service for its banner, once OVHexalon's
 * OnStart calls DOStart.
 */
namespace Gantrow.Game.Framework;

/// <summary>Puts up the banner.</summary>
public sealed class AdsManager : Component
{
    public static bool adManagerIsInit { get; private set; }

    public void DOStart()
    {
        adManagerIsInit = true;
        SHOW_BANNER();
    }

    public void SHOW_BANNER() => ServiceHub.Ads.ShowBanner();
}
