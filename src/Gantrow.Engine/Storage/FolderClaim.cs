using System.IO;
using System.Threading;

#pragma warning disable RS0030 // The claim's lock and probe are the folder's own files.

namespace Gantrow.Engine.Storage;

/// <summary>
/// Keeps other copies of the game out of the folder, and lets the game start only if it can read what it keeps there:
/// a refused file, one that the system will not let it read (another program holds it, or its permissions forbid it), is
/// tried again for a short while, and then stops the start with a line that says what to do. A damaged one is left
/// for the stores to read.
/// </summary>
sealed class FolderClaim(FolderOnDisk disk)
{
    public const string LockName = "gantrow.lock";

    // Long enough for a backup or a scanner to let go of a small file, short enough not to look like a hang.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    string Location => disk.Location;

    /// <summary>
    /// Makes the folder if need be, takes the lock, and reads the journal and every file of the game's stores there:
    /// only these stop the start, and only these are kept. The player's own files and the game's logs are left alone.
    /// </summary>
    /// <param name="isOwn">Whether a name is one of the stores' files.</param>
    /// <param name="notes">Told what each such file holds, so that a read the system refuses later can be
    /// answered.</param>
    /// <exception cref="DataFolderException">The folder is unusable or in use, or a file in it cannot be read.</exception>
    public IDisposable Take(Func<string, bool> isOwn, FileNotes notes)
    {
        IDisposable claim = TakeLock();
        try
        {
            // The journal first: a save cut short that cannot be read would be read half-done.
            foreach (string name in disk.Names().Where(name => IsReadAtStart(name, isOwn))
                         .OrderBy(static name => name != Journal.FileName).ToList())
            {
                if (ReadPatiently(name) is { } content)
                    notes.ReadAtStart(name, content);
            }
        }
        catch
        {
            claim.Dispose();
            throw;
        }
        return claim;
    }

    /// <summary>What the player is to do at start about a file that the system will not let the game read.</summary>
    public static string CannotRead(string location, string name, Exception refusal)
    {
        string file = $"{name} in the data folder {Log.Quote(location)}";
        return ReadProblem(refusal) switch
        {
            FolderProblem.MayNotRead =>
                $"{file} cannot be read: the game may not read it. Give your user the right to read and write it, " +
                "or move it out of the folder, and start the game again.",
            FolderProblem.Held => $"{file} is held by another program; close it and start again.",
            _ => $"{file} cannot be read ({Log.Quote(refusal.Message.TrimEnd('.'))}); start the game again once it can.",
        };
    }

    internal static FolderProblem ReadProblem(Exception refusal) => refusal switch
    {
        UnauthorizedAccessException => FolderProblem.MayNotRead,
        IOException held when IsHeld(held) => FolderProblem.Held,
        _ => FolderProblem.CannotRead,
    };

    /// <summary>Why the system will not let the game read the file, said of it during play, when the game goes on.</summary>
    public static string WhyRefused(string name, Exception refusal) => refusal switch
    {
        UnauthorizedAccessException => $"{name} cannot be read: the game may not read it",
        IOException held when IsHeld(held) => $"{name} is held by another program",
        _ => $"{name} cannot be read ({Log.Quote(refusal.Message.TrimEnd('.'))})",
    };

    /// <summary>Whether the system refuses because another program has the file open without sharing it.</summary>
    public static bool IsHeld(IOException refusal) => (refusal.HResult & 0xFFFF) is SharingViolation or LockViolation;

    // The system's codes for a file that another program holds, on every platform as the folder reports them.
    const int SharingViolation = 32, LockViolation = 33;

    /// <summary>Removes the probes that claims cut short by a kill left; a refusal leaves them, harmless, for later.</summary>
    public void RemoveProbes()
    {
        // Another copy's probe lasts no longer than its own claim.
        foreach (string probe in disk.Names().Where(IsProbe).ToList())
        {
            try
            {
                disk.Delete(probe);
                Log.Info($"{Log.Quote(probe)} is left from a start that never ended and is removed.");
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{Log.Quote(probe)}, left from a start that never ended, cannot be removed yet: " +
                    Log.Quote(refusal.Message));
            }
        }
    }

    // The journal, the stores' files and their last good versions; not drafts or copies kept aside, which the game
    // never reads back whole, nor anything that is not the stores'.
    static bool IsReadAtStart(string name, Func<string, bool> isOwn) => name == Journal.FileName
        || isOwn(name.EndsWith(FolderOnDisk.PreviousEnding, StringComparison.Ordinal) ? name[..^FolderOnDisk.PreviousEnding.Length] : name);

    byte[]? ReadPatiently(string name)
    {
        DateTime giveUp = DateTime.UtcNow + Patience;
        while (true)
        {
            try
            {
                return disk.IsFile(name) ? disk.Read(name) : null;
            }
            catch (InvalidDataException)
            {
                // Damaged: the stores handle it once they read it.
                return null;
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                if (DateTime.UtcNow >= giveUp)
                {
                    throw new DataFolderException(CannotRead(Location, name, refusal), refusal,
                        new(ReadProblem(refusal), Location, name));
                }
                Thread.Sleep(Pause);
            }
        }
    }

    IDisposable TakeLock()
    {
        bool writable = false;
        try
        {
            Directory.CreateDirectory(Location);
            // Creating a file, unlike opening an old lock, also shows that the folder itself can be written.
            disk.Probe(ProbeName(Environment.ProcessId));
            writable = true;
            // The system drops the lock with the process, so a crash never leaves the folder claimed.
            return disk.Lock(LockName);
        }
        catch (IOException exception) when (writable && File.Exists(disk.PathOf(LockName)))
        {
            throw new DataFolderException(
                $"Another copy of the game is using the data folder {Log.Quote(Location)}: close it first.", exception,
                new(FolderProblem.InUse, Location));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unusable(exception);
        }
    }

    // What went wrong, and what to do, in the player's words: the system's would only name a call or a parameter.
    DataFolderException Unusable(Exception exception)
    {
        DataFolderException Refused(FolderProblem problem, string message, string? file = null) =>
            new(message, exception, new(problem, Location, file));

        if (Location.Length == 0)
        {
            return Refused(FolderProblem.NoFolderNamed,
                "No data folder was named: name the folder where the game is to keep your progress.");
        }
        const string Remedy = "Choose another data folder.";
        string folder = $"The data folder {Log.Quote(Location)}";
        if (Directory.Exists(disk.PathOf(LockName)))
        {
            return Refused(FolderProblem.LockIsAFolder,
                $"{folder} holds a folder named {LockName}, where the game keeps a file of its own: move that folder away.",
                LockName);
        }
        for (string? place = Location.Contains('\0') ? null : Path.GetFullPath(Location); place is not null;
             place = Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
            {
                return Refused(FolderProblem.NotAFolder,
                    $"{folder} cannot be used: {Log.Quote(place)} is a file, not a folder. {Remedy}", place);
            }
        }
        return exception switch
        {
            UnauthorizedAccessException => Refused(FolderProblem.MayNotWrite,
                $"{folder} cannot be used: the game may not write there. Choose another, or let the game write to it."),
            PathTooLongException => Refused(FolderProblem.NameTooLong,
                $"{folder} cannot be used: its name is too long. Choose a shorter one."),
            _ => Refused(FolderProblem.CannotWrite,
                $"{folder} cannot be used: the system says {Log.Quote(exception.Message.TrimEnd('.'))}. {Remedy}"),
        };
    }

    static string ProbeName(int process) => $"probe-{process}.tmp";

    static bool IsProbe(string name) => name != ProbeName(Environment.ProcessId)
        && name.StartsWith("probe-", StringComparison.Ordinal) && name.EndsWith(".tmp", StringComparison.Ordinal)
        && name["probe-".Length..^".tmp".Length] is { Length: > 0 } number && number.All(char.IsAsciiDigit);
}
