using System.Formats.Tar;
using System.IO;
using System.IO.Compression;

namespace Gantrow.Desktop.Tests;

/// <summary>The archives that ./publish leaves beside the Linux program that GANTROW_PUBLISHED names.</summary>
static class PublishedBuilds
{
    public static string? Program => Environment.GetEnvironmentVariable("GANTROW_PUBLISHED") is { Length: > 0 } program
        ? program
        : null;

    /// <summary>Skips without GANTROW_PUBLISHED; with it, a build that was not published skips too, except in CI.</summary>
    public static string Archive(string runtime)
    {
        Assert.SkipWhen(Program is null, "Set GANTROW_PUBLISHED to a program that ./publish has made.");
        string folder = Path.GetDirectoryName(Path.GetDirectoryName(Path.GetFullPath(Program!)))!;
        string archive = Path.Combine(folder, $"gantrow-{runtime}{(runtime.StartsWith("linux", StringComparison.Ordinal) ? ".tar.gz" : ".zip")}");
        if (!File.Exists(archive))
        {
            string reason = $"There is no {archive}: ./publish {runtime} makes it.";
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true", reason);
            Assert.Skip(reason);
        }
        return archive;
    }

    /// <summary>The folder that ./publish ran in, whose path the builds must not carry.</summary>
    public static string BuiltIn(string archive) => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(archive)!, "..", ".."));

    /// <summary>The contents of each file of a .zip or a .tar.gz, by name.</summary>
    public static Dictionary<string, byte[]> Files(string archive) =>
        archive.EndsWith(".zip", StringComparison.Ordinal)
            ? Zipped(archive).ToDictionary(file => file.Key, file => file.Value.Contents)
            : Tarred(archive).ToDictionary(file => file.Key, file => file.Value.Contents);

    /// <summary>The files of a .tar.gz by name, each with its entry.</summary>
    public static Dictionary<string, (byte[] Contents, PosixTarEntry Entry)> Tarred(string archive)
    {
        using var gzip = new GZipStream(File.OpenRead(archive), CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        var files = new Dictionary<string, (byte[], PosixTarEntry)>();
        while (tar.GetNextEntry(copyData: true) is PosixTarEntry entry)
        {
            using var contents = new MemoryStream();
            entry.DataStream?.CopyTo(contents);
            files.Add(entry.Name, (contents.ToArray(), entry));
        }
        return files;
    }

    /// <summary>The files of a zip by name, with the run bits that it keeps for each.</summary>
    public static Dictionary<string, (byte[] Contents, UnixFileMode Mode)> Zipped(string archive)
    {
        using ZipArchive zip = ZipFile.OpenRead(archive);
        return zip.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            using var contents = new MemoryStream();
            using (Stream stream = entry.Open())
                stream.CopyTo(contents);
            return (contents.ToArray(), (UnixFileMode)((entry.ExternalAttributes >> 16) & 0x1FF));
        });
    }

    /// <summary>Unpacks a .tar.gz into a new temporary folder, as tar would; the folder's name has a space, as a
    /// player's may.</summary>
    public static DirectoryInfo Unpacked(string archive)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("gantrow unpacked-");
        using var gzip = new GZipStream(File.OpenRead(archive), CompressionMode.Decompress);
        TarFile.ExtractToDirectory(gzip, folder.FullName, overwriteFiles: false);
        return folder;
    }
}
