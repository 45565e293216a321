using System.IO;
using System.Runtime.InteropServices;

#pragma warning disable RS0030 // This class is the one way to the disk.

namespace Gantrow.Engine.Storage;

/// <summary>
/// The steps of changing the folder, in order; a test throws at one, or copies what a kill there would leave. Until
/// <see cref="Rename"/>, a file that is being replaced is untouched.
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
}

/// <summary>
/// Names, reads and replaces the files of one folder, and nothing more: it knows no commit and no kind of content. A
/// file is replaced by writing it whole beside its target, flushing it, then renaming it over the target. A failed
/// operation throws an <see cref="IOException"/>, whether the disk is full or the folder read-only.
/// </summary>
sealed class FolderOnDisk(string location)
{
    public const string DraftEnding = Companions.DraftEnding;
    public const string PreviousEnding = Companions.PreviousEnding;
    public const string DamagedEnding = Companions.DamagedEnding;
    const int LargestFile = 16 << 20;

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

    /// <exception cref="InvalidDataException">The file is far larger than anything the game writes.</exception>
    public byte[] Read(string name)
    {
        string path = PathOf(name);
        if (Directory.Exists(path))
            throw new IOException($"{name} is a folder, not a file.");
        return new FileInfo(path).Length > LargestFile
            ? throw new InvalidDataException("The file is too large.")
            : File.ReadAllBytes(path);
    }

    /// <summary>
    /// Writes the content beside the file and flushes it; then keeps the file aside if asked, or makes it the last
    /// good version if asked; then renames the draft over it. A draft that could not be finished is removed.
    /// </summary>
    public void Replace(string name, byte[] content, bool keepPrevious, bool keepAside)
    {
        string path = PathOf(name), draft = PathOf(DraftOf(name));
        try
        {
            Step(WriteStep.Create, name);
            ClearWayFor(DraftOf(name));
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                Step(WriteStep.Write, name);
                stream.Write(content);
                Step(WriteStep.Flush, name);
                stream.Flush(flushToDisk: true);
            }
            Step(WriteStep.KeepDamagedAside, name);
            // A folder in its place is never written over, nor deleted.
            if ((keepAside || Directory.Exists(path)) && Path.Exists(path))
                MoveAside(name);
            // Killed between the two renames, the folder holds the draft and no file, which the next read takes up.
            if (keepPrevious && File.Exists(path))
            {
                Step(WriteStep.KeepPrevious, name);
                Move(name, PreviousOf(name));
            }
            Step(WriteStep.Rename, name);
            Move(DraftOf(name), name);
        }
        catch (Exception) when (File.Exists(draft) && (File.Exists(path) || !keepPrevious))
        {
            // A half-written draft would only take room on a disk that may already be full. Once the file has become
            // its last good version, though, the whole draft is all that stands for it, and the next read takes it up.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Renames a file over another, or to a new name; a folder in the way is kept aside first.</summary>
    public void Move(string from, string to)
    {
        ClearWayFor(to);
        if (OperatingSystem.IsWindows())
            Windows.Move(PathOf(from), PathOf(to));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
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

    // A folder where a file is to go cannot be written over, and may hold something of the player's.
    void ClearWayFor(string name)
    {
        if (Directory.Exists(PathOf(name)))
            MoveAside(name);
    }

    string MoveAside(string name)
    {
        List<(string Name, int Number)> copies = DamagedCopiesOf(name);
        int number = copies.Count == 0 ? 1 : copies[^1].Number + 1;
        string aside = Companions.DamagedOf(name, number);
        if (Directory.Exists(PathOf(name)))
            Directory.Move(PathOf(name), PathOf(aside));
        else
            Move(name, aside);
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
        if (!OperatingSystem.IsWindows())
            Unix.SyncFolder(Location);
    }

    /// <summary>Adds the bytes at the end of the file; what a refusal leaves of them is taken off again.</summary>
    public void Append(string name, byte[] bytes)
    {
        Step(WriteStep.Write, name);
        // Unbuffered, so that a refusal comes from the write itself; not in append mode, which may not be shortened.
        using var stream = new FileStream(PathOf(name), FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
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

    static class Unix
    {
        const int ReadOnly = 0, InvalidArgument = 22, FullSync = 51;

        /// <summary>
        /// As careful databases do: an open folder's fsync makes the names in it last. On macOS only the full sync
        /// reaches past the drive's own cache, as it does for the files' flushes.
        /// </summary>
        public static void SyncFolder(string folder)
        {
            int handle = open(folder, ReadOnly);
            if (handle < 0)
                throw new IOException($"The folder cannot be opened to be synced (error {Marshal.GetLastPInvokeError()}).");
            try
            {
                if ((OperatingSystem.IsMacOS() ? fcntl(handle, FullSync, 0) : fsync(handle)) == 0)
                    return;
                int error = Marshal.GetLastPInvokeError();
                // Some file systems offer no sync of a folder; what they keep, they keep as it is.
                if (error != InvalidArgument)
                    throw new IOException($"The folder cannot be synced (error {error}).");
            }
            finally
            {
                _ = close(handle);
            }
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
