/*
 * Decides which start-screen buttons are visible. OnGameManagerStarted, also run on scene changes,
 * enables the canvases and then applies the level and the switches; OnGameStarted hides everything
 * once play begins. Both end in Apply, which sends each button its show or hide call.
 */
namespace Gantrow.Game.Economy;

/// <summary>Shows the start screen's shop, free-chest, wheel and quest buttons from level 2 on, each by its switch.</summary>
public sealed class TarvexPulseButtonsVisibility : Component
{
    const int FirstLevelShown = 2;

    public required CurrentLevel _currentLevel;
    public ShopButton? _shopButton;
    public FreeChestButton? _freeChestButton;
    public ButtonWOF? _buttonWOF;
    public QuestsButton? _questsButton;

    bool IsUnlocked => _currentLevel.currentLevel >= FirstLevelShown;

    public void OnGameManagerStarted()
    {
        SceneObject.SetActive(true);
        // First, so that what is hidden next stays hidden.
        EnableCanvases();
        Apply(IsUnlocked);
    }

    public void OnGameStarted(bool isStarted)
    {
        // Only a start is acted on; a false does not bring the buttons back.
        if (isStarted)
            Apply(allowed: false);
    }

    protected override void OnWake()
    {
        SceneManager.ActiveSceneChanged += OnActiveSceneChanged;
        EnableCanvases();
    }

    protected override void OnDestroy() => SceneManager.ActiveSceneChanged -= OnActiveSceneChanged;

    /// <summary>
    /// A button that is unset or gone gets neither call. Showing is only a request:
    /// ShopButton.ShowButton checks its own conditions again.
    /// </summary>
    static void Set<T>(T? button, bool shown, Action<T> show, Action<T> hide) where T : Component
    {
        if (button.Exists())
            (shown ? show : hide)(button);
    }

    void OnActiveSceneChanged(Scene former, Scene next)
    {
        // At level 1 the subscription stays, so that the next scene change checks the level again.
        // From level 2 this change is the last one handled, though it is still applied below.
        if (IsUnlocked)
            SceneManager.ActiveSceneChanged -= OnActiveSceneChanged;
        OnGameManagerStarted();
    }

    void EnableCanvases()
    {
        _shopButton.OrNull()?.DOEnableCanvas();
        _questsButton.OrNull()?.DOEnableCanvas();
    }

    /// <summary>
    /// When not allowed, every button is hidden whatever its switch says: at level 1 the shop
    /// button is hidden even with USE_SHOP on.
    /// </summary>
    void Apply(bool allowed)
    {
        ABTestHandlerInterfaceSO switches = ABTestHandlerInterfaceSO.instance;
        Set(_shopButton, allowed && switches.USE_SHOP, static b => b.ShowButton(), static b => b.HideButton());
        // Hidden first: showing this button while it is shown would hide it.
        _freeChestButton.OrNull()?.HideButton();
        Set(_freeChestButton, allowed && ABTestHandlerInterface.testingMeta, static b => b.ShowButton(),
            static b => b.HideButton());
        Set(_buttonWOF, allowed && switches.USE_WHEEL_OF_FORTUNE, static b => b.ShowButton(), static b => b.HideButton());
        Set(_questsButton, allowed && switches.USE_QUEST, static b => b.ShowButton(), static b => b.HideButton());
    }
}
