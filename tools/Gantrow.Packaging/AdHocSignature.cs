/*
 * Writes a new signature over the one that ends a Mach-O slice, and checks such signatures. Sign
 * copies the code before the old signature, patches the sizes in the load commands, lays out a
 * super blob with directory, requirements and empty wrapper, and hashes the pages last.
 * CheckedHash reads the same layout back, recomputes the hashes and returns a short hash of the
 * directory, or null. Both take their offsets from MachProgram and use the Big helpers for the
 * signature's numbers, while the load commands stay little-endian.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Gantrow.Packaging;

/// <summary>The signature of a macOS program without a certificate: a directory of SHA-256 hashes over the code's pages and
/// over the files it binds, which macOS checks page by page as it loads the code. Its numbers are big-endian.</summary>
static class AdHocSignature
{
    /// <summary>
    /// Special slots count backwards from the first page hash: slot 1 starts 32 bytes before it,
    /// slot 3 starts 96 bytes before. Sign takes its bound files under these numbers.
    /// </summary>
    public const int InfoSlot = 1, RequirementsSlot = 2, SealSlot = 3;
    const uint SuperBlob = 0xFADE0CC0, CodeDirectory = 0xFADE0C02;
    const uint DirectoryType = 0, RequirementsType = 2, EntitlementsType = 5, DerEntitlementsType = 7, WrapperType = 0x10000;
    /// <summary>
    /// Pages are hashed in units of 1 &lt;&lt; 12 = 4096 bytes, independent of the 16 KB by which
    /// segments are aligned. The directory stores the shift, not the size.
    /// </summary>
    const int Version = 0x20400, AdHoc = 0x2, MainProgram = 0x1, Sha256 = 2, HashSize = 32, PageShift = 12, PageSize = 1 << PageShift;
    const int DirectoryHeader = 88, SuperBlobHeader = 12, IndexEntry = 8;

    // An Apple-silicon Mac maps memory in pages of 16 KB.
    const int SegmentAlignment = 0x4000;

    // An empty set of requirements (magic, length, count), and an empty wrapper where a certificate's signature would go.
    static readonly byte[] NoRequirements = [0xFA, 0xDE, 0x0C, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];
    static readonly byte[] NoCertificate = [0xFA, 0xDE, 0x0B, 0x01, 0, 0, 0, 8];

    /// <summary>The slice signed afresh under the identifier, its special slots binding the files given by slot.</summary>
    public static byte[] Sign(byte[] slice, string identifier, IReadOnlyDictionary<int, byte[]> bound)
    {
        var program = new MachProgram(slice);
        int codeLimit = program.SignatureOffset;
        long linkEditEnd = program.LinkEdit.FileOffset + program.LinkEdit.FileSize;
        // The signature is rewritten in place, so it must be the last thing in the file and in its segment.
        if (program.SignatureCommandAt < 0 || codeLimit % 16 != 0 || codeLimit + program.SignatureSize != slice.Length || linkEditEnd != slice.Length)
            throw new NotSupportedException("Only a slice whose signature ends it and its last segment can be signed again.");

        var special = new SortedDictionary<int, byte[]>(bound.ToDictionary(slot => slot.Key, slot => SHA256.HashData(slot.Value)))
        {
            // Replaces whatever the caller may have bound to this slot, as the hash must match the
            // requirements embedded below.
            [RequirementsSlot] = SHA256.HashData(NoRequirements),
        };
        // The highest slot number decides the room, not the number of entries: with slots 2 and 3
        // bound, three are reserved and slot 1 stays zero. Code slots round up, so 4097 bytes need
        // two.
        int specialSlots = special.Keys.Max(), codeSlots = (codeLimit + PageSize - 1) / PageSize;
        byte[] name = [.. Encoding.UTF8.GetBytes(identifier), 0];
        // The hashes follow the header and the zero-terminated name: a name of 10 bytes with its
        // zero and three special slots give 88 + 10 + 96 = 194.
        int hashOffset = DirectoryHeader + name.Length + specialSlots * HashSize;
        int directoryLength = hashOffset + codeSlots * HashSize;
        (uint Type, int Length)[] blobs = [(DirectoryType, directoryLength), (RequirementsType, NoRequirements.Length), (WrapperType, NoCertificate.Length)];
        int superLength = SuperBlobHeader + IndexEntry * blobs.Length + blobs.Sum(blob => blob.Length);
        // Rounded up to 16, so 1000 becomes 1008. The load command gets this padded size, while
        // the super blob states its true length.
        int size = (superLength + 15) / 16 * 16;

        byte[] signed = new byte[codeLimit + size];
        slice.AsSpan(0, codeLimit).CopyTo(signed);
        // The headers are code too: they grow before their page is hashed.
        long linkEditSize = codeLimit + size - program.LinkEdit.FileOffset;
        // Offset 12 in the signature's load command is its data size.
        BinaryPrimitives.WriteInt32LittleEndian(signed.AsSpan(program.SignatureCommandAt + 12), size);
        // In a 64-bit segment command, offset 48 holds the size in the file and offset 32, patched
        // below, the size in memory.
        BinaryPrimitives.WriteInt64LittleEndian(signed.AsSpan(program.LinkEdit.At + 48), linkEditSize);
        // The size in memory only grows, and by whole 16 KB steps: 0x4001 becomes 0x8000. A
        // smaller signature leaves it as it was.
        if (linkEditSize > program.LinkEdit.VmSize)
        {
            BinaryPrimitives.WriteInt64LittleEndian(signed.AsSpan(program.LinkEdit.At + 32),
                (linkEditSize + SegmentAlignment - 1) / SegmentAlignment * SegmentAlignment);
        }

        Span<byte> signature = signed.AsSpan(codeLimit);
        Big(signature, 0, SuperBlob);
        Big(signature, 4, (uint)superLength);
        Big(signature, 8, (uint)blobs.Length);
        int at = SuperBlobHeader + IndexEntry * blobs.Length;
        // The offset advances by the current blob's length before i does; swapped, it would add
        // the next one's. With three blobs the first starts at 12 + 3 × 8 = 36.
        for (int i = 0; i < blobs.Length; at += blobs[i].Length, i++)
        {
            Big(signature, SuperBlobHeader + IndexEntry * i, blobs[i].Type);
            Big(signature, SuperBlobHeader + IndexEntry * i + 4, (uint)at);
        }
        // The two fixed blobs must lie in the order of the blobs array, because the index offsets
        // were summed from it.
        NoRequirements.CopyTo(signature[(SuperBlobHeader + IndexEntry * blobs.Length + directoryLength)..]);
        NoCertificate.CopyTo(signature[(SuperBlobHeader + IndexEntry * blobs.Length + directoryLength + NoRequirements.Length)..]);

        Span<byte> directory = signature.Slice(SuperBlobHeader + IndexEntry * blobs.Length, directoryLength);
        Big(directory, 0, CodeDirectory);
        Big(directory, 4, (uint)directoryLength);
        Big(directory, 8, Version);
        Big(directory, 12, AdHoc);
        Big(directory, 16, (uint)hashOffset);
        Big(directory, 20, DirectoryHeader);
        Big(directory, 24, (uint)specialSlots);
        Big(directory, 28, (uint)codeSlots);
        Big(directory, 32, (uint)codeLimit);
        (directory[36], directory[37], directory[38], directory[39]) = (HashSize, Sha256, 0, PageShift);
        // Base, size and flags of the executable segment. Directory fields that are not set here
        // stay zero, as the array is new.
        BinaryPrimitives.WriteInt64BigEndian(directory[64..], program.Text.FileOffset);
        BinaryPrimitives.WriteInt64BigEndian(directory[72..], program.Text.FileSize);
        BinaryPrimitives.WriteInt64BigEndian(directory[80..], program.IsMainProgram ? MainProgram : 0);
        name.CopyTo(directory[DirectoryHeader..]);
        foreach ((int slot, byte[] hash) in special)
            hash.CopyTo(directory[(hashOffset - slot * HashSize)..]);
        // Runs after the header patches and reads from the new array; a later change to any byte
        // below codeLimit would break its page's hash. The last page is hashed only up to
        // codeLimit, without padding.
        for (int page = 0; page < codeSlots; page++)
            SHA256.HashData(signed.AsSpan(page * PageSize, Math.Min(PageSize, codeLimit - page * PageSize)), directory[(hashOffset + page * HashSize)..]);
        return signed;
    }

    /// <summary>The first 20 bytes of the SHA-256 of the slice's code directory, by which a seal names the code; null for a
    /// slice unsigned, or whose pages or bound blobs no longer match their hashes.</summary>
    public static byte[]? CheckedHash(byte[] slice)
    {
        var program = new MachProgram(slice);
        if (program.SignatureCommandAt < 0 || program.SignatureOffset + program.SignatureSize > slice.Length
            || program.SignatureOffset + program.SignatureSize > program.LinkEdit.FileOffset + program.LinkEdit.FileSize)
            return null;
        ReadOnlySpan<byte> signature = slice.AsSpan(program.SignatureOffset, program.SignatureSize);
        if (Big(signature, 0) != SuperBlob)
            return null;
        var blobs = new Dictionary<uint, byte[]>();
        // Gathers the blobs by type; each one's length, at its offset 4, includes its own header.
        // A type listed twice keeps the later blob.
        for (int i = 0; i < (int)Big(signature, 8); i++)
        {
            int at = (int)Big(signature, SuperBlobHeader + IndexEntry * i + 4);
            blobs[Big(signature, SuperBlobHeader + IndexEntry * i)] = signature.Slice(at, (int)Big(signature, at + 4)).ToArray();
        }
        if (!blobs.TryGetValue(DirectoryType, out byte[]? directory) || Big(directory, 0) != CodeDirectory)
            return null;

        int hashOffset = (int)Big(directory, 16), specialSlots = (int)Big(directory, 24), codeSlots = (int)Big(directory, 28);
        // The page size comes from the directory, so slices signed with pages other than 4 KB can
        // be checked too.
        int codeLimit = (int)Big(directory, 32), pageSize = 1 << directory[39];
        // The limit must meet the start of the signature and the slot count must fit it, so that
        // the loop below covers every byte before the signature.
        if (directory[36] != HashSize || directory[37] != Sha256 || codeLimit != program.SignatureOffset || codeSlots != (codeLimit + pageSize - 1) / pageSize)
            return null;
        for (int page = 0; page < codeSlots; page++)
        {
            byte[] hash = SHA256.HashData(slice.AsSpan(page * pageSize, Math.Min(pageSize, codeLimit - page * pageSize)));
            if (!hash.AsSpan().SequenceEqual(directory.AsSpan(hashOffset + page * HashSize, HashSize)))
                return null;
        }
        // Compares only blobs carried inside the signature. An absent blob is passed over, but one
        // that is present without a slot for its hash makes the result null.
        foreach ((uint type, int slot) in new[] { (RequirementsType, RequirementsSlot), (EntitlementsType, 5), (DerEntitlementsType, 7) })
        {
            if (blobs.TryGetValue(type, out byte[]? blob)
                && (slot > specialSlots || !SHA256.HashData(blob).AsSpan().SequenceEqual(directory.AsSpan(hashOffset - slot * HashSize, HashSize))))
                return null;
        }
        // One hash stands for the whole slice, since the directory itself holds the hashes of the
        // pages and bound blobs.
        return SHA256.HashData(directory)[..20];
    }

    static uint Big(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);

    static void Big(Span<byte> bytes, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(bytes[at..], value);
}
