/*
 * Feeds simulated touches to the joystick and the swipe control and records the moves they report.
 * The Joystick helper builds a canvas with a base and a thumb, subscribes the moves list and
 * enables the joystick, so a test only has to press, drag or tap and read the last move.
 */
namespace Gantrow.Game.Tests.Framework;

public sealed class JoystickTests : IDisposable
{
    static readonly Vector2 Start = new(300, 500);

    readonly Bench bench = new();
    readonly List<Vector2> moves = [];

    public void Dispose() => bench.Dispose();

    // With these radii the dead zone reaches 24, the base 96, and dragging starts at 192.
    [Theory]
    [InlineData(JOYSTICK_MODE.STATIC, 0.025f, 20, 0, 0)]
    [InlineData(JOYSTICK_MODE.STATIC, 0.025f, 60, 0.5f, 0)]
    [InlineData(JOYSTICK_MODE.STATIC, 0.025f, 500, 1, 0)]
    [InlineData(JOYSTICK_MODE.STATIC, 0.1f, 90, 0, 0)]
    [InlineData(JOYSTICK_MODE.STATIC, 0.1f, 100, 1, 0)]
    [InlineData(JOYSTICK_MODE.DRAG, 0.025f, 190, 1, 0)]
    [InlineData(JOYSTICK_MODE.DRAG, 0.025f, 292, 1, 100)]
    [InlineData(JOYSTICK_MODE.SWIPE, 0.025f, 192, 2, 192)]
    [InlineData(JOYSTICK_MODE.SWIPE, 0.025f, 1400, 10, 1400)]
    public void The_finger_sets_the_speed_and_moves_the_base(
        JOYSTICK_MODE mode, float dead, float travel, float speed, float baseTravel)
    {
        OVJoystick joystick = Joystick(new() { joystickMode = mode, joystickRadius = 0.1f, dragRadius = 0.1f, deadRadius = dead });
        bench.Press(Start);
        bench.MoveTo(Start + new Vector2(0, travel));
        // Speed grows from the edge of the dead zone to that of the base: a travel of 60 gives (60
        // - 24) / (96 - 24) = 0.5. With both radii equal it jumps from 0 to 1. A swipe counts in
        // base radii, 192 / 96 = 2, and stops at 10.
        Assert.Equal(speed, moves[^1].Y, 0.01f);
        // When dragging, the base follows only by what exceeds 192, so 292 moves it 100; when
        // swiping it follows the whole way.
        Assert.Equal(Start.Y + baseTravel, joystick.rectTransform.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void The_joystick_hears_taps_until_it_is_disabled()
    {
        OVJoystick joystick = Joystick(new() { joystickRadius = 0 });
        int taps = 0;
        joystick.onShortTap.Add(() => taps++);
        // The helper has enabled it once already; a second time must not make one tap count twice.
        joystick.EnableJoystick(true);
        bench.Tap(Start);
        joystick.Enabled = false;
        bench.Tap(Start);
        Assert.Equal(1, taps);
        // With a radius of zero the moves must still be zero vectors, not the result of a division
        // by zero.
        Assert.All(moves, move => Assert.Equal(Vector2.Zero, move));
    }

    [Fact]
    public void A_swipe_becomes_a_move_in_world_units_only_while_the_game_runs()
    {
        // One unit is 96 across at this distance.
        SceneObject eye = Bench.Add(new Camera { FieldOfView = 90 }).SceneObject;
        (eye.Tag, eye.Transform.Position) = (Camera.MainTag, new(0, 0, -10));
        SwipeControlSystem control = Bench.Add(new SwipeControlSystem());
        control.onMove.Add(moves.Add);
        foreach (bool started in new[] { false, true, false })
        {
            control.OnGameHasStarted(started);
            bench.Drag(Start, Start + new Vector2(192, 0), 0.1f);
        }
        // Three drags leave one move, from the pass where the game was started. At distance 10 a
        // 90 degree view is 20 units high, so 1920 pixels give 96 to the unit and 192 pixels make
        // 2.
        Assert.Equal(2, Assert.Single(moves).X, 0.01f);
    }

    [Fact]
    public void A_smooth_approach_closes_on_a_still_target_at_its_speed()
    {
        OVJoystick joystick = Joystick(new());
        Vector3 follower = default, target = Vector3.Right;
        // The gap shrinks by the same share for equal times, so after 1 s at speed 2 about e^-2 =
        // 0.135 of it is left and the follower stands near 0.865.
        bench.Stepped += () => follower = joystick.SmoothApproach(follower, target, target, speed: 2);
        bench.Run(1);
        Assert.Equal(1 - MathF.Exp(-2), follower.X, 0.01f);
    }

    OVJoystick Joystick(OVJoystickSettings settings)
    {
        SceneObject canvas = Bench.Add(new Canvas()).SceneObject;
        OVJoystick joystick = canvas.Add(new OVJoystick
        {
            settings = settings,
            rectTransform = canvas.AddChild("Base").RectTransform,
            thumbRect = canvas.AddChild("Thumb").RectTransform,
        });
        joystick.onMove.Add(moves.Add);
        joystick.EnableJoystick(true);
        return joystick;
    }
}
