/*
 * Edits resources in a 64-bit Windows program file: Read loads the whole file and parses its
 * resource section into a tree, Change swaps the bytes of one resource in that tree, and Write
 * lays the tree out anew and overwrites the file. Nothing reaches the disk before Write. The
 * section may grow or shrink only because it is the last one, which the constructor checks before
 * parsing. Two kinds of position meet here: offsets in the file, and addresses in memory once the
 * program is loaded; the section's header ties one to the other.
 */
using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace Gantrow.Packaging;

/// <summary>
/// The resources of a Windows program, as a tree of types, names and languages, read from its last section and
/// written back in a section laid out afresh, which may be longer or shorter than before.
/// </summary>
sealed class WindowsResources
{
    /// <summary>
    /// Places in the optional header's list of directories, where an entry is an address and a size
    /// of four bytes each.
    /// </summary>
    const int ResourceDirectory = 2, CertificateDirectory = 4;
    const int TableSize = 16, EntrySize = 8, DataEntrySize = 16, SectionHeaderSize = 40;
    /// <summary>
    /// The same top bit serves two fields: in an entry's child it marks a table, in its id a name.
    /// The other 31 bits are then an offset from the section's start, so a child of 0x80000018 is a
    /// table at 0x18.
    /// </summary>
    const uint IsTable = 0x80000000, IsName = 0x80000000;

    /// <summary>An entry of a table, named by a number or a text; it holds a table or a resource's data.</summary>
    sealed record Entry(int Id, string? Name, object Child);

    /// <summary>
    /// The list is shared and changeable, which lets Change replace an entry in place; the other
    /// fields are only carried over.
    /// </summary>
    sealed record Table(uint Characteristics, uint Stamp, ushort Major, ushort Minor, List<Entry> Entries);

    sealed record Data(byte[] Contents, uint CodePage);

    readonly string file;
    /// <summary>
    /// Stays as it was read, even after Write, so Int and Short give the old header values
    /// throughout.
    /// </summary>
    readonly byte[] program;
    /// <summary>
    /// File offsets of two headers; section is that of the last section's header, not of its
    /// contents.
    /// </summary>
    readonly int optionalHeader, section;
    readonly Table root;

    WindowsResources(string file)
    {
        this.file = file;
        program = File.ReadAllBytes(file);
        // The pattern also turns away a file of fewer than two bytes.
        if (program is not [(byte)'M', (byte)'Z', ..])
            throw new InvalidDataException($"{file} is not a Windows program.");
        int header = Int(0x3C);
        // 0x4550 is "PE" and two zero bytes, read little-endian. 0x20B marks the 64-bit optional
        // header; DirectoryAt counts on its layout.
        if (Int(header) != 0x4550 || Short(header + 24) != 0x20B)
            throw new InvalidDataException($"{file} is not a 64-bit Windows program.");
        optionalHeader = header + 24;
        int sectionCount = Short(header + 6);
        int table = optionalHeader + Short(header + 20);
        section = table + SectionHeaderSize * (sectionCount - 1);

        // The section is rewritten in place, and so must be the last both in memory and in the file, with nothing after.
        if (Int(DirectoryAt(ResourceDirectory)) != Int(section + 12) || SectionEnd != program.Length)
            throw new InvalidDataException($"The resources of {file} are not its last section.");
        // Being last in the table of headers does not prove a section last in memory or in the
        // file, so the others are compared one by one.
        for (int other = table; other < section; other += SectionHeaderSize)
        {
            if (Int(other + 12) > Int(section + 12) || Int(other + 20) > Int(section + 20))
                throw new InvalidDataException($"The resources of {file} are not its last section.");
        }
        // A signature covers every byte; a changed program would carry one that no longer matches.
        if (Int(DirectoryAt(CertificateDirectory) + 4) != 0)
            throw new InvalidDataException($"{file} is signed.");
        root = ReadTable(Int(section + 20), Int(section + 20));
    }

    /// <summary>
    /// The section's address in memory, relative to where the program is loaded.
    /// </summary>
    int SectionAddress => Int(section + 12);

    int SectionEnd => Int(section + 20) + Int(section + 16);

    public static WindowsResources Read(string file) => new(file);

    /// <summary>Changes the data of the first resource of a type, in its first language.</summary>
    public void Change(int type, Func<byte[], byte[]> change)
    {
        // A named entry has the Id 0, so the test of Name keeps it from passing for a number.
        Entry kind = root.Entries.Find(entry => entry.Name is null && entry.Id == type)
            ?? throw new InvalidDataException($"{file} has no resource of type {type}.");
        // The levels are type, name, language, and then the data; the casts throw if the tree has
        // another shape.
        List<Entry> languages = ((Table)((Table)kind.Child).Entries[0].Child).Entries;
        var data = (Data)languages[0].Child;
        languages[0] = languages[0] with { Child = data with { Contents = change(data.Contents) } };
    }

    /// <summary>Writes the program again with its resources as they now stand, and its headers sized to the new section.</summary>
    public void Write()
    {
        byte[] resources = Layout(root, SectionAddress);
        int fileAlignment = Int(optionalHeader + 36), sectionAlignment = Int(optionalHeader + 32);
        // The size in the file is rounded up: 1000 bytes at an alignment of 512 take 1024. The new
        // array's zeros fill the rest.
        int oldRawSize = Int(section + 16), rawSize = Align(resources.Length, fileAlignment);
        int start = Int(section + 20);

        byte[] written = new byte[start + rawSize];
        program.AsSpan(0, start).CopyTo(written);
        resources.CopyTo(written, start);
        Span<byte> headers = written;
        // The section's size in memory and the directory's size are the exact length; only the
        // size in the file is the rounded one.
        BinaryPrimitives.WriteInt32LittleEndian(headers[(section + 8)..], resources.Length);
        BinaryPrimitives.WriteInt32LittleEndian(headers[(section + 16)..], rawSize);
        BinaryPrimitives.WriteInt32LittleEndian(headers[(DirectoryAt(ResourceDirectory) + 4)..], resources.Length);
        BinaryPrimitives.WriteInt32LittleEndian(headers[(optionalHeader + 8)..], Int(optionalHeader + 8) - oldRawSize + rawSize);
        // The image ends where its last section does: 0x1234 bytes at 0x5000 end at 0x6234, which
        // an alignment of 0x1000 makes 0x7000.
        BinaryPrimitives.WriteInt32LittleEndian(headers[(optionalHeader + 56)..], Align(SectionAddress + resources.Length, sectionAlignment));
        // Windows checks the sum of drivers alone; 0 says that a program has none, where the old sum would no longer match.
        BinaryPrimitives.WriteInt32LittleEndian(headers[(optionalHeader + 64)..], 0);
        File.WriteAllBytes(file, written);
    }

    // Each table with its entries, then the data's entries, the names, and each resource's data at a multiple of 8 bytes.
    static byte[] Layout(Table root, int address)
    {
        List<Table> tables = [root];
        List<Data> data = [];
        List<string> names = [];
        // The list grows while it is walked, so this goes by index; a foreach would throw. The
        // root comes first and so lands at offset 0, where a reader looks for it.
        for (int i = 0; i < tables.Count; i++)
        {
            foreach (Entry entry in tables[i].Entries)
            {
                if (entry.Name is { } name)
                    names.Add(name);
                if (entry.Child is Table inner)
                    tables.Add(inner);
                else
                    data.Add((Data)entry.Child);
            }
        }
        var tableAt = new Dictionary<Table, int>(ReferenceEqualityComparer.Instance);
        int at = 0;
        foreach (Table table in tables)
        {
            // A table's entries follow it directly: a root with two entries takes 16 + 2 * 8
            // bytes, and the next table starts at 32.
            tableAt[table] = at;
            at += TableSize + EntrySize * table.Entries.Count;
        }
        var dataEntryAt = new Dictionary<Data, int>(ReferenceEqualityComparer.Instance);
        foreach (Data item in data)
        {
            dataEntryAt[item] = at;
            at += DataEntrySize;
        }
        var nameAt = new Dictionary<string, int>();
        foreach (string name in names)
        {
            // Equal names share one place. A name is a two-byte length and two bytes a character,
            // with no closing zero: "ICON" takes 10.
            if (nameAt.TryAdd(name, at))
                at += 2 + 2 * name.Length;
        }
        var contentsAt = new Dictionary<Data, int>(ReferenceEqualityComparer.Instance);
        foreach (Data item in data)
        {
            at = Align(at, 8);
            contentsAt[item] = at;
            at += item.Contents.Length;
        }

        var section = new byte[at];
        Span<byte> bytes = section;
        foreach (Table table in tables)
        {
            int start = tableAt[table];
            BinaryPrimitives.WriteUInt32LittleEndian(bytes[start..], table.Characteristics);
            BinaryPrimitives.WriteUInt32LittleEndian(bytes[(start + 4)..], table.Stamp);
            BinaryPrimitives.WriteUInt16LittleEndian(bytes[(start + 8)..], table.Major);
            BinaryPrimitives.WriteUInt16LittleEndian(bytes[(start + 10)..], table.Minor);
            // Named and numbered entries are counted apart but written in the order they were
            // read, so the named ones must stay first in the list.
            BinaryPrimitives.WriteUInt16LittleEndian(bytes[(start + 12)..], (ushort)table.Entries.Count(entry => entry.Name is not null));
            BinaryPrimitives.WriteUInt16LittleEndian(bytes[(start + 14)..], (ushort)table.Entries.Count(entry => entry.Name is null));
            for (int i = 0; i < table.Entries.Count; i++)
            {
                Entry entry = table.Entries[i];
                int entryAt = start + TableSize + EntrySize * i;
                uint id = entry.Name is { } name ? (uint)nameAt[name] | IsName : (uint)entry.Id;
                uint child = entry.Child is Table inner ? (uint)tableAt[inner] | IsTable : (uint)dataEntryAt[(Data)entry.Child];
                BinaryPrimitives.WriteUInt32LittleEndian(bytes[entryAt..], id);
                BinaryPrimitives.WriteUInt32LittleEndian(bytes[(entryAt + 4)..], child);
            }
        }
        foreach (Data item in data)
        {
            int entryAt = dataEntryAt[item];
            // This is an address in memory, unlike the offsets from the section's start in the
            // tables.
            BinaryPrimitives.WriteInt32LittleEndian(bytes[entryAt..], address + contentsAt[item]);
            BinaryPrimitives.WriteInt32LittleEndian(bytes[(entryAt + 4)..], item.Contents.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(bytes[(entryAt + 8)..], item.CodePage);
            item.Contents.CopyTo(bytes[contentsAt[item]..]);
        }
        foreach ((string name, int nameStart) in nameAt)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(bytes[nameStart..], (ushort)name.Length);
            Encoding.Unicode.GetBytes(name, bytes[(nameStart + 2)..]);
        }
        return section;
    }

    /// <summary>
    /// Both arguments are file offsets: root is the section's start, which offsets in the tree
    /// count from, and at is this table. The parameter hides the field, which is not yet set while
    /// this runs.
    /// </summary>
    Table ReadTable(int root, int at)
    {
        int count = Short(at + 12) + Short(at + 14);
        var entries = new List<Entry>(count);
        for (int i = 0; i < count; i++)
        {
            uint id = (uint)Int(at + TableSize + EntrySize * i), child = (uint)Int(at + TableSize + EntrySize * i + 4);
            string? name = null;
            if ((id & IsName) != 0)
            {
                int nameAt = root + (int)(id & ~IsName);
                name = Encoding.Unicode.GetString(program, nameAt + 2, 2 * Short(nameAt));
            }
            int childAt = root + (int)(child & ~IsTable);
            object contents = (child & IsTable) != 0 ? ReadTable(root, childAt) : ReadData(childAt);
            entries.Add(new Entry(name is null ? (int)id : 0, name, contents));
        }
        return new Table((uint)Int(at), (uint)Int(at + 4), (ushort)Short(at + 8), (ushort)Short(at + 10), entries);
    }

    Data ReadData(int at)
    {
        // From memory to file: with the section at 0x5000 in memory and 0x3000 in the file,
        // address 0x5120 is at 0x3120.
        int start = Int(at) - SectionAddress + Int(section + 20);
        return new Data(program[start..(start + Int(at + 4))], (uint)Int(at + 8));
    }

    int DirectoryAt(int index) => optionalHeader + 112 + 8 * index;

    static int Align(int value, int alignment) => (value + alignment - 1) / alignment * alignment;

    int Int(int at) => BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(at));

    int Short(int at) => BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(at));
}
