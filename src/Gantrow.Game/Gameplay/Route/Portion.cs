namespace Gantrow.Game.Gameplay;

/// <summary>A piece of route: waypoints in walking order, cut into walks from one stop to the next.</summary>
public class Portion : Component
{
    /// <summary>Direct children of this object.</summary>
    public List<Waypoint> waypointList = [];
    public float jumpHeight = 4;

    [NotAuthored] public float portionLength;

    /// <summary>Where the last walk ended.</summary>
    [NotAuthored] public int currentWaypointIndex;
    [NotAuthored] public Level currentLevel = null!;
    [NotAuthored] public Portion? nextPortion;
    [NotAuthored] public Portion? nextAlternativePortion;
    [NotAuthored] public AlternativePath? alternativePath;
    [NotAuthored] public int jumpWaypointID = -1;
    [NotAuthored] public int landWaypointID = -1;
    [NotAuthored] public Vector3 _offset;

    public Waypoint startPos => waypointList[0];

    public Waypoint EndPos => waypointList[^1];

    public bool haveCoins => GetInChildren<NewCoin3D>() is not null;

    /// <summary>The highest layer in a mask; 31 for an empty one.</summary>
    public static int MaskToLayer(int mask) => mask > 0 ? int.Log2(mask) : 31;

    /// <inheritdoc cref="MaskToLayer"/>
    public static int ToLayer(int mask) => MaskToLayer(mask);

    public void Init(Level level)
    {
        currentLevel = level;
        foreach (Waypoint waypoint in waypointList.SkipLast(1))
            waypoint.pathToActivate.OrNull()?.Init(waypoint);
        portionLength = RouteSegment.LengthOf(waypointList);
    }

    /// <summary>Sends the player from where the last walk ended to the next stop, or to the end of the portion.</summary>
    public void MovePlayerOnPath(Player player, bool startNewPortion, bool takeAlternativePath)
    {
        Waypoint here = waypointList[currentWaypointIndex];
        if (startNewPortion && currentWaypointIndex == 0 && here.stop)
        {
            player.PlayerFollowPath([], [here.Transform.Forward], 0, here.pathToActivate,
                currentLevel.MovePlayerOnPath, null, -1, -1);
            return;
        }

        bool branches = takeAlternativePath && here.addAlternativePath && nextAlternativePortion.Exists();
        List<Waypoint> ahead = branches ? here.alternativeWaypoints : waypointList[(currentWaypointIndex + 1)..];
        if (ahead.Count == 0)
        {
            currentLevel.OnEndPortion(0);
            return;
        }

        int steps = ahead.FindIndex(waypoint => waypoint.stop) is var index and >= 0 ? index + 1 : ahead.Count;
        currentWaypointIndex = branches ? waypointList.Count - 1 : currentWaypointIndex + steps;
        Waypoint end = ahead[steps - 1];
        Action<float>? onEnd = steps < ahead.Count ? currentLevel.MovePlayerOnPath
            : end.stop && !end.pathToActivate.Exists() ? null
            : currentLevel.OnEndPortion;

        var walk = new RouteSegment([here, .. ahead[..steps]], currentLevel.playerOffset, jumpHeight);
        (jumpWaypointID, landWaypointID) = (walk.JumpIndex, walk.LandingIndex);
        player.PlayerFollowPath(walk.Points, walk.Directions, walk.Length, end.pathToActivate.OrNull(), onEnd,
            currentLevel.UpdateCurrentDistance, jumpWaypointID, landWaypointID);
    }

    public void DestroyPortion()
    {
        foreach (MeshAlongSplineV2 spline in GetAllInChildren<MeshAlongSplineV2>())
        {
            spline.DestroyObjects(0);
            spline.updateSpline = false;
        }
    }

    public void SetOffset(Vector3 offset) => _offset = offset;
}

/// <summary>A portion with no fight that links two others. The balancing set decides at which levels it is built.</summary>
public sealed class PortionTransition : Portion;
