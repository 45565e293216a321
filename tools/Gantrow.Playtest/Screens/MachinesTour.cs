/*
 * Shows two machines, each in its own arena and game. The crane is photographed at rest and then
 * after its trigger is shot, while the escalator needs no shot and is followed by time alone. The
 * last picture is taken from a camera that the tour moves itself.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>The crane and the escalator at work in a fight.</summary>
sealed class MachinesTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(TestCourse.Level, TestCourse.Of(route => route.Walkway(4)
            .Fight(Arena.Bridge, stop => stop.Walker(-0.5f, 13).Walker(1, 16).Walker(-2, 17).Crane())));
        game.ReachStop();
        game.Run(0.6f);
        camera.Snap("crane");
        game.Tap(game.Find<GameItemTrigger>());
        game.Run(1.3f);
        camera.Snap("crane-sweeping");

        game = camera.Boot(TestCourse.Level,
            TestCourse.Of(route => route.Walkway(4).Fight(Arena.Hall, stop => stop.Escalator(riders: 3))));
        game.ReachStop();
        game.Run(0.2f);
        camera.Snap("escalator");
        game.Run(2);
        camera.Snap("escalator-delivering");
        // No frame is run between moving the camera and the picture, so the game's own camera work
        // cannot move it back.
        Camera.Main!.Transform.Position += new Vector3(-8, 6, 5);
        Camera.Main.Transform.LookAt(game.Find<Escalator>().Transform.Position + new Vector3(1, 2, 3));
        camera.Snap("escalator-from-above");
    }
}
