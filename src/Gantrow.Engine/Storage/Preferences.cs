using System.IO;

namespace Gantrow.Engine.Storage;

/// <summary>
/// The key-value store. A key holds one int, float or string; read as another kind it gives the fallback. Changes reach
/// the disk on <see cref="Save"/>, which the engine calls on pause and quit.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    static Dictionary<string, object>? values;
    static bool changed;

    /// <summary>Raised by every <see cref="Save"/>, so that other stores reach the disk at the same moments.</summary>
    public static event Action? Saving;

    static Dictionary<string, object> Values => values ?? Load();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        changed = true;
    }

    /// <summary>
    /// Writes any changes, and with them whatever the other stores write on <see cref="Saving"/>, as one commit. If the
    /// disk refuses, that is logged and they wait for the next save.
    /// </summary>
    public static void Save()
    {
        try
        {
            Commit();
        }
        catch (IOException exception)
        {
            UnsavedProgress.Report("The progress", exception);
        }
    }

    /// <inheritdoc cref="Save"/>
    /// <exception cref="IOException">The disk refused; nothing of this save has changed on it.</exception>
    public static void Commit()
    {
        // A save asked for while one is being gathered joins it, and has written nothing yet when it returns.
        bool joins = Application.Data.IsCommitting;
        try
        {
            Application.Data.Commit(static () =>
            {
                Log.Guard(nameof(Saving), static () => Saving?.Invoke());
                if (changed)
                    WriteFiles();
            });
        }
        catch (IOException)
        {
            changed = true;
            throw;
        }
        if (!joins)
            UnsavedProgress.Saved();
    }

    static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        Values[key] = value;
        changed = true;
    }

    static Dictionary<string, object> Load()
    {
        if (Read(FileName) is { } stored)
        {
            // Only read to be told of damage, so that a damaged copy is kept aside before the next save replaces it.
            Read(BackupName);
            return values = stored;
        }

        bool everSaved = Application.Data.Holds(FileName) || Application.Data.Holds(BackupName);
        values = Read(BackupName);
        // A file that the system would not let the game read is not lost, and is not written over blind.
        bool refused = Application.Data.IsRefused(FileName) || Application.Data.IsRefused(BackupName);
        if (values is not null)
            Log.Warning("The preferences are restored from their last good copy.");
        else if (everSaved && !refused)
            UnreadProgress.Report(FileName);
        values ??= [];
        if (everSaved && !refused)
        {
            changed = true;
            Save();
        }
        return values;
    }

    static Dictionary<string, object>? Read(string name) => Application.Data.Read(
        name, PreferencesFormat.Decode, problem => Log.Warning($"{name} cannot be read: {Log.Quote(problem.Message)}"));

    static void WriteFiles()
    {
        byte[] content = PreferencesFormat.Encode(Values);
        Application.Data.Write(FileName, content);
        Application.Data.Write(BackupName, content);
        // A commit that fails says so again.
        changed = false;
    }
}
