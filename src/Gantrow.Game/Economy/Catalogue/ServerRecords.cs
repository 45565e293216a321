/*
 * Plain records of values that can replace those authored in catalogue entries and payments.
 * Item.Initialize and Pack.Initialize copy from them, and the base turns the image name and the
 * colour text into usable objects on the way.
 */
namespace Gantrow.Game.Economy;

/// <summary>What outside data says of a catalogue entry. The shipped game keeps its authored values and builds none.</summary>
public abstract class EntryServer
{
    /// <summary>
    /// Initialize copies this unchecked, so a record whose id was never set gives its entry the id
    /// that stands for none.
    /// </summary>
    public int id = CatalogueId.None;
    public string itemName = "";
    public string image = "";
    public string color = "";

    public Texture? LoadImage() => Resources.Load<Texture>("Sprites/" + image);

    /// <summary>
    /// Text that does not parse gives white, which is also the default of a new entry.
    /// </summary>
    public Color ParseColor() => Color.TryParse(color, out Color parsed) ? parsed : Color.White;
}

public class ItemServer : EntryServer;

public sealed class CurrencyServer : ItemServer
{
    public bool enabled;
    public double defaultAmount;
    public double maxAmount = double.MaxValue;
}

public sealed class SkinServer : ItemServer
{
    public bool enabled = true;
    public bool unlockAtStart;
    public double price;
}

public class PackServer : EntryServer
{
    /// <summary>
    /// Read in pairs with contentAmounts: the same index in both makes one PackContent, so
    /// Pack.Initialize uses them only at equal lengths.
    /// </summary>
    public int[] contentIds = [];
    public int[] contentAmounts = [];
}

public sealed class RewardServer : PackServer;

public class PaymentServer
{
    public string id = "";
}

public sealed class PaymentCurrencyServer : PaymentServer
{
    public int currencyId = CatalogueId.None;
    public double cost;
    public float costMultiplier = 1;
    public bool lockedOnNotPurchasable = true;
}

public sealed class PaymentChestRoomServer : PaymentServer
{
    public string message = PaymentChestRoom.DefaultMessage;
    public double requirement = 3;
}

public sealed class PaymentComingSoonServer : PaymentServer
{
    public string message = PaymentComingSoon.DefaultMessage;
}
