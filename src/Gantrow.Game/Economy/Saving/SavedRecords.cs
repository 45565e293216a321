using System.Reflection;

namespace Gantrow.Game.Economy;

/// <summary>
/// The only types that a save file can bring into being. To add one, give it public fields of the store's plain kinds
/// (int, bool, float, double, string), mark it serializable and list it here. Its name and fields are then stored data.
/// </summary>
static class SavedRecords
{
    public const string StoredNamespace = "TarvexPackages.Tech.Items.";

    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(SavedItem), typeof(SavedCurrency), typeof(SavedSkin),
        typeof(SavedPack), typeof(SavedBundle),
        typeof(SavedPayment), typeof(SavedPaymentCurrency),
    ];

    public static bool Contains(Type type) => All.Contains(type);

    public static string StoredName(Type type) => StoredNamespace + type.Name;

    public static Type? Named(string storedName) => All.FirstOrDefault(type => StoredName(type) == storedName);

    /// <summary>
    /// Whether two stored values could stand for each other: of the same kind, and, for records, of the same owner and
    /// with values that the game could have written.
    /// </summary>
    public static bool AreAlike(object one, object other) =>
        one.GetType() == other.GetType() && IdOf(one) == IdOf(other) && IsSound(one) && IsSound(other);

    /// <summary>
    /// Whether the record is the one that the owner saves under its key: of the kind it writes, with its id, and with
    /// values that it could have written.
    /// </summary>
    public static bool IsOwnRecord(object owner, object record) =>
        record.GetType() == KindOf(owner) && IdOf(record) == IdOf(owner) && IsSound(record);

    /// <summary>The value's kind, and the id of a record: "SavedCurrency 7".</summary>
    public static string Describe(object value) =>
        (IdOf(value) is { } id ? $"{value.GetType().Name} {Log.Quote(id)}" : value.GetType().Name) +
        (IsSound(value) ? "" : " with impossible values");

    // A balance is never below 0, nor a count of purchases; a flipped bit in a file can make either so.
    static bool IsSound(object value) => value switch
    {
        SavedCurrency record => record.value >= 0,
        SavedBundle record => record.currentAmount >= 0,
        SavedPaymentCurrency record => record.numberOfPurchaseDone >= 0,
        _ => true,
    };

    // What each owner writes under its key; a stored record of any other kind came from elsewhere.
    static Type KindOf(object owner) => owner switch
    {
        Currency => typeof(SavedCurrency),
        Skin => typeof(SavedSkin),
        Item => typeof(SavedItem),
        Bundle => typeof(SavedBundle),
        Pack => typeof(SavedPack),
        PaymentCurrency => typeof(SavedPaymentCurrency),
        Payment => typeof(SavedPayment),
        _ => throw new ArgumentException($"{owner.GetType().Name} keeps no record.", nameof(owner)),
    };

    static string? IdOf(object value) => value switch
    {
        SavedItem record => record.id.ToString(System.Globalization.CultureInfo.InvariantCulture),
        SavedPack record => record.id,
        SavedPayment record => record.id,
        Item owner => owner.SaveKey,
        Pack owner => owner.SaveKey,
        Payment owner => owner.id,
        _ => null,
    };

    /// <summary>In stored order: a type's own fields, then those of its base.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
        .OrderBy(field => field.MetadataToken)
        .Concat(FieldsOf(type.BaseType));
}

[Serializable]
public class SavedItem(int id)
{
    public int id = id;
}

[Serializable]
public sealed class SavedCurrency(int id, double value) : SavedItem(id)
{
    public double value = value;
}

[Serializable]
public sealed class SavedSkin(int id, bool isCollected, bool isUsed) : SavedItem(id)
{
    public bool isCollected = isCollected;
    public bool isUsed = isUsed;
}

[Serializable]
public class SavedPack(string id)
{
    public string id = id;
}

[Serializable]
public sealed class SavedBundle(string id, int currentAmount) : SavedPack(id)
{
    public int currentAmount = currentAmount;
}

[Serializable]
public class SavedPayment(string id)
{
    public string id = id;
}

[Serializable]
public sealed class SavedPaymentCurrency(string id, int numberOfPurchaseDone) : SavedPayment(id)
{
    public int numberOfPurchaseDone = numberOfPurchaseDone;
}
