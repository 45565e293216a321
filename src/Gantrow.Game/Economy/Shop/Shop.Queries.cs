namespace Gantrow.Game.Economy;

// What other features ask about the skins on the listed pages. A payment kind is an exact class; null stands for any.
public sealed partial class Shop
{
    static bool HasData => ShopData._instance is not null && CategoryData._instance is not null;

    static IEnumerable<SubCategorySkinData> Pages => HasData ? CategoryData.instance.SkinPages : [];

    /// <summary>Any skin of a listed page that the player lacks.</summary>
    public Skin? GetSkin(SubCategorySkinData page) =>
        Pages.Contains(page) ? page.SkinsToUnlock.ToList().GetRandomValue() : null;

    public List<Skin> GetSkinsToUnlockInCategory(Type? paymentKind = null) =>
    [
        .. Pages.Where(page => paymentKind is null || page.payment?.GetType() == paymentKind)
            .SelectMany(static page => page.SkinsToUnlock),
    ];

    public bool HasSkinToUnlock(Type? paymentKind = null) => GetSkinsToUnlockInCategory(paymentKind).Count > 0;

    public Skin? GetRandomSkinToUnlockForEvent(Type? paymentKind = null) =>
        GetSkinsToUnlockInCategory(paymentKind).GetRandomValue();

    /// <param name="availableSkins">How many skins the chest room's page holds, owned or not.</param>
    /// <returns>How many of them are owned.</returns>
    public int ChestRoomSkinsUnlocked(out int availableSkins)
    {
        List<SubCategorySkinData> pages = [.. Pages.Where(static page => page.payment is PaymentChestRoom)];
        availableSkins = pages is [.., var last] ? last.skins.Count : 0;
        return OwnedOn(pages);
    }

    /// <summary>How many skins are owned.</summary>
    public int SkinCollected() => HasData ? OwnedOn(Pages) : 1;

    public SubCategorySkinData? GetSubCategoryDataSkin(Skin skin) => Pages.FirstOrDefault(page => page.skins.Contains(skin));

    /// <summary>The index of the first page on which a currency still buys something, or -1.</summary>
    public int GetNextSubCategoryIndexWithCurrencyPurchasableElements() =>
        Pages.ToList().FindIndex(static page => page.payment?.GetType() == typeof(PaymentCurrency)
            && page.SkinsToUnlock.Any());

    /// <summary>Any skin, owned or not; no skin at all is one of the chances.</summary>
    public Skin? GetRandomSkin() => SkinsAndNone().GetRandomValue();

    public List<Skin?>? GetRandomSkins(int count)
    {
        if (!HasData)
            return null;
        if (GetSkinsToUnlockInCategory(typeof(PaymentChestRoom)) is { Count: > 2 } inChests)
            return [.. inChests];
        List<Skin?> all = SkinsAndNone();
        return [.. Enumerable.Range(OVRandom.RandomRange(0, all.Count), count).Select(index => SUtil.Get(all, index))];
    }

    static List<Skin?> SkinsAndNone() => [null, .. Pages.SelectMany(static page => page.Skins)];

    static int OwnedOn(IEnumerable<SubCategorySkinData> pages) =>
        pages.SelectMany(static page => page.Skins).Count(static skin => skin.IsCollected);
}
