/*
 * Builds the bonus events and the chain that announces them. The manager refreshes when the
 * managers start or the unlock popup closes, and reports on TimedEventRefreshed. The banner view
 * hears that, plays its announcement and reports on TimedEventBannerDone, and only this second
 * channel wakes the badges. If the view did not pass the event on, the badges would stay hidden.
 * The badge positions are shared with the banner, which needs them as targets for its flying icon.
 */
namespace Gantrow.Content;

/// <summary>The short bonus events: their manager, their banner and the badges that count them down.</summary>
static class TimedEvents
{
    const float IconSize = 180, IconX = -400;

    /// <summary>
    /// Beside the play button the middle of the disc is 24 + 116 / 2 = 82 from the edge, which
    /// leaves a gap of 24. Above the shop tile the disc ends 104 - 58 = 46 over the tile, and the
    /// pill reaches 37 below the disc, so 9 units stay free.
    /// </summary>
    const float BadgeSize = 116, BadgeAir = 24;

    // Beside the play button, a little high so that the time left below the disc stays level with the button.
    static readonly At OnPlayButton = At.Right(BadgeAir + BadgeSize / 2, 18, BadgeSize), OnShopTile = At.Top(-10, 104, BadgeSize);

    public static void AddTo(Menus menus)
    {
        Channels channels = Channels.Shared;
        SceneObject holder = menus.Root.Box("Timed events");
        holder.Add(new TemporaryEventsManager
        {
            CurrentLevel = Globals.Shared.CurrentLevel,
            OnTemporaryEventRefresh = channels.TimedEventRefreshed,
        })
            .On(channels.ManagerStarted, static events => events.DoRefreshEvents())
            .On(channels.UnlockPopupClosed, static events => events.DoRefreshEvents())
            .On(channels.SceneWillReload, static events => events.OnSceneReloaded());
        AddBanner(holder);
        // The start button must have been built by now, or this lookup fails. Inactive objects are
        // searched too, as the button may be hidden. The badge hangs in its pulsing container and
        // so moves and hides with it, while the handler sits on the holder and keeps listening.
        AddPlayBadge(holder, menus.Hud.GetInChildren<UIButtonStart>(includeInactive: true)!.container);
    }

    /// <param name="listener">Stays active while the tile is hidden.</param>
    public static void AddShopBadge(SceneElement listener, SceneElement tile)
    {
        (SceneObject dock, Image disc, Label timer) = Badge(tile, OnShopTile, Theme.Video);
        // It hangs above the tile, and a tap on the skin must still open the shop. The one beside the play button
        // lets presses through instead.
        disc.StopsPresses();
        // Badge returns the label but not the pill behind it, so the pill is reached as the
        // label's parent. Another layer between the two would break this.
        timer.Transform.Parent!.SceneObject.Require<Image>().StopsPresses();
        Wire(listener.SceneObject.Add(new ShopTemporaryEventsHandler
        {
            TriggeredEvents = [TemporaryEventType.FREE_SKIN],
            TimerDock = dock,
            Timer = timer,
            SkinIcon = disc.Icon("Star", At.Fill(4)),
        }));
    }

    /// <summary>
    /// Both bonuses share one dock, disc and timer; their icons lie on top of each other for the
    /// handler to choose from.
    /// </summary>
    static void AddPlayBadge(SceneObject listener, SceneElement button)
    {
        (SceneObject dock, Image disc, Label timer) = Badge(button, OnPlayButton, Theme.Alert);
        Wire(listener.Add(new PlayButtonTemporaryEventsHandler
        {
            TriggeredEvents = [TemporaryEventType.GOLD_BONUS, TemporaryEventType.SPEED_BONUS],
            TimerDock = dock,
            Timer = timer,
            GoldIcon = Doubled(disc, "Coin", At.Fill(12)),
            SpeedIcon = Doubled(disc, "Bolt", At.Fill(12)),
        }));
    }

    static void Wire(TemporaryEventHandler badge) =>
        badge.On(Channels.Shared.TimedEventBannerDone, static (b, type, isNew) => b.OnTemporaryEventRefreshed(type, isNew));

    /// <summary>
    /// The dock starts hidden, and the handler that receives it as TimerDock is responsible for
    /// showing it.
    /// </summary>
    static (SceneObject Dock, Image Disc, Label Timer) Badge(SceneElement parent, At at, Color color)
    {
        SceneObject dock = parent.Box("Event badge", at).Add<SpringUp>().Hidden().SceneObject;
        Image disc = dock.Shape("Disc", At.Fill(), color, Kit.Round).Outlined();
        Image pill = dock.Shape("Time left", At.Bottom(0, -16, 112, 42), Theme.Ink, Kit.Round);
        return (dock, disc, pill.Value("Text", At.Fill(new(8, 0, 8, 2)), Lettering.Small));
    }

    /// <summary>An icon with "×2" on its shoulder.</summary>
    static SceneObject Doubled(SceneElement parent, string icon, At at)
    {
        Image picture = parent.Icon(icon, at);
        // Measured after the icon is placed, because a filling At has no size of its own. On the
        // play badge it is 116 - 2 * 12 = 92, so the letters are about 44 high.
        float size = picture.RectTransform.Size.X;
        At shoulder = At.Center(size * 0.36f, size * 0.3f, size * 0.9f, size * 0.6f);
        picture.Value("Factor", shoulder, Lettering.Heading.Sized(size * 0.48f), text: "×2").Tilted(-10);
        return picture.SceneObject;
    }

    static void AddBanner(SceneObject holder)
    {
        Channels channels = Channels.Shared;
        SceneObject sheet = holder.Canvas("Banner", Sorting.StartScreen + 10);
        SceneObject dock = sheet.Box("Dock", Places.EventBanner).Hidden();
        SceneObject band = dock.Box("Band").Tilted(2);
        // Since the dock starts hidden and the clip plays on enabling, each showing of the dock
        // unfolds the band again.
        band.Add(new ClipPlayer { DefaultClip = Unfolding(), PlaysOnEnable = true });
        Image border = band.Shape("Border", At.Fill(), Color.White).Outlined(width: 8);
        Image face = band.Shape("Face", At.Fill(12), Color.White).Shaded(Color.White, new(0.86f, 0.82f, 0.86f));
        face.Box("Window").Add<Mask>().Rays(At.Center(IconX, 0, 1100), Color.White.WithAlpha(0.5f));
        band.Text("BONUS EVENT", At.Center(110, 52, 700, 46), Lettering.Small, Theme.Gold);

        // Outside the band, so that unfolding does not squash the flying icon. The tilt of 2
        // degrees lowers a point 400 to the left by about 14, hence the -14 to meet the icon in
        // the band.
        SceneObject start = dock.Box("Flight start", At.Center(IconX, -14, IconSize));
        TemporaryEventItemSelector flying = Selector(start, At.Sized(OnPlayButton.Size.X));
        // The two references are empty boxes that repeat the places of the real badges on this
        // canvas. A button moved without its entry in Places would leave the icon flying to the
        // old spot.
        sheet.Add(new TemporaryEventsView
        {
            VisualParentDock = dock,
            BannerItemSelector = Selector(band, At.Center(IconX, 0, IconSize)),
            FXItemSelector = flying,
            FXCanvas = flying.SceneObject.Add<CanvasGroup>(),
            EventText = band.Value("Event", At.Center(110, -24, 740, 100), Lettering.Huge.Sized(78)),
            PlayButtonReference = sheet.Box("Play button", Places.StartButton).Box("Badge", OnPlayButton).RectTransform,
            ShopButtonReference = sheet.Box("Shop button", Places.Shop).Box("Badge", OnShopTile).RectTransform,
            OnAnimationDone = channels.TimedEventBannerDone,
            Banner = face,
            BannerMask = border,
            GoldBannerColor = Color.Hex(0xFF9D1F),
            SpeedBannerColor = Theme.Plain,
            SkinBannerColor = Theme.Video,
            GoldBannerMaskColor = Color.Hex(0xFFF0A0),
            SpeedBannerMaskColor = Color.Hex(0xCDEBFF),
            SkinBannerMaskColor = Color.Hex(0xF0DCFF),
        })
            .On(channels.TimedEventRefreshed, static (view, type, isNew) => view.OnTemporaryEventRefreshed(type, isNew))
            .On(channels.GameStarted, static view => view.CancelAnimation());
    }

    /// <summary>
    /// Needs an At with a size, since the skin's overhang is taken from it: at 180 the skin reaches
    /// 27 beyond each side and is 234 wide.
    /// </summary>
    static TemporaryEventItemSelector Selector(SceneElement parent, At at)
    {
        SceneObject item = parent.Box("Item", at);
        SceneObject skin = item.Box("Skin", At.Fill(-at.Size.X * 0.15f));
        return item.Add(new TemporaryEventItemSelector
        {
            GoldDock = Doubled(item, "Coin", At.Fill()),
            SpeedDock = Doubled(item, "Bolt", At.Fill()),
            SkinDock = skin,
            SkinIcon = skin.Picture("Icon", At.Fill()).Hidden(),
        });
    }

    static AnimationClip Unfolding()
    {
        // Taken from the view, so that the band has folded up just when its time is over. The
        // height follows the nearer end of the clip: it opens in the first 0.35 seconds, stays at
        // 1 and closes in the last 0.35.
        const float end = TemporaryEventsView.BannerSeconds;
        return new AnimationClip("Unfold", end).Scale("", t =>
            new Vector3(1, Easing.OutBack.Evaluate(Math.Clamp(MathF.Min(t, end - t) / 0.35f, 0, 1)), 1));
    }
}
