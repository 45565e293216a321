namespace Gantrow.Game.Gameplay;

/// <summary>The hints for the items of a portion that the player has not yet learnt to use.</summary>
static class StopHints
{
    /// <summary>In the order they are shown; the hand stays on the last.</summary>
    public static IEnumerable<(Transform Target, string Text)> DueIn(Portion portion)
    {
        if (!HintFlags.IsLearnt(HintFlags.Bomb) && portion.GetInChildren<BombItem>() is { } bomb)
            yield return (bomb.tutoHandPosition, "Take The bomb!");
        if (!HintFlags.IsLearnt(HintFlags.Barrel) && portion.GetInChildren<BarrelItem>() is { } barrel)
            yield return (barrel.tutoHandPosition, "Touch The barrel!");
        if (portion.GetInChildren<ObstacleToActivate>() is { } trap && !HintFlags.IsLearnt(HintFlags.Of(trap))
            && HintFlags.HandleOf(trap) is { } handle)
            yield return (handle.tutoHandPosition, "Pull The handle!");
        if (!HintFlags.IsLearnt(HintFlags.Chest) && portion.GetInChildren<ChestItem>() is { } chest)
            yield return (chest.tutoHandPosition, "Open the chest!");
    }
}
