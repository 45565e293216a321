/*
 * Builds a run from portion templates and then tracks the player's progress along it. Init seeds
 * the random generators, lays the route through BuildLevel and thins what it holds; the enemy
 * variants follow a moment later. SetPlayer belongs before the first move, since moves hand
 * _player to currentPortion. During the run PathCompleted leads on to the next stop and
 * OnEndPortion to the next portion or branch, and both add the finished length to lastDistance.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>A course laid from portions, and the hub of the run along it.</summary>
public sealed class Level : LevelInterface
{
    const int SeedOffset = 42;
    const float VariantDelay = 1 / 60f;

    /// <summary>The templates of the main route, in order.</summary>
    public List<Portion> portionList = [];
    public List<AlternativePath> alternativePathList = [];
    public Vector3 playerOffset = new(0, 1, 0);

    [NotAuthored] public List<Portion> portions = [];
    [NotAuthored] public Portion? currentPortion;
    [NotAuthored] public Transform? playerSpawn;
    [NotAuthored] public Path? CurrentPath;

    /// <summary>The length of the route being run: the main one, or the branch once it is entered.</summary>
    [NotAuthored] public float totalDistance = 1;
    /// <summary>
    /// Length of the finished stretches, to which currentDistance adds the part covered since. From
    /// 30, finishing 12 more sets both to 42; UpdateCurrentDistance(5) then makes currentDistance
    /// 47 and leaves this at 42.
    /// </summary>
    [NotAuthored] public float lastDistance;
    [NotAuthored] public float currentDistance;
    [NotAuthored] public int _currentLevel;
    [NotAuthored] public Player _player = null!;
    [NotAuthored] public bool takeAlternativePath;

    /// <summary>Builds the level for a number. The same number always gives the same level.</summary>
    public void Init(int level)
    {
        LogCheckpoint(1);
        _currentLevel = level;
        LogCheckpoint(2);
        // Must precede the build and the thinning, so that their draws from OVRandom or Chance
        // start from the level number.
        Reseed();
        LogCheckpoint(3);
        Transform.Position = Vector3.Zero;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        LogCheckpoint(4);
        BuildLevel();
        LogCheckpoint(5);
        Thinning.ThinLevelItems(this);
        Thinning.ThinHostages(this);
        ABTestBalancingEnnemieClean();
    }

    public void BuildLevel()
    {
        ClearLevel();
        // Overwrites the template list itself, so a template dropped here stays out of later
        // builds, and isLastPortion counts only the kept ones.
        portionList = [.. portionList.Where(template => Thinning.Keeps(this, template))];
        // If no template is left, the 0 stands and Completion returns 0 instead of dividing by it.
        totalDistance = 0;
        if (portionList.Count == 0)
            return;

        portions = RouteLayout.LayMainRoute(this);
        totalDistance = portions.Sum(portion => portion.portionLength);
        currentPortion = portions[0];
        playerSpawn = currentPortion.startPos.Transform;
        // Takes the first portion that has an existing stop, and within it the last waypoint that
        // leads to one.
        CurrentPath ??= portions
            .Select(portion => portion.waypointList.FindLast(point => point.pathToActivate.Exists())?.pathToActivate)
            .FirstOrDefault(Existence.Exists);
        // Stops at the first branch without templates; branches listed after it are not laid, even
        // if they have some.
        foreach (AlternativePath branch in alternativePathList.TakeWhile(branch => branch.portionList.Count > 0))
            RouteLayout.LayBranch(this, branch);

        // Delayed so that Init can finish thinning and capping the enemies before variants are
        // dealt.
        this.After(VariantDelay, UpdateEnemyVariants).Unscaled();
        WeaponManagement();
    }

    public void ClearLevel()
    {
        // Joins the listed portions with those found among the children, each once. ToList fixes
        // the set before the loop starts removing them.
        foreach (Portion portion in portions.Where(Existence.Exists).Union(GetAllInChildren<Portion>()).ToList())
        {
            portion.DestroyPortion();
            Thinning.Remove(portion);
        }
        portions = [];
        CurrentPath = null;
    }

    public void WeaponManagement() => Thinning.ThinCarriedItems(this);

    public void ABTestBalancingEnnemieClean() => Thinning.CapEnemies(this);

    public void UpdateEnemyVariants()
    {
        EnemyVariants.Deal(this);
        GetAllInChildren<Path>().ForEach(stop => stop.CallRoll());
    }

    public void DestroyLevelItem(GameItem item) => Thinning.Remove(item.parentToHide.OrNull() ?? item.SceneObject);

    public Vector3 GetPlayerPosAtStart() => playerSpawn.Exists() ? playerSpawn.Position + playerOffset : position;

    public void SetPlayer(Player player) => _player = player;

    /// <summary>Walks on to the next stop of the current portion.</summary>
    public void MovePlayerOnPath(float distanceReached)
    {
        currentDistance = lastDistance += distanceReached;
        currentPortion?.MovePlayerOnPath(_player, startNewPortion: false, takeAlternativePath);
    }

    public void OnEndPortion(float distanceReached)
    {
        currentDistance = lastDistance += distanceReached;
        // The branch is entered only if this portion has both its first portion and its data. The
        // total is then replaced, not added to, because the branch's figure covers the whole run.
        if (takeAlternativePath && currentPortion is { nextAlternativePortion: { } first, alternativePath: { } branch })
            (currentPortion, totalDistance) = (first, branch.totalDistance);
        else
            currentPortion = currentPortion?.nextPortion;
        // The choice holds for one junction only; without this reset it would carry over to the
        // next.
        takeAlternativePath = false;
        currentPortion?.MovePlayerOnPath(_player, startNewPortion: true, takeAlternativePath: false);
    }

    public void UpdateCurrentDistance(float distance) => currentDistance = lastDistance + distance;

    public float Completion() => totalDistance > 0 ? float.Clamp01(currentDistance / totalDistance) : 0;

    public void PathCompleted(float pathLength, bool takeAlternativePath)
    {
        // Both fields change before the move: MovePlayerOnPath passes the choice on, and a stop
        // set through UpdateCurrentPath during the move is not wiped.
        this.takeAlternativePath = takeAlternativePath;
        CurrentPath = null;
        MovePlayerOnPath(pathLength);
    }

    public void UpdateCurrentPath(Path path) => CurrentPath = path;

    public List<Ennemy> CurrentPathEnemies() => FindCurrentPath()?.enemyList ?? [];

    public List<Hostage> CurrentPathHostages() => FindCurrentPath()?.hostages ?? [];

    public void PauseGame() => CurrentPathEnemies().ForEach(enemy => enemy.OrNull()?.Pause());

    public void UnPauseGame() => CurrentPathEnemies().ForEach(enemy => enemy.OrNull()?.UnPause());

    public int GetPortionIndex(Portion portion) => portions.IndexOf(portion);

    public bool isFirstPortion(Portion portion) => GetPortionIndex(portion) == 0;

    public bool isLastPortion(Portion portion) => GetPortionIndex(portion) + 1 == portionList.Count;

    public bool nextPortionisLastPortion(Portion portion) => isLastPortion(portion);

    public void FlipLevel() { }

    internal static void LogCheckpoint(int number) => Log.Info($"Level Init crash find log {number}");

    internal void Reseed()
    {
        OVRandom.ChangeSeed(_currentLevel + SeedOffset);
        Chance.Seed(_currentLevel + SeedOffset);
    }

    /// <summary>
    /// Falls back to a stop under the current portion when none is set or the set one has been
    /// destroyed, and stores it. The result is null if there is no such stop, which callers turn
    /// into an empty list.
    /// </summary>
    Path? FindCurrentPath() => CurrentPath = CurrentPath.OrNull() ?? currentPortion.OrNull()?.GetInChildren<Path>();
}
