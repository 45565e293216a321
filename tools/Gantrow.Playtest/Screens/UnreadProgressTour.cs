using System.IO;

namespace Gantrow.Playtest;

/// <summary>
/// The notice when part of the progress could not be read: on the start screen with the coins lost, in a fight, and
/// with the refused-save notice over the continue offer, the game over, the daily gift, the quests, the shop, the privacy
/// settings and the video card.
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

        // As a damaged journal tells of the coins' change that it left out.
        game = camera.Boot(level: 4);
        game.DismissPopups();
        UnreadProgress.ReportLeftOut("1001.tarvexsave");
        game.Run(0.6f);
        camera.Snap("unread-last-save");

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
        game.Click("NoThanks");
        game.RunUntil(game.IsShowing<UIPanelGameOver>);
        game.Run(2);
        camera.Snap("notices-over-game-over");
        game.Loop.Data.BeforeStep = null;

        // Both stand along the top over every popup, the same way.
        game = camera.Boot(level: 12, static () =>
        {
            LiveOpsSaves.Quests(global: 4, (4, 3), (6, 26), (7, 1));
            LiveOpsSaves.GiftReady(day: 3);
        });
        game.Loop.Data.BeforeStep = static (_, _) => throw new IOException("No space left on device");
        Preferences.SetInt("Unread progress tour", 2);
        game.Loop.SetFocused(false);
        game.Loop.SetFocused(true);
        UnreadProgress.Report("1001.tarvexsave");
        game.Run(1);
        camera.Snap("notices-over-gift");
        game.DismissPopups();
        game.Click("Quests");
        game.Run(1);
        camera.Snap("notices-over-quests");
        game.Click("Close");
        game.Run(1);
        camera.Snap("notices-after-quests");
        game.OpenShop();
        camera.Snap("notices-over-shop");
        game.Click("Close");
        game.Run(1);
        ServiceHub.Consent.ShowSettings();
        game.Run(0.6f);
        camera.Snap("notices-over-privacy");
        game.Click("DONE");
        OVHexalon.ShowRewardedVideo(null);
        game.Run(0.8f);
        camera.Snap("notices-over-video-card");
        game.Click(game.Find<AdCard>());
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
