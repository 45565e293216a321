/*
 * Checks how the level number, the balancing sets and named switches decide which level is played
 * and what is left in it. Most tests build the same crowded stop, whose contents are known, start
 * the game at some number and count what remains. The arrange actions change shared settings
 * before the level is built, so their order and timing matter. The sequence test instead fills a
 * LevelManager of its own with named levels.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Levels;

public sealed class BalancingTests
{
    /// <summary>Ten walkers, three barrels, a trap and two hostages.</summary>
    static readonly Action Crowded = TestCourse.Of(route => route.Walkway(4)
        .Fight(Arena.Hall, stop =>
        {
            // Integer division makes two rows of five: walker 7 gets 7 % 5 * 2 - 4 = 0 across and
            // 12 + 7 / 5 * 3 = 15 ahead.
            for (int i = 0; i < 10; i++)
                stop.Walker(i % 5 * 2 - 4, 12 + i / 5 * 3);
            stop.Barrel(-3, 6).Barrel(0, 6).Barrel(3, 6).Trap(ItemProps.Shared.DropTrap, 9).Hostage(-5, 9).Hostage(5, 9);
        }));

    [Theory]
    [InlineData("T1 T2 A B X C A B C X A B", 5, true, true)]
    [InlineData("A B C A B C", 5, false, false)]
    [InlineData("X X X", 1, true, true)]
    [InlineData("A B X New C X", 3, false, true, true)]
    public void The_sequence_plays_tutorials_once_loops_the_rest_and_slots_in_bonus_levels(
        string expected, int frequency, bool tutorials, bool bonus, bool tested = false)
    {
        using var game = TestGame.AtStartScreen();
        var manager = new LevelManager
        {
            TUTO_LEVEL = new() { value = tutorials },
            BONUS_LEVEL = new() { value = bonus },
            USE_NEW_LEVELS = new() { value = tested },
            levelBonusFrequency = new() { value = frequency },
        };
        manager.INIT_LEVEL_MANAGER(new()
        {
            _tutoLevels = Named("T1 T2"),
            _levels = Named("A B New C"),
            _bonusLevels = Named("X")
        });
        // Numbers count from 1. With a frequency of 5 the bonus level takes places 5 and 10, and C
        // moves on to place 6 and is not lost. Tutorials do not come back when the list loops.
        Assert.Equal(expected, string.Join(' ', expected.Split(' ').Select((_, index) => manager.GetLevel(index + 1)!.Name)));
        Assert.Null(manager.GetLevel(0));

        // Only the level called New is marked as under test, so it turns up just in the row that
        // allows such levels.
        static List<LevelInterface> Named(string names) =>
            [.. names.Split(' ').Select(name =>
                new SceneObject(name).Add(new Level { isTestingInAbtestTestingNewLevel = name == "New" }))];
    }

    [Theory]
    [InlineData(4, 0, 0, 0, 0)]
    [InlineData(5, 1, 1, 0, 6)]
    [InlineData(6, 1, 1, 2, null)]
    [InlineData(15, 1, 1, 3, null)]
    [InlineData(16, 1, 2, 3, null)]
    [InlineData(21, 2, 2, 4, null)]
    [InlineData(99, 2, 2, 8, null)]
    public void A_level_keeps_more_as_its_number_grows(int number, int gadgets, int hostages, int variants, int? gear)
    {
        // The combined action builds the stop first and then puts in a fresh default set, so the
        // expected counts rest on the defaults in code and not on configured tuning.
        using var game = TestGame.AtStartScreen(number,
            Crowded + (() => Settings.Shared.Switchboard._BalancingSetup_DEFAULT = new()));
        Assert.Equal(gadgets, game.FindAll<GameItem>().Count(item => item.itemType == ITEM_TYPE.LEVEL_ITEM));
        // Below level 10 no trap may be left; from 10 on this line passes whatever is there.
        Assert.True(number >= 10 || game.FindAll<ObstacleToActivate>() is []);
        Assert.Equal(hostages, game.FindAll<Hostage>().Count);
        // The total stays at ten because variants take the place of walkers and are not added to
        // them.
        Assert.Equal((10, variants), (game.FindAll<Ennemy>().Count,
            game.FindAll<Ennemy>().Count(enemy => enemy.Name != "Walker")));
        if (gear is not null)
            Assert.Equal(gear, game.FindAll<MetaGameItem>().Count);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(14, 2)]
    [InlineData(15, 10)]
    public void A_balancing_set_caps_each_stop_up_to_and_including_its_levels(int number, int enemies)
    {
        // The caps step up just after their last level: 4 and 14 both allow two enemies, while at
        // 15 all ten walkers remain.
        using var game = TestGame.AtStartScreen(number, Crowded, ("BALANCING_1", true));
        Assert.Equal(enemies, game.Find<Path>().enemyList.Count);
    }

    [Theory]
    [InlineData(3, "10 13")]
    [InlineData(0, "10")]
    [InlineData(-1, "10 11 12 13")]
    public void A_choice_is_built_from_its_first_level_and_then_every_so_often(int frequency, string levels)
    {
        using var game = TestGame.AtStartScreen(switches: ("BONUS_LEVEL_CHEST", false), arrange: () =>
        {
            BalancingSets.Shared.Default.pathChoiceFrequency = frequency;
            // Leaves one regular level in the list, the one with signs, so a missing sign comes
            // from the frequency and not from another layout. From level 10, 3 gives 10 and 13, 0
            // gives 10 alone, and -1 gives every level.
            Campaign.Shared.Full._levels.RemoveAll(level => level.Name != "Left or right");
        });
        Assert.Equal(levels, string.Join(' ',
            Enumerable.Range(9, 5).Where(level => game.Open(level).GetInChildren<SignItem>() is not null)));
    }

    [Theory]
    [InlineData("NEW_ENNEMY_FORMULA_2", 46, "TwoColours")]
    [InlineData("NEW_ENNEMY_FORMULA_2", 51, "WithArmour")]
    [InlineData("NEW_ENNEMY_FORMULA", 12, "Costumed")]
    [InlineData("ShowOnlySuperHeroes", 2, "Costumed")]
    public void A_formula_draws_from_the_group_of_the_level(string formula, int number, string group)
    {
        bool heroes = formula == "ShowOnlySuperHeroes";
        using var game = TestGame.AtStartScreen(number,
            Crowded + (() => GameplayAssets.Shared.Variables.showOnlySuperHeroes.value = heroes),
            heroes ? [] : [(formula, true)]);
        EnemyTemplates templates = EnemyTemplates.Shared;
        List<Ennemy> expected = group switch
        {
            "TwoColours" => templates.TwoColours,
            "WithArmour" => templates.WithArmour,
            _ => templates.Costumed,
        };
        // Walkers that were not drawn are left out, except with heroes, where a remaining walker
        // counts as a failure.
        List<string> drawn =
            [.. game.FindAll<Ennemy>().Select(enemy => enemy.Name).Where(name => heroes || name != "Walker")];
        // Without this an empty draw would pass the next check.
        Assert.NotEmpty(drawn);
        Assert.Empty(drawn.Except(expected.Select(enemy => enemy.Name)));
    }

    [Fact]
    public void With_no_variant_to_draw_the_enemies_stay()
    {
        using var game = TestGame.AtStartScreen(level: 10,
            arrange: () => GameplayAssets.Shared.Variables.enemyVariant2ColorsList = []);
        Assert.Equal(["Walker", "Walker", "Walker"], game.FindAll<Ennemy>().Select(enemy => enemy.Name));
    }
}
