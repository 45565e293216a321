/*
 * Drives the test overlay as a tester would, from the taps that unlock it to its colours, levels,
 * markers, camera sliders, switches and the held restart. Tests that need it open begin with
 * WithOverlay, which boots at level 3, unlocks the tools and clicks "Test app"; the rest begin
 * with AtStartScreen. What the overlay changes is read from the shared materials, the scene or the
 * stored preferences, often after a new level or a restart.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Tools.Overlay;

public class OverlayTests
{
    [Fact]
    public void Ten_taps_unlock_nothing_the_eleventh_does_and_for_good()
    {
        using TestGame first = AtStartScreen();
        first.UnlockTestTools(taps: 10);
        Assert.Null(first.ControlNamed("Test app"));
        Assert.False(Preferences.HasKey(ButtonEventHandler.UnlockKey));

        // Going to the background and back starts the count again.
        first.Loop.SetFocused(false);
        // A step while unfocused lets the game notice that it went to the background.
        first.Step();
        first.Loop.SetFocused(true);
        // With the ten taps before it this would be the eleventh, so a count that survived would
        // unlock here.
        first.UnlockTestTools(taps: 1);
        Assert.Null(first.ControlNamed("Test app"));
        // Brings the new count to ten, one short again, so that the single tap after the scene
        // change would unlock if that change did not clear it.
        first.UnlockTestTools(taps: 9);

        // So does a new scene.
        first.StartLevel();
        first.Click("Back");
        first.AwaitReload();
        first.DismissPopups();
        first.UnlockTestTools(taps: 1);
        Assert.Null(first.ControlNamed("Test app"));

        // The tap just made counts as the first, and these ten complete the eleven.
        first.UnlockTestTools(taps: 10);
        Assert.NotNull(first.ControlNamed("Test app"));
        Assert.Equal(1, Preferences.GetInt(ButtonEventHandler.UnlockKey));

        using TestGame game = first.Restart(killed: true);
        game.DismissPopups();
        // No taps were made in this run, and the last one was killed, so the unlock must have been
        // stored when it happened.
        Assert.NotNull(game.ControlNamed("Test app"));
    }

    [Fact]
    public void The_overlay_dresses_the_level_and_its_choices_hold_in_the_next_level()
    {
        using TestGame game = WithOverlay();
        GlobalVariables shared = GlobalVariables.instance;
        Color sky = game.Find<SkyGradient>().Top;
        game.TypeColour("Sky top", "123456");
        // A typed colour only waits in its field until the switch of its group is clicked.
        Assert.Equal(sky, game.Find<SkyGradient>().Top);
        game.TypeColour("Ground", "#ff0000");
        Assert.NotEqual(Color.Red, shared.obstacleMaterial.Color);
        game.Click("Scenery colours");
        // The ground colour goes to the obstacles and to all the dalle materials.
        Assert.All(shared.dalleMaterials.Append(shared.obstacleMaterial), material => Assert.Equal(Color.Red, material.Color));
        game.TypeColour("Enemies", "0000FF");
        Color walls = shared.dalleMiddleMaterial.Color;
        // Scenery colours are already on, so a readable colour would show at once. The walls are
        // compared further down and must be unchanged.
        game.TypeColour("Walls", "not a colour");
        game.Click("Enemy colours");
        Assert.Equal(Color.Blue, shared.ennemyBodyMaterial.Color);

        game.Click("Green screen");
        game.Click("Sky colours");
        game.Step();
        // Sky top was typed as 123456 earlier, so green here means that the green screen replaced
        // that choice.
        Assert.Equal((Color.Green, Color.Green), (game.Find<SkyGradient>().Top, game.Find<SkyGradient>().Bottom));
        Assert.DoesNotContain(game.FindAll<BackgroundElement>(), decor => decor.SceneObject.IsActive);
        Assert.Equal(walls, shared.dalleMiddleMaterial.Color);
        Assert.Equal(Color.Green, game.FindAll<CreativeInputColor>().First().backgroundImage.Color);
        // The sky switch is on by now, so this typed colour is applied without another click.
        game.TypeColour("Sky bottom", "FFE6B3");
        Assert.Equal(Color.Hex(0xFFE6B3), game.Find<SkyGradient>().Bottom);
        game.TypeColour("Sky bottom", "00FF00");

        game.Click("Head markers");
        // Two clicks take the chosen level from 3 to 5.
        game.Click("Next level");
        game.Click("Next level");
        game.Click("Play level");
        // Play level leads through the game-over panel, which may take up to three seconds to
        // appear; going on from there opens the chosen level.
        Assert.True(game.IsShowing<UIPanelGameOver>() || game.TryRunUntil(game.IsShowing<UIPanelGameOver>, 3));
        game.GoOn();
        game.Run(0.5f);
        Assert.Equal(5, CurrentLevel.Get());
        Assert.False(game.IsShowing<CreativeTestCanvas>());
        // From here on the checks run in the new level, where the materials, sky, decor and
        // markers must still follow the choices.
        Assert.Equal(Color.Red, shared.obstacleMaterial.Color);
        Assert.Equal(Color.Blue, shared.ennemyBodyMaterial.Color);
        Assert.Equal(Color.Green, game.Find<SkyGradient>().Top);
        Assert.DoesNotContain(game.FindAll<BackgroundElement>(), decor => decor.SceneObject.IsActive);
        Assert.True(game.Find<CreativeTest>() is { IsRunning: true, showHeadTracking: true });
    }

    [Fact]
    public void Each_opening_starts_from_the_level_the_player_has_reached()
    {
        using TestGame game = WithOverlay();
        // Chooses level 2 but closes without playing it. Winning level 3 then leads to 4, and the
        // reopened overlay must show 4, not the abandoned choice.
        game.Click("Previous level");
        game.Click("Close");
        game.WinLevel();
        game.GoOn();
        game.Run(0.5f);
        game.DismissPopups();
        Assert.Equal(4, CurrentLevel.Get());
        game.Click("Test app");
        Assert.Equal("4", game.Find<CreativeTestCanvas>().textLevel.Text);
        game.Click("Next level");
        game.Click("Play level");
        Assert.Equal(5, CurrentLevel.Get());
    }

    [Fact]
    public void Hiding_the_interface_takes_the_menus_away_until_it_is_asked_back()
    {
        using TestGame game = WithOverlay();
        game.Click("Hide interface");
        game.Step();
        Assert.False(game.IsShowing<UIPanelInGame>());
        // The overlay is spared, as it holds the button that brings the menus back.
        Assert.True(game.IsShowing<CreativeTestCanvas>());

        // The way back stays in reach while the interface is away, and opening the overlay brings the interface back.
        game.Click("Close");
        game.Click("Test app");
        game.Step();
        Assert.True(game.IsShowing<UIPanelInGame>());
        // So the next press hides it again at once, and the one after brings it back.
        game.Click("Hide interface");
        game.Step();
        Assert.False(game.IsShowing<UIPanelInGame>());
        game.Click("Hide interface");
        game.Step();
        Assert.True(game.IsShowing<UIPanelInGame>());
    }

    [Fact]
    public void The_markers_follow_the_thumb_and_the_heads_in_sight()
    {
        using TestGame game = WithOverlay();
        game.Click("Thumb marker");
        game.Click("Head markers");
        game.Click("Close");
        game.ReachStop();
        CreativeTest test = game.Find<CreativeTest>();
        Assert.Contains(test.headTrackingPoints, marker => marker.SceneObject.IsActive);
        foreach (RectTransform marker in test.headTrackingPoints.Where(marker => marker.SceneObject.IsActive))
            Assert.InRange(marker.Transform.Position.X, 0, Screen.Width);

        // An enemy taken away since the markers were handed out loses its marker, and nothing breaks.
        Ennemy gone = game.FindAll<Ennemy>()[0];
        // Markers and enemies share their index. It is looked up before the enemy is destroyed and
        // then used to find that enemy's marker.
        int index = Array.IndexOf(test.enemies, gone);
        gone.SceneObject.Destroy();
        game.Run(0.1f);
        Assert.False(test.headTrackingPoints[index].SceneObject.IsActive);

        Vector2 thumb = Screen.Size * new Vector2(0.3f, 0.2f);
        game.Press(thumb);
        game.Step();
        Assert.Equal(thumb, test.playerTrackingPoint.Transform.Position.XY);
        game.Release();
        game.Step();
        // With no thumb down the marker is parked far off the left of the screen.
        Assert.True(test.playerTrackingPoint.Transform.Position.X < -1000);
    }

    [Fact]
    public void The_camera_sliders_zoom_turn_and_widen_without_compounding_until_a_reset()
    {
        using TestGame game = WithOverlay();
        // The rig's first child carries both zoom and turn. Its values are read before any slider
        // moves, as the base for everything expected below.
        Transform eye = game.Find<MainCameraParent>().Transform.Children[0];
        (Vector3 scale, Vector3 turn) = (eye.LocalScale, eye.LocalEulerAngles);
        float fieldOfView = game.Find<MainCameraParent>().mainCamera.FieldOfView;
        CreativeTestCamera panel = game.Find<CreativeTestCamera>();

        Slide(game, panel.cameraZoomSlider, 0.75f);
        Assert.Equal(scale.X * 2.25f, eye.LocalScale.X, 0.01f);
        Slide(game, panel.cameraRotXSlider, 0.75f);
        Assert.Equal(turn.X + 45, eye.LocalEulerAngles.X, 0.5f);
        Slide(game, panel.cameraFOVSlider, 1);
        // Slide stops at 0.999 of the track, so the result may fall slightly short of the full 50
        // degrees; the tolerance allows for it.
        Assert.Equal(fieldOfView + 50, game.Find<MainCameraParent>().mainCamera.FieldOfView, 0.5f);

        // Closing and opening measures the rig again; the zoom already on it must not count twice.
        game.Click("Close");
        game.Click("Test app");
        Assert.Single(game.FindAll<CreativeTestCanvas>());
        // Counted twice, the zoom would be 2.25 * 2.25, about 5.06 times the first scale.
        Assert.Equal(scale.X * 2.25f, eye.LocalScale.X, 0.01f);
        game.TypeColour("Enemies", "0000FF");
        game.Click("Enemy colours");
        game.Click("Reset");
        Assert.Equal(scale.X, eye.LocalScale.X, 0.001f);
        // Reset also drops the colour choices: enemies return to the colour of level 3 and the
        // switch goes off.
        Assert.Equal(IColorManager.instance.GetColor(3, ColorsName.ennemy), GlobalVariables.instance.ennemyBodyMaterial.Color);
        Assert.False(game.Find<CreativeTestCanvas>().overridePlayerColorsToggle.IsOn);
    }

    [Fact]
    public void Skins_an_offline_hour_and_the_running_tests_are_a_click_away()
    {
        using TestGame game = WithOverlay();
        game.Click("All skins");
        Assert.All(SkinManager.Instance.GetSkins(), skin => Assert.True(skin.IsCollected));
        game.Click("No skins");
        // Skins that are unlocked at the start stay collected.
        Assert.DoesNotContain(SkinManager.Instance.GetSkins(), skin => skin.IsCollected && !skin.unlockAtStart);

        DateTime before = DateTimeExtension.GetSavedDate();
        game.Click("+1 hour");
        // The hour is gained by moving the saved date back, which makes the player seem to have
        // been away longer.
        Assert.Equal(before.AddHours(-1), DateTimeExtension.GetSavedDate());

        GlobalBool[] running = OVABTests.instance.RunningABTests;
        // At least one test has to be off beforehand, or switching all of them on would show
        // nothing.
        Assert.Contains(running, test => !test.value);
        game.Click("All tests on");
        game.AwaitReload();
        Assert.All(running, test => Assert.True(test.value));
        game.WinLevel();

        using TestGame again = game.Restart();
        // The forced values last for one run only; after a restart some test is off again.
        Assert.Contains(OVABTests.instance.RunningABTests, test => !test.value);
    }

    [Fact]
    public void A_switch_row_writes_its_switch_only_when_clicked()
    {
        using TestGame game = AtStartScreen();
        game.UnlockTestTools();
        game.Click("Switches");
        GlobalBool noShadow = Switches.Shared.NO_SHADOW;
        ButtonSOCreativeTestApp row = game.FindAll<ButtonSOCreativeTestApp>().First(row => row.globalBool == noShadow);
        Assert.Equal(["NoScoreTexts", "NoInterface"], game.FindAll<ButtonSOCreativeTestApp>().Take(2).Select(row => row.label.Text));

        // Set from outside the row: the toggle and label must follow the switch without writing to
        // it.
        noShadow.value = true;
        game.Step();
        Assert.True(row.toggle.IsOn);
        Assert.Equal(Color.Green, row.label.Color);
        game.Click(row.toggle);
        // One click takes the switch from on to off, and the label from green to blue.
        Assert.False(noShadow.value);
        Assert.Equal(Color.Blue, row.label.Color);
    }

    [Fact]
    public void Holding_five_seconds_restarts_the_game_from_its_first_scene_with_progress_kept()
    {
        using TestGame game = AtStartScreen(level: 4);
        game.UnlockTestTools();
        game.Click("Test app");
        game.Click("Close");
        Button hold = (Button)game.ControlNamed("Restart")!;
        game.Press(hold.PressPoint!.Value);
        game.Run(4.9f);
        // Despite its name, selectStartTime holds how long the button has been pressed, here just
        // under five seconds.
        Assert.InRange(game.Find<AspectRatioUtilityTrigger>().selectStartTime, 4.5f, 5);
        game.Release();
        game.Run(0.5f);
        // Let go too early, so the play scene, index 3, is still the active one.
        Assert.Equal(3, SceneManager.ActiveScene.BuildIndex);

        List<int> opened = [];
        SceneManager.SceneLoaded += (scene, _) => opened.Add(scene.BuildIndex);
        // With game time stopped, the hold has to be counted in real time.
        Time.Scale = 0;
        game.Press(hold.PressPoint!.Value);
        game.Run(4.9f);
        // Nothing opens at 4.9 seconds, which also shows that the first hold was not carried over.
        // The further 0.3 takes it past five.
        Assert.Empty(opened);
        game.RunUntil(() => opened.Count > 0, 0.3f);
        Assert.True(SUtil.enableAspectRatioUtility);
        // Objects kept across scenes would outlive an ordinary load, so the restart has to remove
        // those that carry SO.
        Assert.DoesNotContain(SceneManager.Survivors.Roots, root => root.Get<SO>() is not null);
        game.Release();

        game.RunUntil(() => game.IsInPlayScene, 15);
        // The game goes through its scenes from the very first, in order, and opens each once.
        Assert.Equal([0, 1, 2, 3], opened);
        game.Run(1.5f);
        Assert.Equal(4, CurrentLevel.Get());
        game.DismissPopups();
        // The overlay went with everything else; the test-app button makes a new one.
        game.Click("Test app");
        Assert.True(game.IsShowing<CreativeTestCanvas>());
        game.Click("Close");
        game.WinLevel();
        Assert.Equal(5, CurrentLevel.Get());
    }

    /// <summary>Presses the slider's track so far along, from 0 at its left end to 1 at its right.</summary>
    static void Slide(TestGame game, Slider slider, float share)
    {
        // The slider's position is its centre, so a share of 0.75 lands a quarter of the width to
        // the right. The clamp keeps the tap just inside the track at both ends.
        float width = slider.RectTransform.Size.X;
        Vector2 centre = slider.Transform.Position.XY;
        game.Tap(centre + new Vector2((Math.Clamp(share, 0.001f, 0.999f) - 0.5f) * width, 0));
    }

    /// <summary>
    /// Popups are dismissed here so that they do not stand in the way of the clicks that follow.
    /// </summary>
    static TestGame AtStartScreen(int? level = 3)
    {
        TestGame game = TestGame.AtStartScreen(level);
        game.DismissPopups();
        return game;
    }

    static TestGame WithOverlay()
    {
        TestGame game = AtStartScreen();
        game.UnlockTestTools();
        game.Click("Test app");
        game.Run(0.3f);
        // By the time the overlay is open this preference has been stored, so tests that start
        // here run with it set.
        Assert.Equal(1, Preferences.GetInt("CM_UNLOCK_ALL_WEAPONS"));
        return game;
    }
}
