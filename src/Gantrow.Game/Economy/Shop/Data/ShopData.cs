namespace Gantrow.Game.Economy;

/// <summary>The shop's settings.</summary>
public sealed class ShopData : SOSingleton<ShopData>
{
    public SkinVisual? skinVisualTemplate;
    public BundleVisual? bundleVisualTemplate;
    public Texture? placeholderSpriteItem;
    public Color placeholderSpriteColor = Color.Gray;
    public Color itemBackgroundColor = Color.White;

    /// <summary>The grid of a page that has none of its own.</summary>
    public uint line = 2, column = 3;

    /// <summary>What the bonus video pays in; the main currency when left empty.</summary>
    public Currency? RVBonusCurrency;

    public double RVBonusValue = 150;

    /// <summary>Takes the place of <see cref="RVBonusValue"/> whenever the A/B handler exists.</summary>
    public double ABTestRVBonusValue;

    public CategoryData? categoryData;

    public override void INIT() => _instance = this;

    public void DoOnAllItems(Action<Item>? action) => CategoryData._instance?.DoOnAllItems(action);
}
