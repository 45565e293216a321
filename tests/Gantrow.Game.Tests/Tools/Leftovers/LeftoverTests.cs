/*
 * Checks a group of tools that have little to do with one another: a finish floor, a road path,
 * swipe input, a night-mode button, a clip cycler, smileys and a test for being behind. Some are
 * found ready in the Leftovers scene; others are built by the test in the Kit scene. Road
 * assembles a path from points and steps the game once before handing it over, and Finger writes
 * down the touch actions it receives.
 */
using animation;
using Fennick;
using Gantrow.Content;
using Lumtide;
using Quarrow;
using TarvexPulse;

namespace Gantrow.Game.Tests.Tools.Leftovers;

public sealed class LeftoverTests
{
    [Fact]
    public void The_finish_floor_is_three_chequered_rows_that_burst_when_the_player_crosses()
    {
        using var game = TestGame.InScene(ToolScenes.Leftovers);
        Stallbeck.EndScript floor = game.Find<Stallbeck.EndScript>();
        // Three rows of 101 cubes.
        Assert.Equal(303, floor.list.Count);
        Assert.All(floor.list, body => Assert.Equal((true, LayersInt.END), (body.IsKinematic, body.SceneObject.Layer)));
        // The cube at the origin is white, and its neighbours along the row and in the next row
        // are black.
        Assert.Equal([floor.cubeWhite, floor.cubeBlack, floor.cubeBlack],
            ((Vector3[])[new(0, 0, 0), new(1, 0, 0), new(0, 0, 1)]).Select(at => CubeAt(at).Get<MeshRenderer>()!.SharedMaterial));

        Vector3 before = CubeAt(default).Transform.Position;
        game.Click("Burst");
        game.Run(0.5f);
        Assert.All(floor.list, body => Assert.False(body.IsKinematic));
        Assert.True(Vector3.Distance(before, CubeAt(default).Transform.Position) > 1);

        // The list runs row by row, with x from -50 to 50 and z from -1 to 1. The origin is 1 *
        // 101 + 0 + 50 = 151, and (0, 0, 1) is 2 * 101 + 50 = 252.
        SceneObject CubeAt(Vector3 at) => floor.list[(int)(at.Z + 1) * 101 + (int)at.X + 50].SceneObject;
    }

    [Fact]
    public void A_road_of_two_points_is_one_straight_stretch_walked_by_distance()
    {
        using var game = TestGame.InScene("Kit");
        RoadPath road = Road(game, new(0, 0, 0), new(0, 0, 10));
        RoadPathPoint first = road.roadPathPointList[0];
        // Eleven samples make ten steps with both ends included, so sample 5 is the middle of the
        // stretch.
        Assert.Equal(11, first.segmentsPositions.Count);
        Assert.Equal(new Vector3(0, 0, 5), first.segmentsPositions[5]);
        Assert.Equal(10, road.roadLength, 0.001f);
        // Distances outside the road are held to its ends: -1 gives the start and 40 the end.
        Assert.Equal([new(0, 0, 0), new(0, 0, 2.5f), new(0, 0, 10), new(0, 0, 10)],
            ((float[])[-1, 2.5f, 10, 40]).Select(road.GetPathPoint).Select(point => Round(point)));

        road.InitLineRenderer(3);
        // A spacing of 3 leaves a remainder on a length of 10, and the end is added as a last
        // point. A spacing of 2.5 divides it evenly and the list stops at 7.5. Zero gives no
        // points at all.
        Assert.Equal([0, 3, 6, 9, 10], road.lineSegmentPoints.Select(point => point.distance));
        road.InitLineRenderer(2.5f);
        Assert.Equal([0, 2.5f, 5, 7.5f], road.lineSegmentPoints.Select(point => point.distance));
        road.InitLineRenderer(0);
        Assert.Empty(road.lineSegmentPoints);

        road.UpdateLineRenderer(1, 8, 3);
        // The line begins at the asked start, 1, and goes on through the multiples of 3 below 8.
        Assert.Equal([1, 3, 6], road.line!.Points.Select(point => MathF.Round(point.Z, 3)));
        road.UpdateLineRenderer(1, 2, 3);
        // No multiple of 3 lies between 1 and 2, which leaves nothing to draw a line to, so the
        // line is switched off.
        Assert.False(road.line.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void While_authoring_a_road_shows_its_samples_in_its_colour()
    {
        using var game = TestGame.Booted(new() { Host = new() { FirstScene = ToolScenes.Leftovers, IsAuthoring = true } });
        RoadPath road = game.Find<RoadPath>();
        // The road's own line is left out, and Single then demands exactly one other line among
        // the children.
        LineRenderer samples = road.SceneObject.Transform.Children.Select(child => child.Get<LineRenderer>())
            .Single(line => line is not null && line != road.line)!;
        Assert.Equal((4 * 11, road.pathColor), (samples.Points.Count, samples.SharedMaterial!.Color));
    }

    [Fact]
    public void Inner_stretches_of_a_road_pass_through_every_point()
    {
        using var game = TestGame.InScene("Kit");
        RoadPath road = Road(game, new(0, 0, 0), new(4, 0, 4), new(0, 0, 8), new(4, 0, 12));
        // Four points make three stretches. Each is kept by the point it starts from, so the last
        // point has no samples.
        Assert.Equal(3, road.roadPathPointList.Count(point => point.segmentsPositions.Count == 11));
        Assert.Equal(new Vector3(4, 0, 4), Round(road.roadPathPointList[1].segmentsPositions[0]));
        Assert.Equal(new Vector3(0, 0, 8), Round(road.roadPathPointList[1].segmentsPositions[^1]));
        Assert.Equal(road.roadPathPointList.Sum(point => point.splinePortionLength), road.roadLength, 0.001f);
    }

    [Theory]
    [InlineData(0.1f, "tap")]
    [InlineData(0.5f, "down update up")]
    public void A_swipe_held_past_its_wait_goes_down_moves_and_up_and_a_quick_one_is_a_tap(float held, string heard)
    {
        using var game = TestGame.InScene("Kit");
        SceneObject holder = SceneObject.Create("Swipe");
        Finger finger = holder.Add<Finger>();
        JoystickSwipeInput input = holder.Add(new JoystickSwipeInput
        {
            timeToWaitBeforeFingerDown = new() { value = 0.2f },
            _touchGameplayInterface = finger,
        });
        game.Step();
        input.AtStart(true);
        input.MoveStart();
        // At 60 frames a second, 0.1 seconds is 6 frames and ends before the 0.2 second wait; 0.5
        // seconds is 30 frames and goes well past it.
        for (int frame = 0; frame < held * 60; frame++)
        {
            game.Step();
            input.OnMove(Vector2.One);
        }
        input.MoveEnd();
        // Updates come one a frame once the finger is down.
        Assert.Equal(heard, string.Join(' ', finger.Heard.Where((step, i) => i == 0 || step != finger.Heard[i - 1])));

        int count = finger.Heard.Count;
        // After the game is over, even a start and end in the same frame, which would otherwise be
        // a short tap, must add nothing.
        input.OnGameOver();
        input.MoveStart();
        input.MoveEnd();
        Assert.Equal(count, finger.Heard.Count);
    }

    /// <summary>
    /// Only a stored 1 counts as night; 2 is treated like 0.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_night_button_shows_the_stored_mode_and_a_click_changes_nothing(int stored, bool night)
    {
        using var game = TestGame.Booted(new()
        {
            Host = new() { FirstScene = ToolScenes.Leftovers },
            Arrange = () => Preferences.SetInt(MiscUtils.NightModeKey, stored),
        });
        ButtonNightMode button = game.Find<ButtonNightMode>();
        game.Click("NightMode");
        // The button pictures the other mode: the sun while night is stored, the night image by
        // day.
        Assert.Equal((night, !night), (button.imageSun.IsActiveSelf, button.imageNight.IsActiveSelf));
        Assert.Equal(stored, Preferences.GetInt(MiscUtils.NightModeKey));
    }

    [Fact]
    public void The_clip_cycler_plays_each_kind_in_turn_at_its_pace_and_a_kind_without_clips_plays_nothing()
    {
        using var game = TestGame.InScene(ToolScenes.Leftovers);
        AnimationManager dancer = game.Find<AnimationManager>();
        List<string> idles = [.. dancer.IDLE_ANIMS.Select(clip => clip.Name)];
        // The third call comes round to the first clip again, as there are two idle clips.
        Assert.Equal([idles[0], idles[1], idles[0]], Enumerable.Range(0, 3).Select(_ => Played(dancer.SetIdleAnim)));

        Played(dancer.SetSprintAnim);
        // Speed is the clip's length over the time it should take: half a second for a sprint, and
        // the 0.8 passed in for parkour.
        Assert.Equal(2 * dancer.currentSprint!.Length, dancer.animator.Speed);
        Played(() => dancer.SetParkourAnim(0.8f));
        Assert.Equal(dancer.currentParkour!.Length / 0.8f, dancer.animator.Speed);

        dancer.SetDanceAnim();
        // A dance first switches the animator off and starts only a moment later, so time has to
        // pass before its state can be read.
        Assert.False(dancer.animator.Enabled);
        game.Run(0.15f);
        Assert.Equal((true, dancer.currentSprint.Length), (dancer.animator.Enabled, dancer.animator.Speed));
        Assert.Contains(dancer.animator.StateName, dancer.DANCE_ANIM.Select(clip => clip.Name));

        dancer.IDLE_ANIMS.Clear();
        dancer.DANCE_ANIM.Clear();
        // Arguments are evaluated from left to right, so this compares the state before the call
        // with the state after it.
        Assert.Equal(dancer.animator.StateName, Played(dancer.SetIdleAnim));
        dancer.SetDanceAnim();
        // With no dance clips the call must leave the animator on, since no dance would follow to
        // enable it again.
        Assert.True(dancer.animator.Enabled);

        string? Played(Action play)
        {
            play();
            return dancer.animator.StateName;
        }
    }

    [Fact]
    public void A_smiley_springs_up_for_the_leader_stays_and_shrinks_away()
    {
        using var game = TestGame.InScene(ToolScenes.Leftovers);
        SmileyManager smileys = game.Find<SmileyManager>();
        // Scale is what hides a smiley: zero at rest, one at 0.5 seconds, and zero again by three
        // seconds.
        Assert.Equal(Vector3.Zero, smileys.AnimatedTr.LocalScale);
        game.Click("PlayerFirst");
        game.Run(0.5f);
        Assert.Equal(1, smileys.AnimatedTr.LocalScale.X, 0.01f);
        Assert.Contains(smileys.SpriteRenderer.Material.Texture, smileys.Config.PlayerGetFirstSmileys);
        game.Run(2.5f);
        Assert.Equal(0, smileys.AnimatedTr.LocalScale.X, 0.01f);

        // None of these calls may bring up a smiley. The check waits 0.5 seconds, the time at
        // which the leader's smiley stood at full size.
        smileys.OnFinished(isPlayer: true);
        smileys.OnFinished(isPlayer: false);
        smileys.Config.GameStartedSmileys.Clear();
        smileys.OnGameStarted();
        smileys.OnRankChanged(3);
        game.Run(0.5f);
        Assert.Equal(0, smileys.AnimatedTr.LocalScale.X, 0.01f);
    }

    /// <summary>
    /// The looker stands unturned at the origin and faces along positive z. A target exactly to the
    /// side already counts as behind.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, false)]
    [InlineData(0, 0, -5, true)]
    [InlineData(5, 0, 0, true)]
    public void Something_beside_or_behind_a_transform_is_behind_it(float x, float y, float z, bool behind)
    {
        using var game = TestGame.InScene("Kit");
        Transform looking = SceneObject.Create("Looking").Transform, target = SceneObject.Create("Target").Transform;
        target.Position = new(x, y, z);
        Assert.Equal(behind, MiscUtils.IsBehind(target, looking));
    }

    /// <summary>
    /// The points and the line are in place before the holder joins the scene, and the step lets
    /// the road work out its samples and length.
    /// </summary>
    static RoadPath Road(TestGame game, params Vector3[] points)
    {
        var holder = new SceneObject("Road");
        foreach (Vector3 point in points)
            holder.AddChild("Point", point).Add<RoadPathPoint>();
        var road = holder.Add(new RoadPath { line = holder.AddChild("Line").Add<LineRenderer>() });
        SceneManager.ActiveScene.Add(holder);
        game.Step();
        return road;
    }

    /// <summary>
    /// Rounds away float error so that points can be compared for equality.
    /// </summary>
    static Vector3 Round(Vector3 point) => new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3), MathF.Round(point.Z, 3));

    sealed class Finger : PlayerTouchGameplayInterface
    {
        public List<string> Heard { get; } = [];

        public override void FingerDownAction() => Heard.Add("down");

        public override void FingerUpdateAction(Vector2 delta) => Heard.Add("update");

        public override void FingerUpAction() => Heard.Add("up");

        public override void ShortTap() => Heard.Add("tap");
    }
}
