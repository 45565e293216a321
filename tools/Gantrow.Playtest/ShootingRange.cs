using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>A level whose first stop is cast by a test or a tour, in place of the campaign's.</summary>
static class ShootingRange
{
    /// <summary>Late enough for every character and for two level items.</summary>
    public const int Level = 33;

    /// <summary>What to run before the first scene opens. A sentry far down the range keeps the stop from ending.</summary>
    public static Action With(Action<Stop> cast, int character = 0) => () =>
    {
        PortionCatalogue portions = PortionCatalogue.Shared;
        portions.Portion("Range", route => route.Walkway(4).Fight(Arena.Bridge, stop => cast(stop.Sentry(0, 19.5f))));
        Level level = new SceneObject("Range").Add<Level>();
        level.SceneObject.Add(new Surroundings { scenery = "castle" });
        level.portionList = [.. ((string[])["Start", "Range", "Finish"])
            .Select(name => portions.Find(name)!(Sceneries.Shared.Named("castle")!))];
        (Campaign.Shared.Full._levels, Campaign.Shared.Full._bonusLevels) = ([level], []);

        BalancingSetupSO balancing = BalancingSets.Shared.Default;
        balancing.ennemyVariantLevel = balancing.ennemyWeaponLevel = int.MaxValue;
        Preferences.SetInt(nameof(PlayerWeaponsParent), character);
    };

    extension(GameSession game)
    {
        public PlayerShoot Shooter => GameManager.instance.PLAYER._playerShoot;

        public Weapon Weapon => game.Shooter.rightArm.weapon;

        /// <summary>The living enemies, nearest first.</summary>
        public List<Ennemy> Enemies => Sights.Enemies();

        /// <summary>Taps something, and waits until a dart holds it.</summary>
        public void Hook(SceneElement target)
        {
            game.RunUntil(() => game.Shooter.AcceptsTap, 1);
            SceneElement carrier = target.GetInParents<Ennemy>() ?? target;
            int before = carrier.GetAllInChildren<Tip>().Count;
            game.Tap(target);
            game.RunUntil(() => carrier.GetAllInChildren<Tip>().Count > before, 1);
            game.RunUntil(() => game.Shooter.canShoot, 1);
        }

        /// <summary>Has an enemy wear or carry one named piece of gear.</summary>
        public GameItem Give(Ennemy enemy, string gear)
        {
            EnemyGear.Shared.Equip(enemy.head, enemy.balls.FindLast(ball => ball.Name == "Fist")!);
            List<GameItem> pieces = enemy.GetAllInChildren<GameItem>(includeInactive: true);
            GameItem chosen = pieces.Find(piece => piece.Name == gear)!;
            pieces.ForEach(piece => piece.SceneObject.SetActive(piece == chosen));
            return chosen;
        }
    }
}
