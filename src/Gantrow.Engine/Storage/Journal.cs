using System.IO;
using System.Text;

namespace Gantrow.Engine.Storage;

/// <summary>
/// The writes of one commit. Several are first written whole into one file, which is the moment the commit is made;
/// then each is carried out, and the file goes. A run that finds the file carries them out again.
/// </summary>
sealed class Journal
{
    public const string FileName = "gantrow.journal";

    // What an entry does, as the bits of its kind.
    const byte Writes = 1, KeepsPrevious = 2, KeepsAside = 4;

    static ReadOnlySpan<byte> Mark => "Gantrow commit 1\n"u8;

    readonly List<Entry> entries = [];

    /// <param name="Content">What to write; none to delete.</param>
    /// <param name="KeepAside">Whether the file it replaces was found damaged, and must be kept aside first.</param>
    public sealed record Entry(string Name, byte[]? Content, bool KeepPrevious, bool KeepAside);

    public void Add(Entry entry)
    {
        // A later write of the same file within a commit stands for it.
        entries.RemoveAll(old => old.Name == entry.Name);
        entries.Add(entry);
    }

    public void Clear() => entries.Clear();

    /// <summary>Carries the entries out; a lone one needs no journal, since replacing one file is whole already.</summary>
    public void Write(DataFolder folder)
    {
        if (entries.Count == 0)
            return;
        if (entries.Count == 1)
        {
            folder.ApplyEntry(entries[0]);
            return;
        }
        folder.WriteJournal(Encode(entries));
        // Once the journal stands, the commit is made: a refusal now is finished by the next commit or the next run.
        IOException? firstRefusal = null;
        foreach (Entry entry in entries)
        {
            try
            {
                folder.ApplyEntry(entry);
            }
            catch (IOException refusal)
            {
                firstRefusal ??= refusal;
            }
        }
        if (firstRefusal is not null)
            throw firstRefusal;
        folder.EndJournal();
    }

    /// <summary>The entries, or null if the file is not a whole journal.</summary>
    public static List<Entry>? Read(byte[] content)
    {
        try
        {
            var input = new BinaryReader(new MemoryStream(content), Encoding.UTF8);
            if (!input.ReadBytes(Mark.Length).AsSpan().SequenceEqual(Mark))
                return null;
            int count = input.ReadInt32();
            List<Entry> read = [];
            for (int i = 0; i < count; i++)
            {
                string name = input.ReadString();
                byte kind = input.ReadByte();
                byte[]? written = null;
                if ((kind & Writes) != 0)
                {
                    int length = input.ReadInt32();
                    if (length < 0 || length > content.Length - input.BaseStream.Position)
                        return null;
                    written = input.ReadBytes(length);
                }
                read.Add(new(name, written, (kind & KeepsPrevious) != 0, (kind & KeepsAside) != 0));
            }
            // The count again, last, so that a cut file never passes for a whole one.
            return input.ReadInt32() == count && input.BaseStream.Position == content.Length ? read : null;
        }
        catch (Exception exception) when (exception is EndOfStreamException or IOException or ArgumentException)
        {
            return null;
        }
    }

    static byte[] Encode(List<Entry> entries)
    {
        var buffer = new MemoryStream();
        using (var output = new BinaryWriter(buffer, Encoding.UTF8))
        {
            output.Write(Mark);
            output.Write(entries.Count);
            foreach (Entry entry in entries)
            {
                output.Write(entry.Name);
                output.Write((byte)((entry.Content is null ? 0 : Writes) | (entry.KeepPrevious ? KeepsPrevious : 0)
                    | (entry.KeepAside ? KeepsAside : 0)));
                if (entry.Content is not null)
                {
                    output.Write(entry.Content.Length);
                    output.Write(entry.Content);
                }
            }
            output.Write(entries.Count);
        }
        return buffer.ToArray();
    }
}
