using System.Buffers.Binary;
using System.Text;

namespace Gantrow.Desktop.Tests;

/// <summary>What the Linux loader asks of the system before it loads a program or library.</summary>
static class LinuxProgram
{
    const uint VersionsNeeded = 0x6FFFFFFE;

    /// <summary>The newest version of the C library that a 64-bit program or library names among those it needs; null
    /// for a file that is none, or that needs none.</summary>
    public static Version? NewestCLibrary(byte[] file)
    {
        if (file is not [0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1, ..])
            return null;
        Version? newest = null;
        long sections = Long(file, 0x28);
        int size = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3A)), count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        for (int i = 0; i < count; i++)
        {
            int header = (int)(sections + i * size);
            if (Int(file, header + 4) != VersionsNeeded)
                continue;
            int strings = (int)Long(file, (int)(sections + Int(file, header + 40) * size) + 24);
            // Each library needed, and under it each of its versions, are chained by their offsets from the one before.
            for (int library = (int)Long(file, header + 24), libraries = (int)Int(file, header + 44); libraries-- > 0; library += (int)Int(file, library + 12))
            {
                for (int version = library + (int)Int(file, library + 8), versions = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(library + 2));
                     versions-- > 0; version += (int)Int(file, version + 12))
                {
                    string name = Text(file, strings + (int)Int(file, version + 8));
                    if (name.StartsWith("GLIBC_", StringComparison.Ordinal) && Version.TryParse(name["GLIBC_".Length..], out Version? needed)
                        && (newest is null || needed > newest))
                        newest = needed;
                }
            }
        }
        return newest;
    }

    static uint Int(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    static long Long(byte[] file, int at) => BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(at));

    static string Text(byte[] file, int at) => Encoding.ASCII.GetString(file, at, file.AsSpan(at).IndexOf((byte)0));
}
