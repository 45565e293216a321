namespace Gantrow.Game.Framework;

/// <summary>The gate that every interstitial passes. One that is withheld completes at once.</summary>
public static class AdsUtils
{
    /// <summary>False until the first play scene has woken.</summary>
    public static bool canShowAdsBecauseWeAreNotInPortionEnd;

    public static void ShowInterstitial(
        Action? onComplete = null, bool ignoreConditions = false, string? interstitialType = null)
    {
        if (canShowAdsBecauseWeAreNotInPortionEnd && ABTestHandlerSO.canShowAds)
            ServiceHub.Ads.ShowInterstitial(onComplete, ignoreConditions, interstitialType);
        else
            onComplete?.Invoke();
    }
}
