namespace Gantrow.Content;

/// <summary>
/// What a game paused behind another window shows: a veil over the frozen frame, the pause badge and the word. It is
/// drawn as the frame stands, with no frame of the game run for it, and lets every press through.
/// </summary>
public static class PauseSign
{
    // Over everything the game draws, test tools and videos included.
    const int SortOrder = Sorting.Video + 100;

    static SceneObject? sign;

    /// <summary>Shows the sign while the game is paused, and takes it away once it goes on.</summary>
    public static void Show(bool paused)
    {
        if (paused && (!sign.Exists() || sign.Scene != SceneManager.Survivors))
            sign = Build();
        if (sign.Exists())
            sign.SetActive(paused);
    }

    static SceneObject Build()
    {
        SceneObject canvas = SceneManager.Survivors.Canvas("Paused", SortOrder);
        canvas.Shape("Veil", At.Fill(-4), Theme.Dim.WithAlpha(0.6f));
        Image badge = canvas.Shape("Badge", At.Center(0, 110, 210, 210), Theme.Plain, Kit.Round).Outlined();
        foreach (float x in (float[])[-33, 33])
            badge.Shape("Bar", At.Center(x, 0, 46, 108), Color.White, 12).Outlined(width: 5);
        canvas.Value("Word", At.Center(0, -70, 960, 150), Lettering.Huge, text: OVLocalizationManager.Translate("PAUSED"));
        return canvas;
    }
}
