/*
 * Plays the choice of weapon on the start screen, from the arrows and the "NEW" mark to the
 * character that starts the level. Each test enters through Start, which sets the unlocking pace,
 * the stored choice and the feature switch before the screen appears. The result is read from the
 * name of the player and from the stored preference, which a trial run must leave alone.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public sealed class CarouselTests
{
    const string Selection = "PlayerWeaponsParent";

    static string Playing => GameManager.instance.PLAYER.Name;

    /// <summary>
    /// With a new weapon every 2 levels, the Bow is open at level 2 and the Slingshot stays locked
    /// until level 4.
    /// </summary>
    static TestGame Start(int level, int stored = 0, bool enabled = true) => TestGame.AtStartScreen(level, () =>
    {
        BalancingSets.Shared.Default.unlockNewWeaponsEveryLevels = 2;
        Preferences.SetInt(Selection, stored);
    }, ("RV_TRY_WEAPON", enabled));

    static void Turn(TestGame game, string arrow = "NextCharacter")
    {
        game.GoOnUntil(() => game.ControlNamed(arrow) is not null);
        game.Click(arrow);
        game.Run(0.5f);
    }

    [Fact]
    public void A_new_character_is_marked_until_seen_and_stays_chosen()
    {
        using var game = Start(level: 2);
        Assert.True(game.Reads("NEW"));
        Assert.Null(game.ControlNamed("PreviousCharacter"));
        Turn(game);
        Assert.False(game.Reads("NEW"));
        Assert.Single(game.FindAll<Player>());
        game.StartLevel();
        Assert.Equal("Bow", Playing);
        Assert.Null(game.ControlNamed("NextCharacter"));

        using TestGame again = game.Restart();
        Assert.Equal("Bow", Playing);
    }

    [Fact]
    public void A_locked_character_plays_one_run_for_a_video()
    {
        // Stored choice 1 is the Bow, so one turn leads to the Slingshot, still locked at level 3.
        using var game = Start(level: 3, stored: 1);
        Turn(game);
        Assert.True(game.Reads("Unlock in level 4"));
        Assert.Null(game.ControlNamed("Start"));

        LocalServices.Current.Ads.VideoOutcome = VideoOutcome.ClosedEarly;
        game.Click("TryCharacter");
        game.Run(1);
        Assert.False(game.IsPlaying);

        LocalServices.Current.Ads.VideoOutcome = VideoOutcome.Watched;
        game.Click("TryCharacter");
        game.RunUntil(() => game.IsPlaying);
        // The trial plays the Slingshot while the preference stays at 1, which is why the Bow
        // returns in the next level.
        Assert.Equal(("Slingshot", 1), (Playing, Preferences.GetInt(Selection)));

        game.WinLevel();
        game.GoOn();
        game.StartLevel();
        Assert.Equal("Bow", Playing);
    }

    /// <summary>
    /// Level 1 offers no arrows; 9 and -1 lie outside the weapons; the last row holds a valid
    /// choice, but the switch is off. All four must also end with 0 stored.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, false)]
    [InlineData(3, 9, true, true)]
    [InlineData(3, -1, true, true)]
    [InlineData(3, 1, false, false)]
    public void The_first_character_plays_when_there_is_no_valid_choice(int level, int stored, bool enabled, bool arrows)
    {
        using var game = Start(level, stored, enabled);
        Assert.Equal(arrows, game.FindAll<Button>().Exists(button => button.Name == "NextCharacter"));
        game.StartLevel();
        Assert.Equal(("Crossbow", 0), (Playing, Preferences.GetInt(Selection)));
    }
}
