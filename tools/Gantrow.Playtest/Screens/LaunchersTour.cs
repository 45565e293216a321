/*
 * Takes five pictures of each of four launchers, in a fresh game on the shooting range. The loop
 * index is both the character passed to the range and the place in the list of names, so the two
 * orders must agree. A tap fires at the first sentry, and the second is then hooked and pulled
 * until the ropes tear.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>Each launcher at rest, as it fires, with slack ropes, under tension and as it tears.</summary>
sealed class LaunchersTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        string[] names = ["crossbow", "bow", "slingshot", "harpoon"];
        for (int character = 0; character < names.Length; character++)
        {
            string name = $"launcher-{names[character]}";
            GameSession game = camera.Boot(ShootingRange.Level, ShootingRange.With(stop => stop.Sentry(0, 8).Sentry(-3, 11), character));
            // Gives each launcher a different magazine, from 3 for the crossbow to 6 for the
            // harpoon.
            WeaponTuning.Shared.MagazineSize.value = 3 + character;
            game.ReachStop();
            game.Run(0.5f);
            camera.Snap(name);

            game.Tap(game.Enemies[0].head);
            game.Run(0.1f);
            camera.Snap($"{name}-shot");
            game.Run(0.3f);
            game.Hook(game.Enemies[1].Torso);
            game.Run(0.4f);
            camera.Snap($"{name}-slack");

            game.Press(Screen.Size / 2);
            // Waits on the shooter's state, not on a fixed time: first a pull above 0.9, then the
            // moment it can no longer shoot.
            game.RunUntil(() => game.Shooter.pullingRatio > 0.9f);
            camera.Snap($"{name}-taut");
            game.RunUntil(() => !game.Shooter.canShoot);
            game.Run(0.62f);
            camera.Snap($"{name}-tear");
        }
    }
}
