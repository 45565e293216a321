namespace Gantrow.Game.Economy;

/// <summary>The hand at an upgrade that the player can afford and has never bought. Of several, one is seen.</summary>
public sealed class UpgradeHandTuto : Component
{
    const int LastLevel = 10;

    static readonly List<UpgradeHandTuto> Pointing = [];

    public required GlobalBool isShowingUpgradeHandTuto;
    public UpgradeButton? myUpgradeButton;
    public required Image picture;

    protected override void OnEnable()
    {
        Pointing.Add(this);
        isShowingUpgradeHandTuto.value = true;
        // Decided at once too: a refresh between frames would otherwise show every hand until the next late frame.
        picture.Enabled = Pointing[0] == this && CurrentLevel.Get() <= LastLevel;
    }

    // Late, so that a hand which a refresh has just brought back is gone again before it is drawn.
    protected override void OnLateFrame()
    {
        picture.Enabled = Pointing[0] == this;
        if (myUpgradeButton is { } button && (!button.coin.IsAmountAvailable(button.price) || CurrentLevel.Get() > LastLevel))
            SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        Pointing.Remove(this);
        isShowingUpgradeHandTuto.value = Pointing.Count > 0;
    }
}
