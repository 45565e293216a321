using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

#pragma warning disable RS0030 // This class is the one way to the disk.

namespace Gantrow.Engine.Storage;

/// <summary>
/// The steps of changing the folder, in order; a test throws at one, or copies what a kill there would leave. Every
/// change that the folder makes is told one first. Until <see cref="Rename"/>, a file that is being replaced is untouched.
/// </summary>
public enum WriteStep
{
    Create,
    Write,
    Flush,
    KeepDamagedAside,

    /// <summary>The file being replaced becomes its last good version.</summary>
    KeepPrevious,
    Rename,

    /// <summary>Renames and deletions reach the disk.</summary>
    Sync,

    /// <summary>Every file of a commit is in place, and its journal goes.</summary>
    RemoveJournal,

    /// <summary>A file goes: a leftover, a draft in the way, a file deleted, an old kept copy.</summary>
    Delete,

    /// <summary>A file takes another name, other than as a step of replacing one: a draft taken up, say.</summary>
    Move,
}

/// <summary>
/// Names, reads and replaces the files of one folder, and nothing more: it knows no commit and no kind of content. A
/// file is replaced by writing a new draft beside its target, flushing it, then renaming it over the target; the folder
/// is synced when asked. It reads only plain files of the folder, never more than <see cref="LargestFile"/>, and
/// writes none through a link. Each change is told to <see cref="BeforeStep"/> first. A refusal of the system throws an
/// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>, whether the disk is full, the folder
/// read-only or the file held; a file that the game cannot take throws an <see cref="InvalidDataException"/>.
/// </summary>
sealed class FolderOnDisk(string location)
{
    public const string DraftEnding = Companions.DraftEnding;
    public const string PreviousEnding = Companions.PreviousEnding;
    public const string DamagedEnding = Companions.DamagedEnding;

    /// <summary>The most that a read takes; far more than anything the game writes.</summary>
    internal const int LargestFile = 16 << 20;

    // In bytes, on the systems that the game runs on.
    const int LongestName = 255;

    public string Location { get; } = location;

    public Action<WriteStep, string>? BeforeStep { get; set; }

    /// <summary>A name that stays in the folder: not empty, not the folder or its parent, and without a separator.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && name is not ("." or "..") && name.AsSpan().IndexOfAny('/', '\\', '\0') < 0;

    /// <summary>
    /// Whether the folder can hold the file with its draft and its last good version: a plain name short enough for
    /// the system's limit on a name.
    /// </summary>
    public static bool CanHold(string name) => IsPlainName(name)
        && System.Text.Encoding.UTF8.GetByteCount(name) + Companions.LongestEnding <= LongestName;

    /// <exception cref="IOException">The name would lead out of the folder.</exception>
    public string PathOf(string name) => IsPlainName(name)
        ? Path.Join(Location, name)
        : throw new IOException($"{Log.Quote(name)} is not a plain file name.");

    public static string DraftOf(string name) => Companions.DraftOf(name);

    public static string PreviousOf(string name) => Companions.PreviousOf(name);

    public bool Exists => Directory.Exists(Location);

    public bool IsFile(string name) => File.Exists(PathOf(name));

    public bool IsFolder(string name) => Directory.Exists(PathOf(name));

    /// <summary>Whether anything stands under the name, a file or a folder.</summary>
    public bool Has(string name) => Path.Exists(PathOf(name));

    /// <summary>Every name in the folder, hidden ones and folders too.</summary>
    public IEnumerable<string> Names() => Exists
        // These options skip what may not be listed and, unlike the defaults, take in names that begin with a dot.
        ? Directory.EnumerateFileSystemEntries(Location, "*", new EnumerationOptions { AttributesToSkip = 0 })
            .Select(path => Path.GetFileName(path))
        : [];

    /// <summary>How the file looks now: its length and when it was last written; a folder has no length.</summary>
    public (long Length, DateTime Written) StampOf(string name)
    {
        var entry = new FileInfo(PathOf(name));
        return entry.Exists ? (entry.Length, entry.LastWriteTimeUtc) : (-1, Directory.GetLastWriteTimeUtc(PathOf(name)));
    }

    /// <summary>The whole file, if it is a plain file of the folder no larger than <see cref="LargestFile"/>.</summary>
    /// <exception cref="IOException">The system refused: the file is missing, held, or cannot be read now.</exception>
    /// <exception cref="UnauthorizedAccessException">The file's permissions refuse the game.</exception>
    /// <exception cref="InvalidDataException">
    /// A folder, pipe, device or socket stands under the name, or a link out of the folder, or the file is too large.
    /// </exception>
    public byte[] Read(string name)
    {
        string path = PathOf(name);
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null && !LeadsInside(entry))
            throw new InvalidDataException($"{Log.Quote(name)} is a link that leads out of the data folder.");
        if (Directory.Exists(path))
            throw new InvalidDataException($"{Log.Quote(name)} is a folder, not a file.");
        // A pipe would keep the read waiting for a writer, and a device may never end.
        if (!OperatingSystem.IsWindows() && Unix.KindAt(path) is Unix.Kind.Other)
            throw new InvalidDataException($"{Log.Quote(name)} is not a plain file.");
        using SafeFileHandle handle = OperatingSystem.IsWindows()
            ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read)
            : Unix.OpenToRead(path, name);
        return ReadAtMostLargest(handle, name);
    }

    // What the length says is only a first guess: a device says 0, and a file may grow while it is read.
    static byte[] ReadAtMostLargest(SafeFileHandle handle, string name)
    {
        byte[] content = new byte[Math.Clamp(RandomAccess.GetLength(handle) + 1, 1, LargestFile + 1)];
        int length = 0;
        for (int read; (read = RandomAccess.Read(handle, content.AsSpan(length), length)) > 0;)
        {
            length += read;
            if (length > LargestFile)
                throw new InvalidDataException($"{Log.Quote(name)} is larger than anything the game writes.");
            if (length == content.Length)
                Array.Resize(ref content, (int)Math.Min(2L * content.Length, LargestFile + 1));
        }
        return content[..length];
    }

    // A link to another of the folder's own files may be followed; one that leads anywhere else, or nowhere, may not.
    bool LeadsInside(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } target
                && Path.GetDirectoryName(Path.GetFullPath(target.FullName)) is { } folder
                && string.Equals(Path.TrimEndingDirectorySeparator(folder),
                    Path.TrimEndingDirectorySeparator(Path.GetFullPath(Location)), StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // A loop of links.
            return false;
        }
    }

    /// <summary>
    /// Writes the content into a new draft beside the file and flushes it; then keeps the file aside if asked, or
    /// makes it the last good version if asked; then renames the draft over it. A draft that could not be finished is
    /// removed.
    /// </summary>
    public void Replace(string name, byte[] content, bool keepPrevious, bool keepAside)
    {
        string path = PathOf(name), draft = PathOf(DraftOf(name));
        try
        {
            ClearWayFor(DraftOf(name));
            Step(WriteStep.Create, name);
            // Created new, so that nothing standing under the draft's name, a link above all, is written through.
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                DiskRecorder.Note(Location, new DiskOperation.Created(DraftOf(name)));
                Step(WriteStep.Write, name);
                stream.Write(content);
                Step(WriteStep.Flush, name);
                stream.Flush(flushToDisk: true);
                DiskRecorder.Note(Location, new DiskOperation.Flushed(DraftOf(name), content));
            }
            Step(WriteStep.KeepDamagedAside, name);
            // A folder in its place is never written over, nor deleted.
            if ((keepAside || Directory.Exists(path)) && Path.Exists(path))
            {
                // The draft must last first: cut with the file moved aside and no draft, its last good version, an
                // older one, would take its place.
                Sync();
                MoveAside(name);
            }
            // Killed between the two renames, the folder holds the draft and no file, which the next read takes up.
            if (keepPrevious && File.Exists(path))
            {
                Step(WriteStep.KeepPrevious, name);
                Rename(name, PreviousOf(name));
            }
            Step(WriteStep.Rename, name);
            Rename(DraftOf(name), name);
        }
        catch (Exception) when (File.Exists(draft) && (File.Exists(path) || !keepPrevious))
        {
            // A half-written draft would only take room on a disk that may already be full. Once the file has become
            // its last good version, though, the whole draft is all that stands for it, and the next read takes it up.
            try
            {
                Delete(DraftOf(name));
            }
            catch (IOException refusal)
            {
                Log.Warning($"{Log.Quote(DraftOf(name))} is left for the next read to remove: {Log.Quote(refusal.Message)}");
            }
            throw;
        }
    }

    /// <summary>Renames a file over another, or to a new name; a folder in the way is kept aside first.</summary>
    public void Move(string from, string to)
    {
        ClearWayFor(to);
        Step(WriteStep.Move, from);
        Rename(from, to);
    }

    /// <summary>Removes the file, or the link or other entry that is not a folder under its name.</summary>
    public void Delete(string name)
    {
        if (!StandsAsFile(PathOf(name)))
            return;
        Step(WriteStep.Delete, name);
        File.Delete(PathOf(name));
        DiskRecorder.Note(Location, new DiskOperation.Deleted(name));
    }

    /// <summary>
    /// Moves the file, or the folder in its place, to a new name beside it, and keeps only the newest few such copies.
    /// </summary>
    /// <returns>The name it is kept under.</returns>
    public string KeepAside(string name)
    {
        Step(WriteStep.KeepDamagedAside, name);
        return MoveAside(name);
    }

    // A file or link may stand where a new file is to be created, and a folder cannot be written over and may hold
    // something of the player's.
    void ClearWayFor(string name)
    {
        if (Directory.Exists(PathOf(name)) && new FileInfo(PathOf(name)).LinkTarget is null)
        {
            Step(WriteStep.KeepDamagedAside, name);
            MoveAside(name);
        }
        else
        {
            Delete(name);
        }
    }

    // Not followed: a link itself, even one that leads nowhere, counts.
    static bool StandsAsFile(string path) => new FileInfo(path).LinkTarget is not null || File.Exists(path);

    void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
            Windows.Move(PathOf(from), PathOf(to));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
        DiskRecorder.Note(Location, new DiskOperation.Moved(from, to));
    }

    string MoveAside(string name)
    {
        List<(string Name, int Number)> copies = DamagedCopiesOf(name);
        int number = copies.Count == 0 ? 1 : copies[^1].Number + 1;
        string aside = Companions.DamagedOf(name, number);
        // A link to a folder moves as a folder does: the link itself.
        if (Directory.Exists(PathOf(name)))
        {
            Directory.Move(PathOf(name), PathOf(aside));
            DiskRecorder.Note(Location, new DiskOperation.Moved(name, aside));
        }
        else
        {
            Rename(name, aside);
        }
        Log.Warning($"{Log.Quote(name)}, which the game cannot take, is kept as {Log.Quote(aside)}.");
        // Only files make way: a folder may hold something of the player's.
        foreach ((string old, _) in copies.SkipLast(DataFolder.KeptDamagedCopies - 1))
            Delete(old);
        return aside;
    }

    /// <summary>Makes the renames and deletions done so far as lasting as the flushed content of the files.</summary>
    public void Sync()
    {
        Step(WriteStep.Sync, ".");
        // Windows offers no way to flush a folder. There a move is written through to the disk as it is made (see
        // Windows.Move), and the one deletion whose loss would matter, the journal's, goes by a move first.
        if (OperatingSystem.IsWindows())
            DiskRecorder.Note(Location, new DiskOperation.Synced());
        else
            Unix.SyncFolder(Location);
    }

    /// <summary>
    /// Adds the bytes at the end of the file; what a refusal leaves of them is taken off again. A link or anything
    /// else that is not a plain file under the name is removed first, and the file made anew.
    /// </summary>
    public void Append(string name, byte[] bytes)
    {
        string path = PathOf(name);
        if (new FileInfo(path).LinkTarget is not null || (Path.Exists(path) && !File.Exists(path))
            || (!OperatingSystem.IsWindows() && Unix.KindAt(path) is Unix.Kind.Other))
        {
            ClearWayFor(name);
        }
        Step(WriteStep.Write, name);
        // Unbuffered, so that a refusal comes from the write itself; not in append mode, which may not be shortened.
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        long end = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(bytes);
        }
        catch (IOException)
        {
            // Half a line would run into the next one. Shortening a file needs no room.
            stream.SetLength(end);
            throw;
        }
    }

    public long LengthOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public void Step(WriteStep step, string name) => BeforeStep?.Invoke(step, name);

    List<(string Name, int Number)> DamagedCopiesOf(string name)
    {
        List<(string, int)> copies = [];
        foreach (string copy in Names())
        {
            if (Companions.DamagedNumber(copy, name) is var number and > 0)
                copies.Add((copy, number));
        }
        copies.Sort(static (a, b) => a.Item2.CompareTo(b.Item2));
        return copies;
    }

    /// <summary>The calls to the system on Linux and macOS, where a folder can be synced and a pipe can stand in a folder.</summary>
    internal static class Unix
    {
        public enum Kind { Missing, Plain, Other }

        const int ReadOnly = 0, FullSync = 51;
        const int NotPermitted = 1, NoSuchFile = 2, AccessDenied = 13, InvalidArgument = 22, ReadOnlyFileSystem = 30;
        const int LinuxNotSupported = 95, MacNotSupported = 45, MacOperationNotSupported = 102;
        const int LinuxNotBlocking = 0x800, MacNotBlocking = 0x4, LinuxCloseOnExec = 0x80000, MacCloseOnExec = 0x1000000;
        const int FileTypeBits = 0xF000, PlainFileType = 0x8000;
        const int SharedLock = 1, NoWait = 4, LinuxWouldWait = 11, MacWouldWait = 35;

        /// <summary>
        /// As careful databases do: an open folder's fsync makes the names in it last. On macOS only the full sync
        /// reaches past the drive's own cache, as it does for the files' flushes; where a volume refuses it, a plain
        /// fsync is the most there is.
        /// </summary>
        public static void SyncFolder(string folder)
        {
            int handle = open(folder, ReadOnly | (OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec));
            if (handle < 0)
                throw new IOException($"The folder cannot be opened to be synced (error {Marshal.GetLastPInvokeError()}).");
            try
            {
                if (SyncError(OperatingSystem.IsMacOS(), () => Call(fcntl(handle, FullSync, 0)), () => Call(fsync(handle))) is { } error)
                    throw new IOException($"The folder cannot be synced: {Marshal.GetPInvokeErrorMessage(error)} (error {error}).");
                DiskRecorder.Note(folder, new DiskOperation.Synced());
            }
            finally
            {
                _ = close(handle);
            }

            static int Call(int result) => result == 0 ? 0 : Marshal.GetLastPInvokeError();
        }

        /// <summary>
        /// The error that refuses a folder's sync, or null once the folder is as synced as the platform allows. A call
        /// answers 0 or the system's error code. A folder that the file system cannot sync at all is its limit, as the
        /// runtime takes it for a file's flush: what it keeps, it keeps as it is.
        /// </summary>
        internal static int? SyncError(bool isMacOS, Func<int> fullSync, Func<int> plainSync)
        {
            if (isMacOS && fullSync() == 0)
                return null;
            return plainSync() switch
            {
                0 => null,
                InvalidArgument or ReadOnlyFileSystem => null,
                LinuxNotSupported when !isMacOS => null,
                MacNotSupported or MacOperationNotSupported when isMacOS => null,
                int error => error,
            };
        }

        /// <summary>What the name leads to: nothing, a plain file, or something else (a pipe, a device, a socket).</summary>
        /// <remarks>Folders are told apart before; on a system too old to say, a file counts as plain.</remarks>
        public static Kind KindAt(string path)
        {
            int? mode = OperatingSystem.IsMacOS() ? Mac.ModeAt(path) : Linux.ModeAt(path);
            return mode switch
            {
                null => Kind.Missing,
                int bits when (bits & FileTypeBits) is PlainFileType or 0 => Kind.Plain,
                _ => Kind.Other,
            };
        }

        /// <summary>Opens the file without waiting, as a pipe would make a plain open wait, and only if it is a plain file.</summary>
        public static SafeFileHandle OpenToRead(string path, string name)
        {
            int flags = ReadOnly | (OperatingSystem.IsMacOS() ? MacNotBlocking | MacCloseOnExec : LinuxNotBlocking | LinuxCloseOnExec);
            int descriptor = open(path, flags);
            if (descriptor < 0)
            {
                int error = Marshal.GetLastPInvokeError();
                string why = $"{Log.Quote(name)} cannot be read: {Marshal.GetPInvokeErrorMessage(error)}.";
                throw error switch
                {
                    AccessDenied or NotPermitted => new UnauthorizedAccessException(why),
                    NoSuchFile => new FileNotFoundException(why, path),
                    _ => new IOException(why),
                };
            }
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            int? mode = OperatingSystem.IsMacOS() ? Mac.ModeOf(descriptor) : Linux.ModeOf(descriptor);
            if (mode is int bits && (bits & FileTypeBits) is not (PlainFileType or 0))
            {
                handle.Dispose();
                // Changed between the look and the open.
                throw new InvalidDataException($"{Log.Quote(name)} is not a plain file.");
            }
            // The runtime's own streams lock a file so, and one opened to be shared with no one is held. A file
            // system without such locks holds nothing.
            if (flock(descriptor, SharedLock | NoWait) != 0
                && Marshal.GetLastPInvokeError() == (OperatingSystem.IsMacOS() ? MacWouldWait : LinuxWouldWait))
            {
                handle.Dispose();
                // With the code of a sharing violation, as the same hold raises on Windows.
                throw new IOException($"{Log.Quote(name)} is held by another program.", unchecked((int)0x80070020));
            }
            return handle;
        }

        static class Linux
        {
            const int CurrentFolder = -100, EmptyPath = 0x1000, TypeOnly = 0x1, ModeOffset = 28, RecordSize = 256;

            static bool unsupported;

            public static int? ModeAt(string path) => Look(CurrentFolder, path, 0);

            public static int? ModeOf(int descriptor) => Look(descriptor, "", EmptyPath);

            // statx, whose record is laid out alike on every processor, unlike stat's.
            static int? Look(int folder, string path, int flags)
            {
                if (unsupported)
                    return 0;
                Span<byte> record = stackalloc byte[RecordSize];
                try
                {
                    if (statx(folder, path, flags, TypeOnly, ref MemoryMarshal.GetReference(record)) == 0)
                        return BitConverter.ToUInt16(record[ModeOffset..]);
                }
                catch (EntryPointNotFoundException)
                {
                    unsupported = true;
                    return 0;
                }
                return Marshal.GetLastPInvokeError() == NoSuchFile ? null : 0;
            }

#pragma warning disable SYSLIB1054, CA2101 // A plain call with a path in the system's own encoding, UTF-8.
            [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
            static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, ref byte record);
#pragma warning restore SYSLIB1054, CA2101
        }

        static class Mac
        {
            // In the record of stat with 64-bit inode numbers, the only one on Apple's own processors; Intel ones keep
            // it under another name.
            const int ModeOffset = 4, RecordSize = 256;

            static readonly bool intel = RuntimeInformation.ProcessArchitecture == Architecture.X64;

            public static int? ModeAt(string path)
            {
                Span<byte> record = stackalloc byte[RecordSize];
                if ((intel ? statIntel(path, ref MemoryMarshal.GetReference(record)) : stat(path, ref MemoryMarshal.GetReference(record))) == 0)
                    return BitConverter.ToUInt16(record[ModeOffset..]);
                return Marshal.GetLastPInvokeError() == NoSuchFile ? null : 0;
            }

            public static int? ModeOf(int descriptor)
            {
                Span<byte> record = stackalloc byte[RecordSize];
                int result = intel ? fstatIntel(descriptor, ref MemoryMarshal.GetReference(record)) : fstat(descriptor, ref MemoryMarshal.GetReference(record));
                return result == 0 ? BitConverter.ToUInt16(record[ModeOffset..]) : 0;
            }

#pragma warning disable SYSLIB1054, CA2101 // A plain call with a path in the system's own encoding, UTF-8.
            [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
            static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte record);

            [DllImport("libc", SetLastError = true)]
            static extern int fstat(int descriptor, ref byte record);

            [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
            static extern int statIntel([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte record);

            [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
            static extern int fstatIntel(int descriptor, ref byte record);
#pragma warning restore SYSLIB1054, CA2101
        }

#pragma warning disable SYSLIB1054, CA2101 // A plain call with a path in the system's own encoding, UTF-8.
        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
        static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        static extern int close(int handle);

        [DllImport("libc", SetLastError = true)]
        static extern int fcntl(int handle, int command, int argument);

        [DllImport("libc", SetLastError = true)]
        static extern int flock(int handle, int operation);
#pragma warning restore SYSLIB1054, CA2101
    }

    static class Windows
    {
        const uint ReplaceExisting = 0x1, WriteThrough = 0x8;

        /// <summary>
        /// With write-through the system does not return until the file is moved on the disk, so that no folder needs
        /// a flush of its own afterwards.
        /// </summary>
        public static void Move(string from, string to)
        {
            if (!MoveFileExW(from, to, ReplaceExisting | WriteThrough))
                throw new IOException($"{Log.Quote(Path.GetFileName(from))} cannot be renamed to {Log.Quote(Path.GetFileName(to))}.",
                    Marshal.GetHRForLastWin32Error());
        }

#pragma warning disable SYSLIB1054
        [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
        [return: MarshalAs(UnmanagedType.Bool)]
        static extern bool MoveFileExW(string from, string to, uint flags);
#pragma warning restore SYSLIB1054
    }
}
