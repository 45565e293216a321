using System.Globalization;

namespace Gantrow.Game.Framework;

/// <summary>Keeps dates in the preferences, and adds durations without overflowing.</summary>
public static class DateTimeExtension
{
    const string LastOpenKey = "LAST_OPEN_TIME";

    public static void SaveDate(DateTime date, string key = LastOpenKey) =>
        Preferences.SetString(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The smallest date when none is stored, or what is stored is no date.</summary>
    public static DateTime GetSavedDate(string key = LastOpenKey)
    {
        if (!long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out long stored))
            return DateTime.MinValue;
        try
        {
            return DateTime.FromBinary(stored);
        }
        catch (ArgumentException)
        {
            Log.Warning($"The preference {key} holds a number that is no date.");
            return DateTime.MinValue;
        }
    }

    public static void ResetSavedDate() => Preferences.DeleteKey(LastOpenKey);

    public static TimeSpan AddTimeSpan(TimeSpan ts1, TimeSpan ts2) =>
        new(long.CreateSaturating((Int128)ts1.Ticks + ts2.Ticks));
}
