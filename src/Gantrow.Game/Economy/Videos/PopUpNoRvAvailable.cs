/*
 * Keeps one pop-up reachable through static calls, which do nothing while no instance exists. SHOW
 * fills in the text the first time and activates the canvas; HIDE does the same as the OK button.
 */
namespace Gantrow.Game.Economy;

/// <summary>Tells the player that the video they asked for is not there.</summary>
public sealed class PopUpNoRvAvailable : Component
{
    const string MessageKey = "RV_NOT_AVAILABLE";
    const string EnglishMessage = "No video is available right now. Please try again later.";

    public required SceneObject canvas;
    public required Label text;

    bool firstShow = true;

    public static PopUpNoRvAvailable? instance { get; private set; }

    public static void SHOW() => instance.OrNull()?.Show();

    public static void HIDE() => instance.OrNull()?.OnClickedOk();

    public void OnClickedOk() => canvas.SetActive(false);

    protected override void OnWake() => instance = this;

    void Show()
    {
        // A result equal to the key counts as untranslated, so "RV_NOT_AVAILABLE" gives way to the
        // English sentence.
        if (firstShow)
            text.Text = OVLocalizationManager.Translate(MessageKey) is not MessageKey and var translated ? translated : EnglishMessage;
        firstShow = false;
        canvas.SetActive(true);
    }
}
