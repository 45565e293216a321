/*
 * A click flips the sound in SoundManager, stores the new state as 1 or 0 and swaps the two icons
 * to match.
 */
namespace Gantrow.Game.UI;

/// <summary>Turns the sound on and off.</summary>
public sealed class ButtonSounds : GridTopLeftElement
{
    public required SceneObject buttonIsOn;
    public required SceneObject buttonIsOff;

    public bool isOn => SoundManager.isActivate;

    public void OnClicked()
    {
        SoundManager.OnClicked();
        // Read from the manager after the flip, so this is the new state.
        if (!isOn)
            SoundManager.DespawnAll();
        Preferences.SetInt("SoundsIsOn", isOn ? 1 : 0);
        Preferences.Save();
        UpdateState();
    }

    public void UpdateState()
    {
        buttonIsOn.SetActive(isOn);
        buttonIsOff.SetActive(!isOn);
    }

    protected override void OnEnable() => UpdateState();
}
