namespace Gantrow.Game.Economy;

/// <summary>A reward of one skin that the player lacks, from chosen pages of the shop; failing that, of another pack.</summary>
public sealed class RewardSubcategories : Reward
{
    public required Reward fallbackRewardForced;

    /// <summary>The ids of the pages to draw from.</summary>
    public List<int> subCategoriesSkin = [];

    public int fallbackRewardId = CatalogueId.None;

    Skin? offered;

    public void ForceResetId()
    {
        ForceResetid();
        packName = Name;
    }

    public override void OnInitialized() => UpdateContent();

    public void UpdateContent()
    {
        // The catalogue is loaded before there is a shop, which calls again when it is ready, if it ever is.
        Skin? skin = Shop.InstanceOrNull is { IsInitialized: true } shop ? StandingOffer() ?? Draw(shop) : null;
        offered?.onSkinPurchasedSuccessfully -= OnSkinPurchased;
        offered = skin;
        offered?.onSkinPurchasedSuccessfully += OnSkinPurchased;

        // Always a new list: this runs in the middle of collecting the old one.
        if (skin is not null)
        {
            (contents, image, color, packName) = ([new(skin.id, 1)], skin.icon, skin.color, skin.itemName);
            return;
        }
        fallbackRewardId = fallbackRewardForced.id;
        Pack fallback = ItemManager.Instance.GetPack(fallbackRewardId) ?? fallbackRewardForced;
        (contents, image, color, packName) = ([.. fallback.contents], fallback.image, fallback.color, fallback.packName);
    }

    Skin? StandingOffer() =>
        contents is [var first, ..] && ItemManager.Instance.GetItem(first.id) is Skin { IsCollected: false } skin
            ? skin : null;

    Skin? Draw(Shop shop) => Resources.LoadAll<SubCategorySkinData>(ItemManager.ResourceFolder)
        .Where(page => subCategoriesSkin.Contains(page.id))
        .Select(shop.GetSkin)
        .FirstOrDefault(static skin => skin is not null);

    void OnSkinPurchased(Skin skin) => UpdateContent();
}
