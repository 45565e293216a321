/*
 * Assembles the barrel and the bomb as templates: coloured meshes, a collider, a rigid body and an
 * item component that carries the damage and force constants they share. The barrel keeps its item
 * on the root and refuses to be grabbed, whereas the bomb keeps its item on a raised child and is
 * grabbed to be thrown. The blast itself is left to those components, which get their settings
 * here.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>The barrel, which blows up where it stands, and the bomb, which is thrown.</summary>
static class Explosives
{
    // Three quarters of it still kills at the edge of the blast.
    const float Damage = 55;

    // An explosion force acts for one physics step.
    const float Power = 170;

    public static SceneObject Barrel()
    {
        var root = new SceneObject("Barrel") { Layer = LayersInt.OBSTACLE };
        MeshBuilder mesh = new MeshBuilder()
            .Lathe([new(0, 0), new(0.6f, 0), new(0.7f, 0.45f), new(0.72f, 0.9f), new(0.7f, 1.35f), new(0.6f, 1.8f), new(0, 1.8f)], color: Danger)
            .Cylinder(0.735f, 0.62f, 0.02f, at: new(0, 0.9f, 0), color: Warning)
            .Torus(0.62f, 0.075f, at: new(0, 0.08f, 0), color: Ink, sides: 14)
            .Torus(0.6f, 0.075f, at: new(0, 1.78f, 0), color: Ink, sides: 14)
            .Cylinder(0.14f, 0.14f, at: new(0.22f, 1.84f, 0.1f), color: Steel, sides: 8);
        // Yaws 0, 90, 180 and 270 put a bolt on four sides. Turning the offset about y keeps its
        // height of 0.9 and its distance of 0.72, so with a depth of 0.1 the bolt stands out to
        // 0.77, past the band's 0.735.
        for (int yaw = 0; yaw < 360; yaw += 90)
            mesh.Prism(Emblems.Bolt(0.85f), 0.1f, at: Quaternion.Euler(0, yaw, 0) * new Vector3(0, 0.9f, 0.72f), turn: new(0, yaw + 180, 0), color: Ink);

        // Runs from the ground to 1.8, the top of the lathe profile, and is a little narrower than
        // the belly, which is 1.44 across.
        root.Add(new BoxCollider { Size = new(1.3f, 1.8f, 1.3f), Center = new(0, 0.9f, 0) });
        root.AddChild("Shadow", new(0, 0.3f, 0)).Add(new BlobShadow { Radius = 1.1f });
        root.Add(new BarrelItem
        {
            itemType = ITEM_TYPE.LEVEL_ITEM,
            _renderer = root.Add(new MeshRenderer(mesh.Build("Barrel"), Toy)),
            rigidbody = root.Add(new RigidBody { Constraints = BodyConstraints.FreezeRotation }),
            tutoHandPosition = root.AddChild("Hint", new(0, 0.9f, 0)).Transform,
            dontGrabItem = true,
            doDamage = Damage,
            explosionPower = Power,
            orientObjectTowardsPlayerLerp = 0,
        });
        return root;
    }

    public static SceneObject Bomb()
    {
        const float Radius = 0.6f;
        var root = new SceneObject("Bomb") { Layer = LayersInt.OBSTACLE };
        // Raised by the radius so that the ball rests on the root's origin. Collider, body and
        // item sit here and not on the root, so they share the ball's centre.
        SceneObject bomb = root.AddChild("Bomb", new(0, Radius, 0));
        Vector3[] fuse = [new(0, 0.65f, 0), new(0.02f, 0.85f, 0), new(0.12f, 0.98f, 0), new(0.28f, 1.02f, 0)];
        Mesh fittings = new MeshBuilder()
            .Cylinder(0.2f, 0.22f, 0.04f, at: new(0, 0.62f, 0), color: Steel, sides: 12)
            .Torus(Radius - 0.02f, 0.06f, color: Danger, sides: 20)
            .Tube(fuse, 0.04f, color: Cream, sides: 6)
            .Build("Bomb");
        bomb.AddMesh("Ball", Mesh.Sphere, Material.Lit(Ink, gloss: 1), scale: new(Radius * 2));
        // Placed at the last point of the fuse, so a change to the curve takes the spark along.
        // Local space keeps the sparks with the bomb as it flies.
        bomb.AddChild("Spark", fuse[^1]).Add(new ParticleSystem
        {
            Loops = true,
            Rate = 40,
            Lifetime = 0.25f,
            Speed = (0.6f, 1.4f),
            Size = (0.12f, 0.22f),
            UsesWorldSpace = false,
            ColorChoices = [Warning, Color.Hex(0xFF8A1F), Color.White],
            SizeOverLifetime = Curve.Linear(1, 0),
        });
        bomb.Add(new SphereCollider { Radius = Radius });
        bomb.Add(new BlobShadow { Radius = 0.8f });
        bomb.Add(new BombItem
        {
            itemType = ITEM_TYPE.LEVEL_ITEM,
            _renderer = bomb.Add(new MeshRenderer(fittings, Toy)),
            rigidbody = bomb.Add(new RigidBody { Mass = 0.5f, Constraints = BodyConstraints.FreezeRotation }),
            grabItemToThrowIt = true,
            canDoDamageWhileGrabbing = false,
            grabbedItemScaled = new(0.27f),
            grabbedItemRot = new(0, 0, -15),
            doDamage = Damage,
            explosionPower = Power,
            orientObjectTowardsPlayerLerp = 0,
        });
        return root;
    }
}
