/*
 * Grows an island from a seed: Make draws a wavy ring of radii, extrudes two slabs from it, and
 * plants trees and flowers within a smaller copy of the same ring. One random source supplies the
 * radii and then each tree's size, crown and colour in turn, so an extra draw anywhere changes all
 * that follows for a given seed. Outlines are drawn in x and y on planes that Level tips over to
 * lie flat.
 */
namespace Gantrow.Content;

/// <summary>
/// An island on a stem, cut to a wavy outline, with trees scattered inside that and flowers on a grid.
/// </summary>
static class Groves
{
    static Mesh Trunk => field ??= new MeshBuilder()
        .Cone(0.32f, 1.8f, 0.2f, at: new(0, 0.9f, 0), color: Model.Wood, sides: 6)
        .Build("Trunk");

    static Mesh[] Crowns => field ??=
    [
        new MeshBuilder().Ellipsoid(new(1.4f, 1.6f, 1.4f), at: new(0, 2.9f, 0), sides: 10).Build("Round crown"),
        new MeshBuilder()
            .Cone(1.5f, 2, 0.5f, at: new(0, 2.3f, 0), color: new(0.8f, 0.85f, 0.85f), sides: 8)
            .Cone(1.1f, 2.2f, at: new(0, 3.9f, 0), color: new(0.88f, 0.92f, 0.9f), sides: 8)
            .Build("Pointed crown"),
    ];

    /// <summary>
    /// Ends at -2.4, exactly where the lower slab has its base.
    /// </summary>
    static Mesh Stem => field ??= new MeshBuilder()
        .Lathe([new(3.6f, MachineKit.Footing), new(2.2f, -12), new(2.8f, -6), new(5.6f, -2.4f)], sides: 10)
        .Build("Stem");

    public static SceneObject Make(int seed)
    {
        WorldMaterials world = WorldMaterials.Shared;
        var random = new SeededRandom(seed);
        // Odd places get 1 more, so radii alternate between 6.6 to 7.4 and 7.6 to 8.4, which makes
        // four lobes.
        float[] radii = [.. Enumerable.Range(0, 8).Select(i => random.Range(6.6f, 7.4f) + i % 2)];
        var root = new SceneObject("Grove");
        root.Add<BackgroundElement>();
        root.AddMesh("Stem", Stem, world.Pillars);
        AddSlab(root, radii, top: 0, depth: 0.6f, world.Foliage);
        // Starts where the turf ends, and is 0.4 narrower so that the turf overhangs it.
        AddSlab(root, [.. radii.Select(radius => radius - 0.4f)], top: -0.6f, depth: 1.8f, world.Decor);

        SceneObject lawn = Level(root, "Lawn", 0);
        // Drawn 1.1 inside the edge, which keeps trunks and flowers off the rim.
        BezierCurve outline = lawn.AddOutline(spacing: 1.5f, [.. radii.Select(radius => radius - 1.1f)]);
        PoissonDiscSpawner trees = lawn.Add(new PoissonDiscSpawner { seed = seed });
        foreach (Vector3 spot in trees.GetPositionsInsidePolygon(outline, 3.1f, root.Transform)!)
        {
            float size = random.Range(0.8f, 1.35f);
            // Trees hang from the upright root, not from the lawn, whose tilt would lay them on
            // their sides. The crown is a child of the trunk and so shares its scale.
            SceneObject tree = root.AddMesh("Tree", Trunk, world.Plain, spot, scale: new(size)).SceneObject;
            tree.AddMesh("Crown", random.Pick(Crowns), random.Value < 0.25f ? world.Accent : world.Foliage);
        }

        BezierPointSpawner flowers = lawn.Add(new BezierPointSpawner
        {
            bezierPath = outline,
            radiusBetweenPoints = 2.6f,
            hexagonalPositions = true,
            spawnTemplateList = [Flower(world.Accent), Flower(world.Plain)],
            templateScale = 0.5f,
        });
        flowers.GetPositionsInsidePolygon(outline, 0, lawn.Transform);
        flowers.SpawnTemplates();
        return root;
    }

    static SceneObject Flower(Material material) =>
        new SceneObject("Flower").Add(new MeshRenderer(Mesh.Sphere, material)).SceneObject;

    static void AddSlab(SceneObject root, float[] radii, float top, float depth, Material material)
    {
        // The plane sits at the base and the extrusion rises from it by the depth: a top of -0.6
        // and a depth of 1.8 put it at -2.4.
        SceneObject slab = Level(root, "Slab", top - depth);
        slab.Add(new PolygonExtrusion
        {
            outsideBezierCurve = slab.AddOutline(spacing: 1.5f, radii),
            polygonMaterial = material,
            extrudeMesh = true,
            extrusionDepth = depth,
            addMeshCollider = false,
        }).CreateMesh();
    }

    static SceneObject Level(SceneObject root, string name, float height)
    {
        SceneObject plane = root.AddChild(name, at: new(0, height, 0));
        plane.Transform.LocalEulerAngles = PathKit.Level;
        return plane;
    }
}
