namespace Gantrow.Game.Economy;

/// <summary>One page of the shop, and how what is on it is paid.</summary>
public abstract class SubCategoryData : DataAsset
{
    public int id;
    public string title = "";
    public Payment? payment;

    /// <summary>0 takes the shop's default.</summary>
    public uint line, column;

    public SubCategoryVisual? template;

    /// <inheritdoc cref="Item.Reset"/>
    public virtual void Reset()
    {
        FORCE_RESET();
        (title, template, line, column) = (Name, null, 0, 0);
    }

    public abstract void DoOnAllItems(Action<Item> action);

    public virtual void Initialize(SubCategoryServer server)
    {
        (id, title) = (server.id, server.title);
        payment = Payment.WithId(server.paymentId) ?? payment;
    }

    public void FORCE_RESET() => id = CatalogueId.NewNumber();

    /// <summary>Nothing to do: payments are authored as assets of their own.</summary>
    public void CreatePaymentInstance(Type type) { }

    public SubCategoryVisual AddSubCategory(Transform parent)
    {
        SubCategoryVisual visual = template!.Instantiate(parent);
        visual.Initialize(this, parent);
        return visual;
    }

    public void LoadPayment()
    {
        if (payment is not null
            && BinaryPrefs.GetClass<SavedPayment>(payment.id, saved => SavedRecords.IsOwnRecord(payment, saved)) is { } saved)
            payment.LoadFrom(saved);
    }
}

/// <summary>A page of skins.</summary>
public class SubCategorySkinData : SubCategoryData
{
    /// <summary>The page is listed only while this switch is on.</summary>
    public GlobalBool? activateSubClass;

    /// <summary>In display order. An id that outside data names in vain leaves a gap.</summary>
    public List<Skin?> skins = [];

    public SkinManager? skinManager;

    /// <summary>The resource folder that <see cref="LoadSkins"/> reads.</summary>
    public string folderPath = "";

    /// <summary><see cref="skins"/> without the gaps.</summary>
    public IEnumerable<Skin> Skins => skins.OfType<Skin>();

    public IEnumerable<Skin> SkinsToUnlock => Skins.Where(static skin => !skin.IsCollected);

    public override void Reset()
    {
        base.Reset();
        skins = [];
    }

    public override void DoOnAllItems(Action<Item> action)
    {
        foreach (Skin skin in Skins)
            action(skin);
    }

    public override void Initialize(SubCategoryServer server)
    {
        if (server is not SubCategorySkinServer own)
            return;
        base.Initialize(own);
        skinManager = SkinManager.Instance;
        if (own.skinIds.Length > 0)
            skins = [.. own.skinIds.Select(skinId => skinManager.GetSkin(skinId))];
    }

    public void ForceResetId() => FORCE_RESET();

    public void LoadSkins() => skins = [.. Resources.LoadAll<Skin>(folderPath)];
}

public sealed class CurrencySubCat : SubCategorySkinData;

public sealed class RVSubCat : SubCategorySkinData;

public sealed class ChestRoomSubCat : SubCategorySkinData;

/// <summary>A page of bundles. The category has no slot for one.</summary>
public sealed class SubCategoryBundleData : SubCategoryData
{
    public List<Bundle> bundles = [];
    public ItemManager? itemManager;

    public IEnumerable<Bundle> BundlesOnSale => bundles.Where(static bundle => bundle.AmountAvailable > 0);

    public override void Reset()
    {
        base.Reset();
        bundles = [];
    }

    public override void DoOnAllItems(Action<Item> action)
    {
        foreach (PackContent content in bundles.SelectMany(static bundle => bundle.contents))
        {
            if (ItemManager.Instance.GetItem(content.id) is { } item)
                action(item);
        }
    }

    public override void Initialize(SubCategoryServer server)
    {
        if (server is not SubCategoryBundleServer own)
            return;
        base.Initialize(own);
        itemManager = ItemManager.Instance;
        bundles.AddRange(own.bundleIds.Select(bundleId => itemManager.GetPack(bundleId)).OfType<Bundle>());
    }
}
