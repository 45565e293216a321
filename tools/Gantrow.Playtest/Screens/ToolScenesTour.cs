/*
 * Walks a camera through three groups of scenes in a fixed order: tests, demos, then leftovers.
 * Each step opens a scene, runs the game for a short while so that it settles or an animation gets
 * under way, and snaps a picture under a name of its own. Clicks and taps between snaps move a
 * scene to its next state, so the order of calls and the run lengths decide what a picture shows.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>The test scenes, the feature demos and the leftovers, each opened by its name as on the command line.</summary>
sealed class ToolScenesTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        WalkTests(camera);
        WalkDemos(camera);
        WalkLeftovers(camera);
    }

    static void WalkTests(Photographer camera)
    {
        GameSession game = camera.Open(ToolScenes.Location);
        game.Run(1);
        camera.Snap("location-test-failed");
        LocalLocation location = LocalServices.Current.Location;
        // Set before the click on Again, so that the restarted test meets this status and the
        // picture shows it waiting.
        location.StatusOnceStarted = LocationStatus.Initializing;
        game.Click("Again");
        game.Run(3.5f);
        camera.Snap("location-test-waiting");
        // Changed while the test is still waiting, with no further click; the run below gives the
        // scene time to take up the status and the reading.
        location.StatusOnceStarted = LocationStatus.Running;
        location.LastReading = new(48.8584f, 2.2945f, 35, 12, 1_900_000_000);
        game.Run(1.5f);
        camera.Snap("location-test-reading");

        game = camera.Open(ToolScenes.Shatter);
        game.Run(1);
        camera.Snap("shatter-test");
        // Found by name among the structures, so the scene must keep one called Ball; the ! checks
        // nothing at run time.
        game.Tap(game.FindAll<Structure>().Find(structure => structure.Name == "Ball")!);
        game.Run(0.25f);
        camera.Snap("shatter-test-broken");

        game = camera.Open(ToolScenes.Redirect);
        // The result is not used, so the picture is taken even if Start has not come up within the
        // limit of 20.
        game.TryRunUntil(() => game.ControlNamed("Start") is not null, 20);
        camera.Snap("redirect-to-start");
    }

    static void WalkDemos(Photographer camera)
    {
        GameSession game = camera.Open(DemoScenes.ChestRoom);
        game.Run(1);
        camera.Snap("demo-chest-room");
        game.Click("ShowChestRoom");
        game.Run(1.2f);
        camera.Snap("demo-chest-room-open");

        game = camera.Open(DemoScenes.Wheel);
        game.Run(1);
        camera.Snap("demo-wheel");
        game.Click("DisplayWOF");
        game.Run(1.2f);
        camera.Snap("demo-wheel-open");

        game = camera.Open(DemoScenes.Failure);
        game.Run(2);
        camera.Snap("demo-failure");

        game = camera.Open(DemoScenes.Flights);
        game.Run(1);
        game.Click("AddCoins");
        game.Click("AddGems");
        game.Run(0.45f);
        camera.Snap("demo-flights");

        game = camera.Open(DemoScenes.WonItem);
        game.Run(0.5f);
        camera.Snap("demo-won-item");
        game.Click("LaunchItemClaimer");
        game.Run(1.5f);
        camera.Snap("demo-won-item-open");

        game = camera.Open(DemoScenes.Button);
        game.Run(1);
        game.Click("Press");
        game.Run(0.5f);
        camera.Snap("demo-button");

        // Booted with options rather than opened by name, because the shop needs level 3 and a
        // purse of 5000, which Arrange fills before the first scene opens.
        game = camera.Boot(options => options with
        {
            Level = 3,
            Arrange = static () => Purse.Holds(5000),
            Host = options.Host with { FirstScene = DemoScenes.Shop },
        });
        game.DismissPopups();
        game.Click("Shop");
        game.Run(1);
        camera.Snap("demo-shop");
    }

    static void WalkLeftovers(Photographer camera)
    {
        GameSession game = camera.Open(ToolScenes.Leftovers);
        game.Run(1);
        camera.Snap("leftovers");
        Slider road = game.Find<Slider>();
        Vector2 left = road.Transform.Position.XY;
        // Starts 300 to the left of the slider's position and ends 200 to its right, a sweep of
        // 500 across.
        game.Drag(left - new Vector2(300, 0), left + new Vector2(200, 0), 0.3f);
        game.Click("Dance");
        game.Click("PlayerFirst");
        game.Run(0.4f);
        camera.Snap("leftovers-played");
        game.Click("NightMode");
        game.Click("Burst");
        game.Run(0.7f);
        camera.Snap("leftovers-burst");
    }
}
