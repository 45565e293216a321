/*
 * Photographs hostages in three games: one whose coins are collected, one where the hostage itself
 * is shot, and one with the looks lined up. Each Boot ends the game before it, so objects found
 * earlier must be looked up again. The first two games share one course and differ in what the
 * tour does at the stop.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>Hostages calling for help, giving their coins and being hit, and all their looks side by side.</summary>
sealed class HostagesTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        Action course = TestCourse.Of(route => route.Walkway(4).Fight(stop => stop.Walker(-1, 13).Hostage(2.6f, 10)));
        GameSession game = camera.Boot(TestCourse.Level, course);
        game.ReachStop();
        game.Run(0.6f);
        camera.Snap("hostage-calling");
        game.FightUntil(() => game.Find<Hostage>().isImmortal);
        game.RunUntil(() => game.Find<Hostage>().animator.StateName == "Give");
        game.Run(0.45f);
        camera.Snap("hostage-giving");
        game.Run(0.35f);
        camera.Snap("hostage-coins");

        game = camera.Boot(TestCourse.Level, course);
        game.ReachStop();
        game.Run(0.6f);
        game.Tap(game.Find<Hostage>());
        game.Run(0.8f);
        camera.Snap("hostage-hit");

        game = camera.Boot(TestCourse.Level, TestCourse.Of(route => route.Walkway(4).Fight(stop =>
        {
            // The index sets the place: look 0 stands at -2.7, look 2 at 0, and odd looks stand at
            // 9 instead of 7.5, which staggers the row.
            foreach ((int i, Hostage look) in HostageTemplates.Shared.Group.hostages.Index())
                stop.Put(look, (i - 2) * 1.35f, 7.5f + i % 2 * 1.5f);
        })));
        game.ReachStop();
        game.FindAll<Hostage>().ForEach(hostage => hostage.helpBubble.SetActive(false));
        game.Run(0.6f);
        camera.Snap("hostage-looks");
    }
}
