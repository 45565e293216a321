namespace Gantrow.Services;

/// <summary>The publisher's advertising. Every request is answered exactly once, shown or not.</summary>
public interface IAds
{
    /// <summary>Raised whenever a rewarded video has become ready.</summary>
    Response RewardedVideoLoaded { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialAvailable { get; }

    /// <param name="onComplete">Gets true only if the video was watched to its end.</param>
    void ShowRewardedVideo(Action<bool>? onComplete, string? placement = null);

    /// <param name="ignoreConditions">Skips the pause that is otherwise kept between two interstitials.</param>
    void ShowInterstitial(Action? onComplete, bool ignoreConditions = false, string? type = null);

    void ShowBanner();

    void ShowCrossPromo();

    void HideCrossPromo();
}
