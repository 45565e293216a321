using System.IO;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Gantrow.Packaging;

/// <summary>The seal of an application's files, Contents/_CodeSignature/CodeResources: the hashes of every file under
/// Contents but the main program, and of nested code the hash of its signature, with the rules that tell the two apart.</summary>
static class ResourceSeal
{
    public const string Place = "_CodeSignature/CodeResources";

    /// <summary>A pattern matched against a path under Contents; of the rules that match, the heaviest decides.</summary>
    readonly record struct Rule(string Pattern, double Weight = 1, bool Nested = false, bool Omit = false, bool Optional = false);

    // What systems before the second version of the seal read: only the resources.
    static readonly Rule[] OlderRules =
    [
        new("^Resources/"),
        new(@"^Resources/.*\.lproj/", Weight: 1000, Optional: true),
        new(@"^Resources/.*\.lproj/locversion.plist$", Weight: 1100, Omit: true),
        new(@"^Resources/Base\.lproj/", Weight: 1010),
        new("^version.plist$"),
    ];

    static readonly Rule[] Rules =
    [
        new("^.*"),
        new("^[^/]+$", Weight: 10, Nested: true),
        new("^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/", Weight: 10, Nested: true),
        new(@"^Info\.plist$", Weight: 20, Omit: true),
        new(@"^PkgInfo$", Weight: 20, Omit: true),
        new(@"^embedded\.provisionprofile$", Weight: 20),
        new(@"^version\.plist$", Weight: 20),
        new(@".*\.dSYM($|/)", Weight: 11),
        new(@"^(.*/)?\.DS_Store$", Weight: 2000, Omit: true),
        new(@"^.*\.lproj/", Weight: 1000, Optional: true),
        new(@"^.*\.lproj/locversion.plist$", Weight: 1100, Omit: true),
        new(@"^Base\.lproj/", Weight: 1010),
    ];

    // Above the code folders' rules, below the special files'.
    const double PlainAmongCodeWeight = 15;

    /// <summary>Signs each nested program or library whose signature no longer checks, then writes the seal of the
    /// folder, which holds the main program at the path given; gives the seal's bytes.</summary>
    public static byte[] Write(string contents, string mainProgram)
    {
        (string Path, bool IsCode)[] files = [.. Directory.EnumerateFiles(contents, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(contents, file).Replace('\\', '/'))
            .Where(path => path != mainProgram && !path.StartsWith("_CodeSignature/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path => (path, MachProgram.Is(Start(Path.Combine(contents, path)))))];
        Rule[] rules = WithPlainFilesAmongCode(files);

        var older = new Dictionary<string, object>();
        var current = new Dictionary<string, object>();
        foreach ((string path, bool isCode) in files)
        {
            string file = Path.Combine(contents, path);
            if (new FileInfo(file).LinkTarget is not null)
                throw new NotSupportedException($"{file} is a link, which the seal does not take.");
            if (Governing(rules, path) is { Omit: false } rule)
            {
                if (rule.Nested && !isCode)
                    throw new InvalidOperationException($"{file} lies where code goes but is none.");
                current[path] = rule.Nested ? NestedCode(file) : PlainFile(File.ReadAllBytes(file), rule.Optional);
            }
            if (Governing(OlderRules, path) is { Omit: false } olderRule)
            {
                byte[] hash = SHA1.HashData(File.ReadAllBytes(file));
                older[path] = olderRule.Optional ? new Dictionary<string, object> { ["hash"] = hash, ["optional"] = true } : hash;
            }
        }

        byte[] seal = PropertyList.Write(new Dictionary<string, object>
        {
            ["files"] = older,
            ["files2"] = current,
            ["rules"] = OlderRules.ToDictionary(rule => rule.Pattern, Described),
            ["rules2"] = rules.ToDictionary(rule => rule.Pattern, Described),
        });
        Directory.CreateDirectory(Path.Combine(contents, "_CodeSignature"));
        File.WriteAllBytes(Path.Combine(contents, Place), seal);
        return seal;
    }

    /// <summary>A managed library or settings file in a code folder cannot carry a signature in a zip, so a rule that
    /// outweighs the code folders' seals it as a plain file, by its extension.</summary>
    static Rule[] WithPlainFilesAmongCode((string Path, bool IsCode)[] files)
    {
        string[] extensions = [.. files.Where(file => !file.IsCode && Governing(Rules, file.Path) is { Nested: true })
            .Select(file => Path.GetExtension(file.Path).TrimStart('.')).Distinct().Order(StringComparer.Ordinal)];
        if (extensions.FirstOrDefault(extension => !Regex.IsMatch(extension, "^[A-Za-z0-9]+$")) is { } odd)
            throw new InvalidOperationException($"A file that is not code, in a code folder, has an extension that no rule can name: \"{odd}\".");
        return extensions.Length == 0 ? Rules : [.. Rules, new($@"\.({string.Join('|', extensions)})$", Weight: PlainAmongCodeWeight)];
    }

    static Rule? Governing(Rule[] rules, string path) =>
        rules.Where(rule => Regex.IsMatch(path, rule.Pattern)).OrderByDescending(rule => rule.Weight).Select(rule => (Rule?)rule).FirstOrDefault();

    static Dictionary<string, object> PlainFile(byte[] contents, bool optional)
    {
        var entry = new Dictionary<string, object> { ["hash"] = SHA1.HashData(contents), ["hash2"] = SHA256.HashData(contents) };
        if (optional)
            entry["optional"] = true;
        return entry;
    }

    /// <summary>Keeps each slice's signature if it checks, and signs a thin one afresh if not; names the code by its
    /// arm64 slice, the one an Apple-silicon Mac loads.</summary>
    static Dictionary<string, object> NestedCode(string file)
    {
        byte[] contents = File.ReadAllBytes(file);
        List<(int Processor, int Offset, int Size)> slices = MachProgram.Slices(contents);
        byte[]? arm64 = null;
        foreach ((int processor, int offset, int size) in slices)
        {
            byte[] slice = contents[offset..(offset + size)];
            if (AdHocSignature.CheckedHash(slice) is null)
            {
                if (slices.Count > 1)
                    throw new NotSupportedException($"{file} holds a slice whose signature does not check, and only a thin file can be signed again.");
                slice = contents = AdHocSignature.Sign(slice, Path.GetFileNameWithoutExtension(file), new Dictionary<int, byte[]>());
                File.WriteAllBytes(file, contents);
                Console.WriteLine($"Signed {file} again: its signature no longer matched it.");
            }
            if (processor == MachProgram.Arm64)
                arm64 = AdHocSignature.CheckedHash(slice);
        }
        if (arm64 is null)
            throw new InvalidOperationException($"{file} has no code for arm64.");
        return new() { ["cdhash"] = arm64, ["requirement"] = $"cdhash H\"{Convert.ToHexStringLower(arm64)}\"" };
    }

    static object Described(Rule rule)
    {
        if (rule is { Weight: 1, Nested: false, Omit: false, Optional: false })
            return true;
        var described = new Dictionary<string, object>();
        if (rule.Nested)
            described["nested"] = true;
        if (rule.Omit)
            described["omit"] = true;
        if (rule.Optional)
            described["optional"] = true;
        if (rule.Weight != 1)
            described["weight"] = rule.Weight;
        return described;
    }

    static byte[] Start(string file)
    {
        using FileStream stream = File.OpenRead(file);
        byte[] start = new byte[Math.Min(32, stream.Length)];
        stream.ReadExactly(start);
        return start;
    }
}
