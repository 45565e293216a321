using System.IO;

#pragma warning disable RS0030 // This class is the one way to the disk.

namespace Gantrow.Engine.Storage;

/// <summary>The steps of replacing a file, in order. Until the last one, the old file is untouched.</summary>
public enum WriteStep
{
    Create,
    Write,
    Flush,
    KeepDamagedAside,
    Rename,
}

/// <summary>The data folder cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>
/// The folder that holds a player's files. A file is replaced whole or not at all, and one that could not be read is
/// kept under another name before anything replaces it. A failed operation throws an <see cref="IOException"/>.
/// </summary>
public sealed class DataFolder(string location)
{
    const string LockName = "gantrow.lock";
    const int LargestFile = 16 << 20;

    readonly HashSet<string> unreadable = [];

    /// <summary>The platform's usual per-user place.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gantrow");

    public string Location { get; } = location;

    /// <summary>Told each step and the file's name; a test throws here, or looks at what a kill would leave.</summary>
    public Action<WriteStep, string>? BeforeStep { get; set; }

    /// <summary>Makes the folder if need be and keeps other copies of the game out until the result is disposed.</summary>
    /// <exception cref="DataFolderException">The folder is unusable, or in use.</exception>
    public IDisposable Claim()
    {
        bool writable = false;
        try
        {
            Directory.CreateDirectory(Location);
            // Creating a file, unlike opening an old lock, also shows that the folder itself can be written.
            File.Create(PathOf($"probe-{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            writable = true;
            // The system drops the lock with the process, so a crash never leaves the folder claimed.
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (writable && File.Exists(PathOf(LockName)))
        {
            throw new DataFolderException(
                $"Another copy of the game is using the data folder {Log.Quote(Location)}: close it first.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException(Unusable(exception), exception);
        }

        // What went wrong, and what to do, in the player's words: the system's would only name a call or a parameter.
        string Unusable(Exception exception)
        {
            if (Location.Length == 0)
                return "No data folder was named: name the folder where the game is to keep your progress.";
            const string Remedy = "Choose another data folder.";
            string folder = $"The data folder {Log.Quote(Location)}";
            if (Directory.Exists(PathOf(LockName)))
                return $"{folder} holds a folder named {LockName}, where the game keeps a file of its own: " +
                    "move that folder away.";
            for (string? place = Location.Contains('\0') ? null : Path.GetFullPath(Location); place is not null;
                 place = Path.GetDirectoryName(place))
            {
                if (File.Exists(place))
                    return $"{folder} cannot be used: {Log.Quote(place)} is a file, not a folder. {Remedy}";
            }
            return exception switch
            {
                UnauthorizedAccessException =>
                    $"{folder} cannot be used: the game may not write there. Choose another, or let the game write to it.",
                PathTooLongException => $"{folder} cannot be used: its name is too long. Choose a shorter one.",
                _ => $"{folder} cannot be used: the system says {Log.Quote(exception.Message.TrimEnd('.'))}. {Remedy}",
            };
        }
    }

    /// <exception cref="IOException">The name would lead out of the folder.</exception>
    public string PathOf(string name) => name.AsSpan().IndexOfAny('/', '\\', '\0') < 0
        ? Path.Join(Location, name)
        : throw new IOException($"\"{name}\" is not a plain file name.");

    public bool Contains(string name) => File.Exists(PathOf(name));

    /// <summary>The names of the files that end so, in ordinal order.</summary>
    public List<string> List(string ending)
    {
        if (!Directory.Exists(Location))
            return [];
        // These options skip what may not be listed and, unlike the defaults, take in names that begin with a dot.
        return [.. Directory.EnumerateFiles(Location, "*", new EnumerationOptions { AttributesToSkip = 0 })
            .Select(path => Path.GetFileName(path))
            .Where(name => name.EndsWith(ending, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>The decoded file, or null if it is missing or unreadable. Any failure to read or decode is reported.</summary>
    public T? Read<T>(string name, Func<byte[], T> decode, Action<Exception> report) where T : class
    {
        try
        {
            if (Directory.Exists(PathOf(name)))
                throw new IOException($"{name} is a folder, not a file.");
            if (!Contains(name))
                return null;
            if (new FileInfo(PathOf(name)).Length > LargestFile)
                throw new InvalidDataException("The file is too large.");
            return decode(File.ReadAllBytes(PathOf(name)));
        }
        catch (Exception exception)
        {
            unreadable.Add(name);
            report(exception);
            return null;
        }
    }

    /// <summary>Writes beside the file, flushes to the disk, then renames over it.</summary>
    public void Write(string name, byte[] content) => Attempt(() =>
    {
        string path = PathOf(name), draft = path + ".tmp";
        try
        {
            BeforeStep?.Invoke(WriteStep.Create, name);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                BeforeStep?.Invoke(WriteStep.Write, name);
                stream.Write(content);
                BeforeStep?.Invoke(WriteStep.Flush, name);
                stream.Flush(flushToDisk: true);
            }
            BeforeStep?.Invoke(WriteStep.KeepDamagedAside, name);
            KeepAsideIfUnreadable(name);
            BeforeStep?.Invoke(WriteStep.Rename, name);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception) when (File.Exists(draft))
        {
            // A half-written draft would only take room on a disk that may already be full.
            File.Delete(draft);
            throw;
        }
    });

    /// <summary>Adds a line. A full file first becomes NAME.old, so that the two hold at most twice the limit.</summary>
    public void AppendLine(string name, string line, int byteLimit) => Attempt(() =>
    {
        BeforeStep?.Invoke(WriteStep.Write, name);
        var file = new FileInfo(PathOf(name));
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        if (file.Exists && file.Length + bytes.Length > byteLimit)
            File.Move(file.FullName, file.FullName + ".old", overwrite: true);
        File.AppendAllBytes(file.FullName, bytes);
    });

    public void Delete(string name) => Attempt(() =>
    {
        if (Contains(name))
            File.Delete(PathOf(name));
        unreadable.Remove(name);
    });

    // One exception type for callers to catch, whether the disk is full or the folder read-only.
    void Attempt(Action operation)
    {
        try
        {
            // It may be new, or have been removed while the game runs.
            Directory.CreateDirectory(Location);
            operation();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    void KeepAsideIfUnreadable(string name)
    {
        if (unreadable.Contains(name) && Path.Exists(PathOf(name)))
        {
            string aside = $"{name}.damaged";
            for (int number = 2; Path.Exists(PathOf(aside)); number++)
                aside = $"{name}.damaged-{number}";
            if (Directory.Exists(PathOf(name)))
                Directory.Move(PathOf(name), PathOf(aside));
            else
                File.Move(PathOf(name), PathOf(aside));
            Log.Warning($"The unreadable file {name} is kept as {aside}.");
        }
        unreadable.Remove(name);
    }
}
