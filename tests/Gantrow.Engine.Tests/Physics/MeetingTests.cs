/*
 * Checks which colliders meet: what triggers report, which pairs and layers pass through each
 * other, and what casts and overlaps find. Witness components gather the reports for the trigger
 * tests, and host.Run must come between a change and the check on them. The queries are asked
 * without any step, because they have to see a moved shape at once.
 */
namespace Gantrow.Engine.Tests;

public class MeetingTests
{
    [Fact]
    public void A_trigger_reports_each_entry_once_and_what_is_inside_when_it_is_enabled()
    {
        using HeadlessHost host = Stage.Open();
        // The floor overlaps the zone from the start, but neither has a RigidBody, and the exact
        // lists below demand that it is never reported.
        Place.Floor();
        SphereCollider zone = Place.Fixed(new SphereCollider { IsTrigger = true, Radius = 2 }, default);
        Witness guard = zone.SceneObject.Add<Witness>();
        RigidBody figure = SceneObject.Create("Figure").Add(new RigidBody { IsKinematic = true });
        // The hand has no body of its own, so its meetings must reach the listener on the parent
        // that carries the RigidBody.
        Witness owner = figure.SceneObject.Add<Witness>();
        SphereCollider hand = figure.SceneObject.AddChild("Hand", new(0, 9, 0)).Add<SphereCollider>();

        Action[] entries =
        [
            () => hand.Transform.LocalPosition = Vector3.Up,
            () =>
            {
                zone.Enabled = false;
                zone.Enabled = true;
            },
            () =>
            {
                hand.SceneObject.SetActive(false);
                hand.SceneObject.SetActive(true);
            },
        ];
        // Each entry adds just one report on either side, however many steps the hand stays
        // inside. Switching off and on within one frame still counts as a new entry.
        for (int i = 0; i < entries.Length; i++)
        {
            entries[i]();
            host.Run(0.2f);
            Assert.Equal(Enumerable.Repeat<Collider>(hand, i + 1), guard.Entered);
            Assert.Equal(Enumerable.Repeat<Collider>(zone, i + 1), owner.Entered);
        }
    }

    [Fact]
    public void A_fast_body_sets_off_a_thin_trigger_before_a_wall_but_none_behind_it()
    {
        using HeadlessHost host = Stage.Open();
        Collider Sheet(float z, bool trigger) =>
            Place.Fixed(new BoxCollider { Size = new(9, 9, 0.02f), IsTrigger = trigger }, new(0, 0, z));
        (Collider before, Collider wall, _) = (Sheet(5.3f, true), Sheet(5.8f, false), Sheet(6.3f, true));
        // At speed 100 a step of 1/60 s covers about 1.7 units, so one step can span the three
        // sheets. The trigger behind the wall must stay silent even then.
        RigidBody dart = Place.Loose(new SphereCollider { Radius = 0.075f }, default, gravity: false);
        dart.Velocity = new(0, 0, 100);

        host.Run(0.5f);
        Assert.Equal([before], dart.Require<Witness>().Entered);
        Assert.Equal(wall, Assert.Single(dart.Require<Witness>().Contacts).Other);
    }

    [Theory]
    [InlineData("pair")]
    [InlineData("layer")]
    public void A_resting_body_sinks_once_it_no_longer_meets_the_floor(string by)
    {
        using HeadlessHost host = Stage.Open();
        PhysicsWorld.SetLayersMeet(7, LayerMask.Of(0), false);
        Collider floor = Place.Floor(), box = new BoxCollider();
        RigidBody body = Place.Loose(box, new(0, 0.5f, 0));
        host.Run(3);

        // Both changes come while the body rests on the floor, so contacts that already exist must
        // be dropped too. A free fall of one second then takes it to about -4.4.
        if (by == "pair")
            PhysicsWorld.IgnoreCollision(floor, box);
        else
            box.SceneObject.Layer = 7;
        host.Run(1);
        Assert.True(body.Position.Y < -3);
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("box")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("triangles")]
    public void Casts_and_overlaps_see_a_shape_where_it_was_just_put(string shape)
    {
        using HeadlessHost host = Stage.Open();
        Collider target = Place.Fixed(Place.Shape(shape), default, layer: 3);
        // These three must not be taken for the target: one is on another layer, one is a trigger,
        // and one lies behind it.
        Place.Fixed(new BoxCollider(), new(0, 0, 5), layer: 4);
        Place.Fixed(new BoxCollider { IsTrigger = true }, new(0, 0, 7), layer: 3);
        Place.Fixed(new BoxCollider(), new(0, 0, 400), layer: 3);
        // At scale 2 the target reaches 1 unit from its centre, so its near side lies at z = 299.
        target.Transform.Position = new(0, 0, 300);
        target.Transform.LocalScale = new(2);
        target.Transform.EulerAngles = new(0, 90, 0);
        var ray = new Ray(default, Vector3.Forward);
        var layer = LayerMask.Of(3);

        foreach (float radius in (float[])[0, 0.25f])
        {
            Assert.True(PhysicsWorld.SphereCast(ray, radius, out CastHit hit, 1000, layer, hitTriggers: false));
            Assert.Equal(target, hit.Collider);
            // Distance is how far the sphere's centre travels, so the radius comes off, while the
            // hit point stays on the surface.
            Assert.Equal(299 - radius, hit.Distance, 0.02f);
            Assert.Equal(299, hit.Point.Z, 0.02f);
            Assert.Equal(-1, hit.Normal.Z, 0.02f);
            Assert.False(PhysicsWorld.SphereCast(ray, radius, out _, 298, layer, hitTriggers: false));
        }
        // Without hitTriggers: false the ray stops at the trigger near z = 7.
        Assert.True(PhysicsWorld.Raycast(ray, out CastHit first, 1000, layer) && first.Collider.IsTrigger);
        // The sphere around 298 reaches 299.1 and touches the target; with 0.9 it ends at 298.9,
        // just short.
        Assert.Equal([target], PhysicsWorld.OverlapSphere(new(0, 0, 298), 1.1f, layer));
        Assert.Empty(PhysicsWorld.OverlapSphere(new(0, 0, 298), 0.9f, layer));
        // A cast that starts inside a solid shape does not report it, and 50 units are too few to
        // reach the box at 400.
        if (shape != "triangles")
            Assert.False(PhysicsWorld.SphereCast(new(new(0, 0, 300), Vector3.Forward), 0.25f, out _, 50, layer));
    }
}
