/*
 * Authors a map of levels: a camera looking down on the sea, a canvas with a play button, and a
 * manager that holds two landscapes. Each landscape is an object tree built outside the scene,
 * with an island mesh, a marker for each stop and a theme component, and is handed over as a
 * template. One list of stops drives the markers, the shape of the island, the planting and the
 * number of levels to a theme, so all of these change together.
 */
namespace Gantrow.Content;

/// <summary>The levels as a road across an island. It is not part of the player's flow.</summary>
static class WorldMapScene
{
    /// <summary>The rules make a marker's pulse two larger than its scale, so the scale sets how strong it looks.</summary>
    const float MarkerScale = 12;

    /// <summary>
    /// The top of the coloured ground, and the height at which plants are rooted.
    /// </summary>
    const float GroundHeight = 1;

    /// <summary>
    /// Each stop is x and z on the map, in the order of the road, with z rising from the near end
    /// to the far one.
    /// </summary>
    static readonly Vector2[] Stops = [new(-3.6f, 0), new(2.2f, 2.6f), new(4, 8), new(-1.6f, 11), new(-4.4f, 16.6f), new(1, 20), new(4.2f, 25.6f), new(-1.2f, 30)];

    public static void Author(Scene scene)
    {
        Fade.AddTo(scene);
        SceneObject eye = scene.Add("Camera");
        eye.Tag = Camera.MainTag;
        (eye.Transform.Position, eye.Transform.EulerAngles) = (new(0, 46, -13), new(60.5f, 0, 0));
        eye.Add(new Camera { FieldOfView = 46 });
        scene.Add("Sea").AddMesh("Surface", Mesh.Quad, Material.Water(Color.Hex(0x1E96EE), Color.Hex(0x6FD6F8)),
            at: new(0, -1, 0), turn: new(90, 0, 0), scale: new(400, 400, 1));

        SceneObject canvas = scene.Canvas("Map", Sorting.Screen);
        canvas.Ribbon("WORLD MAP", At.Top(0, -130, 640, 136));
        SceneObject holder = canvas.Box("Place", At.Bottom(0, 150, 500, 170));
        // The current level goes in as a new holder with at least 1 in it, so a stored 0 still
        // opens the map on the first level.
        WorldLevelManager manager = scene.Add("World map").Add(new WorldLevelManager
        {
            buttonPlay = holder.Transform,
            animCurveClickPlay = Curve.Smooth((0, 0), (0.06f, -0.15f), (0.2f, 1), (1, 1)),
            currentLevel = new() { value = Math.Max(1, Globals.Shared.CurrentLevel.value) },
            worldMapData = new WorldMapData
            {
                levelsByTheme = Stops.Length,
                themeDatas = [Landscape("Meadow", Color.Hex(0x8EDB5E), AddTree), Landscape("Dunes", Color.Hex(0xFFD98A), AddCactus)],
            },
        });
        holder.GoButton("Start", "PLAY", At.Fill()).OnClick(manager, static m => m.OnClickedButtonPlay());
    }

    static WorldMapThemeData Landscape(string name, Color ground, Action<MeshBuilder, Vector3, float> addPlant)
    {
        // Made directly and not through the scene, since it serves only as a template.
        var root = new SceneObject(name);
        root.AddMesh("Island", Island(ground, addPlant), Material.Lit(Color.White, gloss: 0.1f));
        // The measures are divided by the marker scale because the disc is scaled up by it later.
        // The radius, about 0.129 here, comes out as 1.55 on the map.
        Mesh disc = new MeshBuilder().Cylinder(1.55f / MarkerScale, 0.9f / MarkerScale, bevel: 0.2f / MarkerScale, sides: 32).Build("Marker");
        Mesh road = new MeshBuilder().Box(new(1, 0.3f, 1.1f), bevel: 0).Build("Road");
        foreach (Vector2 stop in Stops)
            AddMarker(root.AddChild("Marker", new(stop.X, 0, stop.Y)), disc, road);

        // The data and the theme component refer to each other, so the data is made first and
        // given its template afterwards. It has one separate entry for each stop.
        var data = new WorldMapThemeData { Name = name, datas = [.. Stops.Select(_ => new ThemeData())] };
        data.template = root.Add(new WorldMapTheme
        {
            datas = data,
            matLocked = Material.Lit(Theme.Locked),
            matCompleted = Material.Lit(Theme.Plain),
            matCurrent = Material.Lit(Theme.Coins, gloss: 0.6f),
            matGround = Material.Lit(Theme.Paper),
        });
        return data;
    }

    static void AddMarker(SceneObject marker, Mesh disc, Mesh road)
    {
        // The number and the sparks share this spot above the disc.
        var top = new Vector3(0.237f, 2.15f, -0.45f);
        SceneObject between = marker.AddChild("Between"), number = marker.AddChild("Number", top);
        number.Transform.LocalScale = new(2.6f);
        marker.Add(new WorldMapLevel
        {
            cylinderRenderer = marker.AddMesh("Disc", disc, Material.Lit(Color.White), scale: new(MarkerScale)),
            betweenLevel = between.Transform,
            rendererBetweenObstacle = between.AddMesh("Road", road, Material.Lit(Color.White)),
            textLevel = number.Add(new WorldLabel { Style = Lettering.Huge.Sized(150) }),
            particleCurrentLevel = marker.AddChild("Sparks", top).Add(new ParticleSystem
            {
                Loops = true,
                Rate = 26,
                Shape = EmitterShape.Ring,
                Radius = 2.3f,
                Speed = (1, 1.8f),
                Size = (0.25f, 0.4f),
                SizeOverLifetime = Curve.Linear(1, 0),
            }),
        });
    }

    static Mesh Island(Color ground, Action<MeshBuilder, Vector3, float> addPlant)
    {
        var island = new MeshBuilder();
        // Both landscapes use the same seed, so their plants match in place and size and differ
        // only in kind.
        var random = new SeededRandom(7);
        foreach (Vector2 stop in Stops)
        {
            // Middles are drawn in towards the centre line, so the island winds less than the
            // road. They lie less than a ground radius apart along z, which lets the cylinders
            // merge into one piece of land.
            var middle = new Vector3(stop.X * 0.55f, 0, stop.Y);
            // The pale shore disc is one unit wider than the ground and tops out at 0.1, well
            // below it, so it shows as a beach.
            island.Cylinder(8.1f, 1.4f, 0.4f, middle with { Y = -0.6f }, color: Color.Hex(0xFFF1CF), sides: 40)
                .Cylinder(7.1f, 2, 0.3f, middle with { Y = GroundHeight - 1 }, color: ground, sides: 40);
            // On the side that the road has left free.
            float side = -MathF.Sign(stop.X);
            // For the stop at (4, 8) the side is -1 and the middle 2.2, so the plant stands at x =
            // -3. A stop at x = 0 would have no side, and its plant would land in the middle.
            addPlant(island, new(middle.X + side * 5.2f, GroundHeight, stop.Y - 0.6f), random.Range(0.9f, 1.25f));
            // Stops far to one side leave room for a second, smaller plant nearer the road. At the
            // first stop, where z is 0, it moves 3 towards the camera.
            if (MathF.Abs(stop.X) > 3)
                addPlant(island, new(middle.X + side * 2.9f, GroundHeight, stop.Y + (stop.Y > 0 ? 0 : -3)), random.Range(0.6f, 0.8f));
        }
        return island.Build("Island");
    }

    static void AddTree(MeshBuilder island, Vector3 foot, float size) => island
        .Cylinder(0.25f * size, size, at: foot + Vector3.Up * (size / 2), color: Color.Hex(0x9A6238))
        .Cone(1.2f * size, 1.8f * size, at: foot + Vector3.Up * (1.6f * size), color: Color.Hex(0x2FA85A))
        .Cone(0.9f * size, 1.6f * size, at: foot + Vector3.Up * (2.6f * size), color: Color.Hex(0x45C46A));

    static void AddCactus(MeshBuilder island, Vector3 foot, float size)
    {
        var green = Color.Hex(0x3DBB6C);
        // The body is 3.4 long with its middle 1.3 up, so its round foot sinks 0.4 into the ground
        // and its top meets the flower.
        island.Capsule(0.45f * size, 3.4f * size, foot + Vector3.Up * (1.3f * size), color: green)
            .Sphere(0.24f * size, foot + Vector3.Up * (3.05f * size), Theme.Alert);
        foreach (float side in (float[])[-1, 1])
        {
            // The left arm leaves the body at 0.95 and the right one at 1.45, times the size. Each
            // is a lying capsule with an upright one at its outer end.
            float height = (1.2f + side * 0.25f) * size;
            island.Capsule(0.28f * size, 1.2f * size, foot + new Vector3(side * 0.55f * size, height, 0), new(0, 0, 90), green)
                .Capsule(0.28f * size, 1.3f * size, foot + new Vector3(side * 0.9f * size, height + 0.4f * size, 0), color: green);
        }
    }
}
