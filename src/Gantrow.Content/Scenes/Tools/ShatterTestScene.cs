/*
 * Sets up three shapes, each with a mesh, a collider and a Structure component, under a button
 * that loads the active scene again to bring them back whole.
 */
namespace Gantrow.Content;

/// <summary>Things that fall apart into their triangles when they are tapped.</summary>
static class ShatterTestScene
{
    public static void Author(Scene scene)
    {
        SceneObject yard = TestYard.AddTo(scene, width: 8);
        SoundSetup.AddTo(scene);
        // Each collider repeats its mesh's measures by hand, so change them together: the pillar's
        // box is 1.2 wide for a radius of 0.6. Crate and pillar are placed at half their height,
        // 0.8 and 1.3, while the ball's underside is at 1.2 - 0.9 = 0.3.
        AddStructure(yard, "Crate", new MeshBuilder().Box(new(1.6f), bevel: 0.12f).Build("Crate"),
            Color.Hex(0xF09A3E), new(-2.4f, 0.8f, 9), new(0, 25, 0), new BoxCollider { Size = new(1.6f) });
        AddStructure(yard, "Ball", new MeshBuilder().Sphere(0.9f, sides: 12).Build("Ball"),
            Color.Hex(0x8E5BF0), new(0, 1.2f, 10), default, new SphereCollider { Radius = 0.9f });
        AddStructure(yard, "Pillar", new MeshBuilder().Cylinder(0.6f, 2.6f, bevel: 0.1f, sides: 10).Build("Pillar"),
            Color.Hex(0x3ED47A), new(2.4f, 1.3f, 9), default, new BoxCollider { Size = new(1.2f, 2.6f, 1.2f) });

        SceneObject canvas = ToolStage.Frame(scene.Canvas("Shatter", Sorting.Hud), "SHATTER",
            "Tap a shape to break it into pieces.");
        canvas.GoButton("Rebuild", "BUILD AGAIN", At.Bottom(0, 150, 560, 160))
            .Button.Clicked.Add(static () => OVSceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex));
    }

    static void AddStructure(SceneObject yard, string name, Mesh mesh, Color color, Vector3 at, Vector3 turn, Collider collider)
    {
        SceneObject shape = yard.AddMesh(name, mesh, Material.Lit(color, gloss: 0.6f), at, turn).SceneObject;
        shape.Add(collider);
        shape.Add<Structure>();
    }
}
