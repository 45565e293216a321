using System.IO;
using System.Runtime.Serialization;

namespace Gantrow.Game.Economy;

/// <summary>The files of the save store: one value each, named after its key.</summary>
public static class BinaryUtility
{
    public const string Extension = ".tarvexsave";

    // Keys whose files a fill of the cache found lost, not yet read by the game.
    static readonly HashSet<string> s_Untold = [];

    static DataFolder Folder => Application.Data;

    public static string GetFilePathFromKey(string key) => $"{Folder.Location}/{key}{Extension}";

    public static string GetKeyFromPath(string path) => path.Replace(Extension, "").Replace(Folder.Location + "/", "");

    /// <summary>
    /// The value in the key's file; null if there is no file or it cannot be read. A file that cannot be read is
    /// replaced by the version it replaced, when that one can.
    /// </summary>
    public static object? BinaryProcessGet(string key) => BinaryProcessGet(key, tell: true);

    /// <param name="tell">
    /// Whether a file lost with nothing to stand in is told to the player now; if not, it is told when the game first
    /// reads the key (see <see cref="TellIfLost"/>).
    /// </param>
    internal static object? BinaryProcessGet(string key, bool tell)
    {
        string file = key + Extension;
        if (!Folder.Holds(file))
        {
            Log.Error("You're trying to load data from a not exiting file");
            return null;
        }
        bool found = false;
        // Only a file lost from outside leaves its last good version alone: the game deletes the versions first. (Older
        // builds left a version of what is owed, which is no longer one.)
        bool lost = IsVersioned(key) && !Folder.Contains(file) && Folder.Contains(DataFolder.PreviousOf(file));
        object? value = Folder.Read(file, SaveReader.Decode, problem =>
        {
            found = true;
            Log.Warning($"Failed to deserialize. Reason : {Log.Quote(problem.Message)} ({Log.Quote(file)})");
        }, fallBack: IsVersioned(key));
        // Found damaged just now, with no good version to stand in: it goes aside at once, not at the next write,
        // and what it held starts afresh.
        if (found && value is null)
            KeepAside(key);
        if ((found || lost) && value is null && tell)
            UnreadProgress.Report(file);
        else if ((found || lost) && value is null)
            s_Untold.Add(key);
        return value;
    }

    /// <summary>
    /// Tells the player that the key's progress starts afresh, if its file was found lost by a fill of the cache. A file
    /// under a name that the game never reads holds none of the player's progress: it is only kept aside, and logged.
    /// </summary>
    internal static void TellIfLost(string key)
    {
        if (s_Untold.Remove(key))
            UnreadProgress.Report(key + Extension);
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
            // Only a value of the same kind, and the same item's, may become the last good version.
            if (stored?.Value is { } old && !SavedRecords.AreAlike(old, value))
            {
                Log.Warning($"{Log.Quote(key + Extension)} holds {SavedRecords.Describe(old)}, which the key {Log.Quote(key)} " +
                    "no longer takes; it is kept aside before it is replaced.");
                Folder.KeepAsideOnWrite(key + Extension);
            }
            Folder.Write(key + Extension, content, keepPrevious: IsVersioned(key));
        }
        catch (SerializationException exception)
        {
            Log.Info($"Failed to serialize. Reason : {Log.Quote(exception.Message)}");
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

    /// <summary>Moves the key's file aside now, or, if the disk refuses, before the key is next written.</summary>
    internal static void KeepAside(string key)
    {
        string file = key + Extension;
        if (!Folder.Contains(file) && !Folder.Holds(file))
            return;
        try
        {
            Folder.KeepAside(file);
        }
        catch (IOException refusal)
        {
            Log.Warning($"{Log.Quote(file)} cannot be kept aside yet: {Log.Quote(refusal.Message)}");
            Folder.KeepAsideOnWrite(file);
        }
    }

    /// <summary>
    /// Tells, once, whether the version that the key's file replaced can still stand in for it. A damaged one, or one
    /// not of the key's <paramref name="kind"/>, is kept aside at once. Where only the key's reader knows its kind, one
    /// unlike the value the key holds now is told, and kept aside once a read shows which of the two is of the key's
    /// kind (see <see cref="SettlePrevious"/>).
    /// </summary>
    /// <returns>Whether the two are unlike and the read is to settle it.</returns>
    internal static bool CheckPrevious(string key, object? current, Type? kind)
    {
        string previous = DataFolder.PreviousOf(key + Extension);
        if (!Folder.Holds(previous))
            return false;
        object? value = Folder.Read(previous, SaveReader.Decode,
            problem => Log.Warning($"Failed to deserialize. Reason : {Log.Quote(problem.Message)} ({Log.Quote(previous)})"));
        if (value is not null && kind is not null && value.GetType() != kind)
        {
            Log.Warning($"{Log.Quote(previous)} holds {SavedRecords.Describe(value)}, which the key {Log.Quote(key)} does not take.");
            KeepAsidePrevious(previous);
            return false;
        }
        if (value is not null && current is not null && !SavedRecords.AreAlike(value, current))
        {
            Log.Warning($"{Log.Quote(previous)} holds {SavedRecords.Describe(value)}, but {Log.Quote(key + Extension)} holds " +
                $"{SavedRecords.Describe(current)}: one of them is not what the key holds.");
            return true;
        }
        if (Folder.IsUnreadable(previous))
            KeepAsidePrevious(previous);
        return false;
    }

    /// <summary>Keeps the key's last good version aside if <paramref name="fits"/> does not take it.</summary>
    internal static void SettlePrevious(string key, Func<object, bool> fits)
    {
        string previous = DataFolder.PreviousOf(key + Extension);
        if (Folder.Read(previous, SaveReader.Decode, report: null) is { } value && !fits(value))
        {
            Log.Warning($"{Log.Quote(previous)} holds {SavedRecords.Describe(value)}, which the key {Log.Quote(key)} does not take.");
            KeepAsidePrevious(previous);
        }
    }

    static void KeepAsidePrevious(string previous)
    {
        try
        {
            Folder.KeepAside(previous);
        }
        catch (IOException refusal)
        {
            // It is kept aside when the key is next written, or at the next start.
            Log.Warning($"{Log.Quote(previous)} cannot be kept aside yet: {Log.Quote(refusal.Message)}");
        }
    }

    // Decoding it lets the folder see a damaged file, which it then keeps aside before replacing it.
    static (byte[] Content, object Value)? SoundContent(string key) => Folder.Read(key + Extension,
        static content => Tuple.Create(content, SaveReader.Decode(content)), report: null) is { } stored
        ? (stored.Item1, stored.Item2)
        : null;
}
