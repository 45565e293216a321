namespace Gantrow.Game.Economy;

/// <summary>Keeps the assets that a skin is authored against in one place. The running game does not read it.</summary>
public sealed class ShopSkinHelperSO : SOSingleton<ShopSkinHelperSO>
{
    public ShopData? shopData;
    public CategoryData? coinsDATAS;
    public CategoryColorsData? coinsCOLORS;
    public RewardSubcategories? ChestRoomSubReward;
}
