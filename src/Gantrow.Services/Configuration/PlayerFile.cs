using System.IO;
using System.Text.Json;

namespace Gantrow.Services;

/// <summary>A JSON object that the player writes by hand. A malformed one is logged and ignored as a whole.</summary>
static class PlayerFile
{
    const int LongestProblem = 400;

    static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static T? Read<T>(string name, Func<IEnumerable<JsonProperty>, T> build) where T : class => Application.Data.Read(
        name,
        content =>
        {
            // From a stream, which unlike a span may begin with the byte order mark that some editors write.
            using JsonDocument document = JsonDocument.Parse(new MemoryStream(content), Lenient);
            return build(document.RootElement.EnumerateObject());
        },
        // A parser's message may quote the file, and ours quote it themselves.
        problem => Log.Warning($"{name} is malformed and is ignored: {Log.OneLine(problem.Message, LongestProblem)}"));

    public static string Text(JsonProperty entry) => entry.Value.ValueKind == JsonValueKind.String
        ? entry.Value.GetString()!
        : throw new InvalidDataException($"{Log.Quote(entry.Name)} must be a text in quotes.");

    public static bool Flag(JsonProperty entry) => entry.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? entry.Value.GetBoolean()
        : throw new InvalidDataException($"{Log.Quote(entry.Name)} must be true or false.");
}
