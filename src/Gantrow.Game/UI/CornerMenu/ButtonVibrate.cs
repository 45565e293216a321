/*
 * Keeps the stored setting, the switch in HapticHelper and two icons in step. OnWake settles the
 * default before it hands the stored value to the helper, and OnStart draws the icons afterwards.
 */
namespace Gantrow.Game.UI;

/// <summary>Turns vibration, which is off at first, on and off. It removes itself where nothing can vibrate.</summary>
public sealed class ButtonVibrate : GridTopLeftElement
{
    const string FirstRunKey = "vibrateFirstTimeInThisGame";

    public required SceneObject phone;
    public required SceneObject vibrateLeft;
    public required SceneObject vibrateRight;
    public required GlobalPrefsBool vibrationEnabled;
    public required SceneObject parent;

    public void OnClicked() => UpdateState();

    /// <summary>
    /// Flips the setting at each call, so it is no mere refresh; SetVisibility redraws without
    /// changing anything.
    /// </summary>
    public void UpdateState()
    {
        HapticHelper.vibrationEnabled = vibrationEnabled.value = !vibrationEnabled.value;
        SetVisibility();
    }

    public void SetVisibility()
    {
        vibrateLeft.SetActive(vibrationEnabled.value);
        vibrateRight.SetActive(vibrationEnabled.value);
    }

    public void SetDefaultValue()
    {
        vibrationEnabled.ChangeDefaultValue(false);
        // The key limits the write below to the first run, so that later starts keep the player's
        // choice.
        if (Preferences.HasKey(FirstRunKey))
            return;
        vibrationEnabled.value = false;
        Preferences.SetInt(FirstRunKey, 1);
        Preferences.Save();
    }

    protected override void OnWake()
    {
        SetDefaultValue();
        if (!ServiceHub.Haptics.IsSupported && !Application.IsAuthoring)
            parent.Destroy();
        HapticHelper.vibrationEnabled = vibrationEnabled.value;
    }

    protected override void OnStart()
    {
        SetVisibility();
        if (!ServiceHub.Haptics.IsSupported)
            SceneObject.Destroy();
    }
}
