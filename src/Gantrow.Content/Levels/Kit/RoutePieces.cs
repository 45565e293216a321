/*
 * Builds the templates and models that Route lays down whatever the scenery. Each property makes
 * its piece on first use and hands out that same instance afterwards. Route copies the scene
 * templates before placing them, and adds the models to the portion directly, so changing a shared
 * piece here affects later uses. Pieces are shaped around the cursor, with y = 0 at deck level and
 * z pointing along the route.
 */
using static Gantrow.Content.Model;

namespace Gantrow.Content;

/// <summary>The pieces of route that look the same in every set of scenery.</summary>
sealed class RoutePieces : AssetGroup<RoutePieces>
{
    /// <summary>How far off a piece may stand in coarse.</summary>
    const float CoarseBeyond = 45;

    /// <summary>An empty stop, wired to its channels.</summary>
    public Path Stop => field ??= AuthorStop();

    public SceneObject TrailCoin => field ??= AuthorTrailCoin();

    public KeySpot KeySpot => field ??= RouteKeys.Spot();

    public Model LaunchPad => field ??= Of("Launch pad", pad =>
    {
        pad.Accent.Box(new(4.6f, 0.2f, 3.6f), 0.1f);
        foreach (float z in (float[])[-0.85f, 0.45f])
        {
            // The outline is drawn upright and turned 90 degrees to lie flat, which points its
            // tip, at 0.9, along the route.
            pad.Plain.Prism([new(0, 0.2f), new(1.5f, -0.5f), new(1.5f, 0.2f), new(0, 0.9f), new(-1.5f, 0.2f),
                new(-1.5f, -0.5f)],
                0.26f, at: new(0, 0, z), turn: new(90, 0, 0));
        }
    }, CoarseBeyond);

    public Model FinishLine => field ??= Of("Finish line", line =>
    {
        for (int column = 0; column < 10; column++)
        {
            for (int row = 0; row < 2; row++)
            {
                Color color = (column + row) % 2 == 0 ? Color.White : Dark;
                // Subtracting 4.5 centres the ten columns: tiles run from -3.6 to 3.6, inside a
                // walkway 8 wide. A height of 0.07 clears the deck's painted markings at 0.025.
                line.Plain.Quad(new(0.72f), new((column - 4.5f) * 0.72f, 0.07f, (row - 0.5f) * 0.72f), new(90, 0, 0), color);
                line.Plain.Box(new(0.86f, 0.86f, 0.2f), 0, new((column - 4.5f) * 0.86f, 6.2f + row * 0.86f, 0), color: color);
            }
        }
        foreach (float x in (float[])[-4.5f, 4.5f])
        {
            // Centred at 3 and 9.5 tall, the post runs from -1.75 to 7.75, so it reaches below the
            // deck beside the walkway.
            line.Accent.Cylinder(0.35f, 9.5f, 0.1f, new(x, 3, 0), sides: 10);
            line.Plain.Sphere(0.55f, new(x, 8.1f, 0), Gold, sides: 10);
        }
    }, CoarseBeyond);

    public Model Podium => field ??= Of("Podium", podium =>
    {
        podium.Accent.Cylinder(3, 0.7f, 0.15f, new(0, 0.35f, 0), sides: 24);
        // Shapes are placed by their centres, so each tier starts at or just under the top of the
        // last: 0 to 0.7, 0.65 to 1.35, then 1.35 to 2.05, where the cup begins. Its outline turns
        // back inwards at 3.3 to hollow the bowl.
        podium.Plain
            .Cylinder(2.2f, 0.7f, 0.15f, new(0, 1, 0), sides: 24)
            .Box(new(1.8f, 0.7f, 1.8f), 0.12f, new(0, 1.7f, 0), color: Dark)
            .Lathe([new(0.75f, 0), new(0.6f, 0.25f), new(0.22f, 0.5f), new(0.22f, 1), new(0.85f, 1.45f), new(1.25f, 2.2f),
                new(1.35f, 3.1f), new(1.5f, 3.3f), new(1.2f, 3.3f), new(0, 2.6f)], new(0, 2.05f, 0), color: Gold);
        foreach (float side in (float[])[-1, 1])
        {
            podium.Plain.Torus(0.6f, 0.14f, new(side * 1.45f, 4.4f, 0), new(90, 0, 0), Gold, sides: 12);
            Balloons(podium, new(side * 4, 0, 0.5f));
        }
    }, CoarseBeyond);

    /// <summary>The backdrop of the treasure chest.</summary>
    public Model Canopy => field ??= Of("Canopy", canopy =>
    {
        canopy.Plain.Cylinder(3.2f, 0.16f, 0.05f, new(0, 0, -0.4f), sides: 24);
        for (int i = 0; i <= 12; i++)
        {
            // Thirteen steps of 15 degrees make a half circle from right to left, peaking at 5.1
            // when i is 6. Even steps are gold, so both ends are.
            Vector3 at = Quaternion.Euler(0, 0, i * 15) * new Vector3(4.2f, 0, 0) + new Vector3(0, 0.9f, 3);
            if (i % 2 == 0)
                canopy.Plain.Sphere(0.72f, at, Gold, sides: 12);
            else
                canopy.Accent.Sphere(0.6f, at, sides: 12);
        }
    });

    static void Balloons(Model model, Vector3 foot)
    {
        MeshBuilder[] paints = [model.Accent, model.Foliage, model.Plain];
        Vector3[] places = [new(-0.6f, 4.6f, 0), new(0.65f, 5, 0.2f), new(0, 6, 0.5f)];
        // Zip pairs by position and stops at the shorter array, so a further balloon needs both a
        // paint and a place.
        foreach ((MeshBuilder paint, Vector3 place) in paints.Zip(places))
        {
            paint.Ellipsoid(new(0.7f, 0.85f, 0.7f), foot + place, sides: 12);
            model.Plain.Tube([foot, foot + place], 0.025f, sides: 3);
        }
    }

    static Path AuthorStop()
    {
        Channels channels = Channels.Shared;
        // The handlers are given the path as an argument and capture nothing, so they are not tied
        // to this template.
        Path stop = new SceneObject("Stop").Add<Path>()
            .On(channels.EnemyDied, static (path, enemy) => path.OnEnnemyDeath(enemy))
            .On(channels.GameOver, static path => path.OnGameOver());
        stop.onPathCompleted.Add(channels.StopCompleted.Raise);
        return stop;
    }

    static SceneObject AuthorTrailCoin()
    {
        var root = new SceneObject("Trail coin") { Layer = LayersInt.PLAYERDETECTIONZONE };
        NewCoin3D coin = ItemProps.Shared.GiftCoin.Copy();
        root.AddChild(coin.SceneObject).Transform.LocalPosition = new(0, 1.3f, 0);
        coin.SceneObject.Add(new BlobShadow { Radius = 0.35f });
        OnPlayerEnterEvent entry = root.Add(new OnPlayerEnterEvent
        {
            triggerCollider = root.Add(new SphereCollider { Radius = 1.8f, Center = Vector3.Up, IsTrigger = true }),
        });
        entry.onPlayerTriggerEnter.Add(coin, static touched =>
        {
            touched.Collect(null);
            GantrowSounds.PlayCoinHit();
            touched.Transform.TweenScale(0, 0.12f).Ease(Easing.InBack);
        });
        return root;
    }
}
