namespace Gantrow.Game.Framework;

/// <summary>The score of the level being played, in memory only.</summary>
public sealed class Score : SOSingleton<Score>
{
    public int m_score;

    public static int score
    {
        get => instance.m_score;
        set => instance.m_score = value;
    }

    public static int value
    {
        get => score;
        set => score = value;
    }

    public static int Get() => score;

    public override void INIT() => _instance = this;
}
