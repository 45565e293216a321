using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Gantrow.Game.Economy;

/// <summary>A record that the save store holds as JSON text.</summary>
interface IJsonRecord
{
    /// <summary>Whether the game could have written these values.</summary>
    bool IsSound();
}

/// <summary>Keeps records as JSON texts in the save store.</summary>
static class JsonPrefs
{
    /// <summary>
    /// Null when nothing is stored, or what is stored is damaged. A damaged record is handled as a file that cannot be
    /// decoded: its last good version stands in if it is sound, and otherwise the file is kept aside.
    /// </summary>
    /// <param name="tellIfLost">Whether the player is to be told when nothing stands in for a damaged record.</param>
    public static T? Load<T>(string key, JsonTypeInfo<T> format, bool tellIfLost = true) where T : class, IJsonRecord
    {
        if (!BinaryPrefs.HasKey(key))
            return null;
        // The game never stores an empty text here: one that stands under the key is as damaged as any other.
        string text = BinaryPrefs.GetString(key);
        if (Parse(text, format, out string fault) is { } record)
        {
            // The store sees only a text; whether the last good version is the record too, only this can tell.
            BinaryUtility.SettlePrevious(key, previous => previous is string older && Parse(older, format, out _) is not null);
            return record;
        }
        string file = key + BinaryUtility.Extension;
        T? standIn = null;
        BinaryPrefs.TreatAsDamaged(key, previous => previous is string older && (standIn = Parse(older, format, out _)) is not null,
            tellIfLost);
        Log.Warning($"{key} is damaged and {(standIn is null ? "starts afresh" : "its last good version stands in")}. " +
            $"{Log.Quote(fault)} {Log.Quote(file)} read: {Log.Quote(text)}");
        return standIn;
    }

    static T? Parse<T>(string text, JsonTypeInfo<T> format, out string fault) where T : class, IJsonRecord
    {
        fault = "Its values are impossible.";
        if (text == "")
        {
            fault = "It is empty.";
            return null;
        }
        try
        {
            if (JsonSerializer.Deserialize(text, format) is { } record && record.IsSound())
                return record;
        }
        catch (JsonException failure)
        {
            fault = failure.Message;
        }
        return null;
    }

    public static void Save<T>(string key, T record, JsonTypeInfo<T> format, string feature)
    {
        try
        {
            BinaryPrefs.SetString(key, JsonSerializer.Serialize(record, format));
        }
        catch (Exception failure) when (failure is ArgumentException or JsonException)
        {
            Log.Error($"Something went wrong in {feature} saving {failure}");
        }
    }
}

/// <summary>The formats are generated, since finding them by reflection would hold up the launch.</summary>
[KeptAcrossBoots]
[JsonSerializable(typeof(QuestsSave))]
[JsonSerializable(typeof(TemporaryEventsSave))]
sealed partial class JsonFormats : JsonSerializerContext;
