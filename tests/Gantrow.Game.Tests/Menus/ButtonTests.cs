/*
 * Checks how buttons take a press, block the next one and come back to rest, mostly in the small
 * kit scene. Time is advanced by hand with Run, so a test can look at a button in the middle of
 * its animation and again after it. PressPoint is null while a control takes no presses, which
 * makes it the test for being usable.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests;

public class ButtonTests
{
    [Theory]
    [InlineData("left alone")]
    [InlineData("killed")]
    [InlineData("hidden")]
    public void A_press_blocks_a_double_click_and_always_gives_the_button_back(string fate)
    {
        using var game = TestGame.InScene("Kit");
        var button = (Button)game.ControlNamed("Go")!;
        Vector2 point = button.PressPoint!.Value;
        int clicks = 0;
        button.Clicked.Add(() => clicks++);
        // With game time stopped, the button can only recover if its animation runs on unscaled
        // time.
        Time.Scale = 0;

        for (int round = 1; round <= 2; round++)
        {
            // The first tap counts and the second falls into the block, so the clicks equal the
            // round: 1, then 2.
            game.Tap(point);
            game.Tap(point);
            Assert.True(clicks == round && button.Transform.LocalScale.X < 1);
            // Killing the tweens takes away the animation that would restore the button, which
            // must come back all the same.
            if (fate == "killed")
                Tween.KillAll();
            // Only the hidden case changes anything here; otherwise the button is already active.
            button.SceneObject.SetActive(fate != "hidden");
            button.SceneObject.SetActive(true);
            game.Run(0.2f);
            Assert.Equal((Vector3.One, point), (button.Transform.LocalScale, button.PressPoint));
        }
    }

    [Fact]
    public void A_button_that_its_own_click_turns_off_stays_off()
    {
        using var game = TestGame.InScene("Kit");
        var button = (Button)game.ControlNamed("Go")!;
        // The end of the press gives the button back, but must not undo what the click itself has
        // set.
        button.Clicked.Add(() => button.Interactable = false);
        game.Click(button);
        game.Run(1);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void A_pulse_outlives_the_change_of_level_and_ends_at_its_own_scale()
    {
        using var game = TestGame.InScene("Kit");
        AnimButton pulse = game.Find<AnimButton>();
        // A change of level kills the tweens, so the pulse has to start itself again.
        Tween.KillAll();
        game.Run(0.15f);
        Assert.True(pulse.Transform.IsTweening && pulse.Transform.LocalScale.X < 1);
        pulse.Enabled = false;
        game.Run(0.15f);
        Assert.Equal(Vector3.One, pulse.Transform.LocalScale);
    }

    [Fact]
    public void The_sound_button_flips_the_sound_and_its_picture()
    {
        using var game = TestGame.AtStartScreen();
        SceneManager.Load(KitScene.Definition.Name, SceneLoadMode.Additive);
        game.Click("Sound");
        ButtonFX button = game.FindAll<ButtonFX>()[^1];
        Assert.Equal((false, false, true), (SoundManager.isActivate, button.imageYES.IsActive, button.imageNO.IsActive));
    }

    [Fact]
    public void A_menu_button_stops_taking_presses_as_soon_as_it_starts_to_fade()
    {
        using var game = TestGame.InScene("Kit");
        Control control = game.ControlNamed("Go")!;
        MenuButton button = control.SceneObject.Add(new MenuButton { canvasGroup = control.SceneObject.Add<CanvasGroup>() });
        button.Hide();
        // Checked before any time has run: the block comes at once, while the object is turned off
        // only when the fade ends.
        Assert.Null(control.PressPoint);
        game.Run(0.4f);
        Assert.False(control.SceneObject.IsActive);
    }

    sealed class MenuButton : UIButtonAbstract;
}
