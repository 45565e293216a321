namespace Gantrow.Game.Economy;

/// <summary>The tab of one upgrade.</summary>
public class IncrementalPanelButton : Component
{
    public SceneObject? soonGO;
    public required IncrementalPanelConfig Config;
    public required Button Button;

    /// <summary>Its colour, like that of <see cref="BGOutline"/>, marks the selection.</summary>
    public required Image BG;

    public required Image BGOutline;

    /// <summary>A tab whose upgrade must have been bought before the hand points at this one.</summary>
    public IncrementalPanelButton? upgradableIfUnlocked;

    public event Action<IncrementalPanelButton>? OnButtonClickedEvent;

    public void Refresh(IncrementalPanelButton current)
    {
        soonGO?.SetActive(Config.AVAILABLE_SOON);
        Button.Interactable = this != current && !Config.AVAILABLE_SOON;
    }

    public bool ShouldShowTutorial(double currentMoney) =>
        currentMoney >= Config.GetPrice(Config.Level)
        && Config is { alreadyUpdatedOneTime: false, AVAILABLE_SOON: false, IsMaxed: false }
        && upgradableIfUnlocked is not { Config.Level: <= 0 };

    public virtual void UpdateDatas()
    {
        soonGO?.SetActive(Config.AVAILABLE_SOON);
        Config.VALUE_TO_USE.value = Config.GetValuePourcentForLevel(Config.Level);
    }

    public void OnButtonClicked() => OnButtonClickedEvent?.Invoke(this);
}
