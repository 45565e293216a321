using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>Every design of enemy, and one of them coming apart, on a set of their own high above a level.</summary>
sealed class EnemyTour : ScreenTour
{
    public override void Walk(Photographer camera)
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
            cast.ForEach(enemy => enemy.SceneObject.DestroyNow());
        }
    }

    static SceneObject BuildSet(GameSession game)
    {
        game.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        game.FindAll<Camera>().ForEach(lens => lens.Enabled = false);
        SceneObject set = TestYard.AddTo(SceneManager.ActiveScene, width: 12);
        set.Transform.Position = new(0, 500, 0);
        set.GetInChildren<Camera>()!.FieldOfView = 55;
        IColorManager.instance.SetColors(2);
        return set;
    }

    static List<Ennemy> LineUp(SceneObject set, List<Ennemy> designs) => [.. designs.Select((design, i) => design.Instantiate(
        set.Transform.TransformPoint(new((i - (designs.Count - 1) / 2f) * 1.75f, 0, 13 + i % 2 * 2.5f)), Quaternion.Euler(0, 180, 0)))];
}
