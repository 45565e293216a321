namespace Gantrow.Game.Economy;

/// <summary>One upgrade: its price, its stored level and what that level gives.</summary>
public sealed class UpgradeButtonSO : DataAsset
{
    /// <summary>Part of a preference key, and of the video's placement.</summary>
    public new required GlobalString Name;

    /// <summary>Announced, but not for sale yet.</summary>
    public required GlobalBool AvailableSoon;

    /// <summary>One for each of the button's images.</summary>
    public required GlobalListColor Colors;

    /// <summary>The same while the level is offered for a video.</summary>
    public required GlobalListColor ColorsRV;

    /// <summary>The effect by level. The upgrade is sold out where it reaches 1.</summary>
    public required GlobalAnimationCurved AnimationCurve;

    public required GlobalPrefsInt Level;
    public required GlobalInt Price0;
    public required GlobalInt PriceBase;
    public required GlobalFloat PriceMult;

    /// <summary>The effect at the current level, which the button writes.</summary>
    public required GlobalFloat ValueToUse;
}

/// <summary>Switches the upgrades, and with them the offline earnings, on or off.</summary>
public sealed class UpgradeManagerSettings : SOSingleton<UpgradeManagerSettings>
{
    public required GlobalBool useUpgradeButtons;
    public UpgradeButtonSO? UpgradeButton1;
    public UpgradeButtonSO? UpgradeButton2;
    public UpgradeButtonSO? UpgradeButton3;

    public override void INIT() => _instance = this;
}
