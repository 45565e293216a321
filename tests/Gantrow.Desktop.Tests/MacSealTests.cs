/*
 * Checks the application in the published osx-arm64 archive against its own signature and seal,
 * then proves that the check notices changes. Bundle gives each test a new dictionary over the
 * archive's files, which are read once and shared. Seal.Faults returns one message per fault: it
 * starts from Info.plist, checks the main program's signature, uses that to vouch for Info.plist
 * and the seal, and then compares the other files with the seal's newer and older lists. The
 * untouched application must give no faults, and each change in Tampering must give one that
 * begins with the blamed path.
 */
using System.Buffers.Binary;
using System.IO;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Gantrow.Desktop.Tests;

/// <summary>The macOS application as a Mac checks it before the first open: every file in the seal with the hash it
/// has, and the program's signature binding its description and the seal.</summary>
public sealed class MacSealTests
{
    const string App = "Gantrow.app/";

    /// <summary>
    /// Unpacked on first use and kept for all tests. Bundle hands out these same byte arrays, so a
    /// test must replace an array and not write into it.
    /// </summary>
    static readonly Lazy<Dictionary<string, (byte[] Contents, UnixFileMode Mode)>> Zipped =
        new(() => PublishedBuilds.Zipped(PublishedBuilds.Archive("osx-arm64")));

    /// <summary>The application's files by their path inside it; what else the archive holds is beside it.</summary>
    static Dictionary<string, byte[]> Bundle() => Zipped.Value.Where(file => file.Key.StartsWith(App, StringComparison.Ordinal))
        .ToDictionary(file => file.Key[App.Length..], file => file.Value.Contents);

    [Fact]
    public void The_application_is_sealed_whole_and_its_programs_keep_their_run_bits()
    {
        Dictionary<string, byte[]> bundle = Bundle();
        Assert.Empty(Seal.Faults(bundle));

        string[] programs = [.. bundle.Where(file => MacProgram.Arm64Slice(file.Value) is { } slice && MacProgram.Layout(slice).FileType == 2)
            .Select(file => file.Key)];
        // Without this, an empty list of programs would pass the check below.
        Assert.Contains("Contents/MacOS/gantrow", programs);
        Assert.All(programs, program => Assert.True(Zipped.Value[App + program].Mode.HasFlag(UnixFileMode.UserExecute), $"{program} cannot be run."));
    }

    /// <summary>A change to the sealed application, and the file that the check should name for it.</summary>
    public static TheoryData<string, string> Changes() => [.. Tampering.Keys.Select(change => (change, Tampering[change].Blamed))];

    /// <summary>
    /// Each entry is one test case, found again by its name. Blamed paths are relative to Contents,
    /// as are those given to Flip and Edit, while the cases that use the dictionary directly need
    /// the full key. Offset 88 in the createdump case is the first byte after the eight-byte flags
    /// that CodeFaults reads at 80. The last page hash ends where the code directory does, so its
    /// final byte is at the directory's length less 1.
    /// </summary>
    static readonly Dictionary<string, (Action<Dictionary<string, byte[]>> Make, string Blamed)> Tampering = new()
    {
        ["a byte of a managed library"] = (bundle => Flip(bundle, "MacOS/gantrow.dll", file => file.Length / 2), "MacOS/gantrow.dll"),
        ["a byte of the settings the runtime reads"] = (bundle => Flip(bundle, "MacOS/gantrow.runtimeconfig.json", _ => 3), "MacOS/gantrow.runtimeconfig.json"),
        ["a byte of the icon"] = (bundle => Flip(bundle, "Resources/Gantrow.icns", file => file.Length - 1), "Resources/Gantrow.icns"),
        ["a byte of a native library's headers"] = (bundle => Flip(bundle, "MacOS/libcoreclr.dylib", _ => 40), "MacOS/libcoreclr.dylib"),
        ["a byte of the arm64 half of a two-system library"] = (bundle => Flip(bundle, "MacOS/libSkiaSharp.dylib", file => ArmSliceStart(file) + 20_000), "MacOS/libSkiaSharp.dylib"),
        ["a byte of a nested program's identifier"] = (bundle => Flip(bundle, "MacOS/createdump", file => CodeDirectoryAt(file) + 88), "MacOS/createdump"),
        ["a byte of the main program's code"] = (bundle => Flip(bundle, "MacOS/gantrow", _ => 0x4010), "MacOS/gantrow"),
        ["a byte of the main program's last page hash"] = (bundle => Flip(bundle, "MacOS/gantrow", file => CodeDirectoryAt(file) + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(CodeDirectoryAt(file) + 4)) - 1), "MacOS/gantrow"),
        ["the version in the description"] = (bundle => Edit(bundle, "Info.plist", text => text.Replace("<string>1.", "<string>9.", StringComparison.Ordinal)), "Info.plist"),
        ["a line added to the seal"] = (bundle => Edit(bundle, "_CodeSignature/CodeResources", text => text + "\n"), "_CodeSignature/CodeResources"),
        ["a library added"] = (bundle => bundle["Contents/MacOS/Extra.dll"] = bundle["Contents/MacOS/gantrow.dll"], "MacOS/Extra.dll"),
        ["a resource added"] = (bundle => bundle["Contents/Resources/Credits.txt"] = "Thanks"u8.ToArray(), "Resources/Credits.txt"),
        ["a library removed"] = (bundle => bundle.Remove("Contents/MacOS/System.Console.dll"), "MacOS/System.Console.dll"),
        ["a nested program removed"] = (bundle => bundle.Remove("Contents/MacOS/createdump"), "MacOS/createdump"),
        ["a native library swapped for another signed one"] = (bundle => bundle["Contents/MacOS/libclrgc.dylib"] = bundle["Contents/MacOS/libclrgcexp.dylib"], "MacOS/libclrgc.dylib"),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_sealing_is_caught_and_named(string change, string blamed)
    {
        Dictionary<string, byte[]> bundle = Bundle();
        Tampering[change].Make(bundle);
        string[] faults = [.. Seal.Faults(bundle)];
        // One change can cause several faults, so it is enough that one names the file. The colon
        // keeps "MacOS/gantrow" from matching a fault in "MacOS/gantrow.dll".
        Assert.Contains(faults, fault => fault.StartsWith(blamed + ":", StringComparison.Ordinal));
    }

    static void Flip(Dictionary<string, byte[]> bundle, string path, Func<byte[], int> at)
    {
        // Copied first, because the array belongs to Zipped and the other tests read it too.
        byte[] file = [.. bundle["Contents/" + path]];
        // The exclusive or turns one bit over, so the byte is sure to differ and the length stays
        // the same.
        file[at(file)] ^= 0x20;
        bundle["Contents/" + path] = file;
    }

    static void Edit(Dictionary<string, byte[]> bundle, string path, Func<string, string> change)
    {
        string text = Encoding.UTF8.GetString(bundle["Contents/" + path]);
        // If the text to replace were missing, the case would test an unchanged application.
        Assert.NotEqual(text, change(text));
        bundle["Contents/" + path] = Encoding.UTF8.GetBytes(change(text));
    }

    /// <summary>
    /// Reads the table of a file with several slices: entries of 20 bytes from offset 8, each with
    /// the processor first and the slice's start 8 bytes in. The second entry is at 28 and its
    /// start at 36. Single throws unless exactly one slice is arm64.
    /// </summary>
    static int ArmSliceStart(byte[] fat) => Enumerable.Range(0, BinaryPrimitives.ReadInt32BigEndian(fat.AsSpan(4))).Select(i => 8 + 20 * i)
        .Where(entry => BinaryPrimitives.ReadInt32BigEndian(fat.AsSpan(entry)) == MacProgram.Arm64)
        .Select(entry => BinaryPrimitives.ReadInt32BigEndian(fat.AsSpan(entry + 8))).Single();

    /// <summary>
    /// Gives a position in the whole file. The signature's index has entries of 8 bytes from its
    /// offset 12, a type and then an offset counted from the signature's start; type 0 is the code
    /// directory. With a signature at 50,000 and an offset of 60 the result is 50,060.
    /// </summary>
    static int CodeDirectoryAt(byte[] thin)
    {
        int signature = MacProgram.Layout(thin).SignatureOffset;
        int count = BinaryPrimitives.ReadInt32BigEndian(thin.AsSpan(signature + 8));
        return signature + Enumerable.Range(0, count).Select(i => signature + 12 + 8 * i)
            .Where(entry => BinaryPrimitives.ReadInt32BigEndian(thin.AsSpan(entry)) == 0)
            .Select(entry => BinaryPrimitives.ReadInt32BigEndian(thin.AsSpan(entry + 4))).Single();
    }

    /// <summary>Checks an application's seal as the system does, from the bytes alone: what is wrong, each fault led by
    /// the path (under Contents) of the file it is in.</summary>
    static class Seal
    {
        const uint CodeDirectoryMagic = 0xFADE0C02;
        const int AdHoc = 0x2, LinkerSigned = 0x20000, MainProgram = 0x1;
        const int InfoSlot = 1, RequirementsSlot = 2, SealSlot = 3;
        const string SealPath = "_CodeSignature/CodeResources";

        public static IEnumerable<string> Faults(Dictionary<string, byte[]> bundle)
        {
            var files = bundle.Where(file => file.Key.StartsWith("Contents/", StringComparison.Ordinal))
                .ToDictionary(file => file.Key["Contents/".Length..], file => file.Value);
            // Without the description, the seal or the main program there is nothing to check the
            // rest against, so each of these ends the check with a single fault.
            if (!files.TryGetValue("Info.plist", out byte[]? info))
                return ["Info.plist: missing."];
            if (!files.TryGetValue(SealPath, out byte[]? seal))
                return [$"{SealPath}: missing."];
            var description = (Dictionary<string, object>)PropertyList(info);
            string program = "MacOS/" + (string)description["CFBundleExecutable"];

            List<string> faults = [];
            if (!files.TryGetValue(program, out byte[]? main) || MacProgram.Arm64Slice(main) is not { } slice)
                return [$"{program}: missing or not an arm64 program."];
            // If the signature cannot be used, the slots come back empty, and both Bound calls
            // below then add faults for Info.plist and the seal.
            Dictionary<int, byte[]> slots = CodeFaults(program, slice, faults, out _, out CodeDirectory directory);
            if (directory.Identifier != (string)description["CFBundleIdentifier"])
                faults.Add($"{program}: signed as {directory.Identifier}, not as the application.");
            // Flags of 0x2 pass, while 0x20002 fails because the linker's bit is set as well.
            if ((directory.Flags & AdHoc) == 0 || (directory.Flags & LinkerSigned) != 0 || (directory.ExecutableFlags & MainProgram) == 0)
                faults.Add($"{program}: not signed ad hoc as a main program (flags {directory.Flags:x}).");
            // The signature holds hashes of the exact bytes of these two files, so even a line
            // break added to the seal shows here.
            Bound(slots, InfoSlot, info, "Info.plist", faults);
            Bound(slots, SealSlot, seal, SealPath, faults);

            var sealed_ = (Dictionary<string, object>)PropertyList(seal);
            // The main program's signature contains the hash of the seal, so the seal cannot in
            // turn contain a hash of the main program. The signature folder is left out with it.
            var covered = files.Keys.Where(path => path != program && !path.StartsWith("_CodeSignature/", StringComparison.Ordinal)).ToHashSet();
            CheckCurrent(covered, files, sealed_, faults);
            CheckOld(covered, files, sealed_, faults);
            return faults;
        }

        // What systems of today read: a hash of each plain file, and of each nested program its code directory's.
        static void CheckCurrent(HashSet<string> covered, Dictionary<string, byte[]> files, Dictionary<string, object> seal, List<string> faults)
        {
            var entries = (Dictionary<string, object>)seal["files2"];
            var rules = (Dictionary<string, object>)seal["rules2"];
            foreach (string path in covered.Order(StringComparer.Ordinal))
            {
                Rule rule = Governing(rules, path);
                if (rule.Omit)
                    continue;
                // An optional rule excuses a file that is absent, not one that is present and
                // unlisted.
                if (!entries.TryGetValue(path, out object? value))
                {
                    faults.Add($"{path}: not in the seal.");
                    continue;
                }
                var entry = (Dictionary<string, object>)value;
                byte[] file = files[path];
                if (rule.Nested)
                {
                    List<(int Processor, byte[] Slice)> slices = MacProgram.Slices(file);
                    if (!slices.Any(slice => slice.Processor == MacProgram.Arm64))
                    {
                        faults.Add($"{path}: sealed as code, but no arm64 program or library.");
                        continue;
                    }
                    // Stays empty if the arm64 slice is unsigned, and then matches no sealed hash.
                    // Each slice has its signature checked, but the seal records the arm64 one.
                    byte[] cdhash = [];
                    foreach ((int processor, byte[] slice) in slices)
                    {
                        CodeFaults(path, slice, faults, out byte[] sliceHash, out _);
                        if (processor == MacProgram.Arm64)
                            cdhash = sliceHash;
                    }
                    // Catches a library swapped for another signed one: its pages agree with its
                    // own signature, so CodeFaults has nothing to report, but its code directory
                    // is a different one.
                    if (!entry.TryGetValue("cdhash", out object? sealedHash) || !((byte[])sealedHash).SequenceEqual(cdhash))
                        faults.Add($"{path}: its code directory is not the one sealed.");
                    if (entry.GetValueOrDefault("requirement") as string != $"cdhash H\"{Convert.ToHexStringLower(cdhash)}\"")
                        faults.Add($"{path}: its requirement names another code.");
                }
                else if (MacProgram.Slices(file).Count > 0)
                    faults.Add($"{path}: code, sealed as a plain file.");
                else if (!entry.TryGetValue("hash2", out object? hash2) || !((byte[])hash2).SequenceEqual(SHA256.HashData(file))
                    || !entry.TryGetValue("hash", out object? hash) || !((byte[])hash).SequenceEqual(SHA1.HashData(file)))
                    faults.Add($"{path}: its contents are not the ones sealed.");
            }
            // The other direction: names in the seal whose files are gone, unless their rule is
            // optional.
            foreach (string path in entries.Keys.Where(path => !covered.Contains(path)))
            {
                if (!Governing(rules, path).Optional)
                    faults.Add($"{path}: sealed, but not in the application.");
            }
        }

        // What older systems read: a SHA-1 of each file that the older rules take in.
        static void CheckOld(HashSet<string> covered, Dictionary<string, byte[]> files, Dictionary<string, object> seal, List<string> faults)
        {
            var entries = (Dictionary<string, object>)seal["files"];
            var rules = (Dictionary<string, object>)seal["rules"];
            foreach (string path in covered.Where(path => !Governing(rules, path).Omit))
            {
                // An entry is either the bare hash or a dictionary with the hash under "hash". A
                // file with no entry leaves the hash null and is a fault.
                object? entry = entries.GetValueOrDefault(path);
                byte[]? hash = entry as byte[] ?? (entry as Dictionary<string, object>)?.GetValueOrDefault("hash") as byte[];
                // The whole file is hashed here, code included, with no separate treatment of
                // nested programs.
                if (hash is null || !hash.SequenceEqual(SHA1.HashData(files[path])))
                    faults.Add($"{path}: not as the older seal has it.");
            }
            foreach (string path in entries.Keys.Where(path => !covered.Contains(path)))
                faults.Add($"{path}: in the older seal, but not in the application.");
        }

        readonly record struct Rule(bool Omit, bool Optional, bool Nested);

        // The matching rule of the highest weight decides; a path that none matches is left out.
        static Rule Governing(Dictionary<string, object> rules, string path)
        {
            (double Weight, Rule Rule) best = (double.NegativeInfinity, new Rule(Omit: true, Optional: false, Nested: false));
            foreach ((string pattern, object value) in rules)
            {
                // The pattern may match anywhere in the path unless it carries its own anchors.
                if (!Regex.IsMatch(path, pattern))
                    continue;
                // A rule written as a plain true has no settings, so it gets weight 1 and no
                // flags.
                var settings = value as Dictionary<string, object> ?? [];
                double weight = settings.TryGetValue("weight", out object? given) ? Convert.ToDouble(given, System.Globalization.CultureInfo.InvariantCulture) : 1;
                // A rule of weight 20 beats one of weight 1 wherever it stands in the list. Of two
                // equal weights the one met first stays, because the comparison is strict.
                if (weight > best.Weight)
                {
                    best = (weight, new Rule(settings.GetValueOrDefault("omit") is true, settings.GetValueOrDefault("optional") is true,
                        settings.GetValueOrDefault("nested") is true));
                }
            }
            return best.Rule;
        }

        readonly record struct CodeDirectory(string Identifier, int Flags, long ExecutableFlags);

        /// <summary>Checks a slice's signature against its pages and its own blobs; gives the hashes in its special slots.</summary>
        static Dictionary<int, byte[]> CodeFaults(string path, byte[] slice, List<string> faults, out byte[] cdhash, out CodeDirectory directory)
        {
            (_, var segments, int signatureOffset, int signatureSize) = MacProgram.Layout(slice);
            Dictionary<uint, byte[]> blobs = MacProgram.SignatureBlobs(slice);
            cdhash = [];
            directory = default;
            // Big gives a signed number, and this magic has its top bit set, so it is cast before
            // it is compared.
            if (!blobs.TryGetValue(0, out byte[]? code) || (uint)Big(code, 0) != CodeDirectoryMagic)
            {
                faults.Add($"{path}: not signed.");
                return [];
            }
            // The first 20 bytes of the SHA-256 over the whole code directory. The page hashes,
            // the special slots and the identifier lie in it, so a change to one of them changes
            // this too. It is set before the checks below so that the caller can compare it even
            // when they fail.
            cdhash = SHA256.HashData(code)[..20];
            (long linkEditStart, long linkEditSize, _) = segments["__LINKEDIT"];
            if (signatureOffset < linkEditStart || signatureOffset + signatureSize > linkEditStart + linkEditSize || linkEditStart + linkEditSize > slice.Length)
                faults.Add($"{path}: its signature lies outside the segment that should hold it.");

            // These numbers are big-endian, unlike the load commands. The page size is stored as a
            // power of two: 12 means 4,096 bytes and 14 means 16,384.
            int version = Big(code, 8), hashOffset = Big(code, 16), specialSlots = Big(code, 24), codeSlots = Big(code, 28), codeLimit = Big(code, 32);
            (int hashSize, int hashType, int pageSize) = (code[36], code[37], 1 << code[39]);
            int identifierAt = Big(code, 20);
            directory = new(Encoding.ASCII.GetString(code, identifierAt, Array.IndexOf(code, (byte)0, identifierAt) - identifierAt), Big(code, 12),
                version >= 0x20400 ? BinaryPrimitives.ReadInt64BigEndian(code.AsSpan(80)) : 0);
            // The hashed part must run right up to the signature, with one hash for each page
            // begun: 10,000 bytes in pages of 4,096 need (10,000 + 4,095) / 4,096 = 3. The steps
            // below rely on this layout, so a mismatch stops here.
            if ((hashType, hashSize) != (2, 32) || codeLimit != signatureOffset || codeSlots != (codeLimit + pageSize - 1) / pageSize)
            {
                faults.Add($"{path}: its code directory does not cover its code with SHA-256.");
                return [];
            }
            // The last page may be short: in that example page 2 starts at 8,192 and has 1,808
            // bytes.
            int bad = Enumerable.Range(0, codeSlots).Count(page => !SHA256.HashData(slice.AsSpan(page * pageSize, Math.Min(pageSize, codeLimit - page * pageSize)))
                .AsSpan().SequenceEqual(code.AsSpan(hashOffset + page * hashSize, hashSize)));
            if (bad > 0)
                faults.Add($"{path}: {bad} of its {codeSlots} pages differ from their hashes.");

            // Special slots lie before the page hashes and count backwards from them: slot 1 is
            // the 32 bytes just before hashOffset, and slot 3 starts 96 bytes before it.
            var slots = Enumerable.Range(1, specialSlots).ToDictionary(slot => slot, slot => code[(hashOffset - slot * hashSize)..(hashOffset - (slot - 1) * hashSize)]);
            foreach ((uint type, int slot) in new[] { (2u, RequirementsSlot), (5u, 5), (7u, 7) })
            {
                // A blob that is absent is no fault, but one that is present must match its slot.
                // Slots 1 and 3 are left to Faults, which has the files they bind.
                if (blobs.TryGetValue(type, out byte[]? blob))
                    Bound(slots, slot, blob, path, faults);
            }
            return slots;
        }

        /// <summary>
        /// A slot that does not exist counts as a mismatch. The path is the one to blame, which for
        /// Info.plist and the seal is that file and not the program.
        /// </summary>
        static void Bound(Dictionary<int, byte[]> slots, int slot, byte[] contents, string path, List<string> faults)
        {
            if (!slots.TryGetValue(slot, out byte[]? hash) || !hash.SequenceEqual(SHA256.HashData(contents)))
                faults.Add($"{path}: not what the signature's slot {slot} binds.");
        }

        static int Big(byte[] bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

        static object PropertyList(byte[] file) => Value(XDocument.Load(new MemoryStream(file)).Root!.Elements().Single());

        /// <summary>
        /// The casts in the checks above depend on these types: a dict becomes a Dictionary, data a
        /// byte array, an integer a long, and an unlisted element its text. A dict's children
        /// alternate between key and value, hence the pairs.
        /// </summary>
        static object Value(XElement element) => element.Name.LocalName switch
        {
            "dict" => element.Elements().Chunk(2).ToDictionary(pair => pair[0].Value, pair => Value(pair[1])),
            "array" => element.Elements().Select(Value).ToList(),
            "data" => Convert.FromBase64String(string.Concat(element.Value.Where(c => !char.IsWhiteSpace(c)))),
            "integer" => long.Parse(element.Value, System.Globalization.CultureInfo.InvariantCulture),
            "real" => double.Parse(element.Value, System.Globalization.CultureInfo.InvariantCulture),
            "true" => true,
            "false" => false,
            _ => element.Value,
        };
    }
}
