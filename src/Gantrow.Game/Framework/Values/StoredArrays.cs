/*
 * Turns int and string arrays into single preference texts and back. Both readers follow one path:
 * a missing key gives an empty array, then the Base64 is decoded, and then the shape and the type
 * code are checked. A failed check is logged and also gives an empty array, so the result alone
 * does not tell a caller whether the data was empty, absent or damaged.
 */
using System.Buffers.Binary;

namespace Gantrow.Game.Framework;

/// <summary>
/// Keeps arrays in the preferences as Base64 text that starts with a type code. Ints follow it little-endian. For
/// strings it is followed by their lengths, a byte each; the strings themselves come after a "|".
/// </summary>
static class StoredArrays
{
    const byte IntCode = 1, StringCode = 3;
    /// <summary>
    /// Base64 writes one to three bytes as four characters, so even an empty array, whose header is
    /// the type code alone, has its bar at index 4.
    /// </summary>
    const int ShortestHeader = 4;

    public static void SetInts(string key, IReadOnlyList<int> numbers)
    {
        byte[] bytes = new byte[1 + sizeof(int) * numbers.Count];
        bytes[0] = IntCode;
        for (int i = 0; i < numbers.Count; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + sizeof(int) * i), numbers[i]);
        Preferences.SetString(key, Convert.ToBase64String(bytes));
    }

    public static int[] GetInts(string key)
    {
        if (!Preferences.HasKey(key))
            return [];
        // The pattern fails on null and on zero bytes, since it needs at least the type code. What
        // follows must be whole ints: two numbers make 1 + 8 bytes.
        if (Decode(Preferences.GetString(key, "")) is not [var code, .. var body] || body.Length % sizeof(int) != 0)
            return Corrupt<int>(key);
        if (code != IntCode)
            return Refuse<int>($"{key} is not a Int32 array");
        return [.. body.Chunk(sizeof(int)).Select(bytes => BinaryPrimitives.ReadInt32LittleEndian(bytes))];
    }

    public static void SetStrings(string key, IReadOnlyList<string?> texts)
    {
        // Both refusals return before anything is written, so the array stored earlier under the
        // key remains.
        if (texts.Contains(null))
        {
            Log.Error($"Can't save null entries in the string array when setting {key}");
            return;
        }
        // A length must fit in the single byte that the header gives it. It counts UTF-16 units,
        // not visible characters.
        if (texts.Any(text => text!.Length > byte.MaxValue))
        {
            Log.Error($"Strings cannot be longer than 255 characters when setting {key}");
            return;
        }
        byte[] header = [StringCode, .. texts.Select(text => (byte)text!.Length)];
        Preferences.SetString(key, $"{Convert.ToBase64String(header)}|{string.Concat(texts)}");
    }

    public static string[] GetStrings(string key)
    {
        if (!Preferences.HasKey(key))
            return [];
        string stored = Preferences.GetString(key, "");
        // Base64 never contains a bar, so the first one ends the header, and bars inside the
        // strings do no harm. With no bar at all the index is -1, which the next check also
        // rejects.
        int bar = stored.IndexOf('|');
        if (bar < ShortestHeader || Decode(stored[..bar]) is not [var code, .. var lengths])
            return Corrupt<string>(key);
        if (code != StringCode)
            return Refuse<string>($"{key} is not a string array");

        string[] texts = new string[lengths.Length];
        // The step adds the current length before moving on. Lengths 2, 0 and 3 read from offsets
        // 0, 2 and 2 after the bar.
        for (int i = 0, start = bar + 1; i < lengths.Length; start += lengths[i++])
        {
            if (start + lengths[i] > stored.Length)
                return Corrupt<string>(key);
            texts[i] = stored.Substring(start, lengths[i]);
        }
        return texts;
    }

    static byte[]? Decode(string text)
    {
        // Base64 decodes to fewer bytes than it has characters, so a buffer as long as the text is
        // large enough.
        byte[] bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int length) ? bytes[..length] : null;
    }

    static T[] Corrupt<T>(string key) => Refuse<T>($"Corrupt preference file for {key}");

    static T[] Refuse<T>(string reason)
    {
        Log.Error(reason);
        return [];
    }
}
