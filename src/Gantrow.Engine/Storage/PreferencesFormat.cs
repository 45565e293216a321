/*
 * Turns the dictionary of Preferences into indented JSON bytes and back. The section an entry
 * stands in carries its kind, so a float of 2 returns as a float and not an int, and the type test
 * in Preferences still matches. Encode and Decode must therefore agree on the section names and on
 * how each value is written.
 */
using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Gantrow.Engine.Storage;

/// <summary>The preferences as JSON, with a section for each kind of value.</summary>
static class PreferencesFormat
{
    public static byte[] Encode(Dictionary<string, object> values)
    {
        // Ordinal order makes equal contents give equal bytes, whatever order the keys were set
        // in.
        var sorted = new SortedDictionary<string, object>(values, StringComparer.Ordinal);
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            Section<int>("ints", json.WriteNumberValue);
            // As text, since JSON has no number for an infinity or NaN.
            Section<float>("floats", value => json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture)));
            Section<string>("strings", json.WriteStringValue);
            json.WriteEndObject();

            void Section<T>(string name, Action<T> write)
            {
                json.WriteStartObject(name);
                foreach ((string key, object value) in sorted)
                {
                    // Each section walks all the entries and keeps its own kind: with a = 1 and b
                    // = 2f, "ints" gets only a and "floats" only b.
                    if (value is not T ofThisKind)
                        continue;
                    json.WritePropertyName(key);
                    write(ofThisKind);
                }
                json.WriteEndObject();
            }
        }
        // Taken after the writer is disposed, which flushes its last bytes into the buffer.
        return buffer.ToArray();
    }

    /// <summary>Throws on anything but a whole, well-formed file.</summary>
    public static Dictionary<string, object> Decode(byte[] content)
    {
        using JsonDocument document = JsonDocument.Parse(new MemoryStream(content));
        Dictionary<string, object> values = [];
        Section("ints", value => value.GetInt32());
        Section("floats", value => float.Parse(value.GetString()!, CultureInfo.InvariantCulture));
        Section("strings", value => value.GetString() ?? throw new InvalidDataException("A string is null."));
        return values;

        void Section(string name, Func<JsonElement, object> read)
        {
            // GetProperty throws if the section is missing, so even an empty one must be written.
            // A key found twice keeps the later value.
            foreach (JsonProperty entry in document.RootElement.GetProperty(name).EnumerateObject())
                values[entry.Name] = read(entry.Value);
        }
    }
}
