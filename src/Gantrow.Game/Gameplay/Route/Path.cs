namespace Gantrow.Game.Gameplay;

/// <summary>A stop of the route. It owns the enemies, hostages and signs under it, and lets the player go on.</summary>
public sealed class Path : Component
{
    public Response onPathEndReached = new();
    public Response onPathCompleted = new();

    /// <summary>The share of the approach, from 0 to 1, at which the enemies start to walk.</summary>
    public float triggerEnemiesAtThisPercentage = 0.5f;

    /// <summary>Seconds after which a choice between signs is made by chance.</summary>
    public float automaticPathChoiceTimer = 5;

    /// <summary>An item farther than this from the player gets no hint.</summary>
    public float maxItemDist = 20;

    [NotAuthored] public List<Ennemy> enemies = [];

    /// <summary>The enemies whose death has not been reported yet.</summary>
    [NotAuthored] public List<Ennemy> enemyList = [];
    [NotAuthored] public List<Hostage> hostages = [];
    [NotAuthored] public List<SignItem> signItems = [];
    [NotAuthored] public List<Transform> tutoTransforms = [];
    [NotAuthored] public bool gameover;
    [NotAuthored] public bool alreadyTriggered;
    [NotAuthored] public bool pathChoiceHasBeenMade;

    float lastPathLength;
    Routine? pathChoiceRoutine;
    Player? _player;
    bool arrived;

    /// <summary>What was earned before the player came, to be done once he is here.</summary>
    Action? onArrival;

    public bool Completed { get; private set; }

    public List<Hostage> Hostages => hostages;

    static Level Level => GameManager.instance.level;

    public void Init(Waypoint waypoint)
    {
        foreach (Hostage hostage in GetAllInChildren<Hostage>().Where(hostage => hostage.Active))
            hostage.RotateTowards(waypoint.Transform.Position);
    }

    /// <summary>Lists what stands under the stop. The level calls it again once it has dealt its variants.</summary>
    public void CallRoll()
    {
        enemies = GetAllInChildren<Ennemy>();
        hostages = GetAllInChildren<Hostage>();
        signItems = GetAllInChildren<SignItem>();
        enemyList = enemies.FindAll(enemy => !enemy.TotallyFinished);
    }

    public void OnMovingOnPath(float elapsedPercentage, Player player)
    {
        if (alreadyTriggered)
            return;
        _player = player;
        if (elapsedPercentage < triggerEnemiesAtThisPercentage)
            return;
        alreadyTriggered = true;
        foreach (Ennemy enemy in enemyList)
            enemy.EnemyActivation(player);
    }

    public void OnPathEndReached(float pathLength)
    {
        arrived = true;
        lastPathLength = pathLength;
        Level.UpdateCurrentPath(this);
        // A frame later: the player takes up his stance after this call, and must not have walked on by then.
        if (onArrival is not null)
            this.After(0, onArrival).Unscaled();
        else if (signItems.Count > 0 && enemies.Count == 0)
            pathChoiceRoutine = StartRoutine(ChooseByChance());
        onPathEndReached.Invoke();

        if (GetInParents<Portion>() is not { } portion)
            return;
        CheckForTutorials(portion);
        RouteInterstitials.AtStop(portion);
        if (ABTestHandlerSO.instance.HOSTAGE && portion.GetInChildren<Hostage>() is not null)
            GantrowSounds.PlayHelpMe();
    }

    public void OnEnnemyDeath(SceneObject enemy)
    {
        if (enemy.Get<Ennemy>() is { } dead && enemyList.Remove(dead) && enemyList.Count == 0)
            OnceArrived(CollectGifts);
    }

    public void OnGameOver() => gameover = true;

    /// <summary>Takes the way of the first sign that has been hit.</summary>
    public void CheckForAlternativePath()
    {
        if (!pathChoiceHasBeenMade && signItems.Find(sign => sign.active) is { } chosen)
            Choose(chosen.alternativePath);
    }

    public void CompletePath(bool takeAlternativePath) => OnceArrived(() => Complete(takeAlternativePath));

    protected override void OnStart() => StartRoutine(CallRollNextFrame());

    IEnumerator<Wait> CallRollNextFrame()
    {
        yield return Wait.Frame;
        CallRoll();
    }

    IEnumerator<Wait> ChooseByChance()
    {
        yield return Wait.Seconds(automaticPathChoiceTimer);
        Choose(Chance.Range(0, 2) == 1);
    }

    void Choose(bool alternative)
    {
        pathChoiceHasBeenMade = true;
        pathChoiceRoutine?.Stop();
        CompletePath(alternative);
    }

    void OnceArrived(Action step)
    {
        if (arrived)
            step();
        else
            onArrival ??= step;
    }

    void CheckForTutorials(Portion portion)
    {
        foreach ((Transform target, string text) in StopHints.DueIn(portion))
        {
            if (_player.Exists() && Vector3.Distance(_player.position, target.Position) >= maxItemDist)
                continue;
            IMenuManager.UITutorial.ShowTuto(target, text);
            tutoTransforms.Add(target);
        }
    }

    void CollectGifts()
    {
        List<Hostage> freed = GetAllInChildren<Hostage>();
        int owed = freed.Count;
        if (owed == 0)
            Complete(takeAlternativePath: false);
        freed.ForEach(hostage => hostage.OfferGiftToPlayer(() =>
        {
            if (--owed == 0)
                Complete(takeAlternativePath: false);
        }));
    }

    void Complete(bool takeAlternativePath)
    {
        if (Completed)
            return;
        tutoTransforms.Clear();
        IMenuManager.UITutorial.HideTuto();
        enemies.ForEach(enemy => enemy.OrNull()?.SetActive(false));
        enemies = [];
        if (gameover)
            return;
        Completed = true;
        Level.PathCompleted(lastPathLength, takeAlternativePath);
        onPathCompleted.Invoke();
    }
}
