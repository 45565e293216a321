/*
 * Turns the authored items and packs into a usable catalogue when the component wakes. OnWake
 * starts Initialize, which publishes the instance and runs Init: load both lists, hand each entry
 * its saved record, relay the packs' events, then open the catalogue and release the waiting
 * callers. Until then the lookups by id or predicate answer null or an empty list, so early
 * callers go through WhenInitialized.
 */
namespace Gantrow.Game.Economy;

/// <summary>Loads the catalogue, gives each entry its saved state back, and looks entries up.</summary>
public sealed class ItemManager : Component
{
    public const string ResourceFolder = "Data";

    /// <summary>The manager that woke last.</summary>
    public static ItemManager Instance { get; private set; } = null!;

    public readonly Response onInitializeSuccess = new();

    List<Item> items = [];
    List<Pack> packs = [];
    bool isInitializing;

    public event Action<Pack>? OnPackCollectSuccessful;

    public event Action<Pack>? OnPackCollectFailed;

    public bool IsInitialized { get; private set; }

    /// <summary>Calls at once when the catalogue is loaded, and else as soon as it is.</summary>
    public void WhenInitialized(Action call)
    {
        if (IsInitialized)
            call();
        else
            onInitializeSuccess.Add(call);
    }

    public void Initialize()
    {
        // A second call, or one made while loading runs, must not load again: the relays could be
        // subscribed twice and one collect announced twice.
        if (IsInitialized || isInitializing)
            return;
        Instance = this;
        isInitializing = true;
        Init(null);
    }

    public void Init(string? error)
    {
        items = Resources.LoadAll<Item>(ResourceFolder);
        packs = Resources.LoadAll<Pack>(ResourceFolder);
        LoadItems();
        LoadPack();
        LoadPayments();
        if (!IsInitialized)
        {
            // Set before the callbacks run, so that their lookups find entries and a
            // WhenInitialized call made inside one runs at once.
            IsInitialized = true;
            onInitializeSuccess.Invoke();
        }
        isInitializing = false;
    }

    public void LoadItems()
    {
        foreach (Item item in items)
        {
            if (BinaryPrefs.GetClass<SavedItem>(item.SaveKey, saved => SavedRecords.IsOwnRecord(item, saved)) is { } saved)
                item.LoadFrom(saved);
        }
        if (items.Count == 0)
            Log.Warning("There is no item in your game ! Please verify that everything is setup correctly");
    }

    public void LoadPack()
    {
        foreach (Pack pack in packs)
        {
            if (BinaryPrefs.GetClass<SavedPack>(pack.SaveKey, saved => SavedRecords.IsOwnRecord(pack, saved)) is { } saved)
                pack.LoadFrom(saved);
            pack.onCollectSuccessful += RelaySuccess;
            pack.onCollectFailed += RelayFailure;
            // Runs once the pack's own saved state is in place but, on the first load, before
            // IsInitialized is set, so a GetItem call from here would still return null.
            pack.OnInitialized();
        }
        if (packs.Count == 0)
            Log.Warning("There is no pack in your game ! Please verify that everything is setup correctly");
    }

    /// <summary>Nothing to do: each payment is restored by the shop page that owns it.</summary>
    public void LoadPayments() { }

    /// <summary>
    /// Hands out the manager's own list, even before loading is finished; the filtered overload
    /// returns a new one.
    /// </summary>
    public List<Item> GetItems() => items;

    public List<Item> GetItems(Predicate<Item> match) => IsInitialized ? items.FindAll(match) : [];

    public Item? GetItem(Predicate<Item> match) => IsInitialized ? items.Find(match) : null;

    /// <summary>
    /// If two items share an id, the first in load order wins; an unknown id gives null.
    /// </summary>
    public Item? GetItem(int id) => GetItem(item => item.id == id);

    public List<Pack> GetPacks() => IsInitialized ? packs : [];

    public List<Pack> GetPacks(Predicate<Pack> match) => GetPacks().FindAll(match);

    public Pack? GetPack(Predicate<Pack> match) => GetPacks().Find(match);

    public Pack? GetPack(int id) => GetPack(pack => pack.id == id);

    protected override void OnWake() => Initialize();

    /// <summary>
    /// The packs are assets and not parts of this component, so without this they would go on
    /// calling a destroyed manager.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (Pack pack in packs)
        {
            pack.onCollectSuccessful -= RelaySuccess;
            pack.onCollectFailed -= RelayFailure;
        }
    }

    void RelaySuccess(Pack pack) => OnPackCollectSuccessful?.Invoke(pack);

    void RelayFailure(Pack pack) => OnPackCollectFailed?.Invoke(pack);
}
