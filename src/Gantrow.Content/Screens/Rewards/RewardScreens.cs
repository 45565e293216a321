namespace Gantrow.Content;

/// <summary>What every module is given by the host that it is built in.</summary>
/// <param name="Sheet">The host's canvas.</param>
sealed record ModuleStage(RVWrapper Host, SceneObject Sheet, ItemClaimer Claimer)
{
    /// <summary>A hidden screen of its own for a module, with an opaque background and a title.</summary>
    public SceneObject Screen(string name, string title, Color background, Color ribbon)
    {
        SceneObject screen = Sheet.Box(name).Hidden();
        screen.Backdrop(background);
        SceneObject heading = screen.Box("Heading", At.Top(0, -260, 720, 150));
        heading.Ribbon(title, At.Fill(), ribbon);
        heading.Add<SpringUp>();
        return screen;
    }
}

/// <summary>The chest room, the free chest and the wheel, with what leads to them.</summary>
static class RewardScreens
{
    /// <summary>The wheel's place among the host's modules.</summary>
    public const int WheelIndex = 2;

    /// <summary>Where every module has its main button, and the way out under it.</summary>
    public static readonly At MainButton = At.Bottom(0, 230, 620, 164), SecondButton = At.Bottom(0, 84, 460, 110);

    public static void AddTo(Menus menus)
    {
        menus.Root.AddChild("Keys").Add(new ChestRoomKeysManager { currentLevel = Settings.Shared.CurrentLevel });
        KeyDisplays.AddPopup(menus.Root);
        AddHost(menus.Root, CoinPanel.Target(menus)).objectToToggle = [KeyDisplays.AddCounter(menus.Hud.container)];
        SceneObject tiles = menus.Root.Canvas("Reward tiles", Sorting.StartScreen);
        WheelScreen.AddTile(tiles);
        FreeChestScreen.AddTile(tiles);
    }

    /// <summary>The three modules in their host. They need nothing in the scene but the catalogue's managers.</summary>
    /// <param name="counter">Where won coins fly to; it must stay active.</param>
    public static RVWrapper AddHost(SceneObject canvas, RectTransform counter)
    {
        SceneObject root = canvas.Box("Reward modules");
        SceneObject sheet = root.Canvas("Screens", Sorting.Screen).Hidden();
        RVWrapper host = root.Add(new RVWrapper
        {
            canvas = sheet,
            CoinParent = root.Box("Coin source", At.Sized(100)).RectTransform,
            CoinDestination = counter,
        });
        var stage = new ModuleStage(host, sheet, WonItemPopup.AddTo(root));
        host.rvModules = [ChestRoomScreen.AddTo(stage), FreeChestScreen.AddTo(stage), WheelScreen.AddTo(stage)];
        AddIconFlights(root);
        return host;
    }

    /// <summary>Leaves a module that has not been played, which keeps what it would have given for later.</summary>
    public static void AddWayOut(SceneElement invitation, RVWrapper host) =>
        invitation.NoThanks(SecondButton, "Not now").Standard(callsAttention: false).Calls(host, static h => h.Hide());

    public static ItemParticlesAnimator AddIconFlights(SceneElement parent)
    {
        SceneObject sheet = parent.Canvas("Icon flights", Sorting.Flying), icon = Kit.Template("Icon", 110);
        return sheet.Add(new ItemParticlesAnimator
        {
            itemToAnimateTemplate = icon.Add(new ItemParticlesAnimation { image = icon.Picture("Picture", At.Fill()) }),
            parentObjects = sheet.Transform,
            animationDataAssets = [RewardMotions.Shared.IconFlight],
        });
    }

    /// <summary>Has the module hear how the video of its offer ended.</summary>
    public static T HearingOf<T>(this T module, ButtonRV offer) where T : RVModule
    {
        offer.OnRVEnded.Add(module, static (m, watched) => m.RVCompleted(watched));
        return module;
    }
}
