/*
 * Shows the current quests and the global quest, reading both from the save held by QuestsManager.
 * Open fills in the texts, builds the rows and toggles on its first call, and then has Refresh
 * copy the save into them. Claiming the global reward goes through the manager and ends in the
 * same Refresh.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>The screen of the quests: a row for each, and the global quest with a toggle for each of its steps.</summary>
public sealed class QuestsView : View<QuestsView>
{
    public required Transform QuestsParent;
    public required QuestUIElement QuestUIElementTemplate;
    public required Label GlobalQuestDesc;
    public required Label GlobalQuestReward;
    public required SceneObject GlobalQuestDefaultDock;
    public required SceneObject GlobalQuestClaimDock;
    public required Image DefaultGlobalQuestToggle;
    public required Transform GlobalQuestToggleParent;
    public required Texture UndoneSprite;
    public required Texture DoneSprite;
    public required RectTransform CoinParent;
    public required RectTransform CoinDestination;

    readonly List<Image> _globalQuestElements = [];
    /// <summary>
    /// Null until the first Open, which makes one row per current quest; later opens reuse those
    /// rows.
    /// </summary>
    List<QuestUIElement>? _UIElements;

    static QuestsManager Manager => QuestsManager.Instance!;

    public void Open()
    {
        QuestsConfig config = Manager.Config;
        GlobalQuestDesc.Text = Describe(config.GlobalQuestText, config.GlobalQuestQuantity);
        GlobalQuestReward.Text = Manager.GlobalQuestRealPrice().ToString(CultureInfo.InvariantCulture);
        if (_UIElements is null)
        {
            _UIElements = Manager.CurrentSave.CurrentQuests
                .ConvertAll(_ => QuestUIElementTemplate.Instantiate(QuestsParent));
            for (int i = 0; i < config.GlobalQuestQuantity; i++)
                _globalQuestElements.Add(DefaultGlobalQuestToggle.Instantiate(GlobalQuestToggleParent));
            _globalQuestElements.ForEach(static toggle => toggle.SceneObject.SetActive(true));
        }
        // Runs before Show, so that toggles brought up to date while m_Visible is still false
        // change without the punch.
        Refresh();
        Show();
    }

    public void Close() => Hide();

    public void Refresh()
    {
        QuestsSave save = Manager.CurrentSave;
        // Rows and quests are paired by index, so CurrentQuests must not become shorter than the
        // row list. Before the first Open the count is null, the comparison is false and the loop
        // is skipped.
        for (int i = 0; i < _UIElements?.Count; i++)
            _UIElements[i].Refresh(i, save.CurrentQuests[i]);
        // With a quantity of 5 and a progress of 3, toggles 0 to 2 are done and the claim dock
        // stays hidden until progress reaches 5.
        for (int i = 0; i < _globalQuestElements.Count; i++)
            SetToggle(_globalQuestElements[i], done: i < save.GlobalQuestProgress);
        bool isReached = save.GlobalQuestProgress >= Manager.Config.GlobalQuestQuantity;
        GlobalQuestClaimDock.SetActive(isReached);
        GlobalQuestDefaultDock.SetActive(!isReached);
    }

    public void ClaimGlobalReward()
    {
        Manager.ClaimGlobalQuest();
        Refresh();
    }

    public void ShowReward(int amount)
    {
        MenuCoins.Credit(MenuCoins.Owe(amount));
        MenuCoins.Fly(amount, CoinParent, CoinDestination);
    }

    /// <summary>For testers: advances every quest by a hundred.</summary>
    public void ValidateQuests()
    {
        foreach (QuestState quest in Manager.CurrentSave.CurrentQuests)
            Manager.TriggerEventWithSecondaryParameter(quest.Data.Type, 100, 100);
    }

    /// <summary>
    /// Translates before filling in the number, so the lookup uses the text with its {0} still in
    /// place.
    /// </summary>
    internal static string Describe(string english, float objective) =>
        OVLocalizationManager.Translate(english).Replace("{0}", objective.ToString(CultureInfo.CurrentCulture));

    protected override void OnStart() => m_Group.SceneObject.SetActive(true);

    void SetToggle(Image toggle, bool done)
    {
        // Must compare before the sprite is assigned below, or a newly done toggle would never
        // punch.
        if (done && m_Visible && toggle.Sprite != DoneSprite)
            toggle.Transform.PunchScale(new(0.6f), 0.5f, vibrato: 5);
        toggle.Sprite = done ? DoneSprite : UndoneSprite;
    }
}
