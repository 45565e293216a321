/*
 * Writes the verdict on the device into a shared flag, then picks a frame-rate profile from it.
 * The flag is written on waking, so that others can read it early, and again after each scene load
 * once the test handler is ready. ApplyProfile sets the profile once, after start.
 */
namespace Gantrow.Game.Framework;

/// <summary>Decides whether the device is an old one, which none is, and applies the fitting frame-rate profile.</summary>
public sealed class OldDeviceDetection : Component
{
    const int SettlingFrames = 5;

    public GlobalBool? isOldDevice;
    public GlobalPrefsBool? vibrationEnabled;

    static OVHexalonSettings settings => OVHexalonSettings.instance;

    /// <summary>
    /// The single place where the verdict is made; a constant false leads to the 60 FPS profile.
    /// </summary>
    public bool CheckIfIsOldDevice() => false;

    public void OnGameManagerStarted()
    {
        if (ABTestHandlerInterface.isInit)
            Detect();
    }

    public void SetFrameRate()
    {
        // A missing flag counts as a device that is not old.
        if (isOldDevice is { value: true })
            Set30FPS();
        else
            Set60FPS();
    }

    public void Set30FPS() => settings.SetFpsSettigns(true);

    public void Set60FPS() => settings.SetFpsSettigns(false);

    protected override void OnWake() => Detect();

    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    protected override void OnStart() => StartRoutine(ApplyProfile());

    void OnSceneLoaded(Scene scene, SceneLoadMode mode) => OnGameManagerStarted();

    void Detect() => isOldDevice?.value = CheckIfIsOldDevice();

    IEnumerator<Wait> ApplyProfile()
    {
        // Waits for both conditions: at least five frames, and a test handler that is ready.
        for (int frame = 0; frame < SettlingFrames || !ABTestHandlerInterface.isInit; frame++)
            yield return Wait.Frame;
        // Without a flag there is nothing to decide, so the whole object goes and no profile is
        // set.
        if (isOldDevice is null)
        {
            SceneObject.Destroy();
            yield break;
        }
        Detect();
        SetFrameRate();
    }
}
