namespace Gantrow.Game.Framework;

/// <summary>Of two rival upgrade buttons, shows the one that won its test.</summary>
public sealed class UpgradeButtonABTestSelector : Component
{
    public required SceneObject ArmsButton;
    public required SceneObject AirShipButton;

    public void RefreshABTest()
    {
        ArmsButton.SetActive(true);
        AirShipButton.SetActive(false);
    }

    protected override void OnStart() => RefreshABTest();
}
