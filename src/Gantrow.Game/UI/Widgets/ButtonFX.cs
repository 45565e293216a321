/*
 * Shows one of two pictures according to SoundManager.isActivate, read again after a click, and
 * also at the start and at each scene change if SoundManager is enabled and an ABTestHandlerSO
 * instance exists.
 */
namespace Gantrow.Game.UI;

/// <summary>The button that turns the sound on and off, with a picture for each.</summary>
public sealed class ButtonFX : Component
{
    public required SceneObject imageYES;
    public required SceneObject imageNO;

    public void OnClicked()
    {
        SoundManager.OnClicked();
        ShowState();
    }

    public void ActivationLogic()
    {
        if (SoundManager.InstanceEnabled && ABTestHandlerSO._instance is not null)
            ShowState();
    }

    protected override void OnStart()
    {
        SceneManager.ActiveSceneChanged += OnActiveSceneChanged;
        ActivationLogic();
    }

    /// <summary>
    /// The scene event outlives the button and would keep calling it after its destruction.
    /// </summary>
    protected override void OnDestroy() => SceneManager.ActiveSceneChanged -= OnActiveSceneChanged;

    void OnActiveSceneChanged(Scene former, Scene next) => ActivationLogic();

    void ShowState()
    {
        imageYES.SetActive(SoundManager.isActivate);
        imageNO.SetActive(!SoundManager.isActivate);
    }
}
