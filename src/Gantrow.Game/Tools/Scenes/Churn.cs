namespace Gantrow.Game.Tools;

/// <summary>How many players one level keeps, in percent, for whoever orders the levels.</summary>
public sealed class LevelChurn(int levelNum, LevelInterface? level, float churn)
{
    public int levelNum = levelNum;
    public LevelInterface? level = level;
    public float churn = churn;
    public int maxAcceptable = 95;
    public bool updated;

    /// <summary>Red while the level keeps no more than it may, green once it keeps more.</summary>
    public Color GetCol() => churn <= maxAcceptable ? new(1, 0, 0, 1) : new(0, 1, 0, 1);
}

/// <summary>The levels' retention, filled while authoring.</summary>
public sealed class ChurnSO : DataAsset
{
    public List<string> churnStringList = [];
    public List<LevelInterface> levels = [];
    public List<LevelInterface> levelOrdererdByChurn = [];
    public List<LevelChurn> levelChurnList = [];
}
