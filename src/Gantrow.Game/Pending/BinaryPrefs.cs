/*
 * Forwards integer reads and writes to Preferences, so both classes see the same keys and values.
 */
namespace Gantrow.Game.Economy;

// PENDING services
public static class BinaryPrefs
{
    public static int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);
}
