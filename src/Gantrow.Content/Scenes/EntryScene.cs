namespace Gantrow.Content;

/// <summary>The first scene. It is kept light, so that the window shows the loading page at once.</summary>
static class EntryScene
{
    public static void Author(Scene scene)
    {
        scene.Add(LoadingPage.Still());
        scene.Add("Loader").Add<LoadNextScene>();
    }
}
