namespace Gantrow.Game.Gameplay;

/// <summary>The stored flags that keep each item's hint from coming again once the player has followed it.</summary>
public static class HintFlags
{
    public const string Bomb = "bomb_item_tuto";
    public const string Barrel = "barrel_item_tuto";
    public const string Chest = "chest_item_tuto";

    public static string Of(ObstacleToActivate obstacle) => $"level_item_tuto_{obstacle.obstacleIdForTuto}";

    public static bool IsLearnt(string flag) => Preferences.GetInt(flag) == 1;

    /// <summary>The item that the hint of an obstacle points at.</summary>
    public static GameItem? HandleOf(ObstacleToActivate obstacle) =>
        obstacle.GetAllInChildren<GameItem>().Find(static item => item.itemType == ITEM_TYPE.LEVEL_ITEM);

    /// <summary>Sets a flag if the hint is showing on the item.</summary>
    internal static void Learn(string flag, GameItem? item)
    {
        if (item is not null && IMenuManager.UITutorial?.IsShowingTuto(item.tutoHandPosition) == true)
            Preferences.SetInt(flag, 1);
    }

    internal static void LearnFrom(ObstacleToActivate obstacle) => Learn(Of(obstacle), HandleOf(obstacle));

    internal static void Hide(GameItem item) => IMenuManager.UITutorial?.HideTuto(item.tutoHandPosition);
}
