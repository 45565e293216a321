namespace Gantrow.Game.Economy;

/// <summary>One upgrade of the tabbed panel.</summary>
public sealed class IncrementalPanelConfig : DataAsset
{
    /// <summary>Shown to the player; also part of a preference key and of the video's placement.</summary>
    public required GlobalString NAME;

    /// <summary>The effect by level. The upgrade is sold out where it reaches 1.</summary>
    public GlobalAnimationCurved? animCurved;

    public required GlobalPrefsInt level;

    /// <summary>The effect at the current level, which the tab writes.</summary>
    public required GlobalFloat VALUE_TO_USE;

    public int price0 = 20;
    public int priceBase = 20;
    public float priceMult = 1.5f;

    /// <summary>Announced, but not for sale yet.</summary>
    public bool AVAILABLE_SOON;

    public int Level
    {
        get => UpgradeRules.ReadLevel(level);
        set => UpgradeRules.WriteLevel(level, value);
    }

    public bool alreadyUpdatedOneTime
    {
        get => UpgradeRules.WasBought(NAME);
        set => UpgradeRules.SetBought(NAME, value);
    }

    public bool IsMaxed => UpgradeRules.IsMaxed(animCurved?.value, Level);

    public int GetPrice(int level) => UpgradeRules.Price(price0, priceBase, priceMult, level);

    public float GetValuePourcentForLevel(int level) => UpgradeRules.Value(animCurved?.value, level);
}
