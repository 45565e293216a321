using System.IO;
using System.Text;

namespace Gantrow.Engine.Tests;

/// <summary>Saves of two files, "a" and "b", that must always be read as one: both of one save.</summary>
static class TwoFileSaves
{
    /// <summary>The folder as a game whose stores write "a" and "b" opens it.</summary>
    public static DataFolder Open(string location) => Named(new DataFolder(location));

    /// <summary>Names "a" and "b" as the stores' own files, which a journal may carry.</summary>
    public static DataFolder Named(DataFolder data)
    {
        data.OwnFilesEnding("a");
        data.OwnFilesEnding("b");
        return data;
    }

    public static void Save(DataFolder data, (string A, string B) save) => data.Commit(() =>
    {
        data.Write("a", Encoding.UTF8.GetBytes(save.A), keepPrevious: true);
        data.Write("b", Encoding.UTF8.GetBytes(save.B), keepPrevious: true);
    });

    /// <summary>What a read of both finds, as the stores read them; "none" for a file that reads as missing.</summary>
    public static (string A, string B) ReadBoth(DataFolder data, Action<Exception>? told = null) =>
        (data.Read("a", Decode("a"), told, fallBack: true) ?? "none", data.Read("b", Decode("b"), told, fallBack: true) ?? "none");

    /// <summary>What a start on a copy of the folder reads, leaving the folder itself as it is.</summary>
    public static (string A, string B) ReadAtStartOfCopy(string folder, string copy)
    {
        CopyFiles(folder, copy);
        DataFolder start = Open(copy);
        using (start.Claim())
            return ReadBoth(start);
    }

    /// <summary>
    /// A save of <paramref name="save"/> killed once its journal stands and the first file is in place: what the
    /// kill left is copied to <paramref name="killed"/>, and the dying game stops there.
    /// </summary>
    public static void CutShort(string folder, (string A, string B) save, string killed, Action? beforeKill = null)
    {
        DataFolder dying = Open(folder);
        dying.BeforeStep = (step, name) =>
        {
            if (step != WriteStep.Create || name != "b")
                return;
            beforeKill?.Invoke();
            CopyFiles(folder, killed);
            throw new OperationCanceledException("Killed");
        };
        Assert.Throws<OperationCanceledException>(() => Save(dying, save));
        Assert.True(File.Exists(Path.Combine(killed, "gantrow.journal")));
    }

    static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from).Where(static file => Path.GetFileName(file) != "gantrow.lock"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    // Only what the game wrote there decodes, as a store's format would have it.
    static Func<byte[], string> Decode(string name) => bytes =>
        Encoding.UTF8.GetString(bytes) is { Length: 2 } text && text.StartsWith(name, StringComparison.Ordinal)
            ? text
            : throw new InvalidDataException("Not a save.");
}
