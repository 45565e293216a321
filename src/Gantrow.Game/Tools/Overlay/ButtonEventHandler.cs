/*
 * Counts clicks on a child button and stores an unlock in the preferences once enough have come
 * without a break. Waking and enabling set the test-app button's visibility from the stored value,
 * so an unlock outlives the session. Resets come from the pause, focus and disable callbacks and
 * from the scene events, which Listen hooks up on waking and unhooks on quitting or destruction.
 */
namespace Gantrow.Game.Tools;

/// <summary>
/// A hidden area that counts taps. The eleventh in a row shows the test-app button, and it stays shown on every later
/// run. A scene change, a pause or a lost focus starts the count again.
/// </summary>
public sealed class ButtonEventHandler : Component
{
    public const string UnlockKey = "Canvas Creative Test App";
    const int HarmlessTaps = 10;

    public required ButtonTestAppUATarvex buttonTestAppUATarvex;

    [NotAuthored] public int touchCount;

    public Component? canvasTestAppTemplate => GlobalVariables.instance.Canvas_Creative_Test_App;

    static bool IsUnlocked => Preferences.GetInt(UnlockKey) == 1;

    public void OnClicked()
    {
        // Taps 1 to 10 stop here; the eleventh makes 11 and goes on. The count is not cleared, so
        // further taps write the same value again.
        if (++touchCount <= HarmlessTaps)
            return;
        buttonTestAppUATarvex.SceneObject.SetActive(true);
        Preferences.SetInt(UnlockKey, 1);
        Preferences.Save();
    }

    public void ResetCounter() => touchCount = 0;

    protected override void OnWake()
    {
        ShowButtonIfUnlocked();
        GetInChildren<Button>()?.Clicked.Add(this, static handler => handler.OnClicked());
        // Removing a handler that is not there does nothing, so off and then on leaves exactly one
        // subscription.
        Listen(false);
        Listen(true);
    }

    protected override void OnEnable() => ShowButtonIfUnlocked();

    protected override void OnDisable() => ResetCounter();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            ResetCounter();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            ResetCounter();
    }

    protected override void OnApplicationQuit() => Listen(false);

    /// <summary>
    /// Handlers left on the scene events would go on being called after this component is gone.
    /// </summary>
    protected override void OnDestroy() => Listen(false);

    void ShowButtonIfUnlocked() => buttonTestAppUATarvex.SceneObject.SetActive(IsUnlocked);

    void Listen(bool on)
    {
        if (on)
        {
            SceneManager.SceneLoaded += OnSceneLoaded;
            SceneManager.SceneUnloaded += OnSceneUnloaded;
            SceneManager.ActiveSceneChanged += OnActiveSceneChanged;
        }
        else
        {
            SceneManager.SceneLoaded -= OnSceneLoaded;
            SceneManager.SceneUnloaded -= OnSceneUnloaded;
            SceneManager.ActiveSceneChanged -= OnActiveSceneChanged;
        }
    }

    void OnSceneLoaded(Scene scene, SceneLoadMode mode) => ResetCounter();

    void OnSceneUnloaded(Scene scene) => ResetCounter();

    void OnActiveSceneChanged(Scene former, Scene next) => ResetCounter();
}
