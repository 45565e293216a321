/*
 * Builds a canvas with one stretched child, whose CanvasGroup and Image it hands to a FadeManager
 * on the root. LoadingPage derives its sort orders from SortOrder, one above for the page and one
 * below for the start-up cover.
 */
namespace Gantrow.Content;

/// <summary>The full-screen cover between levels.</summary>
static class Fade
{
    /// <summary>Above every menu.</summary>
    public const int SortOrder = 1000;

    public static void AddTo(Scene scene)
    {
        SceneObject root = scene.Add("Fade");
        root.Add(new Canvas { SortOrder = SortOrder });
        SceneObject cover = root.AddChild("Cover");
        cover.RectTransform.Stretch();
        root.Add(new FadeManager
        {
            colorIn = new() { value = LoadingPage.Background },
            colorOut = new(),
            durationIn = new() { value = 0.2f },
            durationOut = new() { value = 0.3f },
            delayIn = new(),
            delayOut = new(),
            canvasHidder = cover.Add<CanvasGroup>(),
            canvasImageHidder = cover.Add<Image>(),
        });
    }
}
