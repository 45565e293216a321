using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace Gantrow.Packaging;

/// <summary>
/// The file details that Windows shows for a program: a tree of keyed blocks, each holding a value and blocks of its
/// own, and each block's length counting all that it holds.
/// </summary>
sealed record VersionInformation(string Key, bool IsText, byte[] Value, List<VersionInformation> Children)
{
    const int VersionType = 16, HeaderSize = 6;

    /// <summary>
    /// Names a published program by its own file in its details. The compiler writes the details into the game's
    /// library, and they are copied from there into the program, naming the library; no setting of the build reaches
    /// those two names.
    /// </summary>
    public static void NameProgram(string program)
    {
        string name = Path.GetFileName(program);
        WindowsResources resources = WindowsResources.Read(program);
        resources.Change(VersionType, version =>
        {
            VersionInformation details = Read(version, 0);
            details.SetText("InternalName", name);
            details.SetText("OriginalFilename", name);
            return details.ToBytes();
        });
        resources.Write();
    }

    /// <summary>Sets a text of the details, in every language they are written in.</summary>
    public void SetText(string key, string text)
    {
        bool found = false;
        foreach (VersionInformation table in Children.Where(block => block.Key == "StringFileInfo").SelectMany(block => block.Children))
        {
            int index = table.Children.FindIndex(block => block.Key == key);
            if (index < 0)
                continue;
            table.Children[index] = table.Children[index] with { Value = Encoding.Unicode.GetBytes(text + "\0") };
            found = true;
        }
        if (!found)
            throw new InvalidDataException($"The program's details have no {key}.");
    }

    // A block's length, its value's length (in characters for a text), whether it is a text, its key; each of the
    // value and the blocks within starts at a multiple of four bytes.
    static VersionInformation Read(byte[] bytes, int at)
    {
        int length = Short(bytes, at), valueLength = Short(bytes, at + 2);
        bool isText = Short(bytes, at + 4) == 1;
        int keyEnd = at + HeaderSize;
        while (Short(bytes, keyEnd) != 0)
            keyEnd += 2;
        string key = Encoding.Unicode.GetString(bytes, at + HeaderSize, keyEnd - at - HeaderSize);
        int valueAt = Align(keyEnd + 2), valueEnd = valueAt + (isText ? 2 * valueLength : valueLength);
        var children = new List<VersionInformation>();
        for (int child = Align(valueEnd); child < at + length; child = Align(child + Short(bytes, child)))
            children.Add(Read(bytes, child));
        return new VersionInformation(key, isText, bytes[valueAt..valueEnd], children);
    }

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        Write(bytes);
        return bytes.ToArray();
    }

    void Write(MemoryStream bytes)
    {
        int start = (int)bytes.Position;
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], (ushort)(IsText ? Value.Length / 2 : Value.Length));
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)(IsText ? 1 : 0));
        bytes.Write(header);
        bytes.Write(Encoding.Unicode.GetBytes(Key + "\0"));
        Pad(bytes);
        bytes.Write(Value);
        foreach (VersionInformation child in Children)
        {
            Pad(bytes);
            child.Write(bytes);
        }
        int end = (int)bytes.Position;
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.GetBuffer().AsSpan(start), (ushort)(end - start));
    }

    static void Pad(MemoryStream bytes)
    {
        while (bytes.Position % 4 != 0)
            bytes.WriteByte(0);
    }

    static int Align(int at) => (at + 3) & ~3;

    static int Short(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
}
