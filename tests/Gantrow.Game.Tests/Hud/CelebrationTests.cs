/*
 * Plays the moments after a level and the small widgets around them: confetti, rank progress,
 * newly unlocked items, diamonds, combo labels and the photo canvas. TestGame starts a game at a
 * chosen level or scene, and the tests drive it by winning, clicking and letting time run. Since
 * effects are staggered, the length of a Run before a check is part of what is tested. What has to
 * survive a restart is checked on the game that Restart returns.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class CelebrationTests
{
    [Fact]
    public void A_win_brings_confetti_and_rank_and_a_loss_neither()
    {
        using var game = TestGame.AtStartScreen(level: 2);
        UIConfettis confetti = game.Find<UIConfettis>();
        game.LoseLevel();
        game.Run(1);
        Assert.False(Flies(confetti) || game.IsShowing<Progression>());
        game.GoOn();

        game.WinLevel();
        game.Run(0.3f);
        // The bottom corner fires within 0.3 seconds and the side is still quiet; by 1.1 seconds
        // the side has followed and the rank is showing. Longer waits here would hide a wrong
        // order.
        Assert.Equal((true, false), (Flies(confetti.bottomLeftParticleParent), Flies(confetti.leftParticleParent)));
        game.Run(0.8f);
        Assert.True(Flies(confetti.leftParticleParent) && game.IsShowing<Progression>());
        Assert.Equal(0.375f, confetti.GetInChildren<ParticleSystem>()!.GravityMultiplier, 0.001);
        // The win adds its distance plus one, cut to a whole number. Nothing from the lost level
        // before it may be in the sum.
        Assert.Equal((int)(GameManager.instance.level.totalDistance + 1), SUtil.cumulatedScore);
        game.GoOn();
        Assert.False(Flies(confetti) || game.IsShowing<Progression>());

        // Looks for live particles in the systems below an element, so it serves for the whole
        // display as well as for a single corner.
        static bool Flies(SceneElement from) => from.GetAllInChildren<ParticleSystem>().Exists(system => system.Particles.Length > 0);
    }

    [Fact]
    public void An_item_is_presented_once_ever_and_no_copy_of_it_is_left_behind()
    {
        using var first = TestGame.InScene("NewItems", level: 5);
        first.GoOnUntil(() => first.Reads("BARREL UNLOCKED!"));
        Transform stage = first.Find<PanelNewItemUnlocked>().objectToShowParent;
        Assert.All(stage.GetAllInChildren<MeshRenderer>(), part => Assert.Equal(LayersInt.UI, part.SceneObject.Layer));
        first.Click("OK");
        first.Step();
        Assert.Empty(stage.Children);

        using TestGame game = first.Restart();
        PanelNewItemUnlockedControllerSO controller = PanelNewItemUnlockedControllerSO.instance;
        // The barrel was presented before the restart, so the saved list must keep the panel shut,
        // and the model made for this call must not stay in the scene.
        controller.Show(Item("BARREL"));
        Assert.Empty(game.FindAll<RigidBody>().FindAll(body => body.Name == "Model"));
        Assert.False(game.IsShowing<PanelNewItemUnlocked>());

        // Null and the known barrel are passed over, and the first new item is shown with its
        // underscore as a space and in capitals. One call presents one item: the bomb is not
        // recorded and can still have its turn later.
        controller.DONewItemPanelLogic([null, Item("BARREL"), Item("ice_cube"), Item("BOMB")]);
        Assert.Equal("ICE CUBE UNLOCKED!", game.Find<PanelNewItemUnlocked>().text.Text);
        Assert.Equal(["BARREL", "ice_cube"], HudAssets.Shared.ItemsPresented.Value);
        Assert.Empty(game.FindAll<RigidBody>().FindAll(body => body.Name == "Model"));

        static ShowcaseItem Item(string name) =>
            new SceneObject(name).Add(new ShowcaseItem { objectToShowInUI = new SceneObject("Model").Add<RigidBody>().SceneObject });
    }

    [Fact]
    public void Diamonds_are_counted_and_a_combo_takes_over_the_congratulations_label()
    {
        using var game = TestGame.AtFirstStop(level: 2, () => Preferences.SetInt("DIAMOND_COUNT", 4));
        IMenuManager.Add1Diamond();
        Assert.Equal("5", IMenuManager.instance.textDiamond.Text);

        IMenuManager.DOCongratsLONG("PERFECT");
        IMenuManager.AnimTextComboCount("×", 3);
        Assert.Contains("×3", game.Texts());
        // After a fade of 0.1 seconds the label must be gone, yet the next combo has to bring it
        // back. A count of zero hides it at once, with no time passing before the check.
        IMenuManager.AnimOutTextComboCount(0.1f, 0);
        game.Run(0.2f);
        Assert.DoesNotContain("×3", game.Texts());
        IMenuManager.AnimTextComboCount("×", 4);
        Assert.Contains("×4", game.Texts());
        IMenuManager.AnimTextComboCount("×", 0);
        Assert.False(IMenuManager.instance.textComboCount.IsVisible);
    }

    [Fact]
    public void The_spare_widgets_answer_their_buttons()
    {
        using var game = TestGame.InScene("Widgets");
        CanvasPhotoPlayer photo = game.Find<CanvasPhotoPlayer>();
        foreach (string button in (string[])["Settings", "Flag", "Photo", "Confetti"])
            game.Click(button);
        // Gives the widgets time to finish opening; by then the flag must stand upright, with its
        // up axis at y 1, and the photo must have switched off the first renderer on its hide
        // list.
        game.Run(0.6f);
        Assert.NotNull(game.ControlNamed("Sound"));
        Assert.Equal(1, game.Find<Flag>().transformToAnimate.Up.Y, 0.001);
        Assert.True(game.IsShowing<ConfettiGameOver>() && photo.imagePhoto.IsVisible && !photo._renderersToHide[0].Enabled);

        game.Click("Close");
        game.Run(3);
        Assert.False(game.IsShowing<ConfettiGameOver>() || photo.imagePhoto.IsVisible);
        Assert.Empty(game.FindAll<CanvasTakePhoto>());
    }
}
