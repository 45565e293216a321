/*
 * Holds the saved list of running quests and routes game events into their progress. Handlers such
 * as OnCollectCoin and OnRankChanged call TriggerEvent, which advances the quests of that type;
 * the end of a game saves the result. Claim and Skip pay a quest, put the next one in its place
 * and advance the global quest. OnWake loads the save and fills the list, so it has to come first.
 */
namespace Gantrow.Game.Economy;

/// <summary>Keeps a few quests running, advances them as the player plays, and replaces each one that is paid.</summary>
public sealed class QuestsManager : Component
{
    public const string SaveKey = "TarvexQuestSave";
    public const string OldSaveKey = "Tarvvex:Quest_save";

    /// <summary>How often a drawn quest is put back because one of its type is running.</summary>
    const int MostRejections = 6;

    public required QuestsConfig Config;

    /// <summary>Each level of this upgrade raises the rewards by a tenth.</summary>
    public required GlobalPrefsInt OfflineEarningsLevel;

    QuestsSave _currentSave = new();
    float _initialTime;
    /// <summary>
    /// How often the player has moved into second place in this game.
    /// </summary>
    int _twicePositionTime;

    public static QuestsManager? Instance { get; private set; }

    /// <summary>
    /// False until the test settings are ready, so game events before then are ignored.
    /// </summary>
    public static bool AreQuestsActive => ABTestHandlerInterface.isInit && ABTestHandlerSO.instance.USE_QUEST;

    public QuestsSave CurrentSave => _currentSave;

    List<QuestState> Quests => _currentSave.CurrentQuests;

    public int QuestRealPrice(QuestState quest) => Price(quest.Data.Reward, step: 5);

    public int GlobalQuestRealPrice() => Price(Config.GlobalQuestReward, step: 10);

    public bool HasQuestToClaim() => Quests.Exists(static quest => quest.IsCompleted);

    public void Claim(int index)
    {
        if (Quests[index].IsCompleted)
            Skip(index);
    }

    /// <summary>Pays a quest and replaces it, finished or not.</summary>
    public void Skip(int index)
    {
        // The reward is worked out before the next line overwrites the quest. That quest is still
        // listed while its successor is drawn, so its type counts as running too.
        QuestsView.Instance.ShowReward(QuestRealPrice(Quests[index]));
        Quests[index] = NextQuest();
        _currentSave.GlobalQuestProgress = _currentSave.GlobalQuestProgress.CountedOn();
        Save();
    }

    /// <summary>
    /// Pays without looking at the progress, so the caller has to know that the quest is full.
    /// </summary>
    public void ClaimGlobalQuest()
    {
        QuestsView.Instance.ShowReward(GlobalQuestRealPrice());
        _currentSave.GlobalQuestProgress = 0;
        Save();
    }

    /// <summary>
    /// Infinity passes any finite threshold, so events without a second value count whatever the
    /// quest's threshold is.
    /// </summary>
    public void TriggerEvent(QuestType type, float amount) =>
        TriggerEventWithSecondaryParameter(type, amount, float.PositiveInfinity);

    /// <summary>
    /// The threshold must be exceeded: with one of 10, a second value of 10 does not count.
    /// Progress stays in memory until the next Save.
    /// </summary>
    public void TriggerEventWithSecondaryParameter(QuestType type, float amount, float secondary)
    {
        foreach (QuestState quest in Quests)
        {
            if (quest.Data.Type == type && quest.Data.SecondaryParameter < secondary)
                quest.Progress += amount;
        }
    }

    public void OnGameStart()
    {
        if (!AreQuestsActive)
            return;
        (_initialTime, _twicePositionTime) = (Time.Now, 0);
        OVAnalytics.TrackCustomEvent("StartWithQuestsToClaim", null, "custom");
    }

    public void OnGameEnded(int level, bool win, int score)
    {
        if (!AreQuestsActive)
            return;
        if (win)
            TriggerEvent(QuestType.WinXTime, 1);
        // One spell in second place is still allowed.
        if (win && _twicePositionTime <= 1)
            TriggerEvent(QuestType.StayFirstXTime, 1);
        // Adds what every finished game counts for and saves, so it comes after the win's own
        // progress.
        OnChronoGameEnded(win);
    }

    public void OnChronoGameEnded(bool success)
    {
        if (!AreQuestsActive)
            return;
        TriggerEvent(QuestType.EndXTime, 1);
        // Seconds become minutes, fractions included: a game of 90 seconds adds 1.5.
        TriggerEvent(QuestType.PlayXMinutes, (Time.Now - _initialTime) / 60);
        Save();
    }

    public void OnCollectCoin()
    {
        if (AreQuestsActive)
            TriggerEvent(QuestType.GrabXCoins, 1);
    }

    public void OnArmBroken()
    {
        if (AreQuestsActive && GameManager.instance.OrNull() is { gameHasStarted: true })
            TriggerEvent(QuestType.BreakXArms, 1);
    }

    public void OnRankChanged(int rank)
    {
        if (!AreQuestsActive)
            return;
        // Rank 1 counts as a comeback only after a spell in second place in the same game.
        if (rank == 2)
            _twicePositionTime++;
        else if (rank == 1 && _twicePositionTime > 0)
            TriggerEvent(QuestType.ComeBackXTime, 1);
    }

    public void OnDrawEnded() { }

    protected override void OnWake()
    {
        // Before the test settings are ready the manager stays, as it cannot yet tell whether
        // quests are off.
        if (ABTestHandlerInterface.isInit && !AreQuestsActive)
        {
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        // An old save that is not the quests' record is kept aside as any damaged file is, and the current one stays:
        // the player is told only if there is none. One that is moves in the next save, which a kill never splits.
        if (BinaryPrefs.GetString(OldSaveKey) is { Length: > 0 }
            && JsonPrefs.Load(OldSaveKey, JsonFormats.Default.QuestsSave, tellIfLost: !BinaryPrefs.HasKey(SaveKey)) is not null)
            BinaryPrefs.MoveKey(OldSaveKey, SaveKey);
        Load();
    }

    protected override void OnDestroy()
    {
        // A later instance may have taken the place already, and must keep it.
        if (Instance == this)
            Instance = null;
    }

    void Load()
    {
        _currentSave = JsonPrefs.Load(SaveKey, JsonFormats.Default.QuestsSave) ?? new();
        // Indices that the config no longer covers go first, since the next line would fail on
        // them. The data must then be bound before NextQuest runs, because a draw compares the
        // types of the running quests.
        Quests.RemoveAll(quest => !IsDefined(quest.DataIndex));
        Quests.ForEach(quest => quest.Data = Config.Quests[quest.DataIndex]);
        // If the config allows fewer quests than were saved, the front of the list goes: of 4
        // saved with 3 allowed, the first is dropped.
        Quests.RemoveRange(0, Math.Max(Quests.Count - Config.QuestQuantity, 0));
        while (Quests.Count < Config.QuestQuantity)
            Quests.Add(NextQuest());
    }

    void Save() => JsonPrefs.Save(SaveKey, _currentSave, JsonFormats.Default.QuestsSave, "Quest");

    bool IsDefined(int index) => index >= 0 && index < Config.Quests.Count;

    /// <summary>
    /// Quests are given in the config's order until the saved index runs past its end, and drawn at
    /// random from then on.
    /// </summary>
    QuestState NextQuest()
    {
        int given = _currentSave.CurrentQuestIndex;
        _currentSave.CurrentQuestIndex = given.CountedOn();
        int index = IsDefined(given) ? given : DrawQuest();
        return new() { Data = Config.Quests[index], DataIndex = index };
    }

    int DrawQuest()
    {
        for (int rejections = 0; ; rejections++)
        {
            int index = OVRandom.RandomRange(0, Config.Quests.Count);
            // After six rejections the seventh draw is taken whatever its type, so the loop ends
            // even when all types are running.
            if (rejections == MostRejections || !Quests.Exists(quest => quest.Data.Type == Config.Quests[index].Type))
                return index;
        }
    }

    int Price(Reward reward, int step)
    {
        // Rounded down to a multiple of the step: 45 coins at level 1 make 49.5, which gives 45
        // with a step of 5 and 40 with a step of 10.
        float exact = (OfflineEarningsLevel.value / 10f + 1) * reward.contents[0].amount;
        return (int)MathF.Round(exact - exact % step);
    }
}
