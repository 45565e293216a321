/*
 * Builds the template of a background pipeline. Make puts a five-node spline on the root, then
 * gives MeshAlongSplineV2 two pieces from Section, a plain length and a flanged joint, to lay
 * along it. The root already holds the spline, and the component all its settings, before
 * OnTemplateOpened is called.
 */
namespace Gantrow.Content;

/// <summary>A fat pipe of flanged sections laid along a spline, out of the sea, over the route and down again.</summary>
static class Pipelines
{
    const float Radius = 0.85f;
    const float SectionLength = 3.6f;

    public static SceneObject Make()
    {
        WorldMaterials world = WorldMaterials.Shared;
        var root = new SceneObject("Pipeline");
        root.Add<BackgroundElement>();
        root.Add(new Spline
        {
            nodes =
            [
                new(new(-8, -34, 0), new(0, 12, 0.6f)),
                new(new(-7.5f, 1, 6), new(0, 3, 3)),
                new(new(0, 10, 14), new(5, 0, 1.5f)),
                new(new(7.5f, 1, 22), new(0, -3, 3)),
                new(new(8, -34, 28), new(0, -12, 0.6f)),
            ],
        });

        // Neither object becomes a child of the root; the component below holds them as templates.
        SceneObject piece = new("Section"), collider = new("Collider");
        piece.Add<MeshRenderer>();
        root.Add(new MeshAlongSplineV2
        {
            meshTemplates = [Section(world.Accent, flanged: false), Section(world.Decor, flanged: true)],
            stretchMeshes = true,
            convexColliders = true,
            meshBenderTemplate = piece.Add<SplinePiece>(),
            meshColliderTemplate =
                collider.Add(new PieceColliderContainer { meshCollider = collider.Add<MeshCollider>() }),
            templateToAddOverMesh = new("Holder"),
            updateSpline = true,
        }).OnTemplateOpened();
        return root;
    }

    static SceneObject Section(Material material, bool flanged)
    {
        // The plain profile has rings at 0, 1.2, 2.4 and 3.6, which leaves vertices between the
        // ends to bend. The flange starts and ends at Radius to meet it flush.
        IEnumerable<Vector2> profile = flanged
            ? [new(Radius, -0.4f), new(1.1f, -0.4f), new(1.2f, -0.28f), new(1.2f, 0.28f), new(1.1f, 0.4f),
                new(Radius, 0.4f)]
            : Enumerable.Range(0, 4).Select(ring => new Vector2(Radius, ring * SectionLength / 3));
        // The profile runs up y, and the quarter turn about z lays it along x.
        Mesh mesh = new MeshBuilder().Lathe([.. profile], turn: new(0, 0, 90), sides: 10).Build("Pipe");
        return new SceneObject("Pipe").Add(new MeshRenderer(mesh, material)).SceneObject;
    }
}
