/*
 * Shows one running quest and passes its claim or skip to the manager. Both end in ShowNextQuest,
 * which refreshes the view and then raises Replaced.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>The row of one quest, with a button to claim it or to skip it for a video.</summary>
public sealed class QuestUIElement : Component
{
    internal const string Placement = "QuestSkip";

    public required Label Desc;
    public required Label RewardQuantity;
    public required RectTransform ProgressFiller;
    public required RectTransform ProgressParent;
    public required SceneObject DefaultDock;
    public required SceneObject ClaimDock;
    public required Image Icon;
    public required Label ProgressText;

    /// <summary>Raised when the row has paid its quest and shows the next.</summary>
    public Response Replaced { get; } = new();

    int _index;

    static QuestsManager Manager => QuestsManager.Instance!;

    public void Refresh(int index, QuestState state)
    {
        // The quest's place among the running ones, not its index in the config; Claim and Skip
        // expect this one.
        _index = index;
        QuestData quest = state.Data;
        // Progress may overshoot the objective, so it is capped for the bar and the text.
        float objective = quest.ObjectiveParameter, reached = MathF.Min(state.Progress, objective);
        DefaultDock.SetActive(!state.IsCompleted);
        ClaimDock.SetActive(state.IsCompleted);
        float share = state.IsCompleted ? 1 : reached / objective;
        ProgressFiller.Size = ProgressFiller.Size with { X = share * ProgressParent.Size.X };
        // Rounded down, so that an unfinished quest does not look finished: 2.7 of 5 fills 54% of
        // the bar and reads "2 / 5".
        ProgressText.Text = $"{(state.IsCompleted ? objective : MathF.Floor(reached))} / {objective}";
        // An objective of 1 takes the translated text as it stands, with no number filled in.
        Desc.Text = objective == 1
            ? OVLocalizationManager.Translate(quest.LongText)
            : QuestsView.Describe(quest.LongText, objective);
        RewardQuantity.Text = Manager.QuestRealPrice(state).ToString(CultureInfo.InvariantCulture);
        Icon.Sprite = quest.Icon;
    }

    public void OnClaimClicked()
    {
        Manager.Claim(_index);
        ShowNextQuest();
    }

    public void OnSkipClicked()
    {
        if (ServiceHub.Ads.IsRewardedVideoAvailable)
            ServiceHub.Ads.ShowRewardedVideo(OnVideoDone, Placement);
    }

    void OnVideoDone(bool watched)
    {
        if (!watched)
            return;
        OVAnalytics.TrackVideoWatched(Placement);
        // Skip pays without checking progress, so it is reached only after a watched video.
        Manager.Skip(_index);
        ShowNextQuest();
    }

    void ShowNextQuest()
    {
        // The view is refreshed first, so that listeners to Replaced find the new quest in the
        // row.
        QuestsView.Instance.Refresh();
        Replaced.Invoke();
    }
}
