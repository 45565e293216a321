using System.IO;
using Microsoft.Win32.SafeHandles;

#pragma warning disable RS0030 // The calls beneath the folder, which is the one way to the disk.

namespace Gantrow.Engine.Storage;

/// <summary>
/// The system's own calls beneath <see cref="FolderOnDisk"/>, one kind for each system: what a name leads to, opening a
/// file to read, to add to or to hold as a lock, renaming, deleting and syncing a folder. None of them writes through a
/// link that stands under the name it is given. A refusal throws an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
abstract class DiskCalls
{
    public enum Kind { Missing, Plain, Other }

    /// <summary>The calls of the system that the game runs on.</summary>
    public static DiskCalls OfThisSystem { get; } = OperatingSystem.IsWindows() ? new WindowsDisk()
        : OperatingSystem.IsMacOS() ? new MacDisk()
        : new LinuxDisk();

    /// <summary>What the name leads to: nothing, a plain file, or something else (a pipe, a device, a socket).</summary>
    /// <remarks>A link is followed; folders are told apart before. Where the system cannot say, a file counts as plain.</remarks>
    public abstract Kind KindAt(string path);

    /// <summary>Opens a plain file to read without waiting, as a pipe would make a plain open wait.</summary>
    /// <exception cref="InvalidDataException">Something other than a plain file stands there.</exception>
    public abstract SafeFileHandle OpenToRead(string path, string name);

    /// <summary>
    /// Opens the file to write at its end if it is a plain file that has no other name anywhere, so that nothing
    /// outside the folder grows through it; null if nothing stands there, or anything else does, a link above all.
    /// </summary>
    public abstract SafeFileHandle? OpenAlone(string path);

    /// <summary>
    /// Opens the file, or makes it, without following a link, and holds it so that no other process can until the
    /// handle is closed; the system lets go of it with the process.
    /// </summary>
    /// <exception cref="IOException">Another process holds it, or a link stands under the name.</exception>
    public abstract SafeFileHandle Lock(string path);

    /// <summary>Renames a file over another, or to a new name; the rename stands as one step.</summary>
    public abstract void Rename(string from, string to);

    /// <summary>Removes the file, or the link or other entry under the name: never what a link leads to.</summary>
    public void Delete(string path) => File.Delete(path);

    /// <summary>Makes the renames and deletions in the folder so far as lasting as the flushed content of its files.</summary>
    public abstract void SyncFolder(string folder);

    /// <summary>A plain file of a name of its own, made where nothing stands: a link in the way is never followed.</summary>
    public static SafeFileHandle CreateNew(string path, FileAccess access) =>
        File.OpenHandle(path, FileMode.CreateNew, access, FileShare.Read);
}
