/*
 * Makes the dart's two meshes once and uses them both for the still darts on a launcher, through
 * AddModel, and for the fired dart in the Hook template. The hook's root has the flying tip and
 * the rope as separate children, so the rope does not inherit the tip's movement. Three points
 * under the rope shape its line, and the Hook component holds the same points, the line and the
 * tip.
 */
namespace Gantrow.Content;

/// <summary>The suction dart, and the hook that ties it to a launcher.</summary>
sealed class Darts : AssetGroup<Darts>
{
    /// <summary>In the magazine, from the cup's face to the tail.</summary>
    public const float Length = 0.5f;

    // A fired dart grows several times over; starting smaller keeps it in proportion to what it hits.
    const float FiredScale = 0.56f;

    static readonly Vector3 AlongZ = new(90, 0, 0);

    readonly Material plastic = Material.Lit(Color.White, gloss: 0.6f);
    readonly Mesh rubber = CupAndFins(), shaft = Shaft();

    /// <summary>
    /// The meshes and the plastic are field initialisers, which run before this body, so MakeHook
    /// can already use them.
    /// </summary>
    public Darts() => Hook = MakeHook();

    public Hook Hook { get; }

    /// <summary>A dart whose cup is at the origin and whose tail lies along z.</summary>
    public SceneObject AddModel(SceneObject parent, string name, float scale = 1)
    {
        // The scale goes to the two meshes and the dart object itself keeps a scale of 1, so a
        // caller can size or place the returned object freely.
        SceneObject dart = parent.AddChild(name);
        dart.AddMesh("Cup", rubber, WorldMaterials.Shared.Dart, scale: new(scale));
        dart.AddMesh("Shaft", shaft, plastic, scale: new(scale));
        return dart;
    }

    static Mesh CupAndFins()
    {
        // Each profile point is a radius and a distance along the dart. The centre starts at 0.025
        // and the lip at 0, which leaves the cup's face hollow.
        MeshBuilder mesh = new MeshBuilder()
            .Lathe([new(0, 0.025f), new(0.072f, 0), new(0.082f, 0.012f), new(0.068f, 0.05f), new(0.04f, 0.082f), new(0.032f, 0.125f), new(0, 0.125f)],
                turn: AlongZ, sides: 14);
        for (int fin = 0; fin < 3; fin++)
        {
            // The turn lays the outline's x along the dart, so each fin runs from 0.33 to 0.5,
            // ending level with Length. Three copies 120 degrees apart surround the shaft.
            Mesh blade = new MeshBuilder()
                .Prism([new(0.33f, 0.015f), new(0.47f, 0.015f), new(0.5f, 0.07f), new(0.42f, 0.07f)], 0.014f, turn: new(0, -90, 0)).Build();
            mesh.Add(blade, turn: new(0, 0, fin * 120));
        }
        return mesh.Build("Dart cup");
    }

    static Mesh Shaft() => new MeshBuilder()
        .Cylinder(0.022f, 0.38f, at: new(0, 0, 0.3f), turn: AlongZ, sides: 8)
        .Cylinder(0.028f, 0.04f, at: new(0, 0, 0.2f), turn: AlongZ, color: Color.Hex(0x39406B), sides: 8)
        .Sphere(0.029f, at: new(0, 0, Length - 0.01f), color: Color.Hex(0x39406B), sides: 8)
        .Build("Dart shaft");

    Hook MakeHook()
    {
        var root = new SceneObject("Hook");
        SceneObject dart = root.AddChild("Tip");
        dart.Layer = LayersInt.BULLET;
        AddModel(dart, "Model", FiredScale);
        // The body, collider and knot are created while the initialiser is evaluated, before Tip
        // is added. The knot sits at the scaled tail, 0.5 × 0.56 = 0.28 behind the cup, and must
        // follow FiredScale.
        Tip tip = dart.Add(new Tip
        {
            rb = dart.Add(new RigidBody { UseGravity = false, Mass = 0.01f, Constraints = BodyConstraints.FreezeRotation }),
            col = dart.Add(new SphereCollider { Radius = 0.025f }),
            tipStart = dart.AddChild("Knot", new(0, 0, Length * FiredScale)).Transform,
            speed = WeaponTuning.Shared.DartSpeed,
        });

        SceneObject rope = root.AddChild("Rope");
        // Hook and the curved line get the same three transforms, so moving a point reshapes the
        // rope.
        Transform[] points = [.. Enumerable.Range(1, 3).Select(i => rope.AddChild($"Point {i}").Transform)];
        Material cord = Material.Lit(Color.White, gloss: 0.2f);
        cord.Glow = 0.6f;
        return root.Add(new Hook
        {
            tip = tip,
            point1 = points[0],
            point2 = points[1],
            point3 = points[2],
            ropeLine = rope.Add(new CurvedLine
            {
                PointObjects = [.. points],
                SegmentsPerSpan = 12,
                Width = 0.045f,
                EndWidth = 0.1f,
                SharedMaterial = cord,
            }),
        })
            .On(Channels.Shared.GameOver, static hook => hook.OnGameOver())
            .On(Channels.Shared.LevelCompleted, static hook => hook.OnSuccess());
    }
}
