using System.IO;

namespace Gantrow.Playtest;

/// <summary>
/// The notice when part of the progress could not be read: on the start screen with the coins lost, in a fight, and
/// with the refused-save notice over the continue offer and the quests.
/// </summary>
sealed class UnreadProgressTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 4, LoseTheCoins);
        game.DismissPopups();
        game.Run(0.6f);
        camera.Snap("unread-progress");

        game.ReachStop();
        game.Run(0.5f);
        camera.Snap("unread-progress-in-play");

        game = camera.Boot(level: 3);
        game.Loop.Data.BeforeStep = static (_, _) => throw new IOException("No space left on device");
        Preferences.SetInt("Unread progress tour", 1);
        game.Loop.SetFocused(false);
        game.Loop.SetFocused(true);
        game.ReachStop();
        // As a store would on finding a file and its last good version damaged.
        UnreadProgress.Report("1001.tarvexsave");
        game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
        game.Run(0.8f);
        camera.Snap("notices-over-continue");
        game.Loop.Data.BeforeStep = null;

        // The quests leave room for one notice only: the other waits until they are closed.
        game = camera.Boot(level: 12, () => LiveOpsSaves.Quests(global: 4, (4, 3), (6, 26), (7, 1)));
        game.Loop.Data.BeforeStep = static (_, _) => throw new IOException("No space left on device");
        Preferences.SetInt("Unread progress tour", 2);
        game.Loop.SetFocused(false);
        game.Loop.SetFocused(true);
        UnreadProgress.Report("1001.tarvexsave");
        game.Click("Quests");
        game.Run(1);
        camera.Snap("notices-over-quests");
        game.Click("Close");
        game.Run(1);
        camera.Snap("notices-after-quests");
        game.Loop.Data.BeforeStep = null;
    }

    // Both copies of the coins are damaged before the save store first reads them.
    static void LoseTheCoins()
    {
        var folder = new DataFolder(Application.Host.DataPath);
        folder.Write("1001.tarvexsave", [1, 2, 3]);
        folder.Write(DataFolder.PreviousOf("1001.tarvexsave"), [4, 5]);
    }
}
