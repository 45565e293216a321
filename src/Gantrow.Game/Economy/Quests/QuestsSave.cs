using System.Text.Json.Serialization;

namespace Gantrow.Game.Economy;

/// <summary>One of the quests that run now.</summary>
public sealed class QuestState
{
    [JsonIgnore] public QuestData Data { get; set; } = null!;

    /// <summary>The place of <see cref="Data"/> among the configured quests.</summary>
    [JsonRequired] public int DataIndex { get; set; }

    /// <summary>It may exceed the objective.</summary>
    [JsonRequired] public float Progress { get; set; }

    [JsonIgnore] public bool IsCompleted => Progress >= Data.ObjectiveParameter;
}

/// <summary>
/// All that is stored of the quests. The game writes every member, so a text without one of them is not this record.
/// </summary>
public sealed class QuestsSave : IJsonRecord
{
    [JsonRequired] public List<QuestState> CurrentQuests { get; set; } = [];

    /// <summary>The quests claimed or skipped since the global quest was last claimed.</summary>
    [JsonRequired] public int GlobalQuestProgress { get; set; }

    /// <summary>How many quests have been given so far.</summary>
    [JsonRequired] public int CurrentQuestIndex { get; set; }

    bool IJsonRecord.IsSound() => this is { CurrentQuests: not null, GlobalQuestProgress: >= 0, CurrentQuestIndex: >= 0 }
        && CurrentQuests.TrueForAll(static quest => quest is { Progress: >= 0 and <= float.MaxValue });
}
