namespace Gantrow.Game.UI;

/// <summary>The themes of the world map, which take turns every so many levels.</summary>
public class IWorldMapData : DataAsset
{
    public int levelsByTheme = 8;
    public List<IWorldMapThemeData> themeDatas = [];
}

/// <summary>One theme, with a record for each of its markers.</summary>
public class IWorldMapThemeData : DataAsset
{
    public IWorldMapTheme template = null!;
    public List<IThemeData> datas = [];
}

/// <summary>Where a marker's level stands.</summary>
public class IThemeData
{
    public bool isCurrent;
    public bool isCompleted;
    public bool isLocked;
}

// The game's own map needs nothing beyond the bases.

public sealed class WorldMapData : IWorldMapData;
public sealed class WorldMapThemeData : IWorldMapThemeData;
public sealed class ThemeData : IThemeData;
public sealed class WorldLevelManager : IWorldLevelManager;
public sealed class WorldMapTheme : IWorldMapTheme;
public sealed class WorldMapLevel : IWorldMapLevel;
