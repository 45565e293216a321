namespace Gantrow.Content;

/// <summary>
/// Why the game will not start, for a player who started it from an icon and has no console to read: the logo over the
/// start-up page's blue, and the reason on a panel with a button that closes the window. The reason is the line that
/// went to the console, in English as it is there.
/// </summary>
public static class RefusalScreen
{
    public const string Title = "CANNOT START", Close = "CLOSE";

    /// <param name="close">Called on the main thread when the player presses the button.</param>
    public static GameDefinition Definition(string reason, Action close) =>
        new([new("Refusal", scene => Author(scene, reason, close))], Kit.RegisterSprites);

    static void Author(Scene scene, string reason, Action close)
    {
        SceneObject canvas = scene.Canvas("Refusal", Sorting.Notice);
        canvas.Shape("Background", At.Fill(-4), LoadingPage.Background).StopsPresses();
        canvas.Box("Backdrop", At.Fill(-4)).Add(new Image { Sprite = Art.Get("Logo/Backdrop"), RaycastTarget = false });
        canvas.Icon("Logo/Gantrow", At.Top(0, -340, 820, 565));

        Popup popup = canvas.Box("Lower", At.Bottom(0, 700, 1080, 1400)).Popup("Popup", "", 920, 900, Theme.Alert);
        popup.Dim.Hidden();
        popup.Title.Text = Title;
        popup.Body.Value("Reason", At.Fill(new(30, 40, 30, 230)), Lettering.Body, text: reason);
        KitButton button = popup.Body.PlainButton("Close", "", At.Bottom(0, 100, 440, 150));
        button.Label.Text = Close;
        button.Button.Clicked.Add(close);
    }
}
