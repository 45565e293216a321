/*
 * Checks what happens to the player during and after a run: starting, being caught, continuing for
 * a video, losing, scoring and the ad after a level, with some tests of sounds, colours and
 * cameras. Most tests bring a TestGame to the start screen or the first stop, cause one event and
 * let simulated time pass before they look. GameManager, LocalServices, Score and Camera.Main are
 * reached through statics, so the game has to be created before they are read. Settings that must
 * hold from the beginning go in through arrange or the switches.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Levels;

public sealed class RunTests
{
    /// <summary>
    /// Looked up at each use, so a test gets the manager of the game it has just started.
    /// </summary>
    static GameManager Manager => GameManager.instance;

    [Fact]
    public void A_second_start_click_changes_nothing()
    {
        using var game = TestGame.AtFirstStop(level: 2);
        Vector3 standing = game.Player.position;
        Channels.Shared.StartClicked.Raise();
        game.Run(1);
        Assert.Equal(standing, game.Player.position);
    }

    [Fact]
    public void A_watched_video_clears_the_stop_and_the_run_goes_on_upright()
    {
        using var game = TestGame.AtFirstStop(level: 3);
        Path stop = game.Level.CurrentPath!;
        game.RunUntil(() => Manager.isShowingPopupContinue);
        // The test never clicks Continue itself, so FightUntil has to get past the offer as well
        // as beat the stop.
        game.FightUntil(() => stop.Completed);
        game.WinLevel();
        // A fall leaves the camera rolled by 90 degrees, as the game over test below shows; after
        // a continue that roll must be gone.
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, Camera.Main!.Transform.LocalRotation), 0.1f);
    }

    [Fact]
    public void A_watched_video_beats_a_whole_crowd_before_the_player_can_be_caught_again()
    {
        using var game = TestGame.AtFirstStop(level: 43);
        Path stop = game.Level.CurrentPath!;
        game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
        game.Click("Continue");
        game.RunUntil(() => !game.IsShowing<ContinueScreen>());
        // Nothing is shot in these three seconds, so the stop can't have been cleared by play
        // after the continue.
        game.Run(3);
        Assert.False(Manager.gameOver);
        Assert.True(stop.Completed);
    }

    [Fact]
    public void Without_a_video_the_arrival_of_an_enemy_is_the_game_over_and_the_player_stays_down()
    {
        // With no rewarded video ready before the start there is nothing to offer, so being caught
        // leads straight to gameOver.
        using var game = TestGame.AtFirstStop(level: 2,
            arrange: () => LocalServices.Current.Ads.IsRewardedVideoAvailable = false);
        game.RunUntil(() => Manager.gameOver);
        game.Run(2.5f);
        Assert.False(game.WasShown<ContinueScreen>());
        Assert.Equal(90, Camera.Main!.Transform.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void No_continue_is_offered_for_a_level_that_ended_while_the_enemy_wound_up()
    {
        using var game = TestGame.AtFirstStop(level: 6);
        // The zone being switched off marks the moment when an enemy has reached the player but
        // the catch is not yet decided. The hostage's death then ends the level inside that gap.
        game.RunUntil(() => !game.Player.playerMovement.gameOverCol.Enabled);
        game.Find<Hostage>().OnDeath();
        game.Run(3);
        Assert.True(Manager.gameOver);
        // The flag tells only the present state, while WasShown also covers a screen that came and
        // went during the three seconds.
        Assert.False(Manager.isShowingPopupContinue || game.WasShown<ContinueScreen>());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void After_a_narrow_escape_the_player_can_be_caught_again_only_if_he_still_stands(int level, bool othersLeft)
    {
        using var game = TestGame.AtFirstStop(level);
        Collider zone = game.Player.playerMovement.gameOverCol;
        game.RunUntil(() => !zone.Enabled);
        // Kills the enemy that was about to strike. At level 3 others remain and the zone must
        // come back within two seconds; at level 2 it must stay off.
        game.Player.LookAtNextEnnemy.ClosestEnnemy()!.EnnemyDie();
        Assert.Equal(othersLeft, game.TryRunUntil(() => zone.Enabled, seconds: 2));
    }

    [Fact]
    public void Each_kill_adds_the_streak_so_far_and_a_stop_ends_the_streak()
    {
        using var game = TestGame.OnCourse(route => route.Walkway(4)
            .Fight(stop => stop.Walker(-2, 12).Walker(0, 13).Walker(2, 12)).Fight(stop => stop.Walker(0, 12)));
        // Kills in one stop score 1, 2 and 3, which makes 6. The next stop starts again at 1 and
        // brings the total to 7; a streak carried over would add 4 and give 10.
        foreach (int total in (int[])[1 + 2 + 3, 6 + 1])
        {
            game.ReachStop();
            Path stop = game.Level.CurrentPath!;
            stop.enemies.ForEach(enemy => enemy.EnnemyDie());
            game.RunUntil(() => stop.Completed);
            Assert.Equal(total, Score.value);
        }
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 1)]
    [InlineData(2, true, 0)]
    public void The_interstitial_after_a_level_spares_the_tutorial(int level, bool smart, int expected)
    {
        using var game = TestGame.AtStartScreen(level, switches: ("SMART_FS", smart));
        game.WinLevel();
        game.GoOn();
        Assert.Equal(expected, LocalServices.Current.Ads.Requests.Count(request => request.Kind == AdKind.Interstitial));
    }

    /// <summary>
    /// The rows agree with card * takes / 100 rounded down and held to the last take. With 11
    /// takes, card 90 gives 9.9 and so 9, 91 gives 10.01 and so 10, and 100 gives 11, which is cut
    /// to 10.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 0)]
    [InlineData(11, 9, 0)]
    [InlineData(11, 90, 9)]
    [InlineData(11, 91, 10)]
    [InlineData(11, 100, 10)]
    [InlineData(3, 34, 1)]
    [InlineData(3, 100, 2)]
    public void A_card_picks_its_take_of_a_sound(int takes, int card, int take) =>
        Assert.Equal(take, GantrowSounds.TakeFor(card, takes));

    [Fact]
    public void The_palette_paints_the_world_and_a_missing_key_is_white_with_one_warning()
    {
        using var game = TestGame.AtStartScreen(level: 5);
        // Index 2 is the third palette, counted from zero. Its sky1 is expected twice below, as
        // water and top of the sky share that colour.
        StringColorDictionary third = GameplayAssets.Shared.Colors.levelColors_1[2].stringColorDictionary;
        WorldMaterials world = WorldMaterials.Shared;
        Assert.Equal((third["ennemy"], third["ground"], third["accent"], third["sky1"], third["sky1"]),
            (world.EnemyBody.Color, world.Tiles[0].Color, world.Accent.Color, world.Water.WaterColor, RenderSettings.SkyTop));

        // Asks for the same missing key at two levels; Assert.Single then demands that the second
        // lookup adds no further warning.
        Assert.All([1, 2], level => Assert.Equal(Color.White, IColorManager.instance.GetColor(level, "nothing")));
        Assert.Single(game.Warnings, warning => warning.Contains("nothing"));
    }

    /// <summary>
    /// The wider the screen for its height, the smaller the angle: a ratio of about 0.46 gives 90
    /// degrees, 0.56 gives 85 and 0.75 gives 80.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 90)]
    [InlineData(1080, 1920, 85)]
    [InlineData(1200, 1600, 80)]
    public void The_shape_of_the_screen_sets_the_field_of_view(int width, int height, float degrees)
    {
        using var game = TestGame.Booted(new SessionOptions
        {
            Host = new()
            {
                ScreenSize = new(width,
            height)
            }
        }.With("FOV_90", true));
        Assert.Equal(degrees, Camera.Main!.FieldOfView);
    }

    [Fact]
    public void The_spare_camera_parts_keep_the_width_hang_the_haze_and_sway()
    {
        using var game = TestGame.AtStartScreen();
        Camera camera = Camera.Main!;
        camera.SceneObject.Add<MatchWidthCamera>();
        Transform haze = SceneObject.Create("Holder").AddChild("Haze", new(0, 0, 70)).Add<CameraFog>().Transform;
        Transform sway = SceneObject.Create("Sway").Add<CameraMove>().Transform;
        game.Step(2);
        Assert.Equal(121.3f, camera.FieldOfView, 0.1f);
        // The haze was hung 70 ahead in its holder's space, yet must end at (0, 50, 70) in the
        // camera's space.
        Assert.Equal(0, Vector3.Distance(camera.Transform.TransformPoint(new(0, 50, 70)), haze.Position), 0.01f);
        // DeltaAngle compares round the circle, so a sway of 30 degrees a second still matches
        // after a full turn: at 13 seconds 390 counts as 30.
        Assert.Equal(0, float.DeltaAngle(30 * Time.Now, sway.EulerAngles.Y), 0.1f);
    }

    [Fact]
    public void A_thumbnail_is_cropped_inside_the_screen()
    {
        using var game = TestGame.AtStartScreen();
        var screen = Texture.Painted("Screen", Screen.Size, canvas =>
        {
            canvas.Clear(SkiaSharp.SKColors.Blue);
            // Canvas y runs downwards, so this red square of 100 lies in the bottom left corner
            // and the rest stays blue.
            canvas.ClipRect(SkiaSharp.SKRect.Create(0, Screen.Height - 100, 100, 100));
            canvas.Clear(SkiaSharp.SKColors.Red);
        });
        // A crop of 100 that simply began at 3 would reach 103 and take in blue. Pure red needs
        // the square pushed back to the corner.
        byte[] corner = UILevelDataSO.Crop(screen, x: 3, y: 3, cropSize: 100).Rasterize(2, 2);
        // Four bytes make a pixel: red, green, blue and alpha.
        Assert.All(corner.Chunk(4), pixel => Assert.Equal([255, 0, 0, 255], pixel));
    }
}
