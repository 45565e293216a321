/*
 * Builds the panels for the end of a level and the ribbon banner that they share with the bonus
 * level. Each panel gets a container with a veil, a fading group with its main button, and a
 * banner, and Wire then connects it to ManagerStarted for its setup and to LevelCompleted for the
 * result. Presses leave through the channels: next, retry and skip are requests that are raised
 * here and answered elsewhere. AddGameOver needs the continue screen to exist already.
 */
namespace Gantrow.Content;

/// <summary>The panels of a won and a lost level, and the banner that they share with the bonus level.</summary>
static class EndPanels
{
    /// <summary>The rules hang the banner this far below the top of its parent.</summary>
    const float BannerDrop = 165;

    public static UIPanelSuccess AddSuccess(SceneObject menus)
    {
        (Channels channels, MenuAssets assets) = (Channels.Shared, MenuAssets.Shared);
        SceneObject root = menus.Box("Success");
        UIPanelContainer container = Menus.Container(root, Sorting.LevelEnd);
        // The veil goes in before the other contents of the container, so that it dims the level
        // and not the panel.
        AddVeil(container);

        // Shown only when there are no coins to collect, so it may take their place.
        CanvasGroup onward = container.Box("Without coins").Group("Onward");
        onward.Rays(At.Center(0, 40, 1000));
        onward.Icon("Trophy", At.Center(0, 40, 420)).Pulsing(0.96f);
        KitButton next = onward.GoButton("Next", "NEXT LEVEL", Places.EndButton);
        UIButtonNextLevel nextLevel = AddOnward(onward, next, channels.NextClicked);

        UIBandeauSuccessGameOver banner = AddEndBanner(container, "LEVEL COMPLETE!");
        return Wire(root.Add(new UIPanelSuccess
        {
            container = container,
            uiBandeau = banner,
            panelParent = banner.Transform.Parent!.SceneObject,
            buttonNextLevel = nextLevel,
            uiButtonReset = AddReplay(container, nextLevel),
            useRewardManager = assets.UseRewardManager,
            useResetButton = assets.UseReplayButton,
        }));
    }

    public static UIPanelGameOver AddGameOver(SceneObject menus, ContinueScreen offer)
    {
        Channels channels = Channels.Shared;
        SceneObject root = menus.Box("Game over");
        UIPanelContainer container = Menus.Container(root, Sorting.LevelEnd);
        AddVeil(container);

        CanvasGroup onward = container.Group("Onward");
        onward.Icon("Glow", At.Center(0, -60, 800)).Color = Theme.Alert.WithAlpha(0.5f);
        onward.Icon("HeartBroken", At.Center(0, -60, 340));
        KitButton retry = onward.FatButton("Retry", "TRY AGAIN", Places.EndButton, Theme.Go, "Retry");
        // The column is as high as one button and lines up from its top, so a single skip button
        // fills the place exactly. The panel gets both the paid and the free one, to decide which
        // to show.
        SceneObject skips = onward.Column("Skips", Places.EndSecondButton);
        skips.Require<LineLayout>().Alignment = new(0.5f, 1);
        At skipSize = At.Sized(Places.EndSecondButton.Size.X, Places.EndSecondButton.Size.Y);
        SceneObject paidSkip = LevelOffers.AddSkip(skips, skipSize);
        KitButton freeSkip = skips.FatButton("Skip", "SKIP LEVEL", skipSize, Theme.Plain, "Skip").Raises(channels.SkipClicked);

        UIBandeauSuccessGameOver banner = AddEndBanner(container, "GAME OVER");
        // The retry button takes the part that the next button has on the other panel, with
        // RetryClicked as its request. The hint box gets an empty list because its line is the
        // reason that comes with GameOver.
        return Wire(root.Add(new UIPanelGameOver
        {
            container = container,
            uiBandeau = banner,
            panelParent = banner.Transform.Parent!.SceneObject,
            buttonNextLevel = AddOnward(onward, retry, channels.RetryClicked),
            buttonSkipLevelWithRV = paidSkip,
            buttonSkipLevelWithoutRV = freeSkip.SceneObject,
            continueScreen = offer,
            tutoGameOver = InLevelPanel.AddHintBox(container, "Reason", At.Top(0, -620, 820, 110), []),
        })).On(channels.GameOver, static (panel, reason) => panel.GameOverWhy(reason));
    }

    /// <summary>
    /// The empty title makes AddBanner create a label whose text is set later.
    /// </summary>
    public static UIBandeauSuccessGameOver AddBonusBanner(SceneObject hud)
    {
        UIBandeauSuccessGameOver banner = AddBanner(hud, Places.BonusBanner, "", radius: 36).Tilted(3);
        banner.isBonusBandeauAtStart = true;
        banner.SceneObject.Add<CanvasGroup>();
        return banner;
    }

    /// <summary>
    /// Returns the same panel with its own type, so that AddGameOver can go on to add a handler
    /// that only its panel has.
    /// </summary>
    static T Wire<T>(T panel) where T : UIPanelLevelEndInterface => panel
        .On(Channels.Shared.ManagerStarted, static p => p.Setup())
        .On(Channels.Shared.LevelCompleted, static (p, level, won, score) => p.OnLevelCompleted(level, won, score));

    // Lighter than a popup's dim: the world that the player has just left stays part of the picture.
    static void AddVeil(UIPanelContainer container) => container.Dim().Alpha = 0.66f;

    /// <summary>
    /// One press does two things: it fades the group out and raises the request. The caller picks
    /// the request, so the same component serves both NEXT LEVEL and TRY AGAIN.
    /// </summary>
    static UIButtonNextLevel AddOnward(CanvasGroup group, KitButton button, OVGameEvent request)
    {
        UIButtonNextLevel onward = group.SceneObject.Add(new UIButtonNextLevel
        {
            canvasGroup = group,
            imageOutline = button.Lip,
            imageMain = button.Face,
            text = button.Label,
        });
        button.OnClick(onward, static b => b.DOFadeOut()).Raises(request);
        return onward;
    }

    /// <summary>
    /// Replay raises NextClicked as well, after its own OnClicked. It also listens to that channel,
    /// so OnClickedButtonNextLevel is reached from either button and must cope with both.
    /// </summary>
    static UIButtonReset AddReplay(UIPanelContainer container, UIButtonNextLevel nextLevel)
    {
        CanvasGroup group = container.Box("Replay place").Group("Replay");
        KitButton button = group.IconButton("Replay", "Retry", At.BottomLeft(130, 130, 150));
        UIButtonReset replay = group.SceneObject.Add(new UIButtonReset
        {
            useResetButton = MenuAssets.Shared.UseReplayButton,
            canvasGroup = group,
            imageOutline = button.Lip,
            imageMain = button.Face,
            imageIcon = button.Icon,
            buttonNextLevel = nextLevel,
        }).On(Channels.Shared.NextClicked, static r => r.OnClickedButtonNextLevel());
        button.OnClick(replay, static r => r.OnClicked()).Raises(Channels.Shared.NextClicked);
        return replay;
    }

    static UIBandeauSuccessGameOver AddEndBanner(UIPanelContainer container, string title)
    {
        Vector2 size = Places.EndBanner.Size;
        // The box is 2 * 165 = 330 high and the banner hangs 165 below its top, so their middles
        // coincide. The panel gets this box as panelParent, and scaling it leaves the banner where
        // Places puts it.
        SceneObject popped = container.Box("Popped", Places.EndBanner with { Size = size with { Y = 2 * BannerDrop } });
        return AddBanner(popped, At.Top(0, -BannerDrop, size.X, size.Y), title, radius: 0);
    }

    static UIBandeauSuccessGameOver AddBanner(SceneObject parent, At at, string title, float radius)
    {
        SceneObject root = parent.Box("Banner", at);
        float height = at.Size.Y;
        Image border = root.Shape("Border", At.Fill(), Color.White, radius).Outlined(width: 8);
        // The rim is 6% of the height, and the inner corner is rounder by that much less, which
        // keeps the rim even: at a height of 150 and a radius of 36, the rim is 9 and the inner
        // radius 27. A radius of 0 would go negative without the Max.
        Image band = root.Shape("Band", At.Fill(height * 0.06f), Color.White, MathF.Max(0, radius - height * 0.06f))
            .Shaded(Color.White, new(0.8f, 0.8f, 0.9f));
        // Cuts the reflections off at the band; they are twice its height and tilted, so they
        // would stick out.
        band.SceneObject.Add<Mask>();
        SceneObject reflections = band.Box("Reflections", At.Sized(height));
        Color glint = Color.White.WithAlpha(0.2f);
        // Positions and widths are shares of the height. At a height of 100 the glints are centred
        // on 0, 42 and 290 and are 42, 14 and 22 wide.
        foreach ((float x, float width) in ((float, float)[])[(0, 0.42f), (0.42f, 0.14f), (2.9f, 0.22f)])
            reflections.Shape("Reflection", At.Center(x * height, 0, width * height, height * 2), glint).Tilted(-24);
        // Leaves 35 units free on either side but never exceeds 960: a banner 800 wide gives its
        // text 730, one of 1080 gives 960.
        At room = At.Center(0, 0, MathF.Min(at.Size.X - 70, 960), height * 0.8f);
        TextStyle style = Lettering.Huge.Sized(height * 0.52f);
        return root.Add(new UIBandeauSuccessGameOver
        {
            imagePanel = band,
            imagePanelBorder = border,
            reflectImagesParent = reflections.RectTransform,
            text = title == "" ? band.Value("Text", room, style) : band.Text(title, room, style),
        });
    }
}
