namespace Gantrow.Content;

/// <summary>
/// The whole game, with a listener on the shop: each skin bought is told in the log, and its presentation lasts a
/// moment and a half.
/// </summary>
static class ShopDemoScene
{
    public static void Author(Scene scene)
    {
        SceneObject keeper = scene.Add("Shop demo");
        keeper.Add<DontDestroyMeOnLoad>();
        // It starts once the shop is there, which is when the first level has started its manager.
        keeper.AddChild("Listener", active: false).Add<ShopDemoScript>()
            .On(Channels.Shared.ManagerStarted, static demo => demo.SceneObject.SetActive(true), from: keeper);
        EntryScene.Author(scene);
    }
}
