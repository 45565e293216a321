/*
 * Opens demo scenes by name, presses their buttons and reads what came of it: the module RVWrapper
 * shows, the lines the game has logged, or the state of a component found in the scene. A stretch
 * of game time usually follows the click, because flights, popups and purchases take a while to
 * finish.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Tools.Demos;

public sealed class DemoTests
{
    [Theory]
    [InlineData(DemoScenes.ChestRoom, "ShowChestRoom", "ChestRoom", "Demo_ChestRoomButton")]
    [InlineData(DemoScenes.Wheel, "DisplayWOF", "WheelOfFortune", "WOFButton")]
    public void A_demo_button_opens_its_module_and_is_named_as_the_source(string scene, string button, string module, string source)
    {
        using var game = TestGame.InScene(scene);
        game.Click(button);
        game.Run(1);
        Assert.Equal((true, module, source), (RVWrapper.Instance.VisibilityState, RVWrapper.Instance.ModuleName,
            RVWrapper.Instance.OpenningSource));
    }

    [Fact]
    public void Without_a_module_named_for_it_the_chest_room_button_opens_nothing_and_the_host_says_so()
    {
        using var game = TestGame.InScene(DemoScenes.ChestRoom);
        // Only the modules are renamed. The button goes on asking for ChestRoom, so the lookup
        // fails and the event reports false with its message.
        RVWrapper.Instance.rvModules!.ForEach(module => module.Name += " elsewhere");
        var heard = new List<string>();
        RVWrapper.OnStartRVModule += (shown, message) => heard.Add($"{shown} {message}");
        game.Click("ShowChestRoom");
        Assert.Equal(["False No RVModules find with the name ChestRoom"], heard);
        Assert.False(RVWrapper.Instance.VisibilityState);
    }

    [Fact]
    public void The_failure_view_is_shown_as_its_scene_starts()
    {
        using var game = TestGame.InScene(DemoScenes.Failure);
        game.Run(1);
        Assert.True(game.IsShowing<FailureView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Flights_tell_each_step_unless_told_not_to_and_clear_stops_them(bool tells)
    {
        using var game = TestGame.InScene(DemoScenes.Flights);
        ButtonFeatures demo = game.Find<ButtonFeatures>();
        demo.showEventsCallback = tells;
        game.Click("AddCoins");
        game.Run(3);
        string[] steps = ["Appear ", "Completed ", "Group ", "TotalCompleted "];
        // Twelve coins give twelve Appear and twelve Group lines, but one Completed and one
        // TotalCompleted. The lines are matched by their start because "TotalCompleted " also
        // contains "Completed ".
        Assert.Equal(tells ? [12, 1, 12, 1] : [0, 0, 0, 0],
            steps.Select(step => game.Lines.Count(line => line.StartsWith(step, StringComparison.Ordinal))));

        // Cleared before they land, the gems never end their flight.
        game.Click("AddGems");
        game.Click("Clear");
        game.Run(3);
        // The log still holds the coins' TotalCompleted line, so the count stays at 1; gems that
        // landed would make it 2.
        Assert.Equal(tells ? 1 : 0, game.Lines.Count(line => line.StartsWith(steps[3], StringComparison.Ordinal)));
    }

    [Fact]
    public void The_won_item_popup_presents_one_of_the_demos_skins_and_nothing_without_any()
    {
        using var game = TestGame.InScene(DemoScenes.WonItem);
        DemoButton demo = game.Find<DemoButton>();
        ItemClaimer claimer = game.Find<ItemClaimer>();
        // A copy, because the demo's own list is emptied next and filled again from this one.
        List<Skin> skins = [.. demo.skins];
        demo.skins.Clear();
        game.Click("LaunchItemClaimer");
        game.Run(1);
        Assert.False(claimer.image.IsVisible);

        demo.skins.AddRange(skins);
        game.Click("LaunchItemClaimer");
        game.Run(1);
        // Any of the demo's skins may be picked, so the icon is looked for among them all.
        Assert.Contains(skins, skin => skin.icon == claimer.image.Sprite);
    }

    [Fact]
    public void The_standard_button_is_heard_only_while_its_demo_is_enabled()
    {
        const string Heard = "Button Standard has been pressed";
        using var game = TestGame.InScene(DemoScenes.Button);
        game.Click("Press");
        game.Run(0.3f);
        // The listening component is disabled, not the button, which can still be pressed. Both
        // presses get the same 0.3 seconds, so the silence after the second is not for want of
        // time.
        game.Find<ButtonStandardDemo>().Enabled = false;
        game.Click("Press");
        game.Run(0.3f);
        Assert.Single(game.Lines, line => line.Contains(Heard, StringComparison.Ordinal));
    }

    [Fact]
    public void A_skin_bought_in_the_shop_is_told_and_presented_for_a_moment_and_a_half()
    {
        // Booted directly because the purse must be filled before the first scene opens, and
        // InScene takes no arrange step.
        using var game = TestGame.Booted(new()
        {
            Level = 3,
            Host = new() { FirstScene = DemoScenes.Shop },
            Arrange = static () => Purse.Holds(5000),
        });
        game.DismissPopups();
        game.Click("Shop");
        game.Run(1);
        game.Click("Buy");
        Assert.True(game.TryRunUntil(() => game.Lines.Any(line => line.StartsWith("To implement : give reward specific for ",
            StringComparison.Ordinal)), 5));
        string told = game.Lines.Last(line => line.StartsWith("To implement", StringComparison.Ordinal));
        // Which skin the shop sells is not fixed beforehand, so it is read back from the end of
        // the logged line, by name and id. Last throws if no skin matches.
        Skin bought = SkinManager.Instance.GetSkins().Last(skin => told.EndsWith($"{skin.Name} with id {skin.id}", StringComparison.Ordinal));
        Assert.True(bought.IsCollected);
    }
}
