/*
 * Runs bodies through falls, shots, pushes and joints and compares where they end with simple
 * mechanics. Scenes are built with Place, whose loose bodies carry a Witness that records their
 * contacts, and host.Run then lets simulated seconds pass. Most checks leave room for solver
 * error, while the comparison of frame rates asks for exact equality.
 */
namespace Gantrow.Engine.Tests;

public class BodyTests
{
    [Theory]
    [InlineData("sphere", false)]
    [InlineData("box", false)]
    [InlineData("capsule", false)]
    [InlineData("hull", false)]
    [InlineData("sphere", true)]
    [InlineData("box", true)]
    public void A_body_lands_rests_and_falls_again_when_the_floor_goes(string shape, bool meshFloor)
    {
        using HeadlessHost host = Stage.Open();
        Collider floor = meshFloor ? Place.MeshFloor() : Place.Floor();
        RigidBody body = Place.Loose(Place.Shape(shape), new(1, 3, 0));

        host.Run(4);
        Assert.Equal(0.5f, body.Position.Y, 0.03f);
        Assert.Equal(1, body.Position.X, 0.15f);
        Contact landing = body.Require<Witness>().Contacts[0];
        Assert.Equal((floor, 1), (landing.Other, MathF.Round(landing.Normal.Y, 2)));
        // A drop of 2.5 gives sqrt(2 x 9.81 x 2.5), about 7. It is positive because it is the
        // floor's velocity as seen from the falling body.
        Assert.Equal(7, landing.RelativeVelocity.Y, 0.3f);

        // The body has long been lying still and must start to move again; in one second it falls
        // about 4.9.
        floor.Enabled = false;
        host.Run(1);
        Assert.InRange(body.Position.Y, -5, -3);
    }

    [Fact]
    public void A_fast_dart_never_passes_through_a_small_sphere()
    {
        using HeadlessHost host = Stage.Open();
        var random = new SeededRandom(1);
        SphereCollider target = Place.Fixed(new SphereCollider { Radius = 0.1f }, default);
        // Kinematic, so that no hit moves the target away from the origin between shots.
        target.SceneObject.Add(new RigidBody { IsKinematic = true });
        for (int shot = 0; shot < 300; shot++)
        {
            // The aim is off the centre by at most 0.15, less than the radii's sum of 0.175, so
            // every shot must touch. At speed 100 the run of 0.2 seconds covers 20 units, more
            // than the farthest start.
            Vector3 from = random.OnUnitSphere * random.Range(3f, 15f), aim = random.InsideUnitSphere * 0.15f;
            RigidBody dart = Place.Loose(new SphereCollider { Radius = 0.075f }, from, gravity: false);
            dart.AddForce((aim - from).Normalized * 100, ForceMode.VelocityChange);

            host.Run(0.2f);
            Assert.Equal(0.1f, Assert.Single(dart.Require<Witness>().Contacts).Point.Length(), 0.05f);
            dart.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void A_stack_stands_a_ball_bounces_and_a_kinematic_pusher_wakes_what_it_meets()
    {
        using HeadlessHost host = Stage.Open();
        Place.Floor();
        RigidBody[] stack = [.. Enumerable.Range(0, 4).Select(i => Place.Loose(new BoxCollider(), new(0, 0.5f + i, 0)))];
        RigidBody ball = Place.Loose(new SphereCollider { Bounce = 0.7f }, new(9, 3, 0));
        RigidBody crate = Place.Loose(new BoxCollider(), new(-9, 0.5f, 0));
        RigidBody pusher = Place.Loose(new BoxCollider(), new(-9, 0.6f, -3));
        pusher.IsKinematic = true;

        host.Run(1.2f);
        // The ball lands at about 7 and leaves at 0.7 of that, so it is now near its peak of about
        // 1.7.
        Assert.InRange(ball.Position.Y, 1.4f, 1.9f);
        host.Run(4);
        Assert.True(Vector3.Distance(new(0, 3.5f, 0), stack[3].Position) < 0.1f, $"{stack[3].Position}");

        pusher.Transform.TweenPosition(new(-9, 0.6f, 3), 2).Ease(Easing.Linear);
        host.Run(2);
        // The pusher's centre stops at 3 and half of each box lies between, so the crate ends at 4
        // or slides a little beyond.
        Assert.InRange(crate.Position.Z, 3.8f, 4.6f);
    }

    [Fact]
    public void Motion_is_even_between_steps_and_the_same_at_any_frame_rate()
    {
        Vector3 RestAfterThrow(int fps)
        {
            using HeadlessHost host = Stage.Open(_ => { }, new() { FramesPerSecond = fps });
            Place.Floor();
            RigidBody box = Place.Loose(new BoxCollider(), new(0, 9, 0));
            box.Velocity = new(6, 0, 0);
            host.Run(0.1f);
            for (int frame = 0; frame < fps / 2; frame++)
            {
                float before = box.Position.X;
                host.Step();
                // Frames and physics steps need not line up, so the position has to be blended
                // between steps to advance evenly.
                Assert.Equal(6f / fps, box.Position.X - before, 1e-3f);
            }
            host.Run(6);
            return box.Position;
        }

        Assert.Equal(RestAfterThrow(30), RestAfterThrow(144));
    }

    [Fact]
    public void The_game_may_move_turn_reparent_and_freeze_a_flying_body()
    {
        using HeadlessHost host = Stage.Open(_ => { }, new() { FramesPerSecond = 144 });
        // The sphere's centre lies 2 above the body's origin. A turn about that centre instead of
        // the origin would shift the position by about 2.8 and fail the check below.
        RigidBody body = Place.Loose(new SphereCollider { Center = new(0, 2, 0) }, default, gravity: false);
        body.Velocity = new(0, 0, 10);
        host.Run(0.5f);

        body.Position = new(50, 0, 0);
        body.Transform.SetParent(Place.Fixed(new BoxCollider(), new(-7, 7, 7)).Transform);
        body.Transform.TweenRotation(Quaternion.Euler(0, 0, 90), 0.3f);
        host.Run(1);
        Assert.True(Vector3.Distance(new(50, 0, 10), body.Position) < 0.3f, $"{body.Position}");
        Assert.Equal(90, body.Transform.EulerAngles.Z, 0.1f);

        // Turning kinematic drops the old velocity, and the impulse is ignored, so the body stays
        // put even once it is freed.
        body.IsKinematic = true;
        Vector3 frozen = body.Position;
        body.AddForce(Vector3.One, ForceMode.Impulse);
        host.Run(0.2f);
        body.IsKinematic = false;
        host.Run(0.2f);
        Assert.Equal(frozen, body.Position);
        Assert.Throws<ArgumentException>(() => body.Velocity = new(float.NaN));
    }

    /// <summary>
    /// The body's nearest point is 5 away, outside the first blast. The second has faded by half:
    /// 120 x (1 - 5 / 10) = 60. Mass 4 divides this for Force and Impulse, while Force and
    /// Acceleration act for one step of 1/60 s.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.25f)]
    [InlineData(ForceMode.Acceleration, 1)]
    [InlineData(ForceMode.Impulse, 15)]
    [InlineData(ForceMode.VelocityChange, 60)]
    public void Forces_act_at_once_and_an_explosion_fades_with_distance(ForceMode mode, float speed)
    {
        using HeadlessHost host = Stage.Open();
        RigidBody body = Place.Loose(new SphereCollider(), new(5.5f, 0, 0), gravity: false);
        body.Mass = 4;

        body.AddExplosionForce(120, default, radius: 4, mode: mode);
        body.AddExplosionForce(120, default, radius: 10, mode: mode);
        Assert.Equal(speed, body.Velocity.X, 1e-3f);
    }

    [Fact]
    public void A_released_pendulum_swings_on_its_hinge()
    {
        using HeadlessHost host = Stage.Open();
        RigidBody weight = Place.Loose(new SphereCollider(), new(3, 5, 0));
        weight.IsKinematic = true;
        weight.SceneObject.Add(new HingeJoint { Anchor = new(-3, 0, 0), Axis = Vector3.Forward });
        host.Run(0.5f);

        weight.IsKinematic = false;
        // This push runs along the hinge's axis, so the joint must hold it back and keep z near 0.
        weight.Velocity = new(0, 0, 3);
        host.RunUntil(() => weight.Position.X < -2, seconds: 3);
        Assert.Equal(3, Vector3.Distance(new(0, 5, 0), weight.Position), 0.1f);
        Assert.Equal(0, weight.Position.Z, 0.1f);

        weight.SceneObject.Destroy();
        host.Run(0.1f);
    }
}
