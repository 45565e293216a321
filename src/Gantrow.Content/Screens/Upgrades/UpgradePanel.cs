namespace Gantrow.Content;

/// <summary>The upgrades at the foot of the start screen: a card for each or, under a switch, tabs.</summary>
static class UpgradePanel
{
    const float CardWidth = 324, CardSpacing = 346;

    /// <summary>How far from the middle of a card its hand taps, clear of the price.</summary>
    const float HandX = 84;

    public static void AddTo(Menus menus)
    {
        (Channels channels, Upgrades upgrades) = (Channels.Shared, Upgrades.Shared);
        Upgrades.AddEffects(menus.Root.AddChild("Upgrade effects"));
        SceneObject sheet = menus.Root.Canvas("Upgrades", Sorting.StartScreen + 1);
        CanvasGroup group = sheet.Group("Panel", Places.Upgrades).Hidden();
        bool tabbed = Switches.Shared["TABBED_UPGRADES"].value;
        sheet.Add(new UpgradeManager
        {
            canvas = sheet.Require<Canvas>(),
            canvasGroup = group,
            panelObject = sheet,
            gameHasStarted = Globals.Shared.GameHasStarted,
            buttons = tabbed ? [] : AddCards(group),
            IncrementalPanelView = tabbed ? UpgradeTabs.AddTo(group, [upgrades.Speed, upgrades.Darts, upgrades.Earnings]) : null,
        })
            .On(channels.ManagerStarted, static m => m.OnGameManagerStarted())
            .On(channels.GameStarted, static (m, started) => m.OnGameStarted(started))
            .On(channels.SpecificLevelClicked, static (m, level) => m.CHRONO_OnSpecificLevelClicked(level))
            .On(channels.UpgradeBought, static (m, name) => m.OnUpgrade(name))
            .On(channels.UpgradePulseDone, static m => m.OnAnimCamUpgradeCompleted());
    }

    /// <summary>A hand whose finger taps on a place, hidden at first: by default it comes down from above.</summary>
    public static UpgradeHandTuto AddHand(SceneElement parent, At at, float tilt = 160)
    {
        SceneObject hint = parent.Box("Hand", at).Hidden();
        Image hand = hint.Canvas("Above the rest", Sorting.StartScreen + 2).Hand(At.Sized(190)).Tilted(tilt).Pulsing(0.82f);
        hint.Add<ButtonUpgradeTuto>();
        return hint.Add(new UpgradeHandTuto { isShowingUpgradeHandTuto = Globals.Shared.IsShowingUpgradeHand, picture = hand });
    }

    static List<UpgradeButton> AddCards(CanvasGroup panel) =>
    [
        AddCard<UpgradeButton1>(panel, Upgrades.Shared.Speed, column: -1),
        AddCard<UpgradeButton2>(panel, Upgrades.Shared.Darts, column: 0),
        AddCard<OfflineEarningsUpgradeButton>(panel, Upgrades.Shared.Earnings, column: 1),
    ];

    static T AddCard<T>(CanvasGroup panel, Upgrade upgrade, int column) where T : UpgradeButton
    {
        Channels channels = Channels.Shared;
        // The rules shrink the holder; the card within is laid out at the size at which it is seen.
        SceneObject holder = panel.Box($"{upgrade.Name} upgrade", At.Center(column * CardSpacing, 0, CardWidth, Places.Upgrades.Size.Y));
        SceneObject unshrunk = holder.Box("Card");
        unshrunk.Transform.LocalScale = new(1 / UpgradeButton.defaultScale);

        // Only the foot fades when the upgrade cannot be had, so that the card stays readable.
        KitButton card = unshrunk.BlankButton(upgrade.Name, At.Fill(), Theme.Paper);
        card.Lip.Color = Color.Mix(Theme.Paper, Color.Hex(0x3F4FA8), 0.36f);
        Image tile = card.Face.Card("Tile", At.Top(0, -100, CardWidth - 36, 176), upgrade.Color).Shaded(Color.White, new(0.84f, 0.84f, 0.9f));
        tile.Text(upgrade.Name, At.Top(0, -34, CardWidth - 56, 56), Lettering.Normal);
        tile.Icon(upgrade.Icon, At.BottomLeft(68, 60, 108));
        Label level = tile.Value("Level", At.BottomRight(-84, 56, 152, 60), Lettering.Normal.Sized(38));

        CanvasGroup foot = card.Face.Group("Foot", At.Bottom(0, 58, CardWidth - 36, 94));
        Image lip = foot.Shape("Lip", At.Fill(), Color.White, 30);
        Image face = foot.Shape("Face", At.Fill(new(0, 0, 0, 8)), Color.White, 30);
        SceneObject video = face.Box("For a video");
        video.Icon("Video", At.Left(54, 0, 66));
        video.Text("FREE", At.Fill(new(96, 4, 16, 8)), Lettering.Normal.Sized(48));
        // Beside the price, coming up from below since the start button stands above the card; from the side away from
        // the edge of the screen.
        float side = column > 0 ? -1 : 1;
        UpgradeHandTuto hand = AddHand(unshrunk, At.Bottom(side * HandX, 84, 10), tilt: side * 40);

        T button = Activator.CreateInstance<T>();
        button._upgradeButtonSO = upgrade.Asset;
        button._currentLevel = Settings.Shared.CurrentLevel;
        button.rvText = video;
        button.onUpgradeCompetence = channels.UpgradeBought;
        button.buttonUpgradeTuto = hand.Require<ButtonUpgradeTuto>();
        button.onShowHandTutoUpgrade = channels.ShowUpgradeHand;
        button.onHideHandTutoUpgrade = channels.HideUpgradeHand;
        button.AVAILABLE_SOON_GO = face.Text("Coming Soon", At.Fill(new(16, 4)), Lettering.Normal).SceneObject;
        button.imagesToGreyScaleIfSoon = [face, lip];
        button.OnUpdateCoinEvent = channels.CoinTotalChanged;
        button.textPrice = face.Value("Price", At.Fill(new(16, 2, 16, 6)), Lettering.Heading);
        button.textLevel = level;
        button.canvasGroup = foot;
        hand.myUpgradeButton = holder.Add(button).On(channels.CoinFlightEnded, static b => b.OnUpdateCoinsEvent());
        card.OnClick(button, static b => b.OnClicked());
        return button;
    }
}
