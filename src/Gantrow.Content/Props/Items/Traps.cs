/*
 * Builds three traps on a common plan. Begin makes the root, the post and the handle whose pull is
 * linked to the trap component; AddStriker then adds the kinematic part that hits, with a disabled
 * trigger listed on the trap. The drop and swing traps finish with LetGo, which lists the body for
 * activation and adds a SpentTrap to it, while the punch trap lists its body to be moved instead.
 * Begin must come first, since the later steps write into the lists of the trap it returns.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>Traps that are sprung by pulling a big red ring out of its post.</summary>
static class Traps
{
    const float BeamHeight = 8.6f;
    const float PostX = 4.5f;

    // Their posts stand in the water, beside the walkway.
    const float Footing = -22;

    public static SceneObject Drop()
    {
        const float Height = 5.6f;
        ObstacleToActivate trap = Begin("Drop trap", hint: 1);
        trap.SceneObject.AddMesh("Gantry", Gantry()
            .Tube([new(0, BeamHeight, 0), new(0, Height + 1.5f, 0)], 0.09f, color: Ink, sides: 6).Build("Gantry"), Toy);

        var size = new Vector3(6, 1.7f, 4);
        MeshBuilder weight = new MeshBuilder()
            .Prism([new(-3, -0.85f), new(3, -0.85f), new(2.2f, 0.85f), new(-2.2f, 0.85f)], size.Z, 0.15f, color: Color.Hex(0x4A5390))
            .Torus(0.45f, 0.14f, at: new(0, 1.15f, 0), turn: AlongZ, color: Warning, sides: 12);
        // The arrow emblem points along +x, so -90 about z makes these point down, on the front
        // face at z = 2.
        foreach (float x in (float[])[-1.3f, 0, 1.3f])
            weight.Prism(Emblems.Arrow(1.1f), 0.1f, at: new(x, 0, size.Z / 2), turn: new(0, 0, -90), color: Warning);
        RigidBody body = AddStriker(trap, weight.Build("Weight"), at: new(0, Height, 0), size);
        // Without this the weight could tip as it falls and no longer land flat on its 6 by 4.
        body.Constraints = BodyConstraints.FreezeRotation;
        GameItem striker = body.Require<GameItem>();
        (striker.addParticlesOnImpact, striker.layerForParticles) = (true, LayerMask.Of(LayersInt.GROUND));
        LetGo(trap, body, secondsInPlay: 1.4f);
        return trap.SceneObject;
    }

    public static SceneObject Swing()
    {
        // The log hangs 6.9 below the beam, which leaves its axis 1.7 above the trap's origin.
        const float Drop = BeamHeight - 1.7f;
        ObstacleToActivate trap = Begin("Swing trap", hint: 2);
        trap.SceneObject.AddMesh("Gantry", Gantry().Build("Gantry"), Toy);

        MeshBuilder log = new MeshBuilder().Cylinder(0.85f, 7, 0.2f, at: new(0, -Drop, 0), turn: AlongX, color: Danger, sides: 12);
        foreach (float x in (float[])[-2.4f, 2.4f])
        {
            log.Tube([new(x, 0, 0), new(x, -Drop, 0)], 0.11f, color: Ink, sides: 6)
                .Cylinder(0.92f, 0.5f, 0.06f, at: new(x, -Drop, 0), turn: AlongX, color: Cream, sides: 12);
        }
        // Five rings of four spikes. The whole-number division i / 4 picks the ring, and each ring
        // is turned 45 degrees further, so neighbours are staggered: i = 5 falls in ring 1, at x =
        // -1.3, turned 450 + 45, which is the same as 135.
        for (int i = 0; i < 20; i++)
        {
            var turn = new Vector3(i * 90 + i / 4 * 45, 0, 0);
            Vector3 at = new Vector3(((float[])[-3.1f, -1.3f, 0, 1.3f, 3.1f])[i / 4], -Drop, 0) + Quaternion.Euler(turn) * Vector3.Up;
            log.Cone(0.28f, 0.55f, 0.05f, at, turn, Warning, sides: 6);
        }
        // The striker's origin is on the beam because that is where it hinges; mesh and boxes are
        // therefore shifted down by Drop.
        RigidBody body = AddStriker(trap, log.Build("Log"), at: new(0, BeamHeight, 0), new(7, 1.8f, 1.8f), center: new(0, -Drop, 0));
        // Cocked back by 70 degrees: the log waits about 6.5 behind the origin and 6.2 up, so that
        // its weight swings it forward once the body is free.
        body.Transform.LocalEulerAngles = new(70, 0, 0);
        body.SceneObject.Add<HingeJoint>();
        LetGo(trap, body, secondsInPlay: 3);
        return trap.SceneObject;
    }

    public static SceneObject Punch()
    {
        const float Reach = 7.2f;
        ObstacleToActivate trap = Begin("Punch trap", hint: 3);
        var housing = new Vector3(-7.7f, 1.7f, 0);
        trap.SceneObject.AddMesh("Housing", new MeshBuilder()
            .Box(new(3, 3.6f, 3.6f), 0.3f, at: housing, color: Warning)
            .Cylinder(1, -Footing, at: housing with { Y = Footing / 2 }, color: Steel, sides: 10)
            .Prism(Emblems.Arrow(2), 0.1f, at: housing + new Vector3(0, 0, 1.8f), color: Ink)
            .Build("Housing"), Toy);

        // The arm is Reach + 1 long and ends 9.7 behind the glove's centre. With the glove moved
        // by 7.2 from -4.4 that end lies at -6.9, still inside the housing, which spans -9.2 to
        // -6.2. Reach cancels out, so another value keeps the end there.
        Mesh glove = new MeshBuilder()
            .Ellipsoid(new(1.45f, 1.4f, 1.8f), color: Danger)
            .Ellipsoid(new(0.85f, 0.55f, 0.6f), at: new(-0.1f, 0.75f, 1.45f), turn: new(0, -20, 15), color: Danger, sides: 10)
            .Cylinder(1.1f, 0.8f, 0.15f, at: new(-1.45f, 0, 0), turn: AlongX, color: Cream)
            .Cylinder(0.4f, Reach + 1, at: new(-1.5f - (Reach + 1) / 2, 0, 0), turn: AlongX, color: Steel, sides: 8)
            .Build("Glove");
        RigidBody body = AddStriker(trap, glove, at: new(-4.4f, 1.7f, 0), new(2.6f, 3, 4));
        // Replaces the 3 that AddStriker sets, as this striker is moved along a path and not let
        // fall.
        body.Require<GameItem>().minimumVelocityForDamage = 0;
        (trap.moveRigidBodies, trap.moveYoyo, trap.moveDuration, trap.moveEasing) = (true, true, 0.4f, Easing.OutCubic);
        trap.rigidbodiesToMove.Add(body);
        trap.movePositions.Add(new(Reach, 0, 0));
        return trap.SceneObject;
    }

    static ObstacleToActivate Begin(string name, int hint)
    {
        var root = new SceneObject(name);
        ObstacleToActivate trap = root.Add(new ObstacleToActivate { obstacleIdForTuto = hint });
        var post = new Vector3(3.3f, 3.1f, 1.5f);
        root.AddMesh("Post", new MeshBuilder()
            .Cylinder(0.16f, post.Y, at: post with { Y = post.Y / 2 }, color: Steel, sides: 8)
            .Cylinder(0.5f, 0.25f, 0.08f, at: post with { Y = 0.12f }, color: Ink, sides: 12)
            .Box(new(1.5f, 1.5f, 0.4f), 0.16f, at: post, color: Warning)
            .Cylinder(0.2f, 0.46f, at: post, turn: AlongZ, color: Ink, sides: 10)
            .Build("Post"), Toy);

        // The quarter turn points the handle's own +x to the front, so the rod at -0.35 runs back
        // into the post.
        SceneObject handle = root.AddMesh("Handle", new MeshBuilder()
            .Torus(0.48f, 0.15f, turn: AlongX, color: Danger)
            .Capsule(0.12f, 1, color: Color.White, sides: 8)
            .Cylinder(0.1f, 0.7f, at: new(-0.35f, 0, 0), turn: AlongX, color: Steel, sides: 8)
            .Build("Handle"), Toy, at: post + new Vector3(0, 0, 0.6f), turn: new(0, -90, 0)).SceneObject;
        handle.Layer = LayersInt.OBSTACLE;
        handle.Add(new BoxCollider { Size = new(0.3f, 1.4f, 1.4f) });
        // Links the pull to the trap and takes its updates from the shared frame channel, which
        // hands the item to a lambda that captures nothing.
        handle.Add(new ObstacleActivationItem
        {
            itemType = ITEM_TYPE.LEVEL_ITEM,
            obstacleToActivate = trap,
            parentToHide = root,
            rigidbody = handle.Add(new RigidBody { IsKinematic = true, Mass = 0.2f }),
            pullActionNeeded = true,
            sfxObjectToPlayOnGrab = "gantrow_sfx_envir_structure_hit",
            orientObjectTowardsPlayerLerp = 0.05f,
        }).On(Channels.Shared.FrameWithFlag, static (item, started) => item.DoUpdate(started));
        return trap;
    }

    /// <summary>
    /// Returns the builder unbuilt, so that Drop can add its rope to the same mesh.
    /// </summary>
    static MeshBuilder Gantry()
    {
        MeshBuilder mesh = new MeshBuilder().Box(new(2 * PostX + 1.2f, 0.7f, 0.7f), 0.12f, at: new(0, BeamHeight, 0), color: Warning);
        // Steps of 1.5 are exact in binary, so the loop does reach x = 3 and gives five stripes.
        // They are 0.04 thicker than the beam, or they would be lost inside it.
        for (float x = -3; x <= 3; x += 1.5f)
            mesh.Box(new(0.6f, 0.74f, 0.74f), 0.12f, at: new(x, BeamHeight, 0), color: Ink);
        // Legs 30.6 long and centred at -6.7 reach from Footing, at -22, up to the beam's centre
        // line at 8.6.
        foreach (float x in (float[])[-PostX, PostX])
            mesh.Box(new(0.5f, BeamHeight - Footing, 0.5f), 0.1f, at: new(x, (BeamHeight + Footing) / 2, 0), color: Warning);
        return mesh;
    }

    /// <summary>The part that kills. Darts and enemies pass through it; only a trigger around it meets the enemies.</summary>
    static RigidBody AddStriker(ObstacleToActivate trap, Mesh mesh, Vector3 at, Vector3 size, Vector3 center = default)
    {
        SceneObject striker = trap.SceneObject.AddMesh(mesh.Name, mesh, Toy, at).SceneObject;
        striker.Add(new BoxCollider { Size = size, Center = center });
        // The offset goes on this child and not on its box, so the trigger coincides with the
        // solid box, which has the offset in its Center.
        SceneObject zone = striker.AddChild("Blow", center);
        zone.Layer = LayersInt.OBSTACLE;
        zone.Add<CollisionBlocker>();
        trap.collidersToActivate.Add(zone.Add(new BoxCollider { Size = size, IsTrigger = true, Enabled = false }));
        // Kinematic, so the striker hangs where it was put and gravity does not pull it down while
        // the trap waits.
        RigidBody body = striker.Add(new RigidBody { IsKinematic = true, Mass = 50 });
        striker.Add(new GameItem
        {
            doDamage = 40,
            canDoDamageByItself = true,
            minimumVelocityForDamage = 3,
            dontGrabItem = true,
            orientObjectTowardsPlayerLerp = 0,
        });
        return body;
    }

    static void LetGo(ObstacleToActivate trap, RigidBody body, float secondsInPlay)
    {
        trap.rigidbodiesToActivate.Add(body);
        body.SceneObject.Add(new SpentTrap { body = body, secondsInPlay = secondsInPlay });
    }
}
