namespace Gantrow.Playtest;

/// <summary>Stored states of the quests, the gift and the events, for a session to be arranged with.</summary>
public static class LiveOpsSaves
{
    /// <param name="quests">Each one's place in the list of quests, and its progress.</param>
    public static void Quests(int global, params (int Index, int Progress)[] quests)
    {
        string current = string.Join(',',
            quests.Select(quest => $$"""{"DataIndex":{{quest.Index}},"Progress":{{quest.Progress}}}"""));
        int given = quests.Max(quest => quest.Index) + 1;
        BinaryPrefs.SetString(QuestsManager.SaveKey,
            $$"""{"CurrentQuests":[{{current}}],"GlobalQuestProgress":{{global}},"CurrentQuestIndex":{{given}}}""");
    }

    /// <param name="day">From 1.</param>
    public static void GiftReady(int day) =>
        (DailyRewardManager.LastCollectDate, DailyRewardManager.CurrentDailyIndex) = (Clock.Now.AddDays(-1), day - 1);

    public static void Event(TemporaryEventType type, double secondsAgo) => BinaryPrefs.SetString(TemporaryEventsManager.SaveKey,
        $$"""{"LastEventEventTypeIndex":{{(int)type}},"LastEventLaunchDate":{{Clock.Now.AddSeconds(-secondsAgo).ToBinary()}}}""");

    /// <summary>The start offer is an authored setting, not a switch of the remote configuration.</summary>
    public static void SwitchStartOfferOn() =>
        SceneManager.SceneLoaded += (_, _) => SceneManager.Find<ABTestHandler>()?.RV_START = true;
}
