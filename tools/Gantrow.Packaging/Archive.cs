using System.Formats.Tar;
using System.IO;
using System.IO.Compression;

namespace Gantrow.Packaging;

/// <summary>One file to hand to a player: a folder's files under the name it unpacks to, or else at its root, their run
/// bits kept.</summary>
static class Archive
{
    public static void Make(string folder, string? top, string archive)
    {
        File.Delete(archive);
        (string Path, string Name)[] files = [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (file, (top is null ? "" : top + "/") + Path.GetRelativePath(folder, file).Replace('\\', '/')))];
        if (archive.EndsWith(".tar.gz", StringComparison.Ordinal))
            Tar(files, archive);
        else if (archive.EndsWith(".zip", StringComparison.Ordinal))
            Zip(files, archive);
        else
            throw new ArgumentException($"{archive} is neither a .zip nor a .tar.gz.");
    }

    // Each entry is owned by no one by name and by ids 0, which unpack to whoever unpacks it: the building user's
    // names would travel with every copy.
    static void Tar((string Path, string Name)[] files, string archive)
    {
        using var gzip = new GZipStream(File.Create(archive), CompressionLevel.Optimal);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
        foreach ((string path, string name) in files)
        {
            using FileStream contents = File.OpenRead(path);
            tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, name)
            {
                Mode = Mode(path),
                ModificationTime = File.GetLastWriteTimeUtc(path),
                DataStream = contents,
            });
        }
    }

    static void Zip((string Path, string Name)[] files, string archive)
    {
        // A zip made on Unix keeps the file's type and mode in the top half of its external attributes.
        const int RegularFile = 0x8000;
        using ZipArchive zip = ZipFile.Open(archive, ZipArchiveMode.Create);
        foreach ((string path, string name) in files)
        {
            ZipArchiveEntry entry = zip.CreateEntryFromFile(path, name, CompressionLevel.Optimal);
            entry.ExternalAttributes = (RegularFile | (int)Mode(path)) << 16;
        }
    }

    static UnixFileMode Mode(string path) => OperatingSystem.IsWindows()
        ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead
        : File.GetUnixFileMode(path);
}
