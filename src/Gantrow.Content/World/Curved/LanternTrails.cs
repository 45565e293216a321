/*
 * Assembles a single lantern from pole, cap and light, then gives it as the template to two curves
 * that mirror each other across the route. Each curve spawns its own row of copies, so a change to
 * the one post shows on both sides.
 */
namespace Gantrow.Content;

/// <summary>Lantern posts that stand in the sea, laid along a winding path on either side of the route.</summary>
static class LanternTrails
{
    public static SceneObject Make()
    {
        WorldMaterials world = WorldMaterials.Shared;
        // Footing is a negative height, so its negation is the pole's length and half of it the
        // centre; the pole then reaches from there up to 0.
        Mesh pole = new MeshBuilder()
            .Cylinder(0.2f, -MachineKit.Footing, at: new(0, MachineKit.Footing / 2, 0), sides: 6)
            .Cone(0.2f, 0.5f, 0.55f, at: new(0, -0.1f, 0), sides: 8)
            .Build("Pole");
        Mesh cap = new MeshBuilder()
            .Cone(0.85f, 0.6f, 0.1f, at: new(0, 1.3f, 0), sides: 8)
            .Sphere(0.16f, at: new(0, 1.7f, 0), sides: 6)
            .Cylinder(0.3f, 0.3f, at: new(0, -1.1f, 0), sides: 6)
            .Build("Cap");
        var post = new SceneObject("Lantern");
        post.AddMesh("Pole", pole, world.Decor);
        post.AddMesh("Cap", cap, world.Accent);
        post.AddMesh("Light", Mesh.Sphere, new() { Color = Color.Hex(0xFFE98A), Glow = 1 }, at: new(0, 0.6f, 0),
            scale: new(1.05f));

        var root = new SceneObject("Lantern trail");
        root.Add<BackgroundElement>();
        foreach (int side in (int[])[-1, 1])
        {
            // Side flips only x, so both rows climb from 1 to 5 and sink back in step.
            BezierCurve path = root.AddChild("Trail").AddSmoothPath(spacing: 1, loop: false,
                new(side * 5, 1, -2), new(side * 6.8f, 3.2f, 6), new(side * 5.2f, 5, 14),
                new(side * 6.8f, 3.2f, 22), new(side * 5, 1, 29));
            (path.forceNormals, path.spawnTemplateList, path.shiftPosition) = (true, [post], new(0, 0, 2.9f));
            // Comes last, once the path has its template and shift.
            path.SpawnTemplates();
        }
        return root;
    }
}
