/*
 * Builds the success and failure popups and connects their buttons to the views that run them.
 * Both start from Frame, add their video offers and a delayed way out, and group these into hub
 * states. Wired comes last, because it needs the finished view as the target of the button events.
 */
namespace Gantrow.Content;

/// <summary>The two ready-made ends of a level. Each stays invisible until it is shown.</summary>
static class ResultScreens
{
    const float OfferSeconds = 8, WayOutDelay = 1;

    /// <summary>
    /// Shared by the offers of both popups. Revive and Skip would lie exactly on top of each other,
    /// so they belong to different hub states.
    /// </summary>
    static readonly At OfferPlace = At.Bottom(0, 130, 600, 160);

    public static SuccessView AddSuccess(SceneElement parent)
    {
        (Popup popup, Image icon) = Frame(parent, "Success view", "WELL DONE!", Theme.Go);
        ButtonRV offer = popup.Body.Offer("Multiply", "CLAIM ×3", OfferPlace, RewardedVideoType.MultiplyReward);
        ButtonDelayed wayOut = AddWayOut(popup);
        return Wired(popup.SceneObject.Add(new SuccessView
        {
            m_Group = popup.Group,
            icon = icon,
            spriteReward = Art.Get("Rewards/CoinPot"),
            buttonHub = popup.Group.Hub((SuccessView.RewardButtons, [offer, wayOut])),
        }), wayOut, offer);
    }

    /// <summary>
    /// The way out is one button listed in both states, so it is there whichever offer the view
    /// shows.
    /// </summary>
    public static FailureView AddFailure(SceneElement parent)
    {
        (Popup popup, Image icon) = Frame(parent, "Failure view", "SO CLOSE!", Theme.Alert);
        ButtonRV revive = popup.Body.FleetingOffer("Revive", "REVIVE", OfferPlace, RewardedVideoType.Revive, OfferSeconds);
        ButtonRV skip = popup.Body.Offer("Skip", "SKIP", OfferPlace, RewardedVideoType.SkipLevel);
        ButtonDelayed wayOut = AddWayOut(popup);
        return Wired(popup.SceneObject.Add(new FailureView
        {
            m_Group = popup.Group,
            icon = icon,
            spriteRevive = Kit.IconNamed("Heart"),
            spriteNextLevel = Kit.IconNamed("Flag"),
            buttonHub = popup.Group.Hub((FailureView.ReviveButtons, [revive, wayOut]),
                (FailureView.SkipButtons, [skip, wayOut])),
        }), wayOut, revive, skip);
    }

    static (Popup Popup, Image Icon) Frame(SceneElement parent, string name, string title, Color color)
    {
        Popup popup = parent.Popup(name, title, 820, 860, color, springs: false);
        popup.Body.Rays(At.Top(0, -250, 620), Theme.Coins);
        return (popup, popup.Body.Picture("Offer", At.Top(0, -250, 340)).Pulsing());
    }

    /// <summary>Its words come a moment after the offer.</summary>
    static ButtonDelayed AddWayOut(Popup popup)
    {
        KitButton parts = popup.Window.NoThanks(At.Bottom(0, -90, 460, 110));
        // Only the label is in the delayed objects, so the wait of one second applies to the words
        // and not to the button's own object.
        return parts.SceneObject.Add(new ButtonDelayed
        {
            button = parts,
            delay = parts.SceneObject.Add(new DelayObjectActivation
            {
                delay = WayOutDelay,
                atStart = false,
                objects = [parts.Label.SceneObject],
            }),
        });
    }

    /// <summary>
    /// Each offer reports to the same method with nothing but whether the video was watched. After
    /// a failure the view must therefore know by itself whether Revive or Skip was on show.
    /// </summary>
    static T Wired<T>(T view, ButtonHandler wayOut, params ButtonRV[] offers) where T : ResultView<T>
    {
        wayOut.Calls(view, static v => v.OnContinueButton());
        foreach (ButtonRV offer in offers)
            offer.OnRVEnded.Add(view, static (v, watched) => v.OnRewardedVideoCompleted(watched));
        return view;
    }
}
