namespace Gantrow.Playtest;

/// <summary>Reads the scene for what is worth a dart and can be hit from where the player stands.</summary>
static class Sights
{
    const float ItemReach = 28;
    const float SafeDistanceForCoins = 10;
    const float HostageClearance = 0.6f;

    static readonly LayerMask Solid =
        LayerMask.Of(LayersInt.ENNEMY, LayersInt.OBSTACLE, LayersInt.COIN3D, LayersInt.WEAPON, LayersInt.GROUND);

    /// <summary>The living enemies of the present stop, nearest first.</summary>
    public static List<Ennemy> Enemies() =>
        [.. GameManager.instance.level.CurrentPathEnemies().Where(enemy => enemy.Exists() && !enemy.dying).OrderBy(DistanceTo)];

    /// <summary>The sphere that takes most of the enemy with it; failing that, whatever it hides behind.</summary>
    public static Collider? BestSpot(Ennemy enemy) =>
        enemy.balls.Where(ball => ball.Alive && ball.ballType != BallType.STRONG_POINT && !ball.Touched)
            .OrderByDescending(Worth).Select(ball => ball.ballCollider).FirstOrDefault(IsClear)
        ?? Cover(enemy);

    /// <summary>A coin while there is time for it, or the chest or a sign once no enemy is left.</summary>
    public static Collider? BestItem(List<Ennemy> enemies, SeededRandom chance)
    {
        if (enemies is [var nearest, ..] && DistanceTo(nearest) < SafeDistanceForCoins)
            return null;
        List<Collider> items = [.. GameManager.instance.level.GetAllInChildren<GameItem>()
            .Where(item => !item.isGrabbed && DistanceTo(item) < ItemReach)
            .Where(item => item.itemType == ITEM_TYPE.COIN || enemies is [] && item is ChestItem or SignItem { active: false })
            .SelectMany(item => item.colliders).Where(IsClear)];
        return items is [] ? null : chance.Pick(items);
    }

    public static float DistanceTo(SceneElement thing) =>
        Vector3.Distance(thing.Transform.Position, GameManager.instance.PLAYER.Transform.Position);

    static int Worth(Ball ball) => ball.ballType == BallType.WEAK_POINT ? int.MaxValue : Hanging(ball, []);

    static int Hanging(Ball ball, HashSet<Ball> counted) =>
        ball.Alive && counted.Add(ball) ? 1 + ball.directChildrenBalls.Sum(child => Hanging(child, counted)) : 0;

    static Collider? Cover(Ennemy enemy) => enemy.balls.Where(ball => ball.Alive).Select(ball => FirstMet(ball.ballCollider))
        .FirstOrDefault(met => met?.GetInParents<GameItem>() is { isGrabbed: false } && IsClear(met));

    static bool IsClear(Collider target)
    {
        Vector3 center = target.Bounds.Center, seen = Camera.Main!.WorldToViewportPoint(center);
        Vector3 muzzle = GameManager.instance.PLAYER._playerShoot.rightArm.weapon.HOOK.Position;
        return seen is { X: > 0.01f and < 0.99f, Y: > 0.01f and < 0.99f, Z: > 0 }
            && FirstMet(target) == target
            && PointerDispatch.Reach(seen.XY * Screen.Size)?.Get<Control>() is null
            && !PhysicsWorld.SphereCast(new Ray(muzzle, center - muzzle), HostageClearance, out _,
                Vector3.Distance(muzzle, center), LayerMask.Of(LayersInt.HOSTAGE));
    }

    static Collider? FirstMet(Collider target)
    {
        Vector3 eye = Camera.Main!.Transform.Position;
        return PhysicsWorld.Raycast(new Ray(eye, target.Bounds.Center - eye), out CastHit hit, 100, Solid) ? hit.Collider : null;
    }
}
