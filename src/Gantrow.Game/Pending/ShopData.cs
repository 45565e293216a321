namespace Gantrow.Game.Economy;

// PENDING economy
// Give the real ones to the switchboard in Content/Framework/Settings.cs.
public class ShopData : SOSingleton<ShopData>;

public class CategoryData : SOSingleton<CategoryData>;

public class SubCategorySkinData : DataAsset
{
    public GlobalBool? activateSubClass;
    public Payment? payment;
}
