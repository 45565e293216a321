/*
 * Indexes the embedded drawings once and serves them by name; each texture gets a callback to Read
 * for its SVG text, and an unknown path throws.
 */
using System.IO;

namespace Gantrow.Content;

/// <summary>The drawings under Art/, by path without the extension: <c>Art.Get("Icons/Coin")</c>.</summary>
[KeptAcrossBoots]
public static class Art
{
    const string Folder = "Art/", Extension = ".svg";

    /// <summary>
    /// "Art/Icons/Coin.svg" loses four characters at either end and is named "Icons/Coin".
    /// ToDictionary throws if two drawings end up with one name.
    /// </summary>
    static readonly Dictionary<string, Texture> Drawings = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
        .Select(resource => Texture.FromSvg(resource[Folder.Length..^Extension.Length], () => Read(resource)))
        .ToDictionary(texture => texture.Name);

    public static IEnumerable<Texture> All => Drawings.Values.OrderBy(texture => texture.Name, StringComparer.Ordinal);

    public static Texture Get(string path) =>
        Drawings.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no {Folder}{path}{Extension}.");

    static string Read(string resource)
    {
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
