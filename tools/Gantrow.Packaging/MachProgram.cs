using System.Buffers.Binary;
using System.Text;

namespace Gantrow.Packaging;

/// <summary>One slice of a 64-bit macOS program or library as its loader reads it: its kind, the segments that hold its
/// code and its signature, and where the signature lies. The file is little-endian; a fat file's table is big-endian.</summary>
sealed class MachProgram
{
    public const int Arm64 = 0x0100000C;
    const uint Thin = 0xFEEDFACF, Fat = 0xCAFEBABE;
    const int HeaderSize = 32, Segment = 0x19, CodeSignature = 0x1D, MainProgramType = 2;

    public MachProgram(byte[] slice)
    {
        if (!IsThin(slice))
            throw new ArgumentException("Not a 64-bit Mach-O slice.");
        int count = BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(16));
        for (int i = 0, at = HeaderSize; i < count; i++, at += BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(at + 4)))
        {
            int command = BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(at));
            if (command == Segment)
            {
                var segment = new SegmentCommand(at, BinaryPrimitives.ReadInt64LittleEndian(slice.AsSpan(at + 40)),
                    BinaryPrimitives.ReadInt64LittleEndian(slice.AsSpan(at + 48)), BinaryPrimitives.ReadInt64LittleEndian(slice.AsSpan(at + 32)));
                switch (Encoding.ASCII.GetString(slice, at + 8, 16).TrimEnd('\0'))
                {
                    case "__TEXT": Text = segment; break;
                    case "__LINKEDIT": LinkEdit = segment; break;
                }
            }
            else if (command == CodeSignature)
            {
                SignatureCommandAt = at;
                SignatureOffset = BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(at + 8));
                SignatureSize = BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(at + 12));
            }
        }
        IsMainProgram = BinaryPrimitives.ReadInt32LittleEndian(slice.AsSpan(12)) == MainProgramType;
    }

    /// <summary>Where a segment's command sits in the headers, and the file's bytes and the memory it spans.</summary>
    public readonly record struct SegmentCommand(int At, long FileOffset, long FileSize, long VmSize);

    public bool IsMainProgram { get; }

    public SegmentCommand Text { get; }

    public SegmentCommand LinkEdit { get; }

    /// <summary>Where the signature's command sits in the headers, or -1 for a slice with no place for one.</summary>
    public int SignatureCommandAt { get; } = -1;

    public int SignatureOffset { get; }

    public int SignatureSize { get; }

    public static bool Is(byte[] file) => IsThin(file) || (file.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(file) == Fat);

    static bool IsThin(byte[] file) => file.Length >= HeaderSize && BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin;

    /// <summary>Each slice's processor and place in the file: the whole of a thin file, each listed one of a fat one, none
    /// of another file.</summary>
    public static List<(int Processor, int Offset, int Size)> Slices(byte[] file)
    {
        if (IsThin(file))
            return [(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)), 0, file.Length)];
        if (!Is(file))
            return [];
        int count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
        return [.. Enumerable.Range(0, count).Select(i => 8 + 20 * i).Select(entry => (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(entry)),
            BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(entry + 8)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(entry + 12))))];
    }
}
