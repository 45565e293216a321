/*
 * Starts item flights on the shared ItemParticlesAnimator and logs four of its events. AddCoins
 * and AddGems both go through Fly, which does nothing when there is no animator. While enabled,
 * the component stays subscribed to the animator it found in OnEnable, and each handler hands its
 * step's name to Tell.
 */
namespace Gantrow.Game.Tools;

/// <summary>Flies coins and gems from one place to another, and can tell each step of their flight.</summary>
public sealed class ButtonFeatures : Component
{
    public required RectTransform origin, destination;
    public required ItemAnimationData animation;
    public required Item coin, gem;
    public int coinQuantity = 10, gemQuantity = 5;
    public bool showEventsCallback = true;

    /// <summary>
    /// The animator subscribed to, or null while not subscribed.
    /// </summary>
    ItemParticlesAnimator? heard;

    public void AddCoins() => Fly(coin, coinQuantity);

    public void AddGems() => Fly(gem, gemQuantity);

    public void Clear() => ItemParticlesAnimator.InstanceOrNull?.Clear();

    protected override void OnEnable()
    {
        // Remembered so that OnDisable unsubscribes from this same animator, even if the shared
        // instance has changed since. An animator that appears later is not heard until the next
        // enable.
        heard = ItemParticlesAnimator.InstanceOrNull;
        if (heard is null)
            return;
        heard.ItemAppearing += OnAppearing;
        heard.OnAppearingCompleted += OnAppeared;
        heard.ItemGrouped += OnGrouped;
        heard.OnGroupedCompleted += OnAllGrouped;
    }

    protected override void OnDisable()
    {
        if (heard is null)
            return;
        heard.ItemAppearing -= OnAppearing;
        heard.OnAppearingCompleted -= OnAppeared;
        heard.ItemGrouped -= OnGrouped;
        heard.OnGroupedCompleted -= OnAllGrouped;
        heard = null;
    }

    /// <summary>
    /// The origin goes in as a transform, but the destination only as its position at the time of
    /// the call.
    /// </summary>
    void Fly(Item item, int quantity) => ItemParticlesAnimator.InstanceOrNull?.NewGenericRewardAnimation(
        item, animation, quantity, origin.Transform, destination.Transform.Position);

    void OnAppearing(ItemParticlesAnimation icon) => Tell("Appear", icon);

    void OnAppeared(ItemParticlesAnimation icon) => Tell("Completed", icon);

    void OnGrouped(ItemParticlesAnimation icon) => Tell("Group", icon);

    void OnAllGrouped(ItemParticlesAnimation icon) => Tell("TotalCompleted", icon);

    void Tell(string step, ItemParticlesAnimation icon)
    {
        // Read at each event, so switching it takes effect at once without subscribing again.
        if (showEventsCallback)
            Log.Info($"{step} {icon.Name}");
    }
}
