/*
 * Accepts a level list in INIT_LEVEL_MANAGER and keeps no reference to it.
 */
namespace Gantrow.Game.Gameplay;

// PENDING route
public class LevelManagerInterface : SOSingleton<LevelManagerInterface>
{
    public void INIT_LEVEL_MANAGER(LevelListSO list) { }
}

public sealed class LevelListSO : DataAsset;
