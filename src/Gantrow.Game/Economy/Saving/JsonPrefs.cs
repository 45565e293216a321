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
    /// <summary>Null when nothing is stored, or what is stored is damaged.</summary>
    public static T? Load<T>(string key, JsonTypeInfo<T> format) where T : class, IJsonRecord
    {
        string? text = BinaryPrefs.GetString(key);
        if (string.IsNullOrEmpty(text))
            return null;
        string fault = "Its values are impossible.";
        try
        {
            if (JsonSerializer.Deserialize(text, format) is { } record && record.IsSound())
                return record;
        }
        catch (JsonException failure)
        {
            fault = failure.Message;
        }
        Log.Warning($"{key} is damaged and starts afresh. {Log.Quote(fault)} It read: {Log.Quote(text)}");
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
