/*
 * Builds the shop's object, its screen and the component that runs it. AddTo makes a guard against
 * stray presses, then the view with the booth's camera picture, then the Shop, and last the close
 * button, which needs the Shop. AddView lays out the parts from back to front and gathers them
 * into one ShopView, with small helpers for the tabs, the ways to pay, the notices and the banner.
 * The opened and closed channels given to the view are the ones that switch the guard.
 */
namespace Gantrow.Content;

/// <summary>The shop and its screen. From the top: the title, the preview, the tabs, the pages, and the way to pay.</summary>
static class ShopScreen
{
    /// <summary>
    /// Measured down from the top of the screen. The shelf, the tabs and the pages all take their
    /// height from it, so they move together.
    /// </summary>
    const float ShelfTop = -850;

    /// <summary>Everything hangs under the shop's own object, and goes with it when the shop is switched off.</summary>
    public static void AddTo(Scene scene, Menus menus)
    {
        Channels channels = Channels.Shared;
        // The guard below is switched off while the shop is closed, so its two subscriptions are
        // tied to this root and not to the guard itself.
        SceneObject root = scene.Add("Shop"), canvas = root.AddChild(Kit.Canvas("Shop screen", Sorting.Screen));
        // A screen that is fading in lets presses through, and the start button lies below.
        canvas.Shape("Guard", At.Fill(), Color.Clear).StopsPresses().Hidden()
            .On(channels.ShopOpened, static guard => guard.SceneObject.SetActive(true), from: root)
            .On(channels.ShopClosed, static guard => guard.SceneObject.SetActive(false), from: root);
        // Made after the guard, so the view's own buttons lie over it and still get their presses.
        ShopView view = AddView(canvas.Group("View"), ShopBooth.AddTo(root), menus);

        // The two manager instances are read here, at building time, so both must exist before the
        // shop is added.
        Shop shop = root.Add(new Shop
        {
            shopView = view,
            skinManager = SkinManager.Instance,
            currencyManager = CurrencyManager.Instance,
            shopPurchaseHelper = root.Add(new ShopPurchaseHelper { selectionMaxDelay = 850 }),
        })
            .On(channels.LevelCompleted, static (s, level, won, score) => s.OnLevelEnded(level, won, score))
            .On(channels.TimedEventRefreshed, static (s, type, firstShow) => s.OnTemporaryEventTriggered(type, firstShow));
        view.IconButton("Close", "ArrowLeft", Places.CornerMenu).OnClick(shop, static s => s.Hide());
        // The cheat buttons are built only while authoring; otherwise their objects do not exist
        // at all.
        if (Application.IsAuthoring)
            AddCheats(view);
    }

    static ShopView AddView(CanvasGroup screen, ShopBooth booth, Menus menus)
    {
        Image backdrop = screen.Shape("Backdrop", At.Fill(-4), Color.White)
            .Shaded(Color.White, Color.Hex(0x5560D0)).StopsPresses();
        screen.Rays(At.Top(0, -500, 1250), Color.White.WithAlpha(0.45f));
        screen.Icon("Glow", At.Top(0, -500, 900));
        // Shows the texture that the booth's camera fills. The flat picture made next starts
        // hidden and is the view's alternative for a skin without a model.
        screen.Picture("Preview", At.Top(0, -520, ShopBooth.Width, ShopBooth.Height), booth.Camera.TargetTexture);
        Image flatPreview = screen.Picture("Flat preview", At.Top(0, -480, 440)).Hidden();
        // Deep enough to hold the keys below the coins. The bars reach past both sides, however wide the sheet.
        Image topBar = screen.Shape("Top bar", At.Fill(new(-20, -65, -20, Screen.Size.Y - 249)), Color.White).Outlined();
        SceneObject header = screen.Box("Header", At.Top(0, -96, 440, 120));
        header.Value("Title", At.Fill(), Lettering.Title);

        // The shelf runs 80 past the bottom of the screen and the footer is drawn over its lower
        // end, so only its upper corners are seen.
        Image shelf = screen.Shape("Shelf", At.Fill(new(-20, -ShelfTop, -20, -80)), Color.White, 70).Outlined();
        // The top inset is the screen's height less 240, which leaves a bar 240 high at the
        // bottom. The pay areas reach from 12 to 212 and so fit inside it.
        Image footer = screen.Shape("Footer", At.Fill(new(-20, Screen.Size.Y - 240, -20, -40)), Color.White).Outlined();
        // Its centre is at -1295 and its height 660, so it covers -965 to -1625, just under the
        // tabs. The shape is clear but stops presses, so that a swipe that starts between two
        // cells is still caught.
        SceneObject pages = screen.Shape("Scroll view", At.Top(0, ShelfTop - 445, 1080, 660), Color.Clear)
            .StopsPresses().SceneObject;
        pages.Add<Mask>();
        AddTabs(screen);

        CanvasGroup dots = screen.Group("Dot zone", At.Bottom(0, 278, 300, 40));
        SceneObject coins = PayArea(screen, "Coin area"), video = PayArea(screen, "Video area");
        // The helpers called in this initializer also create objects, so the banner, the answer
        // line and the notices are drawn over what was made above. The coin, video, chest and
        // coming-soon areas share one place and all start hidden, for the view to show the one
        // that fits the page.
        return screen.SceneObject.Add(new ShopView
        {
            m_Group = screen,
            shopCamera = booth.Camera,
            previewPlaceholder3D = booth.Placeholder,
            confetti = booth.Confetti,
            preview2D = flatPreview,
            gameplaySkinsBanner = AddBanner(screen),
            lockedSkinAnswer = AddAnswer(screen, dots),
            scrollRect = pages.Add(new ScrollRectSwipe { Horizontal = true, Vertical = false, DecelerationRate = 0.2f }),
            subCategoryDotZoneParent = dots.Transform,
            header = header,
            paymentArea = coins,
            RVArea = video,
            chestRoomArea = AddNotice(screen, "Chest area", "Chest"),
            comingSoonArea = AddNotice(screen, "Coming soon area", "Clock"),
            paymentPicker = AddBuyButton(coins),
            rvButton = AddBonusButton(coins),
            rvOnlyButton = AddSkinVideoButton(video),
            CoinDest = CoinPanel.Target(menus),
            CointParent = menus.Root.Canvas("Shop coins", Sorting.Flying).Box("Bonus", At.Bottom(280, 130, 80)).RectTransform,
            OnShopOpened = Channels.Shared.ShopOpened,
            OnShopClosed = Channels.Shared.ShopClosed,
            backgroundImage = backdrop,
            categoryBackgroundImage = shelf,
            bannerBackgroundImage = footer,
            topBarImage = topBar,
        });
    }

    static void AddTabs(CanvasGroup screen)
    {
        CanvasGroup strip = screen.Group("Tabs", At.Top(0, ShelfTop - 30, 1080, 120));
        strip.Shape("Track", At.Sized(780, 104), Color.Hex(0x26307A), Kit.Round).Outlined();
        // A tab is 250 wide and the gap is 5, so the three centres are at -255, 0 and 255, and the
        // marker starts on the first. It is made before the row so that it lies under the titles.
        Image marker = strip.Shape("Marker", At.Center(-255, 0, 250, 84), Theme.Plain, Kit.Round)
            .Shaded(Color.White, new(0.8f, 0.84f, 0.95f));
        SceneObject row = strip.Row("Row", At.Fill(), spacing: 5);
        KitButton left = strip.IconButton("PreviousPage", "ArrowLeft", At.Left(80, 0, 108)).DullWhenDisabled();
        KitButton right = strip.IconButton("NextPage", "ArrowRight", At.Right(-80, 0, 108)).DullWhenDisabled();
        ShopCategoryScrolling tabs = strip.SceneObject.Add(new ShopCategoryScrolling
        {
            CategorySelection = marker.RectTransform,
            InactiveTextColor = Color.Hex(0xA9B7F2),
            LeftButton = left,
            RightButton = right,
        });
        left.OnClick(tabs, static t => t.OnLeftArrowClicked());
        right.OnClick(tabs, static t => t.OnRightArrowClicked());
        // The count must match the shop's three pages. The loop variable is new in each pass, so
        // every handler keeps its own page number; a counter shared by a for loop would leave them
        // all with the last value.
        foreach (int page in Enumerable.Range(0, 3))
        {
            Image tab = row.Shape($"Tab {page + 1}", At.Sized(250, 104), Color.Clear);
            tab.Pressable().Clicked.Add(tabs, t => t.OnCategoryClicked(page));
            // The two lists are filled side by side, so one index gives a tab's place and its
            // title.
            tabs.CategoryPositions.Add(tab.RectTransform);
            tabs.CategoryTexts.Add(tab.Value("Title", At.Fill(new(20, 0, 20, 4)), Lettering.Normal));
        }
        // Comes after the loop because it takes the list of titles, which is filled by now.
        strip.SceneObject.Add(new SubCategoryDotsZone { canvasGroup = strip, textButtonCategories = tabs.CategoryTexts });
    }

    /// <summary>
    /// The one place and size for every way to pay. Hidden at first, so a new area needs something
    /// that shows it.
    /// </summary>
    static SceneObject PayArea(CanvasGroup screen, string name) => screen.Box(name, At.Bottom(0, 112, 1080, 200)).Hidden();

    static PaymentPicker AddBuyButton(SceneObject area)
    {
        // The caption is left empty because the label serves for the price, which PaymentPicker
        // receives. The fixed words above it are a separate text, and the label is moved down to
        // make room for them.
        KitButton button = area.CoinButton("Buy", "", At.Center(-225, 0, 520, 160)).DullWhenDisabled();
        button.Face.Text("Random skin", At.Top(56, -30, 340, 48), Lettering.Small.Sized(36));
        At.Bottom(56, 46, 340, 90).ApplyTo(button.Label.RectTransform);
        // On an object of its own, which it renames.
        return area.AddChild("Price")
            .Add(new PaymentPicker { paymentValue = button.Label, paymentIcon = button.Icon, buttonPicker = button });
    }

    static RVButton AddBonusButton(SceneObject area)
    {
        KitButton button = area.VideoButton("Bonus", "", At.Center(280, 0, 430, 160)).DullWhenDisabled();
        // The insets keep the amount clear of the symbols at both ends. The coin covers 24 to 100
        // from the right edge, and the label stops at 104.
        At.Fill(new(130, 4, 104, 8)).ApplyTo(button.Label.RectTransform);
        RVButton bonus = button.SceneObject.Add(new RVButton
        {
            buttonPicker = button,
            value = button.Label,
            icon = button.Face.Icon("Coin", At.Right(-62, 0, 76)),
            rewardedVideoType = RewardedVideoType.GetReward,
        });
        button.OnClick(bonus, static b => b.ShowRewardedVideo());
        return bonus;
    }

    static RVOnlyButton AddSkinVideoButton(SceneObject area)
    {
        KitButton button = area.VideoButton("Watch", "Random skin", At.Sized(780, 160)).DullWhenDisabled();
        RVOnlyButton offer = button.SceneObject.Add(new RVOnlyButton { buttonPicker = button });
        button.OnClick(offer, static b => b.ShowRewardedVideo());
        return offer;
    }

    /// <summary>
    /// The icon covers 80 to 240 from the left, so the message begins at 260. No text is set here.
    /// </summary>
    static SceneObject AddNotice(CanvasGroup screen, string name, string icon)
    {
        SceneObject area = PayArea(screen, name);
        area.Icon(icon, At.Left(160, 0, 160));
        area.Value("Message", At.Fill(new(260, 0, 60, 0)), Lettering.Heading.Wrapped(), Theme.Gold);
        return area;
    }

    /// <summary>Between the pages and the way to pay, in place of the page dots while it speaks.</summary>
    static LockedSkinAnswer AddAnswer(CanvasGroup screen, CanvasGroup dots)
    {
        // It lies on the same strip as the page dots, which is why it is given them to give way.
        // It is invisible but active, and it must not block presses meant for what lies beneath.
        CanvasGroup line = screen.Group("Locked skin answer", At.Bottom(0, 276, 1000, 64));
        (line.Alpha, line.BlocksRaycasts) = (0, false);
        return line.SceneObject.Add(new LockedSkinAnswer
        {
            canvasGroup = line,
            text = line.Value("Text", At.Fill(), Lettering.Normal.Sized(40)),
            givesWayTo = dots,
        });
    }

    /// <summary>Stands on the empty pedestal for as long as there is no skin to show.</summary>
    static GameplaySkinsBanner AddBanner(CanvasGroup screen)
    {
        SceneObject banner = screen.Box("Banner", At.Top(0, -470, 680, 136));
        return banner.Add(new GameplaySkinsBanner { m_BannerText = banner.Ribbon("Unlock a skin!", At.Fill(), Theme.Coins) });
    }

    static void AddCheats(ShopView view)
    {
        // The column and its handler share one object, and both buttons call that handler directly
        // without going through the shop.
        SceneObject column = view.Column("Cheats", At.TopLeft(150, -310, 260, 180));
        SkinCheatButtons cheats = column.Add<SkinCheatButtons>();
        column.PlainButton("UnlockAll", "Unlock all", At.Sized(260, 76))
            .OnClick(cheats, static c => c.OnUnlockAllSkinsClicked());
        column.PlainButton("LockAll", "Lock all", At.Sized(260, 76)).OnClick(cheats, static c => c.OnLockAllSkinsClicked());
    }
}
