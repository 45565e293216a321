/*
 * Builds a crane from a mast, a jib that turns on top of it and a ball, with a rope line whose
 * ends are a point on the jib and a point on the ball. The target is a child of the ball, and its
 * collision response does two things: it enables the ball's damage trigger and calls the Grue
 * component. Grue holds the ball, the jib and the path points, which hang from the root so that
 * they do not move with the ball.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>A tower crane beside a fight, with a target painted on its wrecking ball.</summary>
static class Cranes
{
    const float MastHeight = 11;
    const float JibLength = 10;
    const float BallRadius = 1.15f;

    static readonly Vector3 Mast = new(6.6f, 0, 20), BallAtRest = new(2.5f, 2.7f, 12);

    /// <summary>
    /// The path comes as near as z = 7.2, weaves from side to side and leaves past the mast at z =
    /// 27. Make hands the points over in this order.
    /// </summary>
    static readonly Vector3[] Run =
        [new(1.4f, 0, 7.6f), new(-1.2f, 0, 7.2f), new(-1.9f, 0, 10), new(0.6f, 0, 13), new(-0.6f, 0, 17),
            new(1.5f, 0, 22), new(6.6f, 0, 27)];

    public static SceneObject Make()
    {
        var root = new SceneObject("Crane");
        root.AddMesh("Mast", MastMesh(), Toy, at: Mast);
        SceneObject jib = root.AddMesh("Jib", JibMesh(), Toy, at: Mast + Vector3.Up * MastHeight).SceneObject;
        SceneObject ball = root.AddChild("Ball", BallAtRest);
        ball.Layer = LayersInt.OBSTACLE;
        // The rings are painted on the -z side; 17 degrees turns them a little towards -x, back to
        // the middle, as the ball hangs at x = 2.5.
        ball.AddMesh("Model", BallMesh(), Toy, turn: new(0, 17, 0));
        ball.Add(new BlobShadow { Radius = BallRadius });

        Grue crane = root.Add(new Grue
        {
            ropeColor = Ink,
            ropeRenderer = root.Add(new LineRenderer { SharedMaterial = Toy, Width = 0.16f }),
            grueBall = ball.Transform,
            rotatingPart = jib.Transform,
            ropeStart = jib.AddChild("Pulley", at: new(0, -0.6f, JibLength - 0.6f)).Transform,
            ropeEnd = ball.AddChild("Eye", at: new(0, BallRadius + 0.3f, 0)).Transform,
            path = [.. Run.Select(point => root.AddChild("Run", point).Transform)],
        });

        // A pull ends the tweens of what it pulls and tears a body loose, so the target is a child, and has no body.
        SceneObject target = ball.AddChild("Target");
        Response whenHit = target.Add(new GameItemTrigger
        {
            itemType = ITEM_TYPE.LEVEL_ITEM,
            colliders = [target.Add(new SphereCollider { Radius = BallRadius })],
            pullActionNeeded = true,
            orientObjectTowardsPlayerLerp = 0,
            parentToHide = root,
        }).onCollision;
        whenHit.Add(AddBlow(ball), static blow => blow.Enabled = true);
        whenHit.Add(crane, static crane => crane.OnGameItemCollided());
        return root;
    }

    /// <summary>What kills: a wider sphere, off until the ball is on its way.</summary>
    static Collider AddBlow(SceneObject ball)
    {
        SceneObject blow = ball.AddChild("Blow");
        // A body of its own makes the sphere below part of this object and not of the target
        // beside it.
        blow.Add(new RigidBody { IsKinematic = true });
        blow.Add(new GameItem
        {
            doDamage = 40,
            canDoDamageByItself = true,
            minimumVelocityForDamage = 0,
            dontGrabItem = true,
            orientObjectTowardsPlayerLerp = 0,
        });
        // Make needs the collider itself, because enabling it is what arms the blow.
        return blow.Add(new SphereCollider { Radius = 2, IsTrigger = true, Enabled = false });
    }

    /// <summary>
    /// The smaller the cap, the more it is swollen, so each lies over the one before and the three
    /// read as rings. At equal radii their surfaces would coincide and flicker.
    /// </summary>
    static Mesh BallMesh() => new MeshBuilder()
        .Sphere(BallRadius, color: Color.Hex(0x4A5390))
        .Torus(0.26f, 0.1f, at: new(0, BallRadius + 0.1f, 0), turn: AlongZ, color: Steel, sides: 8)
        .Add(Spot(46, 1.02f), color: Danger)
        .Add(Spot(31, 1.04f), color: Cream)
        .Add(Spot(16, 1.06f), color: Danger)
        .Build("Wrecking ball");

    /// <summary>
    /// Spins the end of a quarter arc, up to the pole, into a cap: 46 degrees gives the arc from 44
    /// to 90. The turn then brings the pole from +y to -z.
    /// </summary>
    static Mesh Spot(float degrees, float swell) => new MeshBuilder()
        .Lathe([.. MeshBuilder.Arc(default, BallRadius * swell, 90 - degrees, 90, 3)], turn: -AlongZ).Build();

    static Mesh MastMesh()
    {
        const float Bay = 2.2f, Half = 0.7f;
        MeshBuilder mast = new MeshBuilder().Leg(new(0, -0.4f, 0), 2.2f, Steel).Box(new(3, 0.8f, 3), 0.2f, color: Ink);
        for (int side = 0; side < 4; side++)
        {
            var turn = Quaternion.Euler(0, 90 * side, 0);
            mast.Box(new(0.28f, MastHeight, 0.28f), 0, at: turn * new Vector3(Half, MastHeight / 2, Half),
                color: Warning);
            for (int bay = 0; bay < MastHeight / Bay; bay++)
            {
                // There are five bays, as 11 / 2.2 = 5. A brace of 2.55 at 32 degrees rises 2.16
                // and spans 1.35, which nearly fills a bay 2.2 high between uprights 1.4 apart;
                // the sign flips from bay to bay to make a zigzag.
                mast.Box(new(0.16f, 2.55f, 0.16f), 0, at: turn * new Vector3(0, (bay + 0.5f) * Bay, Half),
                    turn: new(0, 90 * side, bay % 2 == 0 ? 32 : -32), color: Warning);
            }
        }
        return mast.Build("Mast");
    }

    /// <summary>
    /// The origin is the axis the jib turns on. The beam is 13.5 long and centred at 3.25, so it
    /// runs from 3.5 behind the mast to 10 in front. The wheel at z = 9.4 has to stay in line with
    /// the Pulley point in Make.
    /// </summary>
    static Mesh JibMesh() => new MeshBuilder()
        .Cylinder(1.2f, 0.5f, 0.1f, at: new(0, -0.5f, 0), color: Ink, sides: 12)
        .Box(new(0.8f, 0.7f, JibLength + 3.5f), 0.14f, at: new(0, 0.1f, (JibLength - 3.5f) / 2), color: Warning)
        .Box(new(1.9f, 1.7f, 2.2f), 0.3f, at: new(0, 0.6f, 0.2f), color: Danger)
        .Box(new(2, 0.7f, 1.2f), 0.1f, at: new(0, 0.8f, 0.75f), color: Color.Hex(0xBDEBFF))
        .Box(new(1.5f, 1.4f, 1.3f), 0.2f, at: new(0, -0.3f, -3), color: Ink)
        .Cone(0.4f, 2, 0.12f, at: new(0, 2.4f, 0), color: Warning, sides: 6)
        .Tube([new(0, 3.3f, 0), new(0, 0.4f, JibLength - 1)], 0.06f, color: Ink, sides: 4)
        .Tube([new(0, 3.3f, 0), new(0, 0.4f, -3)], 0.06f, color: Ink, sides: 4)
        .Cylinder(0.5f, 0.5f, 0.1f, at: new(0, -0.4f, JibLength - 0.6f), turn: AlongX, color: Danger, sides: 10)
        .Build("Jib");
}
