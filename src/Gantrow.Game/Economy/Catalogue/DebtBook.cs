using System.Globalization;
using System.Text.Json.Serialization;

namespace Gantrow.Game.Economy;

/// <summary>
/// The rewards that are owed and not yet paid, kept in the save store beside the balances they will go to. Whatever a
/// run leaves here is paid at the next start, once the catalogue is loaded.
/// </summary>
static class DebtBook
{
    public const string Key = "TarvexOwedRewardsSave";

    /// <summary>What the last run left owed, until it is paid.</summary>
    static readonly List<OwedReward> Carried = [];

    static bool isRead, isSettled;

    /// <summary>Writes the open debts, and those the last run left, into the save store's cache.</summary>
    public static void Store()
    {
        Read();
        var save = new OwedRewardsSave();
        save.Owed.AddRange(Carried);
        foreach ((Item item, int amount) in Debt.Stored())
            save.Owed.Add(new() { Item = item.id, Amount = amount });
        JsonPrefs.Save(Key, save, DebtFormats.Default.OwedRewardsSave, "owed rewards");
    }

    /// <summary>Pays once what the last run left owed, and takes it off in the same frame.</summary>
    public static void PayLastRun(ItemManager catalogue)
    {
        if (isSettled)
            return;
        isSettled = true;
        Read();
        if (Carried.Count == 0)
            return;
        foreach (OwedReward owed in Carried)
        {
            if (catalogue.GetItem(owed.Item) is not { } item)
            {
                Log.Warning($"The last run owed {owed.Amount} of item {owed.Item}, which the catalogue no longer has.");
                continue;
            }
            Log.Guard("Paying what the last run owed", () => Hand(item, owed.Amount));
            Log.Info($"Paid what the last run still owed: {Describe(item, owed.Amount)}.");
        }
        Carried.Clear();
        Store();
    }

    static void Hand(Item item, int amount)
    {
        item.Collect(amount);
        if (item is Skin skin)
            Shop.Wear(skin);
    }

    static string Describe(Item item, int amount) =>
        item is Skin ? $"the skin {item.itemName}" : $"{amount.ToString(CultureInfo.InvariantCulture)} {item.itemName}";

    static void Read()
    {
        if (isRead)
            return;
        isRead = true;
        if (JsonPrefs.Load(Key, DebtFormats.Default.OwedRewardsSave) is { } save)
            Carried.AddRange(save.Owed);
    }
}

/// <summary>So much of one catalogue item, owed.</summary>
public sealed class OwedReward
{
    [JsonRequired] public int Item { get; set; }

    [JsonRequired] public int Amount { get; set; }
}

/// <summary>
/// The stored form of every reward that is owed and not yet paid. The game writes every member, so a text without one
/// of them is not this record.
/// </summary>
public sealed class OwedRewardsSave : IJsonRecord
{
    [JsonRequired] public List<OwedReward> Owed { get; set; } = [];

    bool IJsonRecord.IsSound() => Owed is not null && Owed.TrueForAll(static owed => owed is { Amount: > 0 });
}

[KeptAcrossBoots]
[JsonSerializable(typeof(OwedRewardsSave))]
sealed partial class DebtFormats : JsonSerializerContext;
