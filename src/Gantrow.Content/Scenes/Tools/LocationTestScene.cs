/*
 * Builds a console screen for the location test. The label goes into a DebugConsole, the console
 * into TestLocationService, and the button calls Run on that service for another try.
 */
namespace Gantrow.Content;

/// <summary>Asks the device where it is and shows each step of the answer.</summary>
static class LocationTestScene
{
    public static void Author(Scene scene)
    {
        SceneObject canvas = ToolStage.Screen(scene, "LOCATION", "Asks the device where it is and writes every step below.", Theme.Plain);
        Image panel = canvas.Panel("Console panel", At.Center(0, -40, 940, 1080));
        panel.Icon("Flag", At.Top(-300, -90, 110));
        panel.Text("Device location", At.Top(60, -90, 560, 90), Lettering.Heading.Left());
        Image screen = panel.Card("Console", At.Fill(new(40, 190, 40, 40)), Theme.Ink);
        Label lines = screen.Value("Lines", At.Fill(new(36, 30, 36, 30)),
            Lettering.Note.Left() with { HangsFromTop = true }, Color.Hex(0x9CF5B4));
        // The initializer is evaluated first, so the console is already on its card when the
        // service is added to its own object.
        var test = scene.Add("Location test").Add(new TestLocationService
        {
            console = screen.SceneObject.Add(new DebugConsole { text = lines }),
        });
        canvas.GoButton("Again", "TEST AGAIN", At.Bottom(0, 150, 560, 160)).OnClick(test, static t => t.Run());
    }
}
