/*
 * Runs the in-game panel from the start screen to the progress display. OnWake has to choose the
 * display first, since other methods use currentUiProgression without a null check.
 * OnGameManagerStarted then sets up and shows the start screen once per scene, and
 * OnGameHasStarted clears it away. Progress calls are passed on to the chosen display, several of
 * them through Shown, which drops them when the bar type is NOTHING. Without a start button, a
 * routine waits for the first touch and raises the start event itself.
 */
namespace Gantrow.Game.UI;

/// <summary>The start screen of a level and its heads-up display. It picks one progress display and feeds it.</summary>
public sealed class UIPanelInGame : UIPanelInterface
{
    const float LogoScale = 0.65f;
    const float LoneLevelTextHeight = 640.64f;

    public required OVGameEvent onClickedStartButton;
    public required GlobalBool useLogo;
    public required GlobalBool displayTextLevel;
    public required GlobalBool useButtonToStart;
    public required GlobalBool showTutoInEditor;
    public UITutoContainer? tutoContainer;
    public UILogo? logo;
    public UIGridManager? uiGridManager;
    public required FillImage fillImage;
    public FillImageRace? fillImageRace;
    public FillImageWithIcon? FillImageIcon;
    public UIBandeauSuccessGameOver? uiBandeauStartBonusLevel;
    public StarsPanel? starsPanel;

    public UIProgression currentUiProgression { get; private set; } = null!;

    /// <summary>
    /// Stays true once set, whereas alreadyShown is cleared when scenes change.
    /// </summary>
    public bool firstSetupDone { get; private set; }

    /// <summary>The start screen has been set up in this play scene.</summary>
    public bool alreadyShown { get; private set; }

    public MenuManagerSettings settings => MenuManagerSettings.instance;

    public PROGRESSION_BAR_TYPE PROGRESSION_BAR_TYPE => settings.PROGRESSION_BAR_TYPE;

    /// <summary>The display, unless the level shows none.</summary>
    UIProgression? Shown => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.NOTHING ? null : currentUiProgression;

    public void Init(int currentLevel, int steps)
    {
        currentUiProgression.SetActive(true);
        currentUiProgression.Init(currentLevel, steps);
    }

    public void OnGameManagerStarted()
    {
        if (alreadyShown)
            return;
        Setup();
        firstSetupDone = alreadyShown = true;
        container.Show();
    }

    public void OnGameHasStarted(bool isStarted)
    {
        if (!isStarted)
            return;
        logo.OrNull()?.Hide();
        currentUiProgression.textLevel?.SceneObject.SetActive(false);
        if (uiBandeauStartBonusLevel is { SceneObject.IsActive: true } banner)
        {
            banner.FoldAway();
            currentUiProgression.DOSetupForBonusLevel();
        }
        // Keeps a later OnGameManagerStarted from bringing the start screen back over a running
        // game, until a scene is loaded or unloaded and ForgetStartScreen clears the flag.
        alreadyShown = true;
        if (!useButtonToStart.value)
            currentUiProgression.OnGameHasStarted(true);
    }

    public void DOOnStart()
    {
        if (Shown is not { } display)
            return;
        display.DOOnStart();
        ShowTuto();
    }

    public void On_TouchStart()
    {
        if (displayTextLevel.value)
            currentUiProgression.textLevel?.TweenAlpha(0, 0.3f);
    }

    public void OnScoreUpdated() => Shown?.OnScoreUpdated();

    public void Increment() => Shown?.Increment();

    public void Increment(bool isPerfect) => Shown?.Increment(isPerfect);

    public void Increment(float pourcentToAdd) => Shown?.Increment(pourcentToAdd);

    public void ForceProgression(float currentProgression) => currentUiProgression.ForceProgression(currentProgression);

    public void ForceProgression(int currentProgression) => Shown?.ForceProgression(currentProgression);

    public void DecrementProgression(int amount) => Shown?.DecrementProgression(amount);

    public void DecrementProgression(float amount) => Shown?.DecrementProgression(amount);

    public void DOUIBonusLevelAnimATSTART(bool _showBonusBandeau)
    {
        uiBandeauStartBonusLevel?.SceneObject.SetActive(_showBonusBandeau);
        if (!_showBonusBandeau)
            return;
        starsPanel?.Hide();
        currentUiProgression.DOSetupForBonusLevel();
        container.Show();
        // Has to follow the activation above: the banner's OnEnable kills its tweens and puts its
        // scale back to one, which would undo the pop that Unfold starts.
        uiBandeauStartBonusLevel?.Unfold();
    }

    protected override void OnWake()
    {
        uiBandeauStartBonusLevel?.SceneObject.SetActive(false);
        uiBandeauStartBonusLevel?.imagePanel.Color = settings.bonusLevelBandeauColor;
        ChooseDisplay();
        if (!useLogo.value)
            logo?.SceneObject.Destroy();
        // These events outlive the panel, so OnDestroy must remove both handlers, or they would
        // still be called on a destroyed panel.
        SceneManager.SceneUnloaded += ForgetStartScreen;
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnStart() => container.Hide();

    protected override void OnDestroy()
    {
        SceneManager.SceneUnloaded -= ForgetStartScreen;
        SceneManager.SceneLoaded -= OnSceneLoaded;
    }

    void OnSceneLoaded(Scene scene, SceneLoadMode mode) => ForgetStartScreen(scene);

    void ForgetStartScreen(Scene scene) => alreadyShown = false;

    void ChooseDisplay()
    {
        UIProgression? chosen = PROGRESSION_BAR_TYPE switch
        {
            PROGRESSION_BAR_TYPE.BAR => fillImage,
            PROGRESSION_BAR_TYPE.BAR_RACE => fillImageRace,
            PROGRESSION_BAR_TYPE.BAR_ICON => FillImageIcon,
            PROGRESSION_BAR_TYPE.GRIDS => uiGridManager,
            _ => null,
        };
        // With NOTHING, or when the display for the type isn't assigned, fillImage stands in, so
        // that currentUiProgression still has a target while chosen stays null.
        currentUiProgression = chosen ?? fillImage;
        foreach (UIProgression? display in (UIProgression?[])[fillImage, fillImageRace, FillImageIcon, uiGridManager])
        {
            // The comparison is with chosen and not with currentUiProgression, so a fillImage that
            // merely stands in is kept but switched off.
            display?.SetActive(display == chosen);
            // The race display is kept whatever the type, and fillImage is also kept under
            // BAR_RACE. With GRIDS and a grid assigned, for example, fillImage and FillImageIcon
            // are destroyed, while fillImageRace is only deactivated.
            bool isKept = display == currentUiProgression || display == fillImageRace
                || display == fillImage && PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.BAR_RACE;
            if (!isKept)
                display?.SceneObject.Destroy();
        }
        if (chosen is null)
            KeepOnlyTheLevelText();
    }

    void KeepOnlyTheLevelText()
    {
        fillImage.containerBar.SceneObject.SetActive(false);
        if (fillImage.textLevel is not { } text)
            return;
        // ChooseDisplay has already deactivated fillImage, so the text must move out to its parent
        // to be seen.
        text.Transform.SetParent(fillImage.Transform.Parent);
        text.Transform.Position = fillImage.fillImage.Transform.Position;
        text.Alpha = 1;
        text.SceneObject.SetActive(true);
        // Comes after the position is copied from the bar: the text keeps the X that results from
        // it, and only Y is replaced, by 640.64.
        text.RectTransform.AnchoredPosition = text.RectTransform.AnchoredPosition with { Y = LoneLevelTextHeight };
    }

    void Setup()
    {
        if (useLogo.value && logo.Exists())
            logo.Show(LogoScale);
        tutoContainer.OrNull()?.SceneObject.SetActive(!useButtonToStart.value);
        if (currentUiProgression.textLevel is { } text)
        {
            text.SceneObject.SetActive(displayTextLevel.value && !settings.USE_GRID_STEP_BONUS.value);
            text.Alpha = displayTextLevel.value ? 1 : 0;
        }
        if (useButtonToStart.value)
            return;
        ShowTuto();
        // Leaves a single waiting routine; two of them would raise the start event twice for one
        // touch.
        StopRoutines();
        StartRoutine(StartAtFirstTouch());
    }

    void ShowTuto()
    {
        if (SceneObject.IsActive || !tutoContainer.Exists() || Application.IsAuthoring && !showTutoInEditor.value)
            return;
        tutoContainer.Show();
        if (useLogo.value)
            logo.OrNull()?.Hide();
    }

    IEnumerator<Wait> StartAtFirstTouch()
    {
        while (!Pointer.IsDown)
            yield return Wait.Frame;
        onClickedStartButton.Raise();
        tutoContainer.OrNull()?.Hide();
    }
}
