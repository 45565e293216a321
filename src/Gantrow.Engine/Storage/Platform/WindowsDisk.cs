using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

#pragma warning disable RS0030 // The calls beneath the folder, which is the one way to the disk.

namespace Gantrow.Engine.Storage;

/// <summary>
/// Windows' calls: a folder cannot be flushed there, but a rename can be written through to the disk as it is made.
/// </summary>
sealed class WindowsDisk : DiskCalls
{
    const uint ReplaceExisting = 0x1, WriteThrough = 0x8;
    const int InformationSize = 52, LinksOffset = 40;

    // Pipes and devices cannot stand in a folder here, and folders are told apart before.
    public override Kind KindAt(string path) => Path.Exists(path) ? Kind.Plain : Kind.Missing;

    public override SafeFileHandle OpenToRead(string path, string name) =>
        File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    public override SafeFileHandle? OpenAlone(string path)
    {
        if (new FileInfo(path) is not { Exists: true, LinkTarget: null })
            return null;
        SafeFileHandle handle;
        try
        {
            handle = File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.Read);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        Span<byte> information = stackalloc byte[InformationSize];
        if (GetFileInformationByHandle(handle, ref MemoryMarshal.GetReference(information))
            && BitConverter.ToUInt32(information[LinksOffset..]) > 1)
        {
            handle.Dispose();
            return null;
        }
        return handle;
    }

    public override SafeFileHandle Lock(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            throw new IOException($"{Log.Quote(Path.GetFileName(path))} is a link.");
        return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>
    /// With write-through the system does not return until the file is moved on the disk, so that no folder needs a
    /// flush of its own afterwards.
    /// </summary>
    public override void Rename(string from, string to)
    {
        if (!MoveFileExW(from, to, ReplaceExisting | WriteThrough))
            throw new IOException($"{Log.Quote(Path.GetFileName(from))} cannot be renamed to {Log.Quote(Path.GetFileName(to))}.",
                Marshal.GetHRForLastWin32Error());
    }

    // Windows offers no way to flush a folder. A move is written through as it is made (see Rename), and the journal
    // goes by a move first; a deletion is not written through, so that the order of a file's and its last good
    // version's going rests on the file system's own.
    public override void SyncFolder(string folder)
    {
    }

#pragma warning disable SYSLIB1054
    [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool MoveFileExW(string from, string to, uint flags);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool GetFileInformationByHandle(SafeFileHandle handle, ref byte information);
#pragma warning restore SYSLIB1054
}
