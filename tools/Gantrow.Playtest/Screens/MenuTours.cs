using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>The first level from its start screen to the next one's, and the start screen of a bonus level.</summary>
sealed class WinTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot();
        camera.Snap("start");
        game.StartLevel();
        game.Run(1);
        camera.Snap("tip");
        game.ReachStop();
        game.Run(0.8f);
        camera.Snap("tutorial-hand");
        // A newcomer who takes a while over the hint finds the pupil where it stood.
        game.Run(8);
        camera.Snap("tutorial-hand-later");
        game.FightUntil(() => Score.value > 0);
        game.Run(0.15f);
        camera.Snap("points");
        game.WinLevel();
        game.Run(2.6f);
        camera.Snap("success");
        game.GoOn();
        camera.Snap("start-with-best-score");
        // With no coins yet, the counter is shown in the shop only.
        game.OpenShop();
        camera.Snap("shop-without-coins");
        game.Tap(PointerDispatch.PointToReach(game.CellOf(ShopAssets.Shared.Category.SkinPages.First().Skins.ElementAt(1)))!.Value);
        game.Run(0.3f);
        camera.Snap("shop-without-coins-locked-tapped");
        game.Click("Close");
        game.Run(1);
        camera.Snap("start-after-shop");

        game = camera.Boot(level: 10, static () =>
        {
            Purse.Holds(85);
            Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 2);
        }, ("USE_DAILY_GIFT", false));
        game.DismissPopups();
        game.Run(0.5f);
        camera.Snap("start-bonus-level");
    }
}

/// <summary>A lost level, with coins, a key and a best score: the offer to continue, and the game over after a refusal.</summary>
sealed class LoseTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 3, static () =>
        {
            Purse.Holds(85);
            Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 1);
            BestScore.bestScore = 149;
        });
        game.ReachStop();
        game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
        game.Run(0.6f);
        camera.Snap("continue");
        game.Click("NoThanks");
        game.RunUntil(game.IsShowing<UIPanelGameOver>);
        game.Run(2);
        camera.Snap("game-over");
    }
}

/// <summary>The bonus banner, and the progress displays that the settings do not choose.</summary>
sealed class ProgressTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 3);
        Channels.Shared.BonusBanner.Raise(true);
        game.Run(1.5f);
        camera.Snap("bonus-banner");

        foreach (PROGRESSION_BAR_TYPE type in (PROGRESSION_BAR_TYPE[])[PROGRESSION_BAR_TYPE.BAR_RACE, PROGRESSION_BAR_TYPE.BAR_ICON])
        {
            game = camera.Boot(level: 3, () => MenuAssets.Shared.Menus.PROGRESSION_BAR_TYPE = type);
            game.ReachStop();
            if (type == PROGRESSION_BAR_TYPE.BAR_ICON)
                Channels.Shared.ForceProgressSteps.Raise(14);
            game.Run(0.5f);
            camera.Snap(type == PROGRESSION_BAR_TYPE.BAR_ICON ? "step-bar" : "race-bar");
        }
    }
}
