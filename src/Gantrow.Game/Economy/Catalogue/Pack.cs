/*
 * Holds a bundle of item ids with amounts and the steps for giving it out. Collect calls the
 * subclass's OnCollect and raises one of two events by its answer, which ItemManager relays.
 * Reward hands each amount to its item through the catalogue, so the catalogue must be loaded
 * first.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>So many of the item with this id.</summary>
public readonly record struct PackContent(int id, int amount);

/// <summary>Items that are given together.</summary>
public abstract class Pack : DataAsset
{
    public int id;
    public string packName = "";
    public List<PackContent> contents = [];
    public Texture? image;
    public Color color = Color.White;

    public event Action<Pack>? onCollectSuccessful;

    public event Action<Pack>? onCollectFailed;

    /// <summary>
    /// Ids can be negative, and the invariant culture keeps the sign, and so the key, the same in
    /// every locale.
    /// </summary>
    public string SaveKey => id.ToString(CultureInfo.InvariantCulture);

    public virtual void ForceResetid() => id = CatalogueId.NewNumber();

    /// <inheritdoc cref="Item.Reset"/>
    public virtual void Reset()
    {
        ForceResetid();
        (packName, contents, image, color) = (Name, [], null, Color.White);
    }

    public virtual void Initialize(PackServer server)
    {
        (id, packName, image, color) = (server.id, server.itemName, server.LoadImage(), server.ParseColor());
        // Ids {7, 9} with amounts {1, 50} become (7, 1) and (9, 50). Empty or unequal arrays leave
        // the present contents alone, since Zip would silently drop the unpaired rest.
        if (server.contentIds.Length > 0 && server.contentIds.Length == server.contentAmounts.Length)
            contents = [.. server.contentIds.Zip(server.contentAmounts, (item, amount) => new PackContent(item, amount))];
    }

    public virtual void OnInitialized() { }

    public void Collect() => (OnCollect() ? onCollectSuccessful : onCollectFailed)?.Invoke(this);

    /// <returns>Whether the contents were given.</returns>
    public abstract bool OnCollect();

    public abstract void LoadFrom(SavedPack saved);
}

/// <summary>A pack that costs nothing and remembers nothing.</summary>
public class Reward : Pack
{
    public override bool OnCollect()
    {
        // An id that the catalogue lacks is passed over, and the pack still counts as collected.
        foreach (PackContent content in contents)
            ItemManager.Instance.GetItem(content.id)?.Collect(content.amount);
        return true;
    }

    public override void LoadFrom(SavedPack saved) { }
}
