namespace Gantrow.Game.Gameplay;

/// <summary>Fires the darts of its magazine, keeps track of those that are out, and pulls them all at once.</summary>
public sealed class Weapon : Component
{
    const int AimLayers = 1 << LayersInt.ENNEMY | 1 << LayersInt.GROUND | 1 << LayersInt.OBSTACLE;
    const int PointsPerEnemyPulledTogether = 10;
    const float BonusDelaySeconds = 0.1f;

    /// <summary>The muzzle.</summary>
    public required Transform HOOK;

    public required SceneObject aimCursor;
    public required Hook hookTemplate;
    public bool useCustomRopePosition;
    public Transform? customRopePosition;
    public required LaserEnnemy laser;

    /// <summary>The darts in sight, in firing order.</summary>
    public required Transform[] tovrickDummy;

    /// <summary>How many of the dummies are in use; all of them when empty.</summary>
    public GlobalInt? magazineSize;

    readonly List<Hook> activeHooks = [];
    Magazine magazine = null!;
    PlayerShoot? _playerShoot;

    /// <summary>The next dart to fire; the number of darts when the magazine is empty.</summary>
    public int tovrickIndex => magazine.Next;

    public int DartsLeft => magazine.Capacity - magazine.Next;

    /// <summary>The tension that the finger puts on the ropes, from 0 to 1.</summary>
    public float Tension { get; private set; }

    public Vector3 AimDir => (aimCursor.Transform.Position - HOOK.Position).Normalized;

    public bool UseCustomRopePosition => useCustomRopePosition;

    int WantedCapacity => Math.Clamp(magazineSize?.Get() ?? int.MaxValue, 1, tovrickDummy.Length);

    public bool canShoot() => DartsLeft > 0;

    public bool IsShooting() => false;

    public Vector3 HitPoint() => laser.HitPoint();

    /// <summary>Some dart is waiting for a pull.</summary>
    public bool HasActiveHooks() => activeHooks.Exists(static hook =>
        hook.AttachedToEnnemy || hook.AttachedGameItem is { WaitsForPull: true });

    public bool IsAttachedToEnnemy() => activeHooks.Exists(static hook => hook.AttachedToEnnemy);

    public bool IsAttachedToGameItem() => activeHooks.Exists(static hook => hook.AttachedToGameItem);

    public void DOShoot(PlayerShoot playerShoot, GameItem? gameItem)
    {
        _playerShoot = playerShoot;
        if (!canShoot())
            return;
        playerShoot.AnimRopeCrossbowWhenShooting();
        playerShoot.PlayFX_SHOOT_TOVRICK();
        Hook hook = hookTemplate.Instantiate(HOOK.Position, HOOK.Rotation, Transform);
        hook.WeaponInstance = this;
        hook.CustomRopePosition(useCustomRopePosition, customRopePosition);
        activeHooks.Add(hook);
        hook.Shoot(playerShoot, AimDir, magazine.Take(), ActivateNextTovrick, AddTovrickBack, gameItem);
    }

    public void ActivateNextTovrick()
    {
        if (!canShoot())
            return;
        magazine.SlideForward();
        _playerShoot?.ResetCrossbowRopePositionToDefault();
    }

    public void AddTovrickBack() => magazine.GiveBack();

    public void ActivateAllTovricks()
    {
        magazine.Refill(WantedCapacity);
        _playerShoot?.ResetCrossbowRopePositionToDefault();
    }

    /// <summary>The pull: darts tear what they hold, and the others come home.</summary>
    public void RetractActiveHooks()
    {
        Hook[] pulled = [.. activeHooks];
        activeHooks.Clear();
        Tension = 0;
        HashSet<Ennemy> enemies = [];
        foreach (Hook hook in pulled)
        {
            if (hook.AttachedToEnnemy)
            {
                if (hook.tip.AttachedBall?.EnnemyInstance is { } enemy)
                    enemies.Add(enemy);
                hook.PullEnnemy();
            }
            else if (hook.AttachedToGameItem || hook.AttachedToObject)
            {
                hook.PullObject();
            }
            else
            {
                hook.Retract();
                hook.tip.ReturnToMagazine();
            }
        }
        if (enemies.Count >= 2)
            this.After(BonusDelaySeconds, () => PayBonus(enemies.Count)).Unscaled();
    }

    public void UpdateHookPullingRatio(float pullingRatio, float pullingReaction)
    {
        Tension = pullingRatio;
        foreach (Hook hook in activeHooks)
            hook.UpdatePullingRatio(pullingRatio, pullingReaction);
    }

    public void ResetPulling()
    {
        Tension = 0;
        foreach (Hook hook in activeHooks)
            hook.ResetPulling();
    }

    public void DoUpdate(bool gameStarted) { }

    public void ToggleLaser(bool on) => laser.TurnOn(on);

    public void UpdateAim() => laser.UpdateAim(HOOK.Position, AimDir, AimLayers);

    internal void Forget(Hook hook) => activeHooks.Remove(hook);

    protected override void OnWake()
    {
        ToggleLaser(false);
        magazine = new(tovrickDummy);
        magazine.Refill(WantedCapacity);
    }

    // The size can change while the weapon is in sight on the start screen.
    protected override void OnFrame()
    {
        if (magazine.Capacity != WantedCapacity && tovrickIndex == 0)
            magazine.Refill(WantedCapacity);
    }

    static void PayBonus(int enemies)
    {
        IMenuManager.DOCongratsLONG(PerfectMessages.GetPerfectMessage());
        GameManager.instance.AddPoint(PointsPerEnemyPulledTogether * enemies);
    }
}
