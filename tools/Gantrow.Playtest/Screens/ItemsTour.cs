/*
 * Stages each item at a stop on the shooting range, photographs it untouched, then uses it and
 * photographs the result. Range boots the game and takes the first picture, and the local Snap
 * runs the game for a given time before each later one. Taps shoot an item, while Hook followed by
 * Pull drags it. The delays pick out the moment of a blast, a blow or an opening.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>Each item as it is met, with its hint, and as it is used.</summary>
sealed class ItemsTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = Range(camera, "crates", stop => stop.Crates(-1.5f, 9).Coin(2, 8));
        game.Tap(game.Find<GameItem>());
        Snap("crate-smashed", after: 0.35f);
        game.Tap(game.Find<CoinItem>());
        Snap("coin-speared", after: 0.27f);

        game = Range(camera, "barrel", stop => Crowd(stop).Barrel(0, 10));
        game.Tap(game.Find<BarrelItem>());
        Snap("barrel-blast", after: 0.4f);
        Snap("barrel-smoke", after: 0.4f);

        game = Range(camera, "bomb", stop => Crowd(stop).Bomb(2, 7));
        game.Tap(game.Find<BombItem>());
        Snap("bomb-held", after: 1.4f);
        game.Tap(game.Enemies[0].head);
        Snap("bomb-blast", after: 0.4f);

        game = Range(camera, "gear", stop => stop.Sentry(-2.6f, 8).Sentry(0, 8).Sentry(2.6f, 8), snap: false);
        // Zip pairs the three sentries with the three pieces in order. The third piece names the
        // picture, giving "gear-crown" and then "gear-mallet".
        foreach (string[] set in (string[][])[["Road cone", "Hard hat", "Crown"], ["Shield", "Mace", "Mallet"]])
        {
            foreach ((Ennemy enemy, string piece) in game.Enemies.Zip(set))
                game.Give(enemy, piece);
            Snap($"gear-{set[2].ToLowerInvariant()}", after: 0.2f);
        }
        // Relies on the second set having just been given out, since the mallet is found by name
        // among the items in the game.
        game.Hook(game.FindAll<GameItem>().Find(item => item.Name == "Mallet")!);
        game.Pull();
        Snap("mallet-held", after: 1.2f);

        // The traps are functions, called as the stop is built for each game, and the number is
        // the wait from the pull to the picture.
        foreach ((string name, Func<SceneObject> trap, float blow) in (ReadOnlySpan<(string, Func<SceneObject>, float)>)
            [
                ("drop", () => ItemProps.Shared.DropTrap, 1.35f),
                ("swing", () => ItemProps.Shared.SwingTrap, 1.6f),
                ("punch", () => ItemProps.Shared.PunchTrap, 0.68f),
            ])
        {
            game = Range(camera, $"trap-{name}", stop => Crowd(stop).Trap(trap(), 12));
            game.Hook(game.Find<ObstacleActivationItem>());
            game.Pull();
            Snap($"trap-{name}-sprung", after: blow);
        }

        game = Range(camera, "chest", stop => stop.Put(ItemProps.Shared.Chest, 0, 9));
        game.Hook(game.Find<ChestItem>());
        game.Pull();
        Snap("chest-open", after: 1.3f);
        Snap("chest-coins", after: 2.2f);

        // Captures the variable game, not one session, so it runs whichever game was assigned
        // last. Assign the new game before calling it.
        void Snap(string name, float after)
        {
            game.Run(after);
            camera.Snap($"item-{name}");
        }
    }

    /// <summary>
    /// Three sentries around the item, for its blast or blow to reach. Returns the stop so that the
    /// item can be chained on.
    /// </summary>
    static Stop Crowd(Stop stop) => stop.Sentry(-2, 12).Sentry(0.3f, 13).Sentry(2.2f, 12.5f);

    static GameSession Range(Photographer camera, string name, Action<Stop> cast, bool snap = true)
    {
        GameSession game = camera.Boot(ShootingRange.Level, ShootingRange.With(cast));
        game.ReachStop();
        game.Run(0.6f);
        if (snap)
            camera.Snap($"item-{name}");
        return game;
    }
}
