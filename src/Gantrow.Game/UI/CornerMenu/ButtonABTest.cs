namespace Gantrow.Game.UI;

/// <summary>
/// An invisible button for testers. Eleven taps reveal it and a list of cohorts; one more joins the cohort shown and
/// ends the level.
/// </summary>
public sealed class ButtonABTest : Component
{
    const int HarmlessTaps = 10;

    public required OVGameEvent onClickedButtonAbTestEvent;
    public required CanvasGroup canvasGroup;
    public required ButtonValidateABTest buttonValidateABTest;
    public required Label text;
    public required SceneObject CANVAS_UI_LOADING_PAGE;

    int countTap;

    public bool isEnabled { get; private set; }

    public void OnClicked()
    {
        if (isEnabled)
        {
            JoinCohort(buttonValidateABTest.testGroup);
            return;
        }
        Log.Info($"count Tap = {++countTap}");
        if (countTap <= HarmlessTaps)
            return;
        isEnabled = true;
        EnableButtonValidate();
        // A twelfth tap in the same flurry must not end the level.
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = false;
        this.After(1, () => canvasGroup.Interactable = canvasGroup.BlocksRaycasts = true).Unscaled();
    }

    public void OnGameManagerStarted() => Reset();

    public void OnGameStarted(bool started)
    {
        if (started)
            Reset();
    }

    public void Reset()
    {
        (countTap, isEnabled, buttonValidateABTest.indexAbTest) = (0, false, 0);
        SUtil.DisableCG(buttonValidateABTest.canvasGroup);
        SUtil.EnableCG(canvasGroup, alpha: 0);
    }

    public void EnableButtonValidate()
    {
        text.Text = OVLocalizationManager.Translate("VALIDATE");
        SUtil.EnableCG(canvasGroup);
        SUtil.EnableCG(buttonValidateABTest.canvasGroup);
        buttonValidateABTest.InitTextWithCurrentABTest();
    }

    /// <summary>Starts again from the menu scene, behind a new loading page.</summary>
    public void DestroyEverythingAndReload()
    {
        // The menus go too: only a menu manager that has just woken opens a level.
        List<SceneObject> doomed = [.. SceneManager.OpenScenes.SelectMany(static scene => scene.Roots), IMenuManager.instance.SceneObject];
        foreach (SceneObject root in doomed)
        {
            root.SetActive(false);
            root.Destroy();
        }
        Tween.KillAll();
        Time.Scale = 0;
        CANVAS_UI_LOADING_PAGE.Instantiate();
        Routine.Start(LoadMenus());
    }

    protected override void OnWake() => Reset();

    // The page counts scene changes, so it must have started before the first.
    static IEnumerator<Wait> LoadMenus()
    {
        yield return Wait.Frame;
        OVSceneManager.LoadScene(BuildIndex.Menu);
    }

    void JoinCohort(string cohort)
    {
        Preferences.SetString("ABCohort", cohort);
        ServiceHub.Cohort.PlayerCohort = cohort;
        OVABTests.instance.INIT_AT_START(cohort);
        Preferences.Save();
        Reset();
        onClickedButtonAbTestEvent.Raise();
        GameManager.instance.gameHasStarted = true;
        GameManager.instance.OnGameOver();
    }
}
