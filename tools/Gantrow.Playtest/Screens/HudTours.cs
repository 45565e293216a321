/*
 * Reaches the small on-screen displays, some in ordinary levels and some in demo scenes opened by
 * name. Each tour boots or opens a game, drives it to a state by clicks, fights or direct calls on
 * the managers, lets an animation run and then takes the picture. The run times choose the moment
 * of an animation that is shown, so changing one changes the picture. Each new Boot or Open ends
 * the last game.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>The corner menu, the cohort picker, and the row of dots on the way to a bonus level and at it.</summary>
sealed class CornerTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 7);
        game.DismissPopups();
        game.Click("Settings");
        game.Run(0.5f);
        camera.Snap("corner-menu");

        // Haptics and the social page are set in the arrange step, because Boot returns with the
        // start screen already reached.
        game = camera.Boot(level: 10, () =>
        {
            LocalServices.Current.Haptics.IsSupported = true;
            Resources.Load<PublisherSettings>(PublisherSettings.ResourcePath)!.SocialPage = "https://example.com/";
        });
        game.DismissPopups();
        // Eleven taps at the button's own position come before the click on Cohort, and the
        // position is read afresh for each.
        for (int tap = 0; tap < 11; tap++)
            game.Tap(game.Find<ButtonABTest>().Transform.Position.XY);
        game.Click("Cohort");
        game.Click("Settings");
        game.Run(0.5f);
        game.Click("Sound");
        game.Click("Vibration");
        game.Run(0.5f);
        camera.Snap("corner-menu-full");
    }
}

/// <summary>The stars, race track, fever gauge, ammunition and nicknames, which the shipped settings leave out.</summary>
sealed class GaugesTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Open("Gauges", level: 3);
        game.FightUntil(() => game.Find<StarsPanel>().count == 1);
        game.ReachStop();
        game.Run(0.5f);
        camera.Snap("gauges");

        game = camera.Open("FeverButton", level: 3);
        game.ReachStop();
        // Fever is added straight on the manager, three times, so that no hits are needed to earn
        // it.
        for (int point = 0; point < 3; point++)
            GameManager.instance.AddFeverAmount();
        game.Run(2);
        camera.Snap("fever-button");
    }
}

/// <summary>
/// Shows the two step displays, then the end of a level. The grid is caught at exactly step 5, the
/// bar once it has passed step 22.
/// </summary>
sealed class StepsTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Open("StepGrid", level: 3);
        game.FightUntil(() => game.Find<UIGridManager>().currentStep == 5);
        game.Run(0.9f);
        camera.Snap("step-grid");

        game = camera.Open("StepBar", level: 3);
        game.FightUntil(() => game.Find<FillImageWithIcon>().currentStep > 22);
        // Success is declared on the manager without playing the level out. The pictures follow
        // 0.8 and 2.2 seconds later.
        GameManager.instance.OnSuccess();
        game.Run(0.8f);
        camera.Snap("confetti");
        game.Run(1.4f);
        camera.Snap("stars-and-rank");
    }
}

/// <summary>
/// Wins through to the new item panel from three levels. The item's name goes into the picture's
/// name alone, so a changed level needs its label checked: level 4 gives "new-item-crate".
/// </summary>
sealed class NewItemTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        foreach ((int level, string item) in ((int, string)[])[(4, "crate"), (5, "barrel"), (7, "bomb")])
        {
            GameSession game = camera.Open("NewItems", level);
            game.GoOnUntil(game.IsShowing<PanelNewItemUnlocked>);
            game.Run(0.5f);
            camera.Snap($"new-item-{item}");
        }
    }
}

/// <summary>
/// Opens the map scene at one level for each theme and takes it at once, with no time run in
/// between. The theme is a label for the picture, and the level is what Open receives.
/// </summary>
sealed class WorldMapTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        foreach ((int level, string theme) in ((int, string)[])[(4, "meadow"), (14, "dunes")])
        {
            camera.Open("WorldMap", level);
            camera.Snap($"world-map-{theme}");
        }
    }
}

/// <summary>Widgets that no screen uses, and the menus' diamond counter and combo text.</summary>
sealed class WidgetsTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Open("Widgets");
        foreach (string button in (string[])["Settings", "Flag", "Photo", "Confetti"])
            game.Click(button);
        game.Run(0.7f);
        camera.Snap("widgets");

        game = camera.Boot(level: 3);
        game.ReachStop();
        // The counter's parent is switched on by hand before the diamond is added, so that the
        // change can be seen.
        IMenuManager.instance.textDiamond.Transform.Parent!.SceneObject.SetActive(true);
        IMenuManager.Add1Diamond();
        IMenuManager.DOCongratsLONG("PERFECT");
        IMenuManager.AnimTextComboCount("×", 3);
        game.Run(0.4f);
        camera.Snap("diamonds-and-combo");
    }
}
