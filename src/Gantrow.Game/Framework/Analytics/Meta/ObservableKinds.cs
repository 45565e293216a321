namespace Gantrow.Game.Framework;

/// <summary>Something that raises plain events, which the meta observers turn into analytics.</summary>
public interface IAnalyticsObservable;

/// <summary>A module that opens and closes.</summary>
public interface IMetaScopeAnalytics : IAnalyticsObservable
{
    event Action<IMetaScopeAnalytics>? showStateChanged;

    bool VisibilityState { get; }

    string OpenningSource { get; set; }

    string ModuleName { get; }
}

public delegate void PackCollected(int packId, string packName, string source);

public delegate void ItemCollected(int itemId, int packId, string itemName, int amount, string source);

/// <summary>Something that hands out packs and items.</summary>
public interface IMetaCollectorAnalytics : IAnalyticsObservable
{
    event PackCollected? packCollected;

    event ItemCollected? itemCollected;
}

public enum RewardedVideoType { Other, MultiplyReward, Revive, SkipLevel, BoostAtStart, GetReward }

/// <summary>Something that plays rewarded videos.</summary>
public interface IMetaRVAnalytics : IAnalyticsObservable
{
    /// <summary>With whether the video was watched.</summary>
    event Action<IMetaRVAnalytics, bool>? onRVCompleted;

    RewardedVideoType RVType { get; set; }
}
