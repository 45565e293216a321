/*
 * Answers ad requests locally and records each one in Requests, whether or not anything is shown.
 * A rewarded video or an interstitial that goes ahead passes through Show, which holds the running
 * ad in Showing and opens its card; while Showing is set, further ones are answered at once
 * without an ad. A preset VideoOutcome skips the card and answers a frame later.
 */
namespace Gantrow.Services;

public enum AdKind
{
    RewardedVideo,
    Interstitial,
    Banner,
    ShowCrossPromo,
    HideCrossPromo,
}

/// <param name="Label">The video's placement or the interstitial's type.</param>
public readonly record struct AdRequest(AdKind Kind, string? Label = null);

/// <summary>How the next rewarded videos end.</summary>
public enum VideoOutcome
{
    /// <summary>The card is shown, and the player waits it out or closes it.</summary>
    UpToThePlayer,
    Watched,
    ClosedEarly,
}

/// <summary>Advertising with no advertiser: a card stands for a video, and all else is only recorded.</summary>
public sealed class LocalAds : IAds
{
    const float SecondsBetweenInterstitials = 30;

    readonly ServiceSettings settings;
    double lastInterstitial = double.NegativeInfinity;

    internal LocalAds(ServiceSettings settings)
    {
        this.settings = settings;
        IsRewardedVideoAvailable = settings.VideosAvailable;
    }

    public Response RewardedVideoLoaded { get; } = new();

    public bool IsRewardedVideoAvailable
    {
        get;
        set
        {
            // Only a change from false to true is announced. The constructor sets the property
            // too, so a video available at launch is announced a frame later, when listeners have
            // had time to register.
            if (value && !field)
                NextFrame.Run(AnnounceVideo);
            field = value;
        }
    }

    public bool IsInterstitialAvailable { get; set; } = true;

    public VideoOutcome VideoOutcome { get; set; }

    public History<AdRequest> Requests { get; } = new();

    /// <summary>The ad that is running, if any.</summary>
    public AdShowing? Showing { get; private set; }

    public void ShowRewardedVideo(Action<bool>? onComplete, string? placement = null)
    {
        Requests.Add(new(AdKind.RewardedVideo, placement));
        if (!IsRewardedVideoAvailable || Showing is not null)
            onComplete?.Invoke(false);
        else if (VideoOutcome is var outcome and not VideoOutcome.UpToThePlayer)
            NextFrame.Run(() => Finish(outcome == VideoOutcome.Watched));
        else
            Show(AdKind.RewardedVideo, Finish);

        void Finish(bool watched)
        {
            // The answer goes out before the next video is announced, so a listener that reacts to
            // the announcement finds this request already settled.
            Log.Guard("The answer to a rewarded video", () => onComplete?.Invoke(watched));
            AnnounceVideo();
        }
    }

    public void ShowInterstitial(Action? onComplete, bool ignoreConditions = false, string? type = null)
    {
        Requests.Add(new(AdKind.Interstitial, type));
        // Negative infinity makes the first request due. After one shown at second 100, a request
        // at 129 is not due and one at 130 is.
        bool due = ignoreConditions || Time.RealNow - lastInterstitial >= SecondsBetweenInterstitials;
        if (settings.ShowInterstitials && IsInterstitialAvailable && due && Showing is null)
        {
            // The pause runs from the moment an interstitial opens, and requests that show nothing
            // leave it unchanged.
            lastInterstitial = Time.RealNow;
            Show(AdKind.Interstitial, _ => onComplete?.Invoke());
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    public void ShowBanner() => Requests.Add(new(AdKind.Banner));

    public void ShowCrossPromo() => Requests.Add(new(AdKind.ShowCrossPromo));

    public void HideCrossPromo() => Requests.Add(new(AdKind.HideCrossPromo));

    void Show(AdKind kind, Action<bool> onEnd)
    {
        Showing = new(kind, watched =>
        {
            // Cleared before the answer, so that the callback can already start another ad.
            Showing = null;
            onEnd(watched);
        });
        AdCard.Open(Showing);
    }

    void AnnounceVideo()
    {
        // Checked again because availability may have been switched off in the frame since the
        // announcement was scheduled.
        if (IsRewardedVideoAvailable)
            RewardedVideoLoaded.Invoke();
    }
}
