/*
 * Builds the two aiming aids that the player template attaches: a reticle in front of the player
 * and a laser on the weapon. Each method returns what the caller wires into PlayerShoot or Weapon.
 */
namespace Gantrow.Content;

/// <summary>The reticle and the aim laser.</summary>
static class Sights
{
    public static Transform AddReticle(SceneObject player)
    {
        // Starts hidden. The returned transform is this parent, while ReticleSight sits on the
        // child that carries the mesh and pops at each throw.
        SceneObject reticle = player.AddChild("Reticle", new(0, 0.6f, 14), active: false);
        MeshBuilder mesh = new MeshBuilder();
        // The thicker dark arcs lie 0.02 behind the white ones and show as their outline.
        Draw(0.015f, z: 0.02f, Color.Hex(0x39406B));
        Draw(0.009f, z: 0, Color.White);
        reticle.AddMesh("Sight", mesh.Build("Reticle"), Material.Unlit(Color.White)).SceneObject
            .Add<ReticleSight>().On(Channels.Shared.DartThrown, static sight => sight.Pop());
        return reticle.Transform;

        void Draw(float thickness, float z, Color color)
        {
            // Each arc covers 50 degrees, such as 20 to 70, which leaves gaps of 40 degrees
            // centred on the horizontal and vertical axes.
            for (int quarter = 0; quarter < 4; quarter++)
            {
                Vector3[] arc = [.. MeshBuilder.Arc(default, 0.085f, quarter * 90 + 20, quarter * 90 + 70, 4).Select(point => point.WithZ(z))];
                mesh.Tube(arc, thickness, color: color, sides: 4);
            }
        }
    }

    public static LaserEnnemy AddLaser(SceneObject weapon)
    {
        SceneObject laser = weapon.AddChild("Laser");
        Color light = Color.Hex(0xFF3B5C);
        return laser.Add(new LaserEnnemy
        {
            lineRenderer = laser.AddChild("Beam").Add(new LineRenderer
            {
                Width = 0.008f,
                EndWidth = 0.04f,
                SharedMaterial = Material.Transparent(light.WithAlpha(0.5f)),
            }),
            cursor = laser.AddMesh("Dot", Mesh.Sphere, Material.Unlit(light)).SceneObject,
        });
    }
}
