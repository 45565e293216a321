/*
 * Puts a rewarded video in front of a shop purchase: UpdateValue sets the button's state and
 * listens for loaded videos, and a watched video is passed on to Shop.RequestPurchase.
 */
namespace Gantrow.Game.Economy;

/// <summary>The shop's button that buys a skin of the page on show for a video.</summary>
public sealed class RVOnlyButton : Component
{
    public const string Placement = "ShopRVOnlyButton";

    public required Button buttonPicker;

    public void UpdateValue()
    {
        UpdateInteractivity();
        ServiceHub.Ads.RewardedVideoLoaded.Remove(OnRewardedVideoLoaded);
        // The removal above keeps this to one subscription however often UpdateValue runs.
        ServiceHub.Ads.RewardedVideoLoaded.Add(OnRewardedVideoLoaded);
    }

    public void UpdateInteractivity() => buttonPicker.Interactable = ServiceHub.Ads.IsRewardedVideoAvailable;

    public void OnRewardedVideoLoaded() => buttonPicker.Interactable = true;

    public void ShowRewardedVideo() => ServiceHub.Ads.ShowRewardedVideo(OnComplete, Placement);

    protected override void OnDestroy() => ServiceHub.Ads.RewardedVideoLoaded.Remove(OnRewardedVideoLoaded);

    void OnComplete(bool watched)
    {
        if (watched)
        {
            OVAnalytics.TrackVideoWatched("RVSkin");
            Shop.Instance.RequestPurchase();
        }
        // Comes after the purchase, so the button ends up off even if the purchase refreshed it.
        buttonPicker.Interactable = false;
    }
}
