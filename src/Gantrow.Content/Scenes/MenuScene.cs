namespace Gantrow.Content;

/// <summary>The menus, which stay for the rest of the run.</summary>
static class MenuScene
{
    public static void Author(Scene scene)
    {
        // PENDING interface: the menu manager, which loads the play scene itself
        OVSceneManager.LoadScene(BuildIndex.Play);
    }
}
