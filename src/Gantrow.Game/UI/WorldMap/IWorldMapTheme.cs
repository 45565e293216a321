namespace Gantrow.Game.UI;

/// <summary>One stretch of the map: its markers, and the road that joins them.</summary>
public class IWorldMapTheme : Component
{
    public required IWorldMapThemeData datas;
    public required Material matLocked;
    public required Material matCompleted;
    public required Material matCurrent;
    public required Material matGround;

    public List<IWorldMapLevel> levels { get; private set; } = [];

    /// <summary>Finds the markers and lays the road from each to the next.</summary>
    public virtual void DOUpdate()
    {
        levels = GetAllInChildren<IWorldMapLevel>();
        for (int k = 0; k < levels.Count; k++)
            levels[k].Link(levels.ElementAtOrDefault(k - 1), levels.ElementAtOrDefault(k + 1));
    }

    /// <param name="currentLevelStartCountLabel">How many levels come before this theme's first.</param>
    /// <param name="currentLevel">The index of the current level's marker.</param>
    public void UpdateLevels(int currentLevelStartCountLabel, int currentLevel)
    {
        UpdateLabelLevel(currentLevelStartCountLabel);
        for (int k = 0; k < levels.Count; k++)
        {
            (IWorldMapLevel marker, IThemeData data) = (levels[k], datas.datas[k]);
            (data.isCompleted, data.isCurrent, data.isLocked) = (k < currentLevel, k == currentLevel, k > currentLevel);
            marker.SetData(data);
            marker.SetCylinderRenderer(data.isCompleted ? matCompleted : data.isCurrent ? matCurrent : matLocked);
            marker.before?.SetRendererBetween(data.isLocked ? matGround : matCompleted);
            marker.ActivatePartice(data.isCurrent);
            if (!data.isCurrent)
                continue;
            marker.SetParticleColor(matCurrent.Color);
            marker.DOAnimScale();
        }
    }

    public void UpdateLabelLevel(int currentLevel)
    {
        for (int k = 0; k < levels.Count; k++)
            levels[k].SetText(currentLevel + k + 1);
    }
}
