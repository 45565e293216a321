/*
 * Walks through the testers' tools in one game, from the start screen to a stop in a level. The
 * settings build up from picture to picture, so the order matters: colours come before the green
 * screen, and the markers are switched on before the overlay is closed. Controls are found by
 * their captions.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>The testers' tools on the start screen, and their overlay over a level: plain, recoloured, green, marked.</summary>
sealed class OverlayTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 3);
        game.DismissPopups();
        game.UnlockTestTools();
        game.Run(0.5f);
        camera.Snap("test-tools");
        game.Click("Switches");
        game.Run(0.3f);
        camera.Snap("test-switches");
        // Takes the first button inside the switches' container, not one found by caption.
        game.Click(game.Find<ButtonSOCreativeTestAppManager>().container.GetInChildren<Button>()!);

        game.Click("Test app");
        game.Run(0.5f);
        camera.Snap("test-overlay");
        game.TypeColour("Ground", "FF3B30");
        game.TypeColour("Enemies", "2B2BFF");
        // Typed with a leading #, unlike the other colours, so both spellings are exercised.
        game.TypeColour("Water", "#7A2BD9");
        game.TypeColour("Decor", "B48CFF");
        game.Click("Scenery colours");
        game.Click("Enemy colours");
        game.Click("Sky colours");
        game.TypeColour("Sky top", "FF7A45");
        game.TypeColour("Sky bottom", "FFE6B3");
        game.Run(0.3f);
        camera.Snap("test-overlay-recoloured");
        // Clicked before Close, while the overlay that holds it is still open.
        game.Click("Hide interface");
        game.Click("Close");
        game.Run(0.3f);
        camera.Snap("test-recoloured-no-interface");
        // Opening the overlay again brings the interface back.
        game.Click("Test app");
        game.Click("Green screen");
        game.Click("No fog");
        game.Run(0.3f);
        camera.Snap("test-overlay-green");

        game.Click("Head markers");
        game.Click("Thumb marker");
        game.Click("Close");
        game.ReachStop();
        // The press is held through the picture and released after it, so that there is a thumb to
        // mark.
        game.Press(Screen.Size * new Vector2(0.3f, 0.3f));
        game.Run(0.2f);
        camera.Snap("test-markers");
        game.Release();
    }
}
