/*
 * Keeps the list of enabled skins taken from the item manager and relays each skin's purchase and
 * selection events as its own. Initialize fills the list once, either when the item manager
 * reports that it is ready or earlier, through a lookup that passes by Loaded. The same list is
 * used on destruction to detach the relays.
 */
namespace Gantrow.Game.Economy;

/// <summary>The catalogue's enabled skins: looks them up, gives them and takes them away.</summary>
public sealed class SkinManager : SingletonMB<SkinManager>
{
    /// <summary>The skin that was in use at start-up; it is not kept up to date.</summary>
    public Skin? currentSkin;

    List<Skin> skins = [];
    bool isInitialized;

    public event Action<Skin>? OnSkinPurchasedSuccessfully;

    public event Action<Skin>? OnSkinSelected;

    public static Skin? defaultSkin => Resources.Load<Skin>("Data/Item/Skin/PAGE 01/#_Default");

    /// <summary>
    /// Ignores null and skins not collected. IsUsed is cleared as well, and no other skin is put in
    /// use here.
    /// </summary>
    public static void LoseSkin(Skin? skin)
    {
        if (skin is not { IsCollected: true })
            return;
        skin.IsCollected = false;
        skin.IsUsed = false;
    }

    public void Initialize()
    {
        if (isInitialized)
            return;
        // Set first: a listener of the unlocks below may look a skin up, which comes back here.
        isInitialized = true;
        skins = [.. ItemManager.Instance.GetItems().OfType<Skin>().Where(static skin => skin.enabled)];
        foreach (Skin skin in skins)
        {
            // Attached before the unlock below, so that an event raised by Collect is relayed too.
            skin.onSkinPurchasedSuccessfully += RelayPurchased;
            skin.onSkinSelected += RelaySelected;
            if (!skin.unlockAtStart || skin.IsCollected)
                continue;
            CollectSkin(skin);
            Log.Info("SkinManager Initialized 3");
        }
        currentSkin = skins.Find(static skin => skin.IsUsed) ?? currentSkin;
    }

    /// <summary>
    /// Hands out the manager's own list without loading it: it is empty before Initialize, and a
    /// change made by the caller changes the manager's list.
    /// </summary>
    public List<Skin> GetSkins() => skins;

    public List<Skin> GetSkins(Predicate<Skin> match) => Loaded().FindAll(match);

    public Skin? GetSkin(Predicate<Skin> match) => Loaded().Find(match);

    public Skin? GetSkin(int id) => GetSkin(skin => skin.id == id);

    public void CollectSkin(Skin? skin) => skin?.Collect(1);

    public void CollectAllSkins() => DoOnAllSkins(CollectSkin);

    public void LoseAllSkins(bool areYouSure)
    {
        if (areYouSure)
            DoOnAllSkins(LoseSkin);
    }

    /// <summary>
    /// Does not load the skins first, so before Initialize it does nothing. The action must not add
    /// to or remove from the list.
    /// </summary>
    public void DoOnAllSkins(Action<Skin> action) => skins.ForEach(action);

    protected override void OnStart() => ItemManager.Instance.WhenInitialized(Initialize);

    protected override void OnDestroySpecific()
    {
        foreach (Skin skin in skins)
        {
            skin.onSkinPurchasedSuccessfully -= RelayPurchased;
            skin.onSkinSelected -= RelaySelected;
        }
    }

    /// <summary>
    /// While the items are not ready this gives the empty list and leaves isInitialized false, so a
    /// later call can still fill it.
    /// </summary>
    List<Skin> Loaded()
    {
        if (ItemManager.Instance is { IsInitialized: true })
            Initialize();
        return skins;
    }

    void RelayPurchased(Skin skin) => OnSkinPurchasedSuccessfully?.Invoke(skin);

    void RelaySelected(Skin skin) => OnSkinSelected?.Invoke(skin);
}
