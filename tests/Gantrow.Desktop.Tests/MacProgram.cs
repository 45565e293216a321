using System.Buffers.Binary;

namespace Gantrow.Desktop.Tests;

/// <summary>What macOS reads in a program or library before it loads it: the oldest system it was built for.</summary>
static class MacProgram
{
    const uint Thin = 0xFEEDFACF, Fat = 0xCAFEBABE;
    const int Arm64 = 0x0100000C, BuildVersion = 0x32, OlderVersion = 0x24;

    /// <summary>Null for a file that is no arm64 program or library.</summary>
    public static Version? OldestSystem(byte[] file)
    {
        if (file.Length < 32)
            return null;
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == Fat)
        {
            int count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
            return Enumerable.Range(0, count).Select(i => 8 + 20 * i)
                .Where(at => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at)) == Arm64)
                .Select(at => OldestSystem(file[BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 8))..]))
                .FirstOrDefault();
        }
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) != Thin || BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)) != Arm64)
            return null;
        int commands = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(16));
        for (int i = 0, at = 32; i < commands; i++, at += BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4)))
        {
            int command = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));
            if (command is BuildVersion or OlderVersion)
            {
                // The version is packed as 16 bits of major, 8 of minor, 8 of patch.
                uint packed = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + (command == BuildVersion ? 12 : 8)));
                return new((int)(packed >> 16), (int)((packed >> 8) & 0xFF));
            }
        }
        throw new InvalidOperationException("An arm64 file that names no oldest system.");
    }
}
