namespace Gantrow.Game.Framework;

/// <summary>Makes the button on its object click.</summary>
public sealed class ButtonOnClickedSound : Component
{
    protected override void OnWake() => Get<Button>()?.Clicked.Add(static () => SoundManager.PlayFX(SoundFX.SOUND_CLICK));
}

/// <summary>Crosses out a sound button while sound is off. The click that toggles the sound is wired separately.</summary>
public sealed class UIButtonSound : Component
{
    public required Image imageNO;

    protected override void OnStart()
    {
        if (!ABTestHandlerInterface.isInit)
        {
            SceneObject.SetActive(false);
            return;
        }
        // Added after the authored responses, so the sound has been toggled by the time it runs.
        Get<Button>()?.Clicked.Add(Refresh);
        Refresh();
    }

    void Refresh() => imageNO.SceneObject.SetActive(!SoundManager.isActivate);
}
