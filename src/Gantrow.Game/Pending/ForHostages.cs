/*
 * Adds members to the manager, sound, player and variables types through extension blocks, so
 * callers use them as if they were declared there. The two booleans read false.
 */
namespace Gantrow.Game.Gameplay;

public sealed class PathParabola : Component;

static class ForHostages
{
    extension(GameManager manager)
    {
        public bool gameOver => false;
        public void OnGameOver(string? reason) { }
    }

    extension(GantrowSounds) { public static void PlayThankYou() { } }

    extension(Player player)
    {
        // Looked up again at each read, so no reference is kept.
        public PlayerShoot _playerShoot => player.Require<PlayerShoot>();
        public void BeginOfferingGift() { }
    }

    extension(GlobalVariables variables)
    {
        public bool destroyHostage => false;
        // Each read builds a new empty list, so anything added to it is gone at the next read.
        public List<Material> dalleMaterials => [];
        public List<Material> dalleBottomMaterials => [];
    }
}
