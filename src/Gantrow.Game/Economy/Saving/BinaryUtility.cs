using System.Runtime.Serialization;

namespace Gantrow.Game.Economy;

/// <summary>The files of the save store: one value each, named after its key.</summary>
public static class BinaryUtility
{
    public const string Extension = ".tarvexsave";

    static DataFolder Folder => Application.Data;

    public static string GetFilePathFromKey(string key) => $"{Folder.Location}/{key}{Extension}";

    public static string GetKeyFromPath(string path) => path.Replace(Extension, "").Replace(Folder.Location + "/", "");

    /// <summary>
    /// The value in the key's file; null if there is no file or it cannot be read. A file that cannot be read is
    /// replaced by the version it replaced, when that one can.
    /// </summary>
    public static object? BinaryProcessGet(string key)
    {
        string file = key + Extension;
        if (!Folder.Holds(file))
        {
            Log.Error("You're trying to load data from a not exiting file");
            return null;
        }
        bool unread = false;
        object? value = Folder.Read(file, SaveReader.Decode, problem =>
        {
            unread = true;
            Log.Warning($"Failed to deserialize. Reason : {Log.Quote(problem.Message)} ({Log.Quote(file)})");
        }, fallBack: IsVersioned(key));
        if (unread && value is null)
            UnreadProgress.Report(file);
        return value;
    }

    /// <summary>Replaces the key's file, whole or not at all, keeping the version it replaces. No value means no file.</summary>
    public static void BinaryProcessSet(string key, object? value)
    {
        if (value is null)
        {
            DeleteFile(key);
            return;
        }
        try
        {
            byte[] content = SaveWriter.Encode(value);
            // Waiting for the disk takes milliseconds a file, and most keys have not changed.
            (byte[] Content, object Value)? stored = SoundContent(key);
            if (content.SequenceEqual(stored?.Content ?? []))
                return;
            if (stored?.Value.GetType() is { } kind && kind != value.GetType())
            {
                Log.Warning($"{key}{Extension} holds {kind.Name}, which the key {Log.Quote(key)} no longer takes; " +
                    "it is kept aside before it is replaced.");
                Folder.KeepAsideOnWrite(key + Extension);
            }
            Folder.Write(key + Extension, content, keepPrevious: IsVersioned(key));
        }
        catch (SerializationException exception)
        {
            Log.Info($"Failed to serialize. Reason : {exception.Message}");
            throw;
        }
    }

    // An older version of what is owed is a debt that has been paid since, so it must never stand in for the file.
    static bool IsVersioned(string key) => key != DebtBook.Key;

    internal static bool HasFile(string key) => Folder.Contains(key + Extension);

    internal static void DeleteFile(string key) => Folder.Delete(key + Extension);

    internal static void DeleteAllFiles() => Folder.ForgetAll(Extension);

    internal static List<string> StoredKeys() => Folder.List(Extension).ConvertAll(name => name[..^Extension.Length]);

    /// <summary>Puts the key's last good version in the place of its file, if that version passes the test.</summary>
    internal static object? RestorePrevious(string key, Func<object, bool> fits) => !IsVersioned(key) ? null
        : Folder.RestorePrevious(key + Extension, content => SaveReader.Decode(content) is var value && fits(value)
            ? value
            : throw new SerializationException("It holds a value of another kind too."));

    internal static void KeepAsideOnWrite(string key) => Folder.KeepAsideOnWrite(key + Extension);

    /// <summary>Tells, once, whether the version that the key's file replaced can still stand in for it.</summary>
    internal static void CheckPrevious(string key)
    {
        string previous = DataFolder.PreviousOf(key + Extension);
        if (!Folder.Holds(previous))
            return;
        Folder.Read(previous, SaveReader.Decode,
            problem => Log.Warning($"Failed to deserialize. Reason : {Log.Quote(problem.Message)} ({previous})"));
        if (Folder.IsUnreadable(previous))
            Folder.KeepAside(previous);
    }

    // Decoding it lets the folder see a damaged file, which it then keeps aside before replacing it.
    static (byte[] Content, object Value)? SoundContent(string key) => Folder.Read(key + Extension,
        static content => Tuple.Create(content, SaveReader.Decode(content)), report: null) is { } stored
        ? (stored.Item1, stored.Item2)
        : null;
}
