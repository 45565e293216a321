/*
 * Keeps a single menu manager alive across scene loads and drives the score, the panels and the
 * first scene change. OnWake lets the manager that the scene search finds set itself up in DOWake
 * and destroys any other; OnStart then waits a frame and loads the play scene. After each load
 * OnSceneLoaded takes the new main camera, clears leftover score texts and runs INIT again. Game
 * events arrive through the public On methods. Those that end a level go on through the static
 * calls to the virtual underscore methods, which save or reset the score held in Score.
 */
namespace Gantrow.Game.UI;

/// <summary>
/// The one interface object that lasts the whole run. Every level's panels hang under it; it keeps the score, and opens
/// the first play scene.
/// </summary>
public partial class IMenuManager : Component
{
    public required GlobalBool NO_TEXT_SCORE;
    public GlobalBool? NO_UI;
    public required MenuManagerSettings settings;
    /// <summary>
    /// Each element records its authored position as the manager wakes, before DOWake touches the
    /// panels.
    /// </summary>
    public List<SavePositionAwakeAndResetOnEnable> _savePositionAwakeAndResetOnEnableList = [];
    public required GlobalBool isOldDevice;
    public Response doOnStart = new();
    public Response<int> onScoreUpdated = new();
    public Response<int> onBestScoreUpdated = new();

    /// <summary>Where the score label stands, and so where the points scored appear.</summary>
    public required GlobalVector3 textScorePosition;

    public required GlobalObject uiCam;
    public GlobalBool? useLevelSelectionUI;
    public Camera? UI_CAM;
    public required ContinueScreen _continueScreen;
    public UIConfettis? uiConfettis;
    public required SceneObject uiPanelInGame;
    public required UIPanelSuccess uiPanelSuccess;
    public required UIPanelGameOver uiPanelGameOver;
    public PanelMunition? panelMunition;
    public required Canvas canvas;
    public required CanvasGroup menuManagerCanvasGroup;
    public required CanvasGroup gameModeSelectionCanvasGroup;
    public required Label textDiamond;
    /// <summary>
    /// Handed to the combo, congratulation and progression tweens, so that while it is on they keep
    /// running when the time scale is changed. The diamond pulse does not use it.
    /// </summary>
    public bool tweenIndependantTimeScale = true;

    /// <summary>Shared by the congratulations and the combo counter.</summary>
    public required Label textComboCount;

    public Label? textNewBestScore;
    public required GlobalBool useSceneCamInsteadOfUICam;
    public required UITutorial uiTutorial;
    public Progression? progression;

    public Camera? cam { get; private set; }

    /// <summary>
    /// Null until DOWake copies it from the settings, and after that too if the settings have none;
    /// then OnAddPoint only counts.
    /// </summary>
    public ITextScoreInGame? textScoreInGameUITemplate { get; private set; }

    public bool canSpawnTextScoreInGameUITemplate => textScoreInGameUITemplate is not null;

    public int diamondCount { get; private set; }

    public RectTransform rectTransform => this.RectTransform;

    public void OnGameManagerStarted()
    {
        _HideCongrats();
        uiConfettis?.Hide();
    }

    public virtual void OnGameStarted(bool started)
    {
        if (started)
            DO_ON_START();
    }

    public virtual void OnLevelCompleted(int level, bool success)
    {
        if (success)
            OnSuccess(level);
        else
            OnGameOver(level);
    }

    public void OnLevelCompleted(int level, bool success, int score)
    {
        // The shorter overload saves the score first; the confetti is added on success alone.
        OnLevelCompleted(level, success);
        if (success)
            uiConfettis?.Show();
    }

    public virtual void OnAddPoint(int pointToAdd)
    {
        if (canSpawnTextScoreInGameUITemplate)
            SpawnTextInGameUI($"+{pointToAdd}", textScorePosition.value);
        Score.score += pointToAdd;
        // Listeners get the new total, not the points added: with 10 on the score, adding 5 sends
        // 15.
        onScoreUpdated.Invoke(Score.score);
    }

    /// <summary>
    /// Runs at wake and again after every scene load, so it must be fit to repeat.
    /// </summary>
    public virtual void INIT()
    {
        textNewBestScore?.SceneObject.SetActive(false);
        diamondCount = Preferences.GetInt("DIAMOND_COUNT", 0);
        textDiamond.Text = $"{diamondCount}";
        // Scale zero hides the label without switching it off; Congratulate and
        // _AnimTextComboCount both set the scale again before they animate it.
        textComboCount.Transform.LocalScale = Vector3.Zero;
        gameModeSelectionCanvasGroup.SceneObject.SetActive(false);
        // A scene's camera goes away with its scene, so the canvas needs the current one after
        // each load.
        if (useSceneCamInsteadOfUICam.value)
            canvas.Camera = Camera.Main;
    }

    public virtual void DO_ON_START() => doOnStart.Invoke();

    protected virtual void _ForceOnStart() => DO_ON_START();

    protected virtual int _GetLastScore() => Score.score;

    protected virtual void _SaveLastScore(bool isSuccess)
    {
        // Only a higher score counts: with a best of 30, a score of 30 changes nothing and
        // notifies nobody, while 31 is stored and announced.
        if (BestScore.value >= Score.score)
            return;
        BestScore.value = Score.score;
        onBestScoreUpdated.Invoke(Score.score);
    }

    protected virtual void _ResetLastScore() => Score.score = 0;

    /// <summary>
    /// Leaves the score standing, so the next level adds to it; a game over sets it back to zero.
    /// </summary>
    protected virtual void _OnSuccess(int level) => SaveLastScore(true);

    protected virtual void _OnGameOver(int level)
    {
        // Saving comes first, because after the reset there would be only a zero to compare with
        // the best score.
        SaveLastScore(false);
        ResetLastScore();
    }

    protected virtual void _ShowProgression(float meters, Action? callback)
    {
        // Keeps the total from before this run beside the new one, so both ends of the step remain
        // known.
        SUtil.cumulatedScore_previous = SUtil.cumulatedScore;
        // Adds one and then drops the fraction, so 12.0 and 12.7 metres both count as 13.
        SUtil.cumulatedScore += (int)(meters + 1);
        progression?.IsEnabled = true;
        // The callback travels with the bar: without a progression nothing calls it.
        progression?.DOFill(callback);
    }

    protected virtual void _DOFadeOutProgression(float duration, float delay) =>
        progression?.canvasGroupParent.TweenAlpha(0, duration).Delay(delay).Unscaled(tweenIndependantTimeScale);

    protected override void OnWake()
    {
        _savePositionAwakeAndResetOnEnableList.ForEach(static element => element.INIT());
        // A manager that has survived from an earlier scene is still there when a scene brings its
        // own; just one may go on to set instance and subscribe.
        if (SceneManager.Find<IMenuManager>() == this)
            DOWake();
        else
            SceneObject.DestroyNow();
    }

    protected override void OnStart() => StartRoutine(OpenFirstLevel());

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    protected override void OnDestroy()
    {
        // A duplicate destroyed in OnWake never subscribed, and removing a handler that was not
        // added does nothing.
        SceneManager.SceneLoaded -= ToggleCameraOnLoad;
        SceneManager.SceneUnloaded -= ToggleCamera;
    }

    protected override void OnApplicationQuit() => Log.Info("IMenuManager OnApplicationQuit");

    void DOWake()
    {
        Time.Scale = 1;
        SceneManager.SceneUnloaded += ToggleCamera;
        SceneManager.SceneLoaded += ToggleCameraOnLoad;
        // Invisible until OpenFirstLevel or the first scene load sets the alpha to one.
        menuManagerCanvasGroup.Alpha = 0;
        uiCam.value = UI_CAM?.SceneObject;
        Score.score = 0;
        textScoreInGameUITemplate = settings.textScoreInGameUiTemplate;
        textComboCount.SceneObject.SetActive(false);
        uiPanelInGame.SetActive(true);
        // The end panels stay active so that they can listen, while their containers are hidden
        // until a level ends.
        foreach (UIPanelLevelEndInterface panel in (UIPanelLevelEndInterface[])[uiPanelSuccess, uiPanelGameOver])
        {
            panel.SetActive(true);
            panel.Enabled = true;
            panel.container.Hide();
        }
        SceneManager.SceneLoaded += OnSceneLoaded;
        SceneObject.SurviveSceneLoads();
        instance = this;
        textScoreInGameUITemplate?.InitPool(Transform);
        // Comes last, so that an override of INIT finds instance, the template and its pool ready.
        INIT();
    }

    IEnumerator<Wait> OpenFirstLevel()
    {
        menuManagerCanvasGroup.Alpha = 1;
        progression?.IsEnabled = false;
        yield return Wait.Frame;
        OVSceneManager.LoadScene(BuildIndex.Play);
    }

    void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        menuManagerCanvasGroup.Alpha = 1;
        cam = Camera.Main;
        // The pool outlives the scene, so texts still up from the last one must be taken back by
        // hand.
        textScoreInGameUITemplate?.DespawnAll();
        INIT();
    }

    void ToggleCameraOnLoad(Scene scene, SceneLoadMode mode) => ToggleCamera(scene);

    // The menus' own scene is loaded without one being unloaded after this wakes, so the camera ends up off.
    void ToggleCamera(Scene scene)
    {
        // Each event flips the camera. A change that unloads one scene and loads another flips it
        // twice and leaves it as it was. The test comes first, so UI_CAM is left alone while NO_UI
        // is missing or off.
        if (NO_UI is { value: true })
            UI_CAM?.SceneObject.SetActive(!UI_CAM.SceneObject.IsActiveSelf);
    }
}

/// <summary>The game's menus, which need nothing beyond the base's.</summary>
public sealed class MenuManager : IMenuManager;
