namespace Gantrow.Game.Gameplay;

/// <summary>Carries bodies from waypoint to waypoint, and holds them at the last.</summary>
public sealed class Escalator : Component
{
    const float ArrivalDistance = 0.1f;

    public float escalatorSpeed;

    /// <summary>What it carries. The enemies under this object join them when it starts.</summary>
    public List<RigidBody> enemies = [];

    public List<Transform> escalatorPath = [];

    readonly Dictionary<RigidBody, int> _currentWaypoints = [];
    bool _started;

    public void DoStart()
    {
        _started = true;
        _currentWaypoints.Clear();
        // Looked up now, because the level swaps some of its enemies for variants after they were placed.
        enemies = [.. enemies.Union(GetAllInChildren<Ennemy>().Select(static enemy => enemy.Require<RigidBody>()))];
    }

    public void DoUpdate()
    {
        if (!_started || escalatorPath.Count == 0)
            return;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (enemies[i].Exists())
                Carry(enemies[i]);
        }
    }

    void Carry(RigidBody body)
    {
        int waypoint = _currentWaypoints.GetValueOrDefault(body);
        Vector3 target = escalatorPath[waypoint].Position;
        body.Transform.Position = Vector3.MoveTowards(body.Transform.Position, target, escalatorSpeed * Time.Delta);
        if (Vector3.Distance(body.Transform.Position, target) < ArrivalDistance)
            _currentWaypoints[body] = Math.Min(waypoint + 1, escalatorPath.Count - 1);
    }
}
