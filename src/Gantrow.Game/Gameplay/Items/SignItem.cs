namespace Gantrow.Game.Gameplay;

/// <summary>A signpost at a fork. The first one that a dart touches chooses the way.</summary>
public sealed class SignItem : GameItem
{
    public bool active;
    public SignItem[] otherSignToTest = [];
    public Waypoint? waypoint;

    /// <summary>The branch that this sign selects.</summary>
    public bool alternativePath;

    public override void OnGameItemCollisionWithTovrick(PlayerShoot playerShoot, Tip tip)
    {
        base.OnGameItemCollisionWithTovrick(playerShoot, tip);
        if (active || Array.Exists(otherSignToTest, static sign => sign.active))
            return;
        active = true;
        if (GetInParents<Path>() is { } stop)
            stop.After(0.2f, stop.CheckForAlternativePath).Unscaled();
    }
}
