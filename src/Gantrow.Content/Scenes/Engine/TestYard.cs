/*
 * Sets up surroundings that several scenes share, and hands back the yard object so that callers
 * can hang their own things on it. The width of the walkway is the caller's choice; the rest is
 * fixed. Balls are added separately, by a helper that gives each a collider and a body.
 */
namespace Gantrow.Content;

/// <summary>The set of the engine's own test scenes: a walkway over water, sixty towers in the fog, and a camera.</summary>
static class TestYard
{
    public static SceneObject AddTo(Scene scene, float width)
    {
        RenderSettings.Fog = true;
        SceneObject yard = scene.Add("Yard");

        SceneObject eye = yard.AddChild("Camera", at: new(0, 3.2f, 0));
        eye.Tag = Camera.MainTag;
        eye.Transform.LocalEulerAngles = new(8, 0, 0);
        eye.Add(new Camera { FieldOfView = 80, FarClip = 400 });

        // The collider below takes the same size as the mesh. Centred half a unit down, the slab
        // has its top at height 0 and runs from z = -4 to 40.
        var size = new Vector3(width, 1, 44);
        Mesh slab = new MeshBuilder().Box(size, bevel: 0.15f).Build("Walkway");
        SceneObject floor =
            yard.AddMesh("Walkway", slab, Material.Tiled(Color.Hex(0xFFE6B0)), at: new(0, -0.5f, 18)).SceneObject;
        floor.Layer = LayersInt.GROUND;
        floor.Add(new BoxCollider { Size = size });

        yard.AddMesh("Water", Mesh.Quad, Material.Water(Color.Hex(0x1E96EE), Color.Hex(0x6FD6F8)),
            at: new(0, -12, 0), turn: new(90, 0, 0), scale: new(800, 800, 1));

        Mesh tower = new MeshBuilder().Box(new(5, 40, 5), bevel: 0.4f).Build("Tower");
        var stone = Material.Lit(Color.Hex(0xB9A8F2), gloss: 0.1f);
        var random = new SeededRandom(3);
        for (int i = 0; i < 60; i++)
        {
            // The sideways offset grows with distance, so the towers keep clear of the view ahead:
            // the first stands 8.4 to 23.1 to the right, the next to the left. The last is 142.3
            // ahead.
            float ahead = 42 + i * 1.7f, aside = random.Range(0.2f, 0.55f) * ahead * (i % 2 == 0 ? 1 : -1);
            // A tower is 40 tall and its middle is never above 1.7, so its foot stays below the
            // water at -12.
            yard.AddMesh("Tower", tower, stone, at: new(aside, random.Range(-28f, i * 0.3f - 16), ahead),
                turn: new(0, i * 37, 0));
        }
        return yard;
    }

    /// <summary>A loose ball that falls and bounces.</summary>
    public static MeshRenderer AddBall(SceneObject yard, Material material, Vector3 at, float diameter)
    {
        MeshRenderer ball = yard.AddMesh("Ball", Mesh.Sphere, material, at, scale: new(diameter));
        ball.SceneObject.Add(new SphereCollider { Bounce = 0.5f });
        ball.SceneObject.Add<RigidBody>();
        return ball;
    }
}
