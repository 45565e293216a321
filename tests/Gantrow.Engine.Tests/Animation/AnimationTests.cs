/*
 * Runs clips, a state machine, a hit reaction and constraints in a headless host and reads the
 * transforms that result. The clip tests share the two static clips and the Chest helper, whose
 * child must be called Lid because the clips find their target by that name. The host has to be
 * open before a scene object is created, and time passes only through its Run and Step calls.
 * Events are counted by a Bell on the chest itself.
 */
namespace Gantrow.Engine.Tests;

public class AnimationTests
{
    /// <summary>
    /// The move is an offset from the rest pose: a lid resting at (0, 2, 0) keeps its Y of 2 while
    /// X goes from 0 to 1. The ring comes halfway through each loop.
    /// </summary>
    static readonly AnimationClip Idle = new AnimationClip("Idle", 1, loops: true)
        .Move("Lid", t => new(t, 0, 0)).Event<Bell>(0.5f, static bell => bell.Rings++);

    /// <summary>
    /// Key and event times are shares of the clip, not seconds: 1 is the end, reached after 0.5
    /// seconds. Adding 100 keeps these rings apart from those of Idle in one sum.
    /// </summary>
    static readonly AnimationClip Open = new AnimationClip("Open", 0.5f)
        .Scale("Lid", Keys.Of((0, 1), (1, 3))).Event<Bell>(1, static bell => bell.Rings += 100);

    static Transform Chest(Component player)
    {
        SceneObject chest = SceneObject.Create("Chest");
        chest.Add<Bell>();
        Transform lid = chest.AddChild("Lid", new(0, 2, 0)).Transform;
        chest.Add(player);
        return lid;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_state_machine_follows_its_parameters_and_raises_each_event_once(int fps)
    {
        using HeadlessHost host = Stage.Open(_ => { }, new() { FramesPerSecond = fps });
        var animator = new Animator
        {
            Controller = new AnimatorController().State(Idle).State(Open)
                .FromAny("Open", When.Trigger("Open")).Transition("Open", "Idle", When.Finished, When.Is("Loop")),
        };
        Transform lid = Chest(animator);
        Bell bell = animator.Require<Bell>();

        host.Run(2.2f);
        // Idle rang at 0.5 and 1.5 seconds; the next ring would be at 2.5.
        Assert.Equal((2, 2), (bell.Rings, lid.LocalPosition.Y));
        animator.SetTrigger("Open");
        host.Run(2);
        // 102 is two rings of Idle and one of Open. Open has finished but stays, since Loop is not
        // yet set, and the lid is back at its rest position because Open does not move it.
        Assert.Equal((102, "Open", new(3), new(0, 2, 0)), (bell.Rings, animator.StateName, lid.LocalScale, lid.LocalPosition));

        animator.SetBool("Loop", true);
        host.Run(0.2f);
        Assert.Equal(("Idle", Vector3.One), (animator.StateName, lid.LocalScale));

        animator.Speed = 0;
        animator.Play("Open", 0.5f);
        host.Run(1);
        // Held halfway through Open, the scale is 1 + 0.5 * (3 - 1) = 2. The event at the end is
        // not reached, and Idle was left before its next ring, so the count stands.
        Assert.Equal((102, 2), (bell.Rings, lid.LocalScale.X));
    }

    [Fact]
    public void A_clip_fades_in_from_the_pose_before_it_and_can_be_held()
    {
        using HeadlessHost host = Stage.Open();
        var player = new ClipPlayer();
        Transform lid = Chest(player);
        player.Play(new(Idle)).NormalizedTime = 0.8f;
        host.Step();

        player.Play(new(Open, Fade: 0.4f));
        host.Run(0.2f);
        player.Current.IsPlaying = false;
        host.Run(1);
        // Halfway through the fade, half of Idle's offset is left: 0.8 * 0.5 = 0.4. Without the
        // hold the second that follows would have finished the fade and brought X to 0. The
        // tolerance allows for the steps of the frames.
        Assert.Equal(0.4f, lid.LocalPosition.X, 0.07f);
    }

    [Fact]
    public void A_struck_limb_swings_with_the_blow_and_comes_back_and_a_hand_reaches_its_target()
    {
        using HeadlessHost host = Stage.Open();
        SceneObject figure = SceneObject.Create("Figure"), arm = figure.AddChild("Arm");
        SceneObject forearm = arm.AddChild("Forearm", Vector3.Down), hand = forearm.AddChild("Hand", Vector3.Down);
        Transform hat = figure.AddChild("Hat", new(1, 0.5f, 0.5f)).Transform;
        FullBodyIK solver = figure.Add(new FullBodyIK { RightHand = { Hand = hand.Transform, Target = hat } });
        HitReaction reaction = figure.Add(new HitReaction { Bones = [arm.Transform, forearm.Transform] });

        reaction.Hit(hand.Add<SphereCollider>(), new(0, 0, -10), hand.Transform.Position);
        host.Run(0.12f);
        Assert.True(hand.Transform.Position.Z < -0.6f);
        host.Run(3);
        // The arm hangs two units down from the origin. The solver already has a target here, so
        // this also shows that it does not pull before it is given a weight.
        Assert.True(hand.Transform.Position.IsNear(new(0, -2, 0)));

        solver.RightHand.PositionWeight = 1;
        host.Step();
        Assert.True(Vector3.Distance(hand.Transform.Position, hat.Position) < 0.2f);
    }

    [Fact]
    public void A_follower_keeps_to_its_axes_and_a_watcher_to_its_target()
    {
        using HeadlessHost host = Stage.Open();
        Transform target = SceneObject.Create("Target").Transform;
        (target.Position, target.EulerAngles) = (new(4, 0, 0), new(30, 60, 0));
        Transform rig = SceneObject.Create("Rig")
            .Add(new SmoothFollowConstraint { Target = target, RotationOutput = RotationAxes.Y }).Transform;
        Transform arm = SceneObject.Create("Arm").Add(new LookAtConstraint { Target = target }).Transform;

        host.Step();
        // After one frame the rig is on its way to X = 4 but not there, which tells smoothing from
        // snapping.
        Assert.InRange(rig.Position.X, 0.5f, 2);
        host.Run(1);
        // The target is also pitched by 30 degrees, which must not come through.
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 60, 0), rig.Rotation) < 0.1f);
        Assert.Equal(1, arm.Forward.X, 1e-4f);
    }

    sealed class Bell : Component
    {
        public int Rings;
    }
}
