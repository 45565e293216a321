using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace Gantrow.Engine.Storage;

/// <summary>
/// The journal on the disk: a mark, the count, each change with a checksum over it, the count again, and a checksum over
/// all that comes before it. Journals of the first form, without checksums, are still read.
/// </summary>
static class JournalFormat
{
    // What a change does, as the bits of its kind.
    const byte Writes = 1, KeepsPrevious = 2, KeepsAside = 4;

    const int ChecksumLength = SHA256.HashSizeInBytes;

    static ReadOnlySpan<byte> FirstMark => "Gantrow commit 1\n"u8;

    static ReadOnlySpan<byte> Mark => "Gantrow commit 2\n"u8;

    /// <summary>What a journal holds, as far as it checks.</summary>
    /// <param name="Changes">Every change that passes its checks, up to the first one that does not hold together.</param>
    /// <param name="IsWhole">Whether the file passes every check, so that the changes are all of its commit.</param>
    /// <param name="Fault">What failed, for the log.</param>
    /// <param name="LeftOut">The names of the changes that hold together but fail their checks.</param>
    /// <param name="LeftOutUnnamed">Whether changes may be missing whose names cannot be read: past one that does not
    /// hold together, or where neither count matches the changes found.</param>
    public readonly record struct Read(List<Change> Changes, bool IsWhole, string Fault, List<string> LeftOut, bool LeftOutUnnamed)
    {
        /// <summary>Nothing of it can be trusted.</summary>
        public static Read NothingChecks(string fault) => new([], IsWhole: false, fault, [], LeftOutUnnamed: true);
    }

    public static Read Decode(byte[] content)
    {
        if (content.AsSpan().StartsWith(FirstMark))
            return DecodeFirstForm(content);
        if (!content.AsSpan().StartsWith(Mark))
            return Read.NothingChecks("it is not a journal");
        List<Change> read = [];
        List<string> leftOut = [];
        int found = 0, count = -1;
        bool whole = content.Length >= Mark.Length + ChecksumLength
            && SHA256.HashData(content.AsSpan(..^ChecksumLength)).AsSpan().SequenceEqual(content.AsSpan(^ChecksumLength..));
        string fault = whole ? "" : "it fails its checksum";
        try
        {
            var input = new BinaryReader(new MemoryStream(content, 0, Math.Max(Mark.Length, content.Length - ChecksumLength)), Encoding.UTF8);
            input.BaseStream.Position = Mark.Length;
            count = input.ReadInt32();
            // The changes run up to the count again: each proves itself, so a damaged count hides none of them.
            long changesEnd = input.BaseStream.Length - sizeof(int);
            for (; input.BaseStream.Position < changesEnd; found++)
            {
                long start = input.BaseStream.Position;
                // Past a change that does not hold together, nothing can be found again.
                if (ReadChange(input, content.Length) is not { } change)
                    return new(read, IsWhole: false, $"change {found + 1} does not hold together", leftOut, LeftOutUnnamed: true);
                long end = input.BaseStream.Position;
                // One that holds together but fails its checksum is left out; the next may still check.
                if (SHA256.HashData(content.AsSpan((int)start, (int)(end - start))).AsSpan()
                        .SequenceEqual(input.ReadBytes(ChecksumLength)))
                    read.Add(change);
                else
                {
                    (whole, fault) = (false, $"change {found + 1} fails its checksum");
                    leftOut.Add(change.Name);
                }
            }
            // The count again, so that a cut file never passes for a whole one even where a checksum might. Either
            // count that matches the changes found shows that none is missing.
            int countAgain = input.ReadInt32();
            if (countAgain != count || found != count || input.BaseStream.Position != input.BaseStream.Length)
            {
                return new(read, IsWhole: false, "its end does not match its start", leftOut,
                    LeftOutUnnamed: found != count && found != countAgain);
            }
        }
        catch (Exception exception) when (exception is EndOfStreamException or IOException or ArgumentException or FormatException)
        {
            return new(read, IsWhole: false, "it is cut short", leftOut, LeftOutUnnamed: found != count);
        }
        return new(read, whole, fault, leftOut, LeftOutUnnamed: false);
    }

    public static byte[] Encode(IReadOnlyList<Change> changes)
    {
        var buffer = new MemoryStream();
        using (var output = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            output.Write(Mark);
            output.Write(changes.Count);
            foreach (Change change in changes)
            {
                output.Flush();
                long start = buffer.Position;
                output.Write(change.Name);
                output.Write((byte)((change.Content is null ? 0 : Writes) | (change.KeepPrevious ? KeepsPrevious : 0)
                    | (change.KeepAside ? KeepsAside : 0)));
                if (change.Content is not null)
                {
                    output.Write(change.Content.Length);
                    output.Write(change.Content);
                }
                output.Flush();
                output.Write(SHA256.HashData(buffer.GetBuffer().AsSpan((int)start, (int)(buffer.Position - start))));
            }
            output.Write(changes.Count);
        }
        buffer.Write(SHA256.HashData(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
        return buffer.ToArray();
    }

    // The name and what is done under it; null if the kind is not one the game writes.
    static Change? ReadChange(BinaryReader input, int fileLength)
    {
        string name = input.ReadString();
        byte kind = input.ReadByte();
        if (kind > (Writes | KeepsPrevious | KeepsAside))
            return null;
        byte[]? written = null;
        if ((kind & Writes) != 0)
        {
            int length = input.ReadInt32();
            if (length < 0 || length > fileLength - input.BaseStream.Position)
                return null;
            written = input.ReadBytes(length);
        }
        return new(name, written, (kind & KeepsPrevious) != 0, (kind & KeepsAside) != 0);
    }

    // As the last build wrote it: whole if it holds together and its count matches at both ends.
    static Read DecodeFirstForm(byte[] content)
    {
        try
        {
            var input = new BinaryReader(new MemoryStream(content), Encoding.UTF8);
            input.BaseStream.Position = FirstMark.Length;
            int count = input.ReadInt32();
            List<Change> read = [];
            for (int i = 0; i < count; i++)
            {
                if (ReadChange(input, content.Length) is not { } change)
                    return Read.NothingChecks("it does not hold together");
                read.Add(change);
            }
            return input.ReadInt32() == count && input.BaseStream.Position == content.Length
                ? new(read, IsWhole: true, "", [], LeftOutUnnamed: false)
                : Read.NothingChecks("its end does not match its start");
        }
        catch (Exception exception) when (exception is EndOfStreamException or IOException or ArgumentException or FormatException)
        {
            // Without checksums, no part of it can be trusted.
            return Read.NothingChecks("it is cut short");
        }
    }
}
