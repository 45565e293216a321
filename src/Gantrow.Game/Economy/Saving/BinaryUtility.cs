using System.Runtime.Serialization;

namespace Gantrow.Game.Economy;

/// <summary>The files of the save store: one value each, named after its key.</summary>
public static class BinaryUtility
{
    public const string Extension = ".tarvexsave";

    static DataFolder Folder => Application.Data;

    public static string GetFilePathFromKey(string key) => $"{Folder.Location}/{key}{Extension}";

    public static string GetKeyFromPath(string path) => path.Replace(Extension, "").Replace(Folder.Location + "/", "");

    /// <summary>The value in the key's file; null if there is no file or it cannot be read.</summary>
    public static object? BinaryProcessGet(string key)
    {
        if (HasFile(key))
        {
            return Folder.Read(key + Extension, SaveReader.Decode,
                problem => Log.Warning($"Failed to deserialize. Reason : {problem.Message} ({key}{Extension})"));
        }
        Log.Error("You're trying to load data from a not exiting file");
        return null;
    }

    /// <summary>Replaces the key's file, whole or not at all. No value means no file.</summary>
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
            if (!content.SequenceEqual(SoundContent(key)))
                Folder.Write(key + Extension, content);
        }
        catch (SerializationException exception)
        {
            Log.Info($"Failed to serialize. Reason : {exception.Message}");
            throw;
        }
    }

    internal static bool HasFile(string key) => Folder.Contains(key + Extension);

    internal static void DeleteFile(string key) => Folder.Delete(key + Extension);

    internal static List<string> StoredKeys() => Folder.List(Extension).ConvertAll(name => name[..^Extension.Length]);

    // Decoding it lets the folder see a damaged file, which it then keeps aside and logs.
    static byte[]? SoundContent(string key) => Folder.Read(key + Extension, static content =>
    {
        SaveReader.Decode(content);
        return content;
    }, static _ => { });
}
