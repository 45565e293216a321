/*
 * Photographs the rewards around a level: the chest room, the wheel, the free chest and the two
 * result views. The first three are reached by playing or clicking, with saves or switches set
 * beforehand where needed. The result views are built by hand on a canvas over a running level.
 * Several waits test for a panel or a control, because how long the way there takes is not fixed.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>From the third key on the route to the last chest.</summary>
sealed class ChestRoomTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 2, RewardShortcuts.HoldTwoKeys);
        // Plays on until the key is less than 7 units from the camera, near enough to be seen
        // well.
        game.FightUntil(() => Vector3.Distance(game.Find<KeyCollectable>().Transform.Position,
            Camera.Main!.Transform.Position) < 7);
        camera.Snap("key-on-route");
        game.FightUntil(game.IsShowing<KeyPopUp>);
        game.Run(0.7f);
        camera.Snap("key-popup");
        game.ReachChestRoom();
        camera.Snap("chest-room");
        for (int opened = 1; opened <= 9; opened++)
        {
            // The first three go to places 1, 3 and 5 (2 * opened - 1), and from the fourth on
            // place 0 is passed.
            game.OpenChest(place: opened <= 3 ? 2 * opened - 1 : 0);
            if (game.IsShowing<ItemClaimer>())
            {
                game.Run(1.5f);
                camera.Snap("won-item");
                game.Click("Claim");
            }
            // The offer is photographed before the click below accepts it. More keys are taken
            // after the third and sixth chests, so nine can be opened in rounds of three.
            if (opened == 3)
                camera.Snap("chest-room-offer");
            if (opened is 3 or 6)
                game.Click("MoreKeys");
        }
        game.Run(2);
        camera.Snap("chest-room-emptied");
    }
}

/// <summary>
/// Spins the wheel once and follows it to its resting state, then taps the resting button to show
/// the answer.
/// </summary>
sealed class WheelTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 2);
        game.Click("Wheel");
        game.Run(0.6f);
        camera.Snap("wheel");
        game.Click("Spin");
        game.Run(4.55f);
        camera.Snap("wheel-stopped");
        // Ends in either of two ways, since a spin may lead to the Multiply offer or straight to
        // the wheel closing.
        game.GoOnUntil(() => game.ControlNamed("Multiply") is not null || !game.IsShowing<WheelOfFortune>());
        game.Run(0.4f);
        camera.Snap("wheel-offer");
        game.GoOnUntil(() => !game.IsShowing<WheelOfFortune>());
        camera.Snap("wheel-resting");
        game.Click("Resting");
        game.Run(0.5f);
        camera.Snap("wheel-resting-tapped");
    }
}

/// <summary>
/// Opens the free chest when no video can be had. The testing switch is set in the arrange step,
/// before the tile is photographed.
/// </summary>
sealed class FreeChestTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 2, static () => ABTestHandlerInterface.testingMeta = true);
        camera.Snap("free-chest-tile");
        game.Click("FreeChest");
        game.Run(0.8f);
        camera.Snap("free-chest");
        // Turned off after the panel's own picture and before Open is clicked, so that the click
        // meets the missing video.
        LocalServices.Current.Ads.IsRewardedVideoAvailable = false;
        game.Click("Open");
        game.Run(3.5f);
        camera.Snap("free-chest-no-video");
    }
}

/// <summary>The two result views, which the game itself does not show, over a level under way as a game would show them.</summary>
sealed class ResultsTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot();
        game.Click("Start");
        game.Run(1);
        // The sheet stays off while both views are added, and is switched on before either is
        // shown.
        SceneObject sheet = SceneManager.ActiveScene.Canvas("Results", Sorting.Popup);
        sheet.SetActive(false);
        (SuccessView success, FailureView failure) = (ResultScreens.AddSuccess(sheet), ResultScreens.AddFailure(sheet));
        sheet.SetActive(true);
        success.Show();
        game.Run(1.5f);
        camera.Snap("success-view");
        success.Hide();
        // Show runs at least once before the state is read, and again until the revive buttons are
        // the ones chosen.
        do
            failure.Show();
        while (failure.buttonHub!.curState!.name != FailureView.ReviveButtons);
        game.Run(2.5f);
        camera.Snap("failure-view");
    }
}
