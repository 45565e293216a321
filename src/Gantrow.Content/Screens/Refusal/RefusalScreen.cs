namespace Gantrow.Content;

/// <summary>
/// Why the game will not start, for a player who started it from an icon and has no console to read: the logo over the
/// start-up page's blue, and the reason on a panel with a button that closes the window, all in the player's language.
/// </summary>
public static class RefusalScreen
{
    const string Title = "CANNOT START", Close = "CLOSE";

    // In letters. A longer word, a folder's path most often, would not fit across the panel at the smallest size.
    const int LongestPiece = 40;

    /// <param name="close">Called on the main thread when the player presses the button.</param>
    public static GameDefinition Definition(FolderRefusal reason, Action close) =>
        new([new("Refusal", scene => Author(scene, RefusalReason.Of(reason), close))], Prepare);

    static void Prepare()
    {
        TranslationTables.Install();
        OVLocalizationManager.CheckIfEnglishOrChineseOrJapanese();
        Kit.RegisterSprites();
    }

    static void Author(Scene scene, string reason, Action close)
    {
        SceneObject canvas = scene.Canvas("Refusal", Sorting.Notice);
        canvas.Shape("Background", At.Fill(-4), LoadingPage.Background).StopsPresses();
        canvas.Box("Backdrop", At.Fill(-4)).Add(new Image { Sprite = Art.Get("Logo/Backdrop"), RaycastTarget = false });
        canvas.Icon("Logo/Gantrow", At.Top(0, -340, 820, 565));

        Popup popup = canvas.Box("Lower", At.Bottom(0, 720, 1080, 1440)).Popup("Popup", Title, 920, 1040, Theme.Alert);
        popup.Dim.Hidden();
        popup.Body.Value("Reason", At.Fill(new(30, 30, 30, 210)), Lettering.Body, text: reason);
        KitButton button = popup.Body.PlainButton("Close", Close, At.Bottom(0, 100, 440, 150));
        button.Button.Clicked.Add(close);
    }

    /// <summary>
    /// The name with a line end in each word too long for a line, after a slash or a dash where there is one in the
    /// word's second half, since the lines of a text only break at its spaces.
    /// </summary>
    internal static string Breakable(string name) => string.Join(' ', name.Split(' ').Select(static word =>
    {
        var pieces = new List<string>();
        while (word.Length > LongestPiece)
        {
            int cut = word.AsSpan(LongestPiece / 2, LongestPiece / 2).LastIndexOfAny("/\\-_.") is var mark and >= 0
                ? LongestPiece / 2 + mark + 1
                : LongestPiece;
            pieces.Add(word[..cut]);
            word = word[cut..];
        }
        pieces.Add(word);
        return string.Join('\n', pieces);
    }));
}
