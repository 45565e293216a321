/*
 * Checks the hand cursor, which exists in a game booted for authoring, and the booster button,
 * which Booster builds by hand on a canvas of its own. Both move over time, so positions, scales
 * and active states are read after set stretches of game time.
 */
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Tools.Overlay;

public class CaptureAidTests
{
    [Fact]
    public void The_hand_cursor_is_there_only_while_authoring_and_comes_down_at_a_tap()
    {
        // The block ends this game before the authoring one boots. Inactive objects are searched
        // too, so a merely hidden cursor would fail.
        using (TestGame player = TestGame.AtStartScreen())
            Assert.Null(SceneManager.Find<HandCursor>(includeInactive: true));

        using TestGame game = TestGame.Booted(new() { Host = new() { IsAuthoring = true } });
        HandCursor cursor = game.Find<HandCursor>();
        Assert.True(HandCursor.isActive && cursor.hand.Enabled);
        Vector3 up = cursor.hand.Transform.LocalPosition;
        cursor.Tap(0.1f, 0.025f, null, default!);
        game.Run(0.1f);
        // Touching down means that the hand lies exactly on its shadow.
        Assert.Equal(cursor.shadow.Transform.LocalPosition, cursor.hand.Transform.LocalPosition);
        game.Run(0.3f);
        Assert.Equal(up, cursor.hand.Transform.LocalPosition);
    }

    [Fact]
    public void A_booster_button_pulses_then_shrinks_away_or_takes_its_canvas_at_once()
    {
        using TestGame game = TestGame.AtStartScreen();
        BoosterButton slow = Booster(), fast = Booster();
        slow.ShowButton();
        game.Run(0.2f);
        Assert.True(slow.objectToHide.Transform.LocalScale.X > 1.1f);

        slow.HideButton(fast: false, desactivate: false);
        fast.HideButton(fast: true, desactivate: true);
        // One step is enough to remove the fast button's canvas, while the slow one is still
        // active and shrinking.
        game.Step();
        Assert.False(fast.canvas.Exists());
        Assert.True(slow.objectToHide.SceneObject.IsActive);
        game.Run(0.3f);
        Assert.False(slow.objectToHide.SceneObject.IsActiveSelf);
        Assert.True(slow.canvas.Exists());
    }

    static BoosterButton Booster()
    {
        SceneObject sheet = SceneObject.Create("Booster");
        return sheet.Add(new BoosterButton
        {
            canvas = sheet.Add(new Canvas()),
            objectToHide = sheet.AddChild("Pulse").RectTransform,
        });
    }
}
