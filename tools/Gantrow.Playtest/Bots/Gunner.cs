namespace Gantrow.Playtest;

/// <summary>Fights: taps what <see cref="Sights"/> picks, and pulls when enough darts have stuck.</summary>
sealed class Gunner(GameSession game, PlayStyle style, SeededRandom chance)
{
    const float DartSpeed = 60;
    const float PullAtOnceWithin = 7;

    public int Shots { get; private set; }

    /// <summary>Makes one shot or one pull; false, with no time passed, when there is nothing to do just now.</summary>
    public bool Act()
    {
        if (!style.Fires || GameManager.instance.PLAYER.OrNull()?._playerShoot is not { AcceptsTap: true } shooter)
            return false;
        Weapon weapon = shooter.rightArm.weapon;
        List<Ennemy> enemies = Sights.Enemies();
        bool hooked = weapon.HasActiveHooks();
        bool pressed = hooked && enemies is [{ connectedToPlayer: true } nearest, ..] && Sights.DistanceTo(nearest) < PullAtOnceWithin;

        if (weapon.canShoot() && !pressed && Choose(enemies, hooked) is { } target)
        {
            Shoot(target);
        }
        else if (hooked)
        {
            game.Run(style.ReactionSeconds);
            game.Pull();
        }
        else
        {
            return false;
        }
        return true;
    }

    Collider? Choose(List<Ennemy> enemies, bool hooked) => (hooked ? null : Sights.BestItem(enemies, chance))
        ?? enemies.Where(enemy => !enemy.BeingPulled && !(hooked && enemy.connectedToPlayer))
            .Select(Sights.BestSpot).FirstOrDefault(spot => spot is not null);

    void Shoot(Collider target)
    {
        game.Run(style.ReactionSeconds);
        if (!target.Exists() || !target.IsRunning || !game.IsPlaying)
            return;
        float flight = Sights.DistanceTo(target) / DartSpeed;
        game.Tap(game.ScreenPointOf(target.Bounds.Center) + chance.InsideUnitCircle * style.AimError * Screen.Size);
        Shots++;
        // Long enough to see where the dart went.
        game.Run(0.1f + flight);
    }
}
