namespace Gantrow.Content;

/// <summary>The page that covers the start-up chain: the logo over a bar.</summary>
static class LoadingPage
{
    /// <summary>Above the fade, which is up for as long as the game is starting.</summary>
    const int SortOrder = Fade.SortOrder + 1;

    public static readonly Color Background = Color.Hex(0x2A7DE1);

    /// <summary>The working page, under a parent that survives scene loads until the page removes it.</summary>
    public static SceneObject Create()
    {
        SceneObject root = Picture(out SceneObject page, out Image background, out SceneObject logo, out Image fill);
        root.Add<DontDestroyMeOnLoad>();
        page.Add(new UILoadingPage
        {
            onLoadingPageFillAmountImageDone = Channels.Shared.LoadingPageFilled,
            onLoadingPageStartAnim = Channels.Shared.LoadingPageStartAnim,
            useLogo = Globals.Shared.UseLogo,
            useLoadingPage = Globals.Shared.UseLoadingPage,
            settings = MenuManagerSettings.instance,
            CanvasGroup = page.Add<CanvasGroup>(),
            background = background,
            fillImage = fill,
            LOGO = logo,
        });
        return root;
    }

    /// <summary>The page's picture alone. It needs no settings, so the window can show it before they are authored.</summary>
    public static SceneObject Still() => Picture(out _, out _, out _, out _);

    /// <summary>Plain colour under the page, over the menus while they are being set up.</summary>
    public static void AddCover(Scene scene)
    {
        SceneObject cover = scene.Canvas("Start-up cover", Fade.SortOrder - 1);
        cover.Add<DontDestroyMeOnLoad>();
        cover.Add(new CanvasGroup { BlocksRaycasts = false });
        cover.Shape("Colour", At.Fill(), Background);
        cover.Add<CanvasFixBlueBackgroundShopAtRun>()
            .On(Channels.Shared.LoadingPageStartAnim, static c => c.OnUILoadingAnimStart())
            // With the page switched off, nothing else would take the cover away.
            .On(Channels.Shared.ManagerStarted, static c => c.OnUILoadingAnimStart());
    }

    /// <summary>The logo that flashes when a test or demo scene opens.</summary>
    public static void AddLogoFlash(Scene scene)
    {
        SceneObject root = scene.Add("Logo flash");
        root.Add(new Canvas { SortOrder = SortOrder });
        SceneObject logo = AddLogo(root);
        root.Add(new LoadingLogoVelquin { canvasGroup = logo.Add(new CanvasGroup { BlocksRaycasts = false }) });
    }

    static SceneObject Picture(out SceneObject page, out Image background, out SceneObject logo, out Image fill)
    {
        var root = new SceneObject("Loading page");
        root.Add(new Canvas { SortOrder = SortOrder });
        page = root.AddChild("Page");
        page.RectTransform.Stretch();
        background = Stretched(page, "Background", new() { Color = Background });
        Stretched(page, "Backdrop", new() { Sprite = Art.Get("Logo/Backdrop") });
        logo = AddLogo(page);

        Image track = Placed(page, "Bar", new() { Color = Color.Hex(0x1B2456), CornerRadius = 36 }, height: -340, new(700, 72));
        fill = Stretched(track.SceneObject, "Fill",
            new() { CornerRadius = 24, FillMethod = FillMethod.Horizontal, FillAmount = UILoadingPage.FirstFill }, margin: 12);
        fill.SceneObject.Add(new GradientEffect { Top = Color.Hex(0xFFEE80), Bottom = Color.Hex(0xFFA318) });
        return root;
    }

    static SceneObject AddLogo(SceneObject parent) =>
        Placed(parent, "Logo", new() { Sprite = Art.Get("Logo/Gantrow") }, height: 230, new(990, 682)).SceneObject;

    static Image Stretched(SceneObject parent, string name, Image image, float margin = 0)
    {
        parent.AddChild(name).Add(image).RectTransform.Stretch(margin);
        return image;
    }

    static Image Placed(SceneObject parent, string name, Image image, float height, Vector2 size)
    {
        parent.AddChild(name).Add(image).RectTransform.Place(new(0.5f), new(0, height), size);
        return image;
    }
}
