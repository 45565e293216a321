using System.Buffers.Binary;
using System.Text;

namespace Gantrow.Desktop.Tests;

/// <summary>
/// What Windows reads in a program's headers: how it is shown, which icon it has, the details that Explorer lists, and
/// the manifest by which it starts it.
/// </summary>
sealed class WindowsProgram
{
    public const int Windowed = 2;
    const int IconType = 3, VersionType = 16, IconGroupType = 14, ManifestType = 24;

    readonly byte[] file;
    readonly (uint Address, uint Size, uint Offset)[] sections;
    readonly uint resources;

    public WindowsProgram(byte[] file)
    {
        this.file = file;
        Assert.Equal("MZ"u8.ToArray(), file[..2]);
        int header = Int(0x3C);
        Assert.Equal("PE\0\0"u8.ToArray(), file[header..(header + 4)]);
        int sectionCount = Short(header + 6), optional = header + 24;
        Assert.Equal(0x20B, Short(optional));
        Subsystem = Short(optional + 68);
        // The third directory of the 64-bit header's list is the resources.
        resources = (uint)Int(optional + 112 + 2 * 8);
        int table = optional + Short(header + 20);
        sections = [.. Enumerable.Range(0, sectionCount).Select(i => table + 40 * i)
            .Select(at => ((uint)Int(at + 12), (uint)Int(at + 8), (uint)Int(at + 20)))];
    }

    public int Subsystem { get; }

    /// <summary>The pictures of the first icon, the one Explorer shows: the side each claims and the image itself.</summary>
    public IEnumerable<(int Side, byte[] Image)> Icon()
    {
        Assert.True(resources != 0, "The program has no resources.");
        byte[] group = Resource(IconGroupType, id: null);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
        for (int i = 0; i < count; i++)
        {
            int entry = 6 + 14 * i;
            // A side of 256 is written as 0.
            int side = group[entry] is 0 ? 256 : group[entry];
            yield return (side, Resource(IconType, BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(entry + 12))));
        }
    }

    /// <summary>The texts of the details, by their keys, in the first language that they are written in.</summary>
    public Dictionary<string, string> Details()
    {
        byte[] version = Resource(VersionType, id: null);
        VersionBlock root = VersionBlock.Read(version, 0);
        Assert.Equal(("VS_VERSION_INFO", version.Length), (root.Key, root.Length));
        VersionBlock language = Assert.Single(root.Blocks, block => block.Key == "StringFileInfo").Blocks[0];
        return language.Blocks.ToDictionary(text => text.Key, text => Encoding.Unicode.GetString(text.Value).TrimEnd('\0'));
    }

    public byte[] Manifest() => Resource(ManifestType, id: null);

    /// <summary>
    /// A block of the details, with its key, its value and the blocks it holds, each at a multiple of four bytes. Its
    /// length ends where its last block does.
    /// </summary>
    sealed record VersionBlock(string Key, int Length, byte[] Value, List<VersionBlock> Blocks)
    {
        public static VersionBlock Read(byte[] details, int at)
        {
            int length = Short(at), valueLength = Short(at + 2), keyEnd = at + 6;
            bool isText = Short(at + 4) == 1;
            while (Short(keyEnd) != 0)
                keyEnd += 2;
            string key = Encoding.Unicode.GetString(details, at + 6, keyEnd - at - 6);
            int valueAt = Align(keyEnd + 2), end = valueAt + (isText ? 2 * valueLength : valueLength);
            byte[] value = details[valueAt..end];
            var blocks = new List<VersionBlock>();
            while (end < at + length)
            {
                VersionBlock block = Read(details, Align(end));
                blocks.Add(block);
                end = Align(end) + block.Length;
            }
            Assert.True(end == at + length, $"What {key} holds takes {end - at} bytes, not its length of {length}.");
            return new VersionBlock(key, length, value, blocks);

            int Short(int place) => BinaryPrimitives.ReadUInt16LittleEndian(details.AsSpan(place));
        }

        static int Align(int at) => (at + 3) & ~3;
    }

    /// <summary>The data of a resource of a type: the one with the id, or else the first; in its first language.</summary>
    byte[] Resource(int type, int? id)
    {
        int root = Offset(resources);
        int names = Entry(root, root, type) ?? throw new InvalidOperationException($"No resources of type {type}.");
        int languages = id is null ? Child(root, names, 0) : Entry(root, names, id.Value) ?? throw new InvalidOperationException($"No resource {id} of type {type}.");
        int data = Child(root, languages, 0);
        return file[Offset((uint)Int(data))..][..Int(data + 4)];
    }

    // A directory lists named entries, then numbered ones; an entry's high bit tells a directory from data.
    int? Entry(int root, int directory, int id)
    {
        int count = Short(directory + 12) + Short(directory + 14);
        for (int i = 0; i < count; i++)
        {
            if (Int(directory + 16 + 8 * i) == id)
                return root + (Int(directory + 20 + 8 * i) & 0x7FFFFFFF);
        }
        return null;
    }

    int Child(int root, int directory, int index) => root + (Int(directory + 20 + 8 * index) & 0x7FFFFFFF);

    int Offset(uint address)
    {
        (uint start, uint size, uint offset) = sections.Single(section => address >= section.Address && address < section.Address + section.Size);
        return (int)(address - start + offset);
    }

    int Int(int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));

    int Short(int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));
}
