namespace Gantrow.Game.Economy;

public enum QuestType
{
    DrawXTime, DrawXSmall, DrawXLong, WinXTime, EndXTime, GrabXCoins, BreakXArms, DrawOnlyOnceXTime, StayFirstXTime,
    ComeBackXTime, PlayXMinutes,
}

/// <summary>What a quest asks for, and what it pays.</summary>
public sealed class QuestData : DataAsset
{
    public QuestType Type;

    /// <summary>The progress needed: a count, or minutes.</summary>
    public float ObjectiveParameter;

    /// <summary>The threshold that an event with a second value must pass to count.</summary>
    public float SecondaryParameter;

    /// <summary>The amount of its first content is the reward in coins, before the upgrade's share.</summary>
    public required Reward Reward;

    public string QuickText = "";

    /// <summary>The description in English, with {0} for the objective.</summary>
    public string LongText = "";

    public Texture? Icon;
}

/// <summary>The quests on offer, and the global quest that finishing them fills.</summary>
public sealed class QuestsConfig : DataAsset
{
    public int GlobalQuestQuantity;
    public required Reward GlobalQuestReward;

    /// <summary>The description in English, with {0} for the quantity.</summary>
    public string GlobalQuestText = "";

    /// <summary>In the order in which they are given. Saves refer to them by index, so add new ones at the end.</summary>
    public required List<QuestData> Quests;

    /// <summary>How many quests run at once.</summary>
    public int QuestQuantity;
}
