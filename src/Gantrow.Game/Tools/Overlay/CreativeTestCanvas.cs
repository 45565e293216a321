/*
 * Holds the tester's choices and pushes them into the CreativeTest that the current GameManager
 * carries. The first copy to wake becomes Instance, survives scene loads and listens for scene
 * changes; a copy that wakes while it exists stays idle. Show runs Init, which fills in missing
 * colours, refreshes the entries and sends the choices out, and then brings up the sheet; Exit
 * hides it. When a game starts, OnGameManagerStarted waits briefly and does both, so the new scene
 * gets the choices without the overlay staying open. UpdateColors sends a colour group only while
 * its override toggle is on.
 */
namespace Gantrow.Game.Tools;

/// <summary>
/// The hidden overlay with which a tester readies the game for recording advertising videos: colours, a green screen,
/// no interface, tracking markers, the camera, a level to jump to, skins, an offline hour and the running tests. It
/// lives for the rest of the run, keeps its choices in memory and applies them again at each level start.
/// </summary>
public sealed partial class CreativeTestCanvas : Component
{
    const string WeaponsUnlockKey = "CM_UNLOCK_ALL_WEAPONS";
    /// <summary>
    /// The same colour as Color.Green, in the form the entries hold, so that parsing an entry gives
    /// back what GreenScreen set.
    /// </summary>
    const string GreenText = "00ff00";
    const float ReapplySeconds = 0.3f;

    public static CreativeTestCanvas? Instance;

    public GlobalVariables? globalVariables;
    public GlobalColor? _colorBackgroundTop, _colorBackgroundBottom;

    /// <summary>The sky's two entries and the fog's; each entry holds the text that the colours are read from.</summary>
    public required TextEntry topColorField, bottomColorField, fogColorText;
    public required Label textabtest, textLevel;
    public required CurrentLevel _currentLevel;

    public required Toggle toggleFog, toggleOnlyHeroes, removeBackgroundsToggle;
    public required Toggle overrideGradientColorsToggle, overrideBackgroundColorsToggle, overridePlayerColorsToggle;

    [NotAuthored] public Color? topColor, bottomColor;
    [NotAuthored] public Color? playerColor, opponentColor;
    [NotAuthored] public Color? bgColor, groundColor, wallColor, itemColor, fogColor, waterColor;
    [NotAuthored] public int currentLevel;
    [NotAuthored] public CreativeTest? creativeTest;
    [NotAuthored] public CanvasGroup canvasGroup = null!;
    [NotAuthored] public bool showPlayerTrackPoint, showThumTrackPoint, showHeadTrackPoints, onlySuperHeroes, hideFog, hideUI;

    /// <summary>
    /// True only for the copy that claimed Instance in OnWake. The other lifecycle methods test it,
    /// so that a duplicate neither shows itself nor undoes the first copy's subscriptions.
    /// </summary>
    bool isInstance;

    GlobalVariables Variables => globalVariables ?? GlobalVariables.instance;

    /// <summary>
    /// Whether the sheet was hidden is read before EnableCG brings it up. When the sheet is a
    /// separate object, this component's OnEnable does not run as it appears, so ComeIntoSight is
    /// called by hand; when both are one object, OnEnable does that work.
    /// </summary>
    public void Show()
    {
        Init();
        // The sheet may sit below this object, which then stays enabled while the sheet comes and goes.
        bool appears = canvasGroup.SceneObject != SceneObject && !canvasGroup.SceneObject.IsActiveSelf;
        SUtil.EnableCG(canvasGroup);
        if (appears)
            ComeIntoSight();
    }

    public void Exit() => SUtil.DisableCG(canvasGroup);

    public void Init()
    {
        CheckCreativeTest();
        if (creativeTest.Exists())
        {
            // Fills only a colour that is still null, so a colour already chosen is carried into
            // the next scene instead of being replaced by that scene's own.
            topColor ??= creativeTest.GetTopGradientColor();
            bottomColor ??= creativeTest.GetBottomGradientColor();
            if (overrideGradientColorsToggle.IsOn)
                creativeTest.ChangeBackGroundGradient(topColor, bottomColor);
        }
        // Must come before UpdateColors, which under the background override reads the two sky
        // colours back from these entries and would otherwise pick up old text.
        ShowGradientInEntries();
        UpdateColors();
        // Each flag is passed to its own method to send it again, because a new play scene brings
        // a component that has not heard of it.
        ShowPlayerTrackPoint(showPlayerTrackPoint);
        ShowThumbTrackPoint(showThumTrackPoint);
        ShowHeadTrackPoints(showHeadTrackPoints);
        // Runs after UpdateColors, which sends the fog toggle's state, so that under the gradient
        // override hideFog is the last word.
        if (overrideGradientColorsToggle.IsOn)
            HideFog(hideFog);
        toggleOnlyHeroes.IsOn = Variables.showOnlySuperHeroes.value;
    }

    /// <summary>Finds the play scene's component through its game manager; without one, keeps the last.</summary>
    public void CheckCreativeTest()
    {
        if (SceneManager.Find<GameManager>() is not { } manager)
            return;
        // A manager without a CreativeTest sets the field to null; only a missing manager leaves
        // the former one in place.
        creativeTest = manager._creativeTest.OrNull();
        creativeTest?.SceneObject.SetActive(true);
    }

    public void UpdateColors()
    {
        if (SceneManager.Find<Level>(includeInactive: true) is { } level)
        {
            // Inactive decor is included, or pieces hidden by an earlier call could not be found
            // and switched back on. This part needs a level but no CreativeTest.
            foreach (BackgroundElement decor in level.GetAllInChildren<BackgroundElement>(includeInactive: true))
                decor.SceneObject.SetActive(!removeBackgroundsToggle.IsOn);
        }
        if (overrideBackgroundColorsToggle.IsOn)
            (topColor, bottomColor) = (ColorText.Parse(topColorField.Text), ColorText.Parse(bottomColorField.Text));
        // The fog's colour follows the gradient override, not the background one, and is worked
        // out again on each call: the entry's colour while that toggle is on, null while it is
        // off.
        fogColor = overrideGradientColorsToggle.IsOn ? ColorText.Parse(fogColorText.Text) : null;

        CheckCreativeTest();
        if (!creativeTest.Exists())
            return;
        if (overrideGradientColorsToggle.IsOn)
            creativeTest.ChangeGradientColors(topColor, bottomColor);
        if (overrideBackgroundColorsToggle.IsOn)
            creativeTest.ChangeBackgroundColors(bgColor, groundColor, wallColor, itemColor, fogColor, toggleFog.IsOn, waterColor);
        if (overridePlayerColorsToggle.IsOn)
            creativeTest.ChangePlayerColors(playerColor, opponentColor);
    }

    /// <summary>
    /// Applies the green directly, so it shows even with the gradient override off. The entries are
    /// set without notice to keep their change handlers from running on top of it.
    /// </summary>
    public void GreenScreen()
    {
        CheckCreativeTest();
        if (creativeTest.Exists())
        {
            topColor = bottomColor = Color.Green;
            topColorField.SetTextWithoutNotify(GreenText);
            bottomColorField.SetTextWithoutNotify(GreenText);
            creativeTest.ChangeBackGroundGradient(topColor, bottomColor);
        }
        HideFog(hideFog);
        RemoveBackgrounds(true);
    }

    /// <summary>
    /// Sends the held background colours whatever the override toggles say, since one call carries
    /// both them and the fog flag. Without a component the choice is not stored.
    /// </summary>
    public void HideFog(bool hide)
    {
        CheckCreativeTest();
        if (!creativeTest.Exists())
            return;
        hideFog = hide;
        creativeTest.ChangeBackgroundColors(bgColor, groundColor, wallColor, itemColor, fogColor, hide, waterColor);
    }

    public void RemoveBackgrounds(bool remove)
    {
        UpdateColors();
        removeBackgroundsToggle.IsOn = remove;
    }

    public void OnClickedButtonHideUI()
    {
        hideUI = !hideUI;
        if (hideUI)
            HideUIs();
        else
            ShowUIs();
    }

    // Both keep the hide button's flag with what is on the screen, so that its next press always changes something.

    public void ShowUIs()
    {
        // Showing the interface therefore also sends the tester's choices out again.
        Init();
        hideUI = false;
        MenuCamera()?.SetActive(true);
    }

    public void HideUIs()
    {
        hideUI = true;
        MenuCamera()?.SetActive(false);
    }

    /// <summary>
    /// Show is called for its Init, which applies the choices to the new level, and Exit hides the
    /// sheet straight after. The delay of 0.3 seconds is unscaled, so it also runs out while game
    /// time stands still.
    /// </summary>
    public void OnGameManagerStarted() => this.After(ReapplySeconds, () =>
    {
        CheckCreativeTest();
        Show();
        Exit();
    }).Unscaled();

    protected override void OnWake()
    {
        // A duplicate leaves before it subscribes to anything or marks itself to survive scene
        // loads.
        if (Instance.Exists())
            return;
        (Instance, isInstance) = (this, true);
        // Stays null when no colour asset is assigned; Init then takes the colour from the play
        // scene.
        topColor = _colorBackgroundTop?.value;
        bottomColor = _colorBackgroundBottom?.value;
        canvasGroup = GetInChildren<CanvasGroup>(includeInactive: true)
            ?? throw new InvalidOperationException($"{SceneObject.FullName} has no canvas group to show it by.");
        // Needs the canvas group and the starting colours set above.
        Show();
        SceneObject.SurviveSceneLoads();
        SceneManager.SceneLoaded += OnSceneLoaded;
        SceneManager.ActiveSceneChanged += OnActiveSceneChanged;
        CheckCreativeTest();
    }

    protected override void OnEnable()
    {
        if (isInstance)
            ComeIntoSight();
    }

    protected override void OnStart()
    {
        if (isInstance)
            Preferences.SetInt(WeaponsUnlockKey, 1);
    }

    /// <summary>
    /// The scene events are static and would go on calling a destroyed overlay, so the copy that
    /// subscribed must also unsubscribe.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!isInstance)
            return;
        SceneManager.SceneLoaded -= OnSceneLoaded;
        SceneManager.ActiveSceneChanged -= OnActiveSceneChanged;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Searches inactive objects too, because HideUIs switches this camera's object off and ShowUIs
    /// has to find it again.
    /// </summary>
    static SceneObject? MenuCamera() =>
        SceneManager.Find<MenuManager>(includeInactive: true)?.GetInChildren<Camera>(includeInactive: true)?.SceneObject;

    void OnSceneLoaded(Scene scene, SceneLoadMode mode) => CheckCreativeTest();

    void OnActiveSceneChanged(Scene former, Scene next) => CheckCreativeTest();

    /// <summary>Each time the overlay comes into sight: the tester's group, the level reached, and the interface.</summary>
    void ComeIntoSight()
    {
        textabtest.Text = $"{ABTestHandlerInterface.GetPlayerTestGroup()}\" Color Manager Freq = "
            + $"{IColorManager.instance.GetChangeColorFrequency()}\" Level List SO = {LevelManager.instance.GetCurrentLevelList()}";
        // Starts again from the shared level, so steps made with the level buttons but not applied
        // are dropped.
        currentLevel = _currentLevel.currentLevel;
        ShowLevel();
        CheckCreativeTest();
        ShowUIs();
    }

    /// <summary>
    /// A null colour leaves its entry's text as it was. Setting without notice keeps the refresh
    /// from being handled as the tester's typing.
    /// </summary>
    void ShowGradientInEntries()
    {
        if (topColor is { } top)
            topColorField.SetTextWithoutNotify(ColorText.Show(top));
        if (bottomColor is { } bottom)
            bottomColorField.SetTextWithoutNotify(ColorText.Show(bottom));
    }

    void ShowLevel() => textLevel.Text = currentLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
