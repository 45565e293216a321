namespace Gantrow.Game.Framework;

/// <summary>The best score so far, kept in the save store.</summary>
public sealed class BestScore : SOSingleton<BestScore>
{
    internal const string Key = "BinaryPrefs_BestScore";

    public static int bestScore
    {
        get => BinaryPrefs.GetInt(Key, 0);
        set => BinaryPrefs.SetInt(Key, value);
    }

    public static int value
    {
        get => bestScore;
        set => bestScore = value;
    }

    public static int Get() => bestScore;

    /// <summary>Whether the stored best could not be read in this run, so that it started afresh.</summary>
    public static bool IsUnread => UnreadProgress.IsLost(Key + BinaryUtility.Extension);

    public static void DOReset() => bestScore = 0;

    public override void INIT() => _instance = this;
}
