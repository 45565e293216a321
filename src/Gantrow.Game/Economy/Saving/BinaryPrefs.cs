using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Runtime.ExceptionServices;
using System.Runtime.Serialization;

namespace Gantrow.Game.Economy;

/// <summary>
/// The save store: one file per key, behind a cache. Writes touch only the cache, which is flushed when the focus is
/// lost, whenever the preferences are saved (so on pause, on quit and before a reload), and on request. A flush and the
/// preferences reach the disk as one commit, so that the two stores never tell of different moments.
/// </summary>
public static class BinaryPrefs
{
    static Dictionary<string, object?>? s_DataToSave;

    // What the last fill read from the files, to tell a stored value of the wrong kind from a defect of the game.
    static Dictionary<string, object?>? s_Loaded;

    static bool s_VersionsChecked;

    // Keys whose file and last good version were found unlike at start, until a read shows which is of the key's kind.
    static HashSet<string>? s_Disputed;

    /// <summary>The cache. A flush drops it, and the next access fills it from the files.</summary>
    public static Dictionary<string, object?> DataToSave
    {
        get
        {
            if (s_DataToSave is null)
            {
                s_DataToSave = GetAll();
                s_Loaded = new(s_DataToSave);
            }
            return s_DataToSave;
        }
        set => s_DataToSave = value;
    }

    public static void RunOnStart()
    {
        Application.FocusChanged += OnFocusChanged;
        Preferences.Saving += SaveQuietly;
    }

    public static void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveQuietly();
    }


    public static void SetString(string key, string? value) => Put(key, value);

    public static void SetInt(string key, int value) => Put(key, value);

    public static void SetBool(string key, bool value) => Put(key, value);

    public static void SetFloat(string key, float value) => Put(key, value);

    public static void SetDouble(string key, double value) => Put(key, value);

    /// <summary>Caches the record itself, not a copy. Its type must be one of the <see cref="SavedRecords"/>.</summary>
    public static void SetClass<T>(string key, T record) where T : class
    {
        if (SavedRecords.Contains(record.GetType()))
            Put(key, record);
        else
            Log.Error("You're class must be serializable to be saved");
    }

    static void Put(string key, object? value)
    {
        // Or the next start would find the game's own file damaged, holding another kind than the key's, and keep it aside.
        if (value is not null && !StoredKinds.Fits(key, value))
            Log.Error($"The key {Log.Quote(key)} holds {StoredKinds.Of(key)!.Name}, not {value.GetType().Name}.");
        DataToSave[key] = value;
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = "") => Get(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static double GetDouble(string key, double defaultValue = 0) => Get(key, defaultValue);

    public static T? GetClass<T>(string key, T? defaultValue = null) where T : class => Get(key, defaultValue);

    /// <summary>
    /// As <see cref="GetClass{T}(string, T)"/>, but a stored record that <paramref name="belongs"/> does not take
    /// (another item's, or of a kind its owner does not write) is damaged, as one of the wrong kind for the key is.
    /// </summary>
    internal static T? GetClass<T>(string key, Func<T, bool> belongs) where T : class =>
        Get<T?>(key, null, value => value is not null && belongs(value));

    /// <summary>
    /// Treats the key's file as damaged, for a value in it that the game cannot take, as a file that does not decode
    /// is: its last good version stands in if <paramref name="fits"/> takes it, and otherwise the file is kept aside, the
    /// key reads as absent, and the player is told that part of the progress could not be read.
    /// </summary>
    /// <param name="tell">Whether what the key held is progress lost; a caller that has it elsewhere says not.</param>
    /// <returns>The value that stands in, if any.</returns>
    internal static object? TreatAsDamaged(string key, Func<object, bool> fits, bool tell = true)
    {
        if (StandIn(key, fits, tell) is { } restored)
        {
            DataToSave[key] = restored;
            s_Loaded?[key] = restored;
            return restored;
        }
        DataToSave.Remove(key);
        s_Loaded?.Remove(key);
        return null;
    }

    // What takes the place of a damaged file: its last good version if that fits, or else nothing, the file kept aside.
    static object? StandIn(string key, Func<object, bool> fits, bool tell = true)
    {
        if (BinaryUtility.RestorePrevious(key, fits) is { } restored)
            return restored;
        BinaryUtility.KeepAside(key);
        // Or it would stand in for the missing file at the next start, to be found damaged again.
        BinaryUtility.SettlePrevious(key, fits);
        if (tell)
            UnreadProgress.Report(key + BinaryUtility.Extension);
        return null;
    }

    /// <param name="hardCheck">Looks for the key's file instead of its cached value.</param>
    public static bool HasKey(string key, bool hardCheck = false)
    {
        bool has = hardCheck ? BinaryUtility.HasFile(key) : DataToSave.TryGetValue(key, out object? cached) && cached is not null;
        if (!has)
            BinaryUtility.TellIfLost(key);
        return has;
    }

    /// <summary>
    /// Puts the key's value under another key. Both changes wait in the cache, the old key as no value: the flush that
    /// writes the new key's file deletes the old one in the same commit, so that at every moment one of the two files
    /// holds the value, and a kill before the flush leaves the old one as it was.
    /// </summary>
    public static void MoveKey(string from, string to)
    {
        if (DataToSave.GetValueOrDefault(from) is not { } value)
            return;
        Put(to, value);
        Put(from, null);
    }

    /// <summary>Deletes the key's file at once.</summary>
    public static void DeleteKey(string key)
    {
        BinaryUtility.DeleteFile(key);
        DataToSave.Remove(key);
    }

    /// <summary>Deletes every file of the store, with the versions they replaced and the damaged copies kept of them.</summary>
    public static void DeleteAll()
    {
        BinaryUtility.DeleteAllFiles();
        DataToSave.Clear();
        Log.Info("Binary Prefs deleted");
    }

    /// <summary>
    /// Writes every key, together with the preferences, as one commit. If the disk refuses, the error is thrown and the
    /// cache is kept for the next flush. A flow that must go on even with a full disk calls <see cref="SaveQuietly"/>.
    /// </summary>
    public static void ForceSave()
    {
        if (!Application.Data.IsCommitting)
        {
            // The preferences gather this store's files on saving, and then commit both.
            if (s_DataToSave is null)
                _ = DataToSave;
            Preferences.Commit();
            return;
        }
        Exception? firstFailure = null;
        foreach ((string key, object? value) in DataToSave)
        {
            try
            {
                BinaryUtility.BinaryProcessSet(key, value);
            }
            catch (SerializationException exception)
            {
                Log.Warning($"The key {Log.Quote(key)} could not be saved: {Log.Quote(exception.Message)}");
                firstFailure ??= exception;
            }
        }
        if (firstFailure is not null)
            ExceptionDispatchInfo.Throw(firstFailure);
        Dictionary<string, object?> written = DataToSave;
        Application.Data.WhenCommitted(() =>
        {
            if (s_DataToSave == written)
                (s_DataToSave, s_Loaded) = (null, null);
        });
    }

    /// <summary>Flushes the cache if there is one; what the disk refuses is only logged, and waits for the next save.</summary>
    public static void SaveQuietly()
    {
        try
        {
            if (s_DataToSave is { Count: > 0 })
                ForceSave();
        }
        catch (IOException exception)
        {
            UnsavedProgress.Report("The progress", exception);
        }
    }

    /// <summary>
    /// A new map of every key that has a file of the key's kind that is not damaged. A file of another kind is found
    /// damaged as it is read, as a typed read would find it, whether or not the run reads its key.
    /// </summary>
    public static Dictionary<string, object?> GetAll()
    {
        Dictionary<string, object?> all = [];
        List<string> keys = BinaryUtility.StoredKeys();
        foreach (string key in keys)
        {
            if (s_DataToSave?.TryGetValue(key, out object? cached) == true)
                all[key] = cached;
            else if (BinaryUtility.BinaryProcessGet(key, tell: false) is { } value && KindChecked(key, value) is { } taken)
                all[key] = taken;
        }
        if (!s_VersionsChecked)
        {
            // Once a run, so that damage to a file's last good version is told before that version is needed.
            s_VersionsChecked = true;
            s_Disputed = [.. keys.Where(key => BinaryUtility.CheckPrevious(key, all.GetValueOrDefault(key), StoredKinds.Of(key)))];
        }
        return all;
    }

    static object? KindChecked(string key, object value)
    {
        if (StoredKinds.Of(key) is not { } kind || value.GetType() == kind)
            return value;
        Log.Error(Mismatch(key, kind, value));
        return StandIn(key, previous => previous.GetType() == kind);
    }

    static string Mismatch(string key, Type kind, object stored) =>
        $"The type saved on this key doesn't match. The key {Log.Quote(key)} is read as {kind.Name}, " +
        $"but {Log.Quote(key + BinaryUtility.Extension)} holds {SavedRecords.Describe(stored)}.";

    public static object? GetObject(string key) =>
        s_DataToSave is not null && s_DataToSave.TryGetValue(key, out object? cached)
            ? cached
            : BinaryUtility.BinaryProcessGet(key);

    /// <summary>Writes the key's file at once.</summary>
    public static void SetObject(string key, object value)
    {
        BinaryUtility.BinaryProcessSet(key, value);
        s_DataToSave?[key] = value;
    }

    static T Get<T>(string key, T defaultValue, Func<T, bool>? belongs = null)
    {
        if (!DataToSave.TryGetValue(key, out object? stored))
        {
            BinaryUtility.TellIfLost(key);
            return defaultValue;
        }
        // Set to no value by the game: its file goes with the next flush.
        if (stored is null)
            return defaultValue;
        if (Takes(stored))
        {
            if (s_Disputed?.Remove(key) == true)
                BinaryUtility.SettlePrevious(key, Takes);
            return (T)stored!;
        }
        // A value that the game put there, or one of the key's own kind: the read is at fault, not the file.
        if (s_Loaded?.GetValueOrDefault(key) != stored || StoredKinds.Of(key) == stored.GetType())
        {
            Log.Error("The type saved on this key doesn't match.");
            return defaultValue;
        }
        Log.Error(Mismatch(key, typeof(T), stored));
        return TreatAsDamaged(key, Takes) is T restored ? restored : defaultValue;

        bool Takes(object? value) => value is T typed && (belongs is null || belongs(typed));
    }
}
