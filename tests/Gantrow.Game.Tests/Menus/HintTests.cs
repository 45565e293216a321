/*
 * Checks the hints that teach the player: the tapping hand, its gestures, the tips in the level
 * and the words of praise. The hand and its target are reached through the static
 * IMenuManager.UITutorial, so a game must be up before they are used. Timing is the heart of most
 * tests, which run the game for a little less or more than a limit and look at what is still
 * visible.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class HintTests
{
    [Fact]
    public void The_hand_keeps_tapping_its_target_until_a_second_has_been_spent_out_of_view()
    {
        using var game = TestGame.AtStartScreen();
        UITutorial tutorial = IMenuManager.UITutorial;
        Transform eye = Camera.Main!.Transform, target = SceneObject.Create("Target").Transform;
        Vector3 ahead = eye.TransformPoint(new(1, 0, 10)), behind = eye.TransformPoint(new(0, 0, -10));
        target.Position = ahead;
        tutorial.ShowTuto(target, "Tap");
        // Hiding names the target it is meant for, so a call for another transform must leave this
        // hint alone.
        tutorial.HideTuto(eye);
        game.Run(5);
        Image hand = tutorial.tutoHandAnimation.handImage;
        Assert.True(tutorial.tutoHandAnimation.IsPlaying() && hand.IsVisible && game.Reads("Tap"));
        Assert.InRange(Vector2.Distance(hand.Transform.Position.XY, game.ScreenPointOf(ahead)), 0, 1);

        // Time out of view adds up and is not reset by a return: 0.6 seconds leave the hint up,
        // two seconds in view cost nothing, and 0.5 more make 1.1, which is over the limit.
        foreach ((Vector3 place, float seconds, bool shown) in new[] { (behind, 0.6f, true), (ahead, 2, true), (behind, 0.5f, false) })
        {
            target.Position = place;
            game.Run(seconds);
            Assert.Equal(shown, tutorial.IsShowingTuto(target));
        }
    }

    [Fact]
    public void Each_gesture_calls_back_once_unless_it_is_killed()
    {
        using var game = TestGame.AtStartScreen();
        TutoHandAnimation hand = IMenuManager.UITutorial.tutoHandAnimation;
        hand.SceneObject.SetActive(true);
        Action<Action>[] gestures =
        [
            done => hand.AnimateHandTap(Vector3.Zero, done), done => hand.AnimateHandSwipeDown(done),
            done => hand.AnimateHandSwipeHorizontal(done), done => hand.AnimateHandRelease(done), done => hand.HoldAnimation(2, done),
        ];
        foreach (Action<Action> gesture in gestures)
        {
            int calls = 0;
            // The killed run would add 10 and the finished one adds 1, so a total of 1 proves both
            // at once: no call after the kill, and a single call at the end.
            gesture(() => calls += 10);
            hand.KillAnimation();
            game.Run(3);
            gesture(() => calls++);
            game.Run(3);
            Assert.Equal((1, false), (calls, hand.IsPlaying()));
        }
        Assert.True(game.Reads("Hold for 2 seconds to pull"));
    }

    [Theory]
    [MemberData(nameof(TranslationTests.EveryLanguage), MemberType = typeof(TranslationTests))]
    public void Every_tip_stands_on_one_line_of_its_pill_in_every_language(string language)
    {
        using var game = TestGame.Booted(new() { Host = new() { Language = language } });
        // The language falls back when no font can draw it, and the tips would then be tested in
        // the wrong one.
        Assert.SkipUnless(Translations.Language == language, "No font for this language is installed.");
        UITutoContainer tips = game.Find<UIPanelInGame>().tutoContainer!;
        foreach (string tip in tips.tutoTexts.value)
        {
            // Sets each tip on the real label, whose size and font decide the fit, without playing
            // the levels that would show it.
            tips.text.Text = OVLocalizationManager.Translate(tip);
            Assert.False(tips.text.Overflows, tips.text.Text);
            // A second line would stand at least one and a fifth of the size below the first.
            Assert.True(tips.text.TextSize.Y < tips.text.FittedSize * 1.2f, $"\"{tips.text.Text}\" takes two lines.");
        }
    }

    [Fact]
    public void A_tip_ignores_touches_for_two_seconds_and_the_next_level_has_another()
    {
        using var game = TestGame.AtStartScreen(level: 2);
        var sky = new Vector2(540, 1500);
        game.StartLevel();
        UITutoContainer tip = game.Find<UIPanelInGame>().tutoContainer!;
        string first = tip.text.Text;
        // This tap comes at once and must be ignored, so the tip is still there after 2.2 seconds;
        // the same tap then closes it.
        game.Tap(sky);
        game.Run(2.2f);
        Assert.True(tip.text.IsVisible);
        game.Tap(sky);
        game.Run(1.1f);
        Assert.False(tip.text.IsVisible);

        // Going back keeps the level number, so the new text shows that the tips move on with each
        // start.
        game.Click("Back");
        game.AwaitReload();
        game.StartLevel();
        Assert.True(tip.text.IsVisible && tip.text.Text != first);
    }

    [Fact]
    public void An_old_device_shows_only_the_long_congratulations_and_they_fade_while_time_stands_still()
    {
        using var game = TestGame.AtStartScreen();
        Globals.Shared.IsOldDevice.value = true;
        // Game time stands still, so the fade must run on unscaled time.
        Time.Scale = 0;
        IMenuManager.DOCongrats("Short");
        Assert.False(game.Reads("Short"));
        IMenuManager.DOCongratsLONG("Long");
        // The long text is still up at 1.5 seconds and gone by 2.1.
        game.Run(1.5f);
        Assert.True(game.Reads("Long"));
        game.Run(0.6f);
        Assert.False(game.Reads("Long"));
    }
}
