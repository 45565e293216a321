namespace Gantrow.Content;

/// <summary>
/// Turns the kit's buttons into those that a <see cref="ButtonHub"/> shows: they breathe, shine and report.
/// </summary>
static class RewardButtons
{
    const float ShineSeconds = 2.4f;

    public static ButtonStandard Standard(this KitButton parts, bool callsAttention = true) =>
        parts.Handled(new ButtonStandard { button = parts }, callsAttention);

    /// <summary>A button that plays a video. While none is ready it is dull and its icon spins.</summary>
    public static ButtonRV Offer(this SceneElement parent, string name, string caption, At at, RewardedVideoType type)
    {
        KitButton parts = parent.VideoButton(name, caption, at);
        return parts.ShowingAvailability(new ButtonRV { button = parts, rewardedVideoType = type });
    }

    /// <summary>An offer that runs out, with a bar under it that shows the time left.</summary>
    public static ButtonRVDelayed FleetingOffer(this SceneElement parent, string name, string caption, At at,
        RewardedVideoType type, float seconds)
    {
        KitButton parts = parent.VideoButton(name, caption, at);
        Image bar = parts.Button.Shape("Time left", At.Bottom(0, -26, at.Size.X - 60, 20), Theme.Gold, Kit.Round);
        DelayBar countdown = bar.SceneObject.Add(new DelayBar { delay = seconds, atStart = false, isInversed = true });
        return parts.ShowingAvailability(new ButtonRVDelayed
        {
            button = parts,
            rewardedVideoType = type,
            delay = countdown,
        });
    }

    public static T Calls<T, TTarget>(this T handler, TTarget target, Action<TTarget> call)
        where T : ButtonHandler where TTarget : SceneElement
    {
        handler.OnClicked.Add(target, call);
        return handler;
    }

    /// <summary>A hub of these states, whose buttons all start hidden.</summary>
    public static ButtonHub Hub(this SceneElement owner, params (string Name, ButtonHandler[] Buttons)[] states) =>
        owner.SceneObject.Add(new ButtonHub
        {
            states = [.. states.Select(state => new ButtonHubState
            {
                name = state.Name,
                buttonHandlers = [.. state.Buttons.Select(button => button.Hidden())],
            })],
        });

    static T ShowingAvailability<T>(this KitButton parts, T handler) where T : ButtonRV
    {
        SceneObject emblem = parts.DullWhenDisabled().Icon.SceneObject;
        IconRV icon = emblem.Add(new IconRV
        {
            image = parts.Icon,
            rvSprite = Kit.IconNamed("Video"),
            loadingSprite = Kit.IconNamed("Spinner"),
            genericAnimation = emblem.Add(new EasedAnimation
            {
                animationData = RewardMotions.Shared.Spinner,
                launchAtStart = false,
            }),
        });
        parts.Handled(handler, callsAttention: true);
        parts.SceneObject.Add(new ButtonRVVisual { rvButton = handler, rvIcon = icon });
        return handler;
    }

    static T Handled<T>(this KitButton parts, T handler, bool callsAttention) where T : ButtonHandler
    {
        // The animator squashes it instead; two motions would fight over the scale.
        parts.Button.Require<ButtonAnimation>().DestroyComponentNow();
        parts.SceneObject.Add(new ButtonKitAnimation
        {
            buttonHandler = parts.SceneObject.Add(handler),
            animator = parts.SceneObject.Add(new Animator { Controller = RewardMotions.Shared.Button, IsUnscaled = true }),
            shine = callsAttention ? AddShine(parts.Face) : null,
            loop = callsAttention,
        });
        return handler;
    }

    static Shine AddShine(Image face)
    {
        Vector2 size = face.RectTransform.Size;
        Image window = face.Shape("Window", At.Fill(), Color.Clear, face.CornerRadius);
        window.SceneObject.Add<Mask>();
        // Far wider than its streak, which makes the pause between two passes.
        SceneObject carrier = window.Box("Shine", At.Sized(size.X * 2, size.Y));
        carrier.Shape("Streak", At.Sized(46, size.Y * 1.6f), Color.White.WithAlpha(0.3f)).Tilted(-22);
        return carrier.Add(new Shine
        {
            timeOfTravel = ShineSeconds,
            mainRectTransform = window.RectTransform,
            rectTransform = carrier.RectTransform,
        });
    }
}
