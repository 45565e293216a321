/*
 * Holds one recorded event and turns it into a JSON object on a single line. ToJson writes the
 * time, name, optional type and nested properties, and leaves Providers out; Write picks the JSON
 * form of each property from its runtime type.
 */
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;

namespace Gantrow.Services;

public sealed record AnalyticsEvent(
    string Name,
    IReadOnlyDictionary<string, object> Properties,
    string? Type,
    IReadOnlyList<AnalyticsProvider> Providers)
{
    internal string ToJson(DateTime utcTime)
    {
        var buffer = new MemoryStream();
        // Disposing the writer flushes it, so the buffer may be read only after this block.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", utcTime);
            json.WriteString("event", Name);
            if (Type is not null)
                json.WriteString("type", Type);
            json.WriteStartObject("properties");
            foreach ((string key, object value) in Properties)
            {
                json.WritePropertyName(key);
                Write(json, value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static void Write(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case bool flag: json.WriteBooleanValue(flag); break;
            case int whole: json.WriteNumberValue(whole); break;
            case float number when float.IsFinite(number): json.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): json.WriteNumberValue(number); break;
            // NaN and infinities land here because JSON has no number for them. Enums become their
            // names, so ProgressionStatus.Start is written as "Start".
            default: json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }
}
