using System.IO;

namespace Gantrow.Playtest;

/// <summary>
/// The notice while the disk refuses the player's progress: on the start screen, over a popup, in a fight and over the
/// continue offer.
/// </summary>
sealed class UnsavedProgressTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 4);
        game.DismissPopups();
        game.Loop.Data.BeforeStep = static (_, _) => throw new IOException("No space left on device");
        Preferences.SetInt("Unsaved progress tour", 1);
        game.Loop.SetFocused(false);
        game.Loop.SetFocused(true);
        game.Run(0.6f);
        camera.Snap("unsaved-progress");

        game.Click("Settings");
        game.Run(0.5f);
        camera.Snap("unsaved-progress-corner-menu");
        game.Click("Settings");

        game.ReachStop();
        game.Run(0.5f);
        camera.Snap("unsaved-progress-in-play");
        game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
        game.Run(0.8f);
        camera.Snap("unsaved-progress-continue");
        game.Loop.Data.BeforeStep = null;
    }
}
