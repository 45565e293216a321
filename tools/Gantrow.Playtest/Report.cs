/*
 * Serializes each entry by its runtime type, unindented, so that one call writes one line; a
 * property named LevelName comes out as level_name.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gantrow.Playtest;

/// <summary>Standard output: one JSON object a line.</summary>
static class Report
{
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Line(object entry) => Console.WriteLine(JsonSerializer.Serialize(entry, Format));
}
