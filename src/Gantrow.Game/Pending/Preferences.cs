/*
 * Keeps settings in one static dictionary, so they last only as long as the process and Save
 * writes nothing out. The types share one set of keys: setting a key replaces its earlier value,
 * whatever type that had.
 */
namespace Gantrow.Engine.Storage;

// PENDING services
public static class Preferences
{
    static readonly Dictionary<string, object> Values = [];
    public static bool HasKey(string key) => Values.ContainsKey(key);
    public static void DeleteKey(string key) => Values.Remove(key);
    /// <summary>
    /// An absent key and a value of another type both give the fallback: after SetFloat("x", 2),
    /// GetInt("x", 5) returns 5.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;
    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) as float? ?? fallback;
    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;
    public static void SetInt(string key, int value) => Values[key] = value;
    public static void SetFloat(string key, float value) => Values[key] = value;
    public static void SetString(string key, string value) => Values[key] = value;
    public static void Save() { }
}
