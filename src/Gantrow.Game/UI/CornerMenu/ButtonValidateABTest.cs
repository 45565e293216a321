/*
 * Holds the cohort name that ButtonABTest joins. Enabling it loads the player's present group, and
 * clicks replace that with entries from the running tests.
 */
namespace Gantrow.Game.UI;

/// <summary>Shows a cohort, and at each click the next of the running tests.</summary>
public sealed class ButtonValidateABTest : Component
{
    public required CanvasGroup canvasGroup;
    public required Label text;
    [NotAuthored] public int indexAbTest;

    public string testGroup { get; private set; } = "";

    public void OnClicked()
    {
        // With no running tests, the shown name and the counter stay as they are.
        if (OVABTests.instance.GetRunningAbTest() is not { Length: > 0 } running)
            return;
        testGroup = SUtil.Get(running, indexAbTest++).Name;
        UpdateText();
    }

    public void UpdateText() => text.Text = testGroup == "" ? "–" : testGroup;

    public void InitTextWithCurrentABTest()
    {
        testGroup = ABTestHandlerInterface.GetPlayerTestGroup();
        UpdateText();
    }

    protected override void OnEnable() => InitTextWithCurrentABTest();
}
