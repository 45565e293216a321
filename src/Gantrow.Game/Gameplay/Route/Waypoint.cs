namespace Gantrow.Game.Gameplay;

/// <summary>A marker of the route; its transform says where the player passes and which way he faces.</summary>
public sealed class Waypoint : Component
{
    /// <summary>The walk ends here. As a route's last waypoint, and with no fight, it wins the level.</summary>
    public bool stop;

    /// <summary>The step to the next waypoint is a jump.</summary>
    public bool jump;
    public Path? pathToActivate;
    public bool addAlternativePath;

    /// <summary>Walked in place of the rest of the portion when the branch is taken. It holds no stop.</summary>
    public List<Waypoint> alternativeWaypoints = [];
}

/// <summary>Marks a piece of route that is crossed in one jump.</summary>
public sealed class PathParabola : Component
{
    public float jumpHeight = 4;
    public List<Waypoint> waypointsToArrange = [];
}
