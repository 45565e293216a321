namespace Gantrow.Content;

/// <summary>The menus, which stay for the rest of the run and open the play scene themselves.</summary>
static class MenuScene
{
    public static void Author(Scene scene)
    {
        // Reached from a demo scene, it has the start-up chain still to run.
        if (!OVHexalon.isInit)
        {
            EntryScene.Author(scene);
            return;
        }
        Settings.Load();
        Menus menus = Menus.AddTo(scene);
        CoinPanel.AddTo(scene, menus);
        CollectPopup collect = CollectPopup.AddTo(menus);
        NoVideoPopup.AddTo(menus);
        UpgradePanel.AddTo(menus);
        WelcomeBackPopup.AddTo(menus);
        LiveOps.AddTo(menus, collect);
        RewardScreens.AddTo(menus);
        ShopScreen.AddTo(scene, menus);
        MenuButtons.AddTo(menus);
        HudExtras.AddTo(menus);
        TestTools.AddTo(scene);
    }
}
