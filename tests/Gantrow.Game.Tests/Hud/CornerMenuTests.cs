/*
 * Exercises the settings menu in the corner of the start screen: sound, vibration, privacy, the
 * social link and the concealed picker for test cohorts. WithOpenMenu starts a game at level 1 and
 * unfolds the menu, while the picker tests start from the closed screen and tap through TapPicker.
 * Choices are checked both by their effect and by what is stored, in some cases after a restart.
 * Setup passed as arrange goes to TestGame together with the start, before the menu is opened.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class CornerMenuTests
{
    [Fact]
    public void The_sound_button_silences_the_game_even_after_it_is_killed_and_restarted()
    {
        using TestGame first = WithOpenMenu();
        Assert.True(first.Find<ButtonSounds>().buttonIsOn.IsActive);
        Assert.NotNull(SoundManager.PlayFX(SoundFX.SOUND_FANFARE));
        first.Click("Sound");
        first.Step();
        Assert.DoesNotContain(first.FindAll<AudioSource>(), source => source.IsPlaying);
        // The default of -1 tells a stored zero apart from a setting that was not saved. It has to
        // be stored by now, because the restart below kills the game.
        Assert.Equal(0, Preferences.GetInt("SoundsIsOn", -1));

        using TestGame game = first.Restart(killed: true);
        Open(game);
        Assert.Null(SoundManager.PlayFX(SoundFX.SOUND_FANFARE));
        Assert.True(game.Find<ButtonSounds>().buttonIsOff.IsActive);
        game.Click("Sound");
        Assert.NotNull(SoundManager.PlayFX(SoundFX.SOUND_FANFARE));
        Assert.Equal(1, Preferences.GetInt("SoundsIsOn"));
    }

    [Fact]
    public void Refusing_consent_stops_the_analytics_file_from_growing()
    {
        using TestGame game = WithOpenMenu();
        game.Click("Privacy");
        Assert.Equal(AdKind.HideCrossPromo, LocalServices.Current.Ads.Requests.Last().Kind);
        game.Click(game.Find<ConsentScreen>().allowAnalytics);
        game.Click("DONE");
        Assert.Equal(AdKind.ShowCrossPromo, LocalServices.Current.Ads.Requests.Last().Kind);

        // The text is read after consent has been withdrawn, then a level is played and the game
        // quits, so entries held back until the end would show up too. The check for a non-empty
        // file keeps two empty texts from passing as equal.
        string file = System.IO.Path.Combine(game.DataPath, "analytics.jsonl"), before = System.IO.File.ReadAllText(file);
        game.WinLevel();
        game.GoOn();
        game.Loop.Quit();
        Assert.NotEmpty(before);
        Assert.Equal(before, System.IO.File.ReadAllText(file));
    }

    [Fact]
    public void The_menu_closes_at_a_press_elsewhere_and_is_away_during_play()
    {
        using TestGame game = WithOpenMenu(() => LocalServices.Current.Consent.Applies = false);
        // Where consent does not apply, the menu has no privacy button, which leaves these two.
        Assert.Equal(["Settings", "Sound"], game.Find<Foldout>().GetAllInChildren<Button>().Select(button => button.Name));
        Assert.True(game.Find<ButtonSounds>().canvas.SortOrder > 30000);
        game.Tap(Screen.Size / 2);
        game.Run(0.5f);
        Assert.Null(game.ControlNamed("Sound"));

        game.StartLevel();
        Assert.Null(game.ControlNamed("Settings"));
        // Being invisible is not enough during play: the place of the picker button must not catch
        // a press either, or it would swallow touches meant for the game.
        Assert.Null(PointerDispatch.HitTest(game.Find<ButtonABTest>().Transform.Position.XY));
        game.Click("Back");
        game.AwaitReload();
        Assert.NotNull(game.ControlNamed("Settings"));
    }

    [Theory]
    [InlineData("https://example.com/gantrow", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("mailto:studio@example.com", false)]
    public void The_social_button_is_there_only_for_a_web_address(string address, bool isOffered)
    {
        using TestGame game = WithOpenMenu(() => Resources.Load<PublisherSettings>(PublisherSettings.ResourcePath)!.SocialPage = address);
        Assert.Equal(isOffered, game.ControlNamed("SocialPage") is not null);
        // The handler is called directly, even where the button is not offered, so it has to turn
        // down unsuitable addresses by itself and not rely on being hidden.
        game.Find<ButtonSocialPage>().OnClicked();
        Assert.Equal(isOffered ? [new Uri(address)] : [], game.OpenedAddresses);
    }

    [Fact]
    public void Vibration_is_off_at_first_and_stays_as_the_player_sets_it()
    {
        using TestGame first = WithOpenMenu(Support);
        Assert.False(HapticHelper.vibrationEnabled);
        first.Click("Vibration");
        using TestGame game = first.Restart(arrange: Support);
        Assert.True(HapticHelper.vibrationEnabled && game.Find<ButtonVibrate>().vibrateLeft.IsActiveSelf);

        // Handed to the first start and to the restart, so that both runs have vibration support
        // and the setting itself is what carries over.
        static void Support() => LocalServices.Current.Haptics.IsSupported = true;
    }

    [Fact]
    public void Eleven_taps_reveal_the_cohorts_and_one_more_joins_one_and_ends_the_level()
    {
        using var game = TestGame.AtStartScreen(level: 1);
        // Cut to three tests so that the number of clicks below has a known result.
        GlobalBool[] running = OVABTests.instance.RunningABTests = OVABTests.instance.RunningABTests[..3];
        TapPicker(game, 10);
        Assert.False(game.Reads("VALIDATE"));
        // These are taps 11 and 12. The eleventh reveals the picker, and the twelfth must not end
        // the level while no cohort has been chosen.
        TapPicker(game, 2);
        Assert.True(game.Reads("VALIDATE") && !game.IsShowing<UIPanelGameOver>());

        // Four clicks over three tests go 0, 1, 2 and back to 0, so the first test is the one
        // joined below.
        for (int click = 0; click < 4; click++)
            game.Click("Cohort");
        game.Run(1);
        TapPicker(game, 1);
        game.RunUntil(game.IsShowing<UIPanelGameOver>);
        Assert.Equal((running[0].Name, running[0].Name), (Preferences.GetString("ABCohort"), ServiceHub.Cohort.PlayerCohort));
        Assert.False(running[0].value);
        game.GoOn();
        game.WinLevel();
    }

    [Fact]
    public void With_no_test_running_the_list_of_cohorts_ignores_clicks()
    {
        using var game = TestGame.AtStartScreen(level: 1);
        OVABTests.instance.RunningABTests = [];
        TapPicker(game, 11);
        // Stepping through an empty list has to leave the choice blank instead of failing on an
        // index or a division by zero.
        game.Click("Cohort");
        Assert.Equal("", game.Find<ButtonValidateABTest>().testGroup);
    }

    [Fact]
    public void Destroying_everything_brings_back_a_game_that_can_be_played()
    {
        using var game = TestGame.AtStartScreen(level: 1);
        game.Find<ButtonABTest>().DestroyEverythingAndReload();
        game.AwaitReload();
        Assert.False(game.IsShowing<UILoadingPage>());
        game.WinLevel();
    }

    static TestGame WithOpenMenu(Action? arrange = null) => Open(TestGame.AtStartScreen(level: 1, arrange));

    /// <summary>
    /// Popups are dismissed before the click on Settings, and half a second lets the menu unfold.
    /// Returning the same game lets WithOpenMenu pass it straight on.
    /// </summary>
    static TestGame Open(TestGame game)
    {
        game.DismissPopups();
        game.Click("Settings");
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Taps the screen position of the button and not a control by name, so the taps go through the
    /// same hit test as a finger. The Step at the end lets the game react before the caller looks.
    /// </summary>
    static void TapPicker(TestGame game, int times)
    {
        for (int tap = 0; tap < times; tap++)
            game.Tap(game.Find<ButtonABTest>().Transform.Position.XY);
        game.Step();
    }
}
