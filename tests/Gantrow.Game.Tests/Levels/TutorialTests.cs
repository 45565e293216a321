/*
 * Plays the first level's taught lessons and the hints that appear later by obeying the text on
 * the screen. The Tutorial script supplies the two pupils and the hand; tests read the current
 * hint, tap where the hand points or pull, and let time pass so that the script can go on. Hints
 * also pause the enemies, so several tests wait for a long time to show that a slow player isn't
 * punished. LostOffer, read from GameManager, tells when the player was caught after all.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Levels;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Tapping_where_the_hand_points_and_pulling_when_told_wins_both_lessons(int framesPerSecond)
    {
        using var game = TestGame.Booted(new() { Host = new() { FramesPerSecond = framesPerSecond } });
        game.ReachStop();
        Tutorial script = game.Find<Tutorial>();
        foreach (string hint in (string[])["Tap the head", "Swipe", "Tap the legs", "Tap the legs", "Swipe",
            "Tap the head", "Swipe"])
        {
            // The short "Swipe" in the list stands for the full text on the screen. Acting waits
            // for IsAtStop too, since a hint may be readable while the player is still moving.
            game.RunUntil(() => game.Reads(hint == "Swipe" ? "Swipe down to pull" : hint) && game.IsAtStop);
            game.Run(0.3f);
            if (hint == "Swipe")
                game.Pull();
            else
                game.Tap(script.tutoHandAnimation.handImage.Transform.Position.XY);
            // "Tap the legs" comes twice running, so its text alone can't show that the script has
            // moved on. This pause gives it time before the next turn looks.
            game.Run(1.2f);
        }
        Assert.True(script.ennemy1.dying && script.ennemy2.dying);
        Assert.False(game.IsShowing<TutoHandAnimation>());
    }

    // A newcomer does nothing but what the hints say, reads each for a while first, and misses a little.
    [Fact]
    public void A_newcomer_who_takes_time_over_every_hint_and_does_nothing_else_wins_the_first_level()
    {
        const float ReadingSeconds = 3;
        using var game = TestGame.AtFirstStop(level: 1);
        // A fixed seed makes the misses the same on every run, so a failure can be repeated.
        var chance = new SeededRandom(7);
        string hint = "";
        while (game.IsPlaying)
        {
            // Ends on a loss, on the end of play or on a hint seen at a stop; && binds before ||,
            // so a hint on the way doesn't count.
            game.RunUntil(() => LostOffer || !game.IsPlaying || game.IsAtStop && HintShown() is not null, seconds: 30);
            Assert.False(LostOffer, $"Lost after \"{hint}\".");
            // With a loss ruled out above, no hint here means that play is over.
            if (HintShown() is not { } hand)
                break;
            hint = hand.tutoText.Text;
            game.Run(ReadingSeconds);
            // The tap lands off the hand's position by a random point in the unit circle, scaled
            // by the human aim error and the screen size.
            if (hint == "Swipe down to pull")
                game.Pull();
            else
                game.Tap(hand.handImage.Transform.Position.XY + chance.InsideUnitCircle * PlayStyle.Human.AimError * Screen.Size);
            // Gives the hint time to change. TryRunUntil is used because the same text may rightly
            // come again, and the loop then just obeys it once more.
            game.TryRunUntil(() => HintShown()?.tutoText.Text != hint, seconds: 1.5f);
        }
        game.RunUntil(() => CurrentLevel.Get() == 2, seconds: 30);
        Assert.False(game.WasShown<ContinueScreen>());

        // Gives null unless the hand's picture is active and its text is both filled and visible,
        // so a hand that is present but idle isn't taken for a hint.
        TutoHandAnimation? HintShown() => game.FindAll<TutoHandAnimation>()
            .Find(hand => hand.handImage.SceneObject.IsActive && hand.tutoText.Text != "" && hand.tutoText.IsVisible);
    }

    static bool LostOffer => GameManager.instance.isShowingPopupContinue;

    [Fact]
    public void A_pupil_who_spends_every_dart_elsewhere_is_told_to_pull_and_the_pupil_waits_for_it()
    {
        using var game = TestGame.AtFirstStop(level: 1);
        Ennemy pupil = game.Find<Tutorial>().ennemy1;
        Ball fist = pupil.balls.First(ball => ball.Name == "Fist");
        // Empties the magazine into the fist, which is not where the lesson points. The count
        // comes from the tuning value and so follows a change of magazine size.
        for (int dart = 0; dart < WeaponTuning.Shared.MagazineSize.value; dart++)
            game.Stick(fist);
        Assert.True(game.Reads("Swipe down to pull"));
        float away = Playtest.Sights.DistanceTo(pupil);
        game.Run(20);
        // After twenty seconds the pupil may have come at most 0.3 nearer, so it is really held
        // back and not merely slow.
        Assert.InRange(Playtest.Sights.DistanceTo(pupil), away - 0.3f, away + 2);

        // The pull must bring the lesson back to its first hint, not leave the player without
        // darts.
        game.Pull();
        game.RunUntil(() => game.Reads("Tap the head"), seconds: 3);
        Assert.False(game.WasShown<ContinueScreen>());
    }

    [Fact]
    public void The_hand_really_taps()
    {
        using var game = TestGame.AtFirstStop(level: 1);
        Transform hand = game.Find<Tutorial>().tutoHandAnimation.handImage.Transform;
        // Shrinking below 0.93 and then growing past 0.98 makes one whole press and release; a
        // still hand would fail one of the two waits.
        game.RunUntil(() => hand.LocalScale.X < 0.93f, seconds: 2);
        game.RunUntil(() => hand.LocalScale.X > 0.98f, seconds: 2);
    }

    [Fact]
    public void Idle_hints_come_only_with_an_enemy_in_front_and_hold_the_fight_until_they_are_followed()
    {
        // Switches the scripted tutorial off, which leaves the first level to the timed hints.
        using var game = TestGame.AtStartScreen(arrange: () => GameplayAssets.Shared.Levels.TUTO_LEVEL!.value = false);
        // No enemy faces the player on the start screen, so eight seconds of idling must bring no
        // hint.
        Assert.False(game.TryRunUntil(() => game.Reads("Tap the enemy"), seconds: 8));
        game.ReachStop();
        Ennemy enemy = game.Level.CurrentPathEnemies()[0];

        game.RunUntil(() => game.Reads("Tap the enemy"), seconds: 3);
        game.Run(10);
        Assert.True(game.IsPlaying && enemy.isPaused);
        game.Stick(enemy.head);
        // Read straight after the hit with no time run in between: the hint and the pause have to
        // end at once.
        Assert.False(game.Reads("Tap the enemy") || enemy.isPaused);

        game.RunUntil(() => game.IsShowing<TimedTutorialManager>(), seconds: 3);
        game.Pull();
        game.RunUntil(() => enemy.dying, seconds: 1);
        Assert.False(game.IsShowing<TimedTutorialManager>());
        // Opens level 2 and looks at the roots of its scene. OfType<object> drops the nulls of
        // roots without the component, so an empty result means that none has it.
        Assert.Empty(game.Open(2).SceneObject.Scene!.Roots.Select(root => root.Get<TimedTutorialManager>()).OfType<object>());
    }

    [Fact]
    public void The_hold_is_taught_in_place_of_the_swipe_when_asked()
    {
        using var game = TestGame.AtFirstStop(level: 1, arrange: () => GameplayAssets.Shared.TeachSwipe.value = false);
        game.Stick(game.Find<Tutorial>().ennemy1.head);
        game.RunUntil(() => game.Reads("seconds to pull"), seconds: 1);
    }

    [Fact]
    public void A_blinking_hand_shows_one_picture_at_a_time_and_an_item_can_ask_for_the_tapping_hand()
    {
        using var game = TestGame.AtFirstStop(level: 2);
        SceneObject holder = SceneObject.Create("Hand");
        Image open = holder.AddChild("Open").Add<Image>(), pressing = holder.AddChild("Pressing").Add<Image>();
        holder.Add(new TutoContainer { images = [open, pressing] }).ShowTuto();
        // Waits for one picture alone and then for the other alone, each within 0.2 seconds, which
        // proves that they take turns.
        game.RunUntil(() => pressing.IsRunning && !open.IsRunning, seconds: 0.2f);
        game.RunUntil(() => open.IsRunning && !pressing.IsRunning, seconds: 0.2f);

        ShowTuto hint = game.Find<CoinItem>().SceneObject.Add<ShowTuto>();
        hint.ShowTutorial();
        Assert.True(game.Reads("Tap to get the bomb"));
        hint.HideTutorial();
        Assert.False(game.Reads("Tap to get the bomb"));
    }
}
