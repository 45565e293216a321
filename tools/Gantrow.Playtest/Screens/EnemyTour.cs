/*
 * Photographs enemies in two passes. ShowDesigns stands the designs in rows on a separate set with
 * its own camera, one picture a row. TearApart then boots fresh games and hurts live enemies step
 * by step, with short waits between pictures. The order of its steps matters, since each one acts
 * on the enemy as the last one left it.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>Every design of enemy, on a set high above a level; then one of them coming apart in a real fight.</summary>
sealed class EnemyTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        ShowDesigns(camera);
        TearApart(camera);
    }

    static void TearApart(Photographer camera)
    {
        GameSession game = camera.Boot(level: 2, switches: ("DEMEMBREMENT", false));
        Ennemy enemy = game.Face((EnemyTemplates.Shared.Walker, 0, 9))[0];
        Film("walk", 0.15f, 0.2f);
        game.Hook(enemy.Sphere(MemberType.LeftLegUp, "Thigh"));
        Film("hit", 0.15f, 0.3f);
        game.Pull();
        Film("pull", 0.15f, 0.3f, 0.15f, 0.2f);
        Film("hop", 0.7f, 0.15f, 0.15f, 0.15f);
        game.TearOff(enemy.Sphere(MemberType.RightLegUp, "Thigh"));
        Film("crawl", 0.8f, 0.3f);
        game.TearOff(enemy.head);
        Film("out", 0.15f, 0.25f);

        // Film reads the game variable when it is called, so from here on it advances this new
        // session without being told.
        game = camera.Boot(level: 2);
        enemy = game.Face((EnemyTemplates.Shared.Brute, 1.5f, 13), (EnemyTemplates.Shared.Clockwork, -2, 15))[0];
        game.TearOff(enemy.Sphere(MemberType.Torso, "Belly"));
        Film("burst", 0.1f, 0.15f, 0.2f, 0.3f, 0.4f);
        // Goes on once the player's game-over collider is switched off, so the arrival pictures
        // are timed from that moment; it allows 15 seconds.
        game.RunUntil(() => !GameManager.instance.PLAYER.playerMovement.gameOverCol.Enabled, 15);
        Film("arrival", 0.1f, 0.7f);

        // Each wait counts from the picture before, not from the start: 0.15, 0.3, 0.15, 0.2 takes
        // pictures at 0.15, 0.45, 0.6 and 0.8 seconds, numbered from 1.
        void Film(string name, params float[] waits)
        {
            for (int i = 0; i < waits.Length; i++)
            {
                game.Run(waits[i]);
                camera.Snap($"enemy-{name}-{i + 1}");
            }
        }
    }

    static void ShowDesigns(Photographer camera)
    {
        GameSession game = camera.Boot(level: 2);
        SceneObject set = BuildSet(game);
        EnemyTemplates all = EnemyTemplates.Shared;
        (string Name, List<Ennemy> Designs)[] lineUps =
        [
            ("sizes", [all.Walker, .. all.Variants]), ("two-colours", all.TwoColours),
            ("armoured", all.WithArmour), ("costumed", all.Costumed),
        ];
        foreach ((string name, List<Ennemy> designs) in lineUps)
        {
            List<Ennemy> cast = LineUp(set, designs);
            game.Run(0.5f);
            camera.Snap($"enemies-{name}");
            // Clears the row before the next is placed, as every row is centred on the same spot.
            cast.ForEach(enemy => enemy.SceneObject.DestroyNow());
        }
    }

    static SceneObject BuildSet(GameSession game)
    {
        // Canvases and cameras are switched off before the set is added; done afterwards, this
        // would switch off the set's own camera too.
        game.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        game.FindAll<Camera>().ForEach(lens => lens.Enabled = false);
        SceneObject set = TestYard.AddTo(SceneManager.ActiveScene, width: 12);
        set.Transform.Position = new(0, 500, 0);
        set.GetInChildren<Camera>()!.FieldOfView = 55;
        return set;
    }

    /// <summary>
    /// Centres the row, 2.3 apart: five designs stand at -4.6, -2.3, 0, 2.3 and 4.6. Every second
    /// one stands 2.5 further along z, at 19.5 instead of 17. The places are relative to the set,
    /// so TransformPoint must carry them up to it.
    /// </summary>
    static List<Ennemy> LineUp(SceneObject set, List<Ennemy> designs) => [.. designs.Select((design, i) => design.Instantiate(
        set.Transform.TransformPoint(new((i - (designs.Count - 1) / 2f) * 2.3f, 0, 17 + i % 2 * 2.5f)), Quaternion.Euler(0, 180, 0)))];
}
