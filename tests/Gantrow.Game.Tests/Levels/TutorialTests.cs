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
            game.RunUntil(() => game.Reads(hint == "Swipe" ? "Swipe down to pull" : hint) && game.IsAtStop);
            game.Run(0.3f);
            if (hint == "Swipe")
                game.Pull();
            else
                game.Tap(script.tutoHandAnimation.handImage.Transform.Position.XY);
            game.Run(1.2f);
        }
        Assert.True(script.ennemy1.dying && script.ennemy2.dying);
        Assert.False(game.IsShowing<TutoHandAnimation>());
    }

    [Fact]
    public void A_pupil_who_spends_every_dart_elsewhere_is_told_to_pull_and_a_revive_ends_the_lessons()
    {
        using var game = TestGame.AtFirstStop(level: 1);
        Ball fist = game.Find<Tutorial>().ennemy1.balls.First(ball => ball.Name == "Fist");
        for (int dart = 0; dart < WeaponTuning.Shared.MagazineSize.value; dart++)
            game.Stick(fist);
        Assert.True(game.Reads("Swipe down to pull"));
        game.Pull();
        game.RunUntil(() => game.Reads("Tap the head"), seconds: 3);

        game.RunUntil(() => game.IsShowing<ContinueScreen>(), seconds: 40);
        Assert.False(game.IsShowing<Tutorial>());
        game.WinLevel();
        Assert.False(game.IsShowing<Tutorial>());
    }

    [Fact]
    public void The_hand_really_taps()
    {
        using var game = TestGame.AtFirstStop(level: 1);
        Transform hand = game.Find<Tutorial>().tutoHandAnimation.handImage.Transform;
        game.RunUntil(() => hand.LocalScale.X < 0.93f, seconds: 2);
        game.RunUntil(() => hand.LocalScale.X > 0.98f, seconds: 2);
    }

    [Fact]
    public void Idle_hints_come_only_with_an_enemy_in_front_and_hold_the_fight_until_they_are_followed()
    {
        using var game = TestGame.AtStartScreen(arrange: () => GameplayAssets.Shared.Levels.TUTO_LEVEL!.value = false);
        Assert.False(game.TryRunUntil(() => game.Reads("Tap the enemy"), seconds: 8));
        game.ReachStop();
        Ennemy enemy = game.Level.CurrentPathEnemies()[0];

        game.RunUntil(() => game.Reads("Tap the enemy"), seconds: 3);
        game.Run(10);
        Assert.True(game.IsPlaying && enemy.isPaused);
        game.Stick(enemy.head);
        Assert.False(game.Reads("Tap the enemy") || enemy.isPaused);

        game.RunUntil(() => game.IsShowing<TimedTutorialManager>(), seconds: 3);
        game.Pull();
        game.RunUntil(() => enemy.dying, seconds: 1);
        Assert.False(game.IsShowing<TimedTutorialManager>());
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
        game.RunUntil(() => pressing.IsRunning && !open.IsRunning, seconds: 0.2f);
        game.RunUntil(() => open.IsRunning && !pressing.IsRunning, seconds: 0.2f);

        ShowTuto hint = game.Find<CoinItem>().SceneObject.Add<ShowTuto>();
        hint.ShowTutorial();
        Assert.True(game.Reads("Tap to get the bomb"));
        hint.HideTutorial();
        Assert.False(game.Reads("Tap to get the bomb"));
    }
}
