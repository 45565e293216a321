namespace Gantrow.Content;

/// <summary>The whole game, ready for a host to run.</summary>
public static class GantrowGame
{
    /// <summary>The start-up chain and the play scene hold build indices 0 to 3; test and demo scenes follow.</summary>
    public static GameDefinition Definition => new(
        [
            new("Entry", EntryScene.Author),
            new("Startup", StartupScene.Author),
            new("Menu", MenuScene.Author),
            new("Play", PlayScene.Author),
            ShowcaseScene.Definition,
            StressScene.Definition,
            KitScene.Definition,
            .. HudScenes.Definitions,
            .. ToolScenes.Definitions,
        ],
        Prepare,
        OwnFilesEndings: [BinaryUtility.Extension]);

    static void Prepare()
    {
        BinaryPrefs.RunOnStart();
        PublisherSetup.RegisterResources();
        PhysicsSettings.Apply();
        Switches.Install();
        RenderSettings.FloorLayers = LayerMask.Of(LayersInt.GROUND);
        TranslationTables.Install();
        Nicknames.Register();
        Catalogue.Register();
        ShopAssets.Register();
        Kit.RegisterSprites();
        TestTools.Register();
    }
}
