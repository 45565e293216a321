namespace Gantrow.Game.Economy;

/// <summary>Opens the free chest once every few hours. It exists only while the meta features are being tested.</summary>
public sealed class FreeChestButton : Component
{
    public const string LAST_OPEN_TIME = "FreeChest_Last_Open_Time";

    /// <summary>Written here, so it must not be the value that the game manager keeps.</summary>
    public required GlobalBool gameHasStarted;

    public float HoursToReset = 4;
    public required CanvasGroup canvasGroup;
    public required SceneObject buttonDock;

    Cooldown cooldown = null!;

    public void DisplayChest()
    {
        RVWrapper host = RVWrapper.Instance;
        if (host.rvModules?.Find(static module => module.Name == nameof(FreeChest)) is { } chest)
            cooldown.Restart(chest, ShowDock);
        else
            cooldown.Restart();
        buttonDock.SetActive(false);
        host.Show(nameof(FreeChest));
    }

    /// <summary>Called twice in a row, it hides the button again.</summary>
    public void ShowButton() => SetShown(!gameHasStarted.value);

    public void HideButton() => SetShown(false);

    protected override void OnWake() => cooldown = new(LAST_OPEN_TIME, HoursToReset);

    protected override void OnEnable()
    {
        if (ABTestHandlerInterface.testingMeta)
            buttonDock.SetActive(cooldown.IsOver);
        else
            SceneObject.SetActive(false);
    }

    void ShowDock() => buttonDock.SetActive(cooldown.IsOver);

    void SetShown(bool shown)
    {
        canvasGroup.Alpha = shown ? 1 : 0;
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = gameHasStarted.value = shown;
    }
}
