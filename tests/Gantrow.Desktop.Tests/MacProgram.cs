using System.Buffers.Binary;
using System.Text;

namespace Gantrow.Desktop.Tests;

/// <summary>What macOS reads in a program or library before it loads it: the oldest system it was built for, its segments
/// and its signature.</summary>
static class MacProgram
{
    public const int Arm64 = 0x0100000C;
    const uint Thin = 0xFEEDFACF, Fat = 0xCAFEBABE, SuperBlob = 0xFADE0CC0;
    const int BuildVersion = 0x32, OlderVersion = 0x24, Segment = 0x19, CodeSignature = 0x1D;

    /// <summary>Null for a file that is no arm64 program or library.</summary>
    public static Version? OldestSystem(byte[] file)
    {
        if (Arm64Slice(file) is not { } slice)
            return null;
        foreach ((int command, int at) in Commands(slice))
        {
            if (command is BuildVersion or OlderVersion)
            {
                // The version is packed as 16 bits of major, 8 of minor, 8 of patch.
                uint packed = BinaryPrimitives.ReadUInt32LittleEndian(slice.AsSpan(at + (command == BuildVersion ? 12 : 8)));
                return new((int)(packed >> 16), (int)((packed >> 8) & 0xFF));
            }
        }
        throw new InvalidOperationException("An arm64 file that names no oldest system.");
    }

    /// <summary>Each 64-bit slice of a program or library by its processor: one for a thin file, none for a file that
    /// is no program.</summary>
    public static List<(int Processor, byte[] Slice)> Slices(byte[] file)
    {
        if (file.Length < 32)
            return [];
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == Fat)
        {
            int count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
            return [.. Enumerable.Range(0, count).Select(i => 8 + 20 * i).Select(entry => (BigEndian(file, entry),
                file[BigEndian(file, entry + 8)..][..BigEndian(file, entry + 12)]))];
        }
        return BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin
            ? [(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)), file)]
            : [];
    }

    public static byte[]? Arm64Slice(byte[] file) =>
        Slices(file).Where(slice => slice.Processor == Arm64).Select(slice => slice.Slice).FirstOrDefault();

    /// <summary>A program's kind (2 for a main program), its segments by name, and where its signature lies (0, 0 for none).</summary>
    public static (int FileType, Dictionary<string, (long FileOffset, long FileSize, long VmSize)> Segments, int SignatureOffset, int SignatureSize) Layout(byte[] slice)
    {
        var segments = new Dictionary<string, (long, long, long)>();
        (int offset, int size) = (0, 0);
        foreach ((int command, int at) in Commands(slice))
        {
            ReadOnlySpan<byte> fields = slice.AsSpan(at);
            if (command == Segment)
                segments.Add(Encoding.ASCII.GetString(fields[8..24]).TrimEnd('\0'), (BinaryPrimitives.ReadInt64LittleEndian(fields[40..]),
                    BinaryPrimitives.ReadInt64LittleEndian(fields[48..]), BinaryPrimitives.ReadInt64LittleEndian(fields[32..])));
            else if (command == CodeSignature)
                (offset, size) = (BinaryPrimitives.ReadInt32LittleEndian(fields[8..]), BinaryPrimitives.ReadInt32LittleEndian(fields[12..]));
        }
        return (BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(12)), segments, offset, size);
    }

    /// <summary>The blobs of a slice's signature by their type; empty for a slice without one.</summary>
    public static Dictionary<uint, byte[]> SignatureBlobs(byte[] slice)
    {
        (_, _, int offset, int size) = Layout(slice);
        if (size == 0 || BinaryPrimitives.ReadUInt32BigEndian(slice.AsSpan(offset)) != SuperBlob)
            return [];
        return Enumerable.Range(0, BigEndian(slice, offset + 8)).Select(i => offset + 12 + 8 * i).ToDictionary(
            entry => (uint)BigEndian(slice, entry),
            entry =>
            {
                int at = offset + BigEndian(slice, entry + 4);
                return slice[at..][..BigEndian(slice, at + 4)];
            });
    }

    static int BigEndian(byte[] bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    static IEnumerable<(int Command, int At)> Commands(byte[] slice)
    {
        int count = BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(16));
        for (int i = 0, at = 32; i < count; i++, at += BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(at + 4)))
            yield return (BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(at)), at);
    }
}
