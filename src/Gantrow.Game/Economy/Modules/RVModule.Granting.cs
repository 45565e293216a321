using System.Globalization;

namespace Gantrow.Game.Economy;

// A pack is owed from the moment it is drawn, so that no animation stands between the player and the reward.
public abstract partial class RVModule
{
    /// <summary>How long the coins are in the air before they count.</summary>
    const float CreditSeconds = 2;

    public required ItemClaimer itemClaimer;
    public required ItemAnimationData itemAnimation;

    /// <summary>One arriving icon carries the inverse of this, rounded up.</summary>
    public float animationQuantityRatio = 1;

    public required Transform animationSource;
    public required Transform animationDestination;

    /// <summary>How many times the pack is granted in all when the video is watched.</summary>
    public int rewardMultiplier = 3;

    /// <summary>Drawn and not yet presented.</summary>
    readonly List<Grant> reserved = [];

    /// <summary>Presented and on their way to the counter.</summary>
    readonly List<Grant> flying = [];

    ItemManager? itemManager;
    bool isDrawReserved;
    int animationCount;

    /// <summary>The coins have landed, or the won skin was claimed.</summary>
    public event Action? OnRewardCollected;

    public virtual event PackCollected? packCollected;

    public virtual event ItemCollected? itemCollected;

    public Transform AnimationSource => animationSource;

    public Transform AnimationDestination => animationDestination;

    protected Pack? pack { get; private set; }

    /// <summary>
    /// The pack's name and picture when it was drawn: one that offers a skin changes as soon as that is owned.
    /// </summary>
    protected (string Name, Texture? Image) PackAsDrawn { get; private set; }

    protected List<PackContent> receivedContents { get; private set; } = [];

    protected bool HasReceivedCurrency => receivedContents.Exists(content => ItemOf(content) is Currency);

    public void DefineReward()
    {
        if (isDrawReserved)
            return;
        pack = rewardsId is [var drawn, ..] ? itemManager?.GetPack(drawn) : null;
        PackAsDrawn = (pack?.packName ?? "", pack?.image);
        receivedContents = [.. pack?.contents ?? []];
    }

    /// <param name="multiplier">Above 1, grants what is missing to that many times the pack after one plain collection.</param>
    public void CollectReward(int multiplier)
    {
        DefineReward();
        isDrawReserved = false;
        if (pack is null || !receivedContents.Exists(content => ItemOf(content) is not null))
        {
            Log.Error($"{Name} drew {string.Join(", ", rewardsId)}, which names no pack with anything in it.");
            StartRoutine(HideWithDelay(onHideDelay));
            return;
        }
        if (HasReceivedCurrency)
            FollowIconFlights(true);
        RVType = multiplier <= 1 ? RewardedVideoType.GetReward : RewardedVideoType.MultiplyReward;
        int factor = multiplier <= 1 ? 1 : multiplier - 1;
        receivedContents = receivedContents.ConvertAll(content => content with { amount = content.amount * factor });
        foreach (PackContent content in receivedContents)
            CollectPackContent(content, pack.id);
        packCollected?.Invoke(pack.id, PackAsDrawn.Name, Source);
    }

    public void CollectPackContent(PackContent content, int packId)
    {
        if (ItemOf(content) is not { } item)
            return;
        Grant grant = (reserved.Find(waiting => waiting.Item == item) ?? new(item)).Promise(content.amount);
        reserved.Remove(grant);
        if (item is Skin)
            PresentSkin(grant);
        else
            PresentCoins(grant, content.amount);
        itemCollected?.Invoke(item.id, packId, item.itemName, content.amount, Source);
    }

    public void OnSkinClaim()
    {
        itemClaimer.OnClicked -= OnSkinClaim;
        OnRewardCollected?.Invoke();
    }

    public void OnItemGrouped(ItemParticlesAnimation icon)
    {
        foreach (Grant grant in flying.FindAll(grant => grant.Item.id == icon.itemAnimationData.itemId))
            grant.Pay(float.CeilingToInt(1 / animationQuantityRatio));
    }

    public void OnGroupCompleted(ItemParticlesAnimation? icon)
    {
        if (animationCount == 0 || --animationCount > 0)
            return;
        FollowIconFlights(false);
        OnRewardCollected?.Invoke();
    }

    Item? ItemOf(PackContent content) => itemManager?.GetItem(content.id);

    void ReserveDraw()
    {
        isDrawReserved = false;
        DefineReward();
        isDrawReserved = true;
        reserved.Clear();
        foreach (PackContent content in receivedContents)
        {
            if (ItemOf(content) is { } item)
                reserved.Add(new Grant(item).Promise(content.amount));
        }
    }

    void PresentSkin(Grant grant)
    {
        itemClaimer.OnClicked -= OnSkinClaim;
        itemClaimer.OnClicked += OnSkinClaim;
        grant.Settle();
        itemClaimer.ShowItem(grant.Item);
        OVAnalytics.TrackCustomEvent("Transaction", new()
        {
            ["game_count"] = OVAnalytics.gameCount,
            ["type"] = "Skin",
            ["source"] = nameof(RVModule),
            ["balance"] = (Shop.InstanceOrNull?.SkinCollected() ?? 1).ToString(CultureInfo.InvariantCulture),
        }, "custom");
    }

    void PresentCoins(Grant grant, int amount)
    {
        RVWrapper host = RVWrapper.Instance;
        host.CoinParent.Transform.Position = animationSource.Position;
        host.InternalCurrencyAnimation(amount);
        animationCount++;
        flying.Add(grant);
        // Owned by no object, since the module may be hidden before the coins land.
        Routine.Start(Land(grant));
    }

    IEnumerator<Wait> Land(Grant grant)
    {
        yield return Wait.UnscaledSeconds(CreditSeconds);
        flying.Remove(grant);
        OnGroupCompleted(null);
        grant.Settle();
    }

    void FollowIconFlights(bool follow)
    {
        if (ItemParticlesAnimator.InstanceOrNull is not { } icons)
            return;
        icons.ItemGrouped -= OnItemGrouped;
        icons.OnGroupedCompleted -= OnGroupCompleted;
        if (!follow)
            return;
        icons.ItemGrouped += OnItemGrouped;
        icons.OnGroupedCompleted += OnGroupCompleted;
    }
}
