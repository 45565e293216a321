/*
 * Holds the settings for quests and daily gifts as plain data. The quest table is written with one
 * small helper for each kind of objective, and they go through Quest, which adds the icon and a
 * coin reward. Coins reads the currency's id from Catalogue.Shared, so the catalogue must not
 * reach back into this class while it is being built.
 */
using static Gantrow.Game.Economy.DailyRewardDatas;

namespace Gantrow.Content;

/// <summary>The quests and the daily gifts.</summary>
sealed class LiveOpsAssets : NamedAssets<LiveOpsAssets>
{
    public QuestsConfig Quests { get; } = new()
    {
        QuestQuantity = 3,
        GlobalQuestQuantity = 5,
        GlobalQuestText = "Complete {0} quests",
        GlobalQuestReward = Coins(60),
        Quests =
        [
            Win(1, pays: 10), Collect(15, pays: 10), PullArms(3, pays: 15),
            Play(3, pays: 10), Win(3, pays: 15), Minutes(3, pays: 15),
            Collect(40, pays: 20), PullArms(8, pays: 30), Play(6, pays: 20),
            Win(5, pays: 25), Minutes(6, pays: 30), Collect(100, pays: 40),
            PullArms(15, pays: 40), Play(10, pays: 30), Win(10, pays: 50),
        ],
    };

    /// <summary>
    /// Six gifts of gold rise from 20 to 80, and the seventh is a skin.
    /// </summary>
    public DailyRewardDatas Gifts { get; } = new()
    {
        m_Loop = true,
        Rewards = [Gold(20), Gold(30), Gold(40), Gold(50), Gold(60), Gold(80), new(RewardType.Skin, 150)],
    };

    public GlobalBool StartOfferTaken { get; } = new();

    /// <summary>
    /// A single level has its own wording without a number, as the other text is plural: Win(1,
    /// pays: 10) reads "Win a level".
    /// </summary>
    static QuestData Win(int levels, int pays) =>
        Quest(QuestType.WinXTime, levels, levels == 1 ? "Win a level" : "Win {0} levels", "Trophy", pays);

    static QuestData Play(int levels, int pays) => Quest(QuestType.EndXTime, levels, "Play {0} levels", "Flag", pays);

    static QuestData Collect(int coins, int pays) =>
        Quest(QuestType.GrabXCoins, coins, "Pick up {0} coins", "CoinPile", pays);

    static QuestData PullArms(int arms, int pays) => Quest(QuestType.BreakXArms, arms, "Pull off {0} arms", "Arm", pays);

    static QuestData Minutes(int minutes, int pays) =>
        Quest(QuestType.PlayXMinutes, minutes, "Play for {0} minutes", "Clock", pays);

    static QuestData Quest(QuestType type, int objective, string text, string icon, int pays) => new()
    {
        Type = type,
        ObjectiveParameter = objective,
        LongText = text,
        Icon = Kit.IconNamed(icon),
        Reward = Coins(pays),
    };

    /// <summary>
    /// Pays through the currency's id, unlike Gold, which names only a reward type.
    /// </summary>
    static Reward Coins(int amount) => new() { contents = [new(Catalogue.Shared.Coins.id, amount)] };

    static DailyReward Gold(int coins) => new(RewardType.Gold, coins);
}
