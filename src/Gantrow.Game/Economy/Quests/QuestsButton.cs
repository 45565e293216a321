/*
 * Shows the way to the quests before a game starts, while quests are switched on and their manager
 * exists. ShowButton checks this each time and sets the dot; opening the view clears it.
 */
namespace Gantrow.Game.Economy;

/// <summary>Opens the quests from the start screen. Its dot says that one can be claimed.</summary>
public sealed class QuestsButton : Component
{
    public required GlobalBool gameHasStarted;
    public required SceneObject Notification;
    public required Canvas canvas;
    public required Control inputReceiver;

    static bool HasQuests => QuestsManager.AreQuestsActive && QuestsManager.Instance is not null;

    public void DisplayQuests()
    {
        OVAnalytics.TrackCustomEvent("OpenQuests", null, "custom");
        OVAnalytics.TrackCustomEvent("Module_Open",
            new() { ["game_count"] = OVAnalytics.gameCount, ["module_Type"] = "Quests" }, "custom");
        // Reported as a video offer because the rows behind this button can be skipped for a
        // video.
        OVAnalytics.TrackVideoOffer(QuestUIElement.Placement);
        Notification.SetActive(false);
        QuestsView.Instance.Open();
    }

    public void ShowButton()
    {
        if (gameHasStarted.value || !HasQuests)
        {
            HideButton();
            return;
        }
        Notification.SetActive(QuestsManager.Instance!.HasQuestToClaim());
        DOEnableCanvas();
    }

    /// <summary>
    /// Only drawing and input stop; the object stays active, and ShowButton can bring it back.
    /// </summary>
    public void HideButton() => canvas.Enabled = inputReceiver.Enabled = false;

    public void DOEnableCanvas() => canvas.Enabled = inputReceiver.Enabled = true;

    /// <summary>
    /// Here the whole object goes, since the test has ruled quests out.
    /// </summary>
    public void OnABTesstInitialized()
    {
        if (!ABTestHandlerSO.instance.USE_QUEST)
            SceneObject.SetActive(false);
    }

    protected override void OnWake() => Notification.SetActive(false);

    /// <summary>
    /// Only hides; being enabled does not by itself bring the button up.
    /// </summary>
    protected override void OnEnable()
    {
        if (!HasQuests)
            HideButton();
    }
}
