namespace Gantrow.Content;

/// <summary>One level, loaded afresh each time.</summary>
static class PlayScene
{
    public static void Author(Scene scene)
    {
        Settings.Load();
        LifeCycle.AddRelays(scene);
        // PENDING route: the game manager, which uncovers the screen itself
        FadeManager.instance?.DOFadeOut();
    }
}
