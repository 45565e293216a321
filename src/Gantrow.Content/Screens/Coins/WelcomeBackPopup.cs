/*
 * Builds the popup for coins earned while away and leaves it hidden.
 * UICollectOfflineEarningsContainer takes over when the ManagerStarted channel fires, working with
 * the shared coin and time values of CoinAssets. The two buttons lead to its two claim methods,
 * and the coins fly to the same target as those of the other coin popups.
 */
namespace Gantrow.Content;

/// <summary>The coins earned while the game was closed.</summary>
static class WelcomeBackPopup
{
    public static void AddTo(Menus menus)
    {
        (Channels channels, CoinAssets assets) = (Channels.Shared, CoinAssets.Shared);
        SceneObject sheet = menus.Root.Canvas("Welcome back", Sorting.Popup);
        Popup popup = sheet.Popup("Popup", "WELCOME BACK!", 880, 1130, Theme.Coins);
        popup.Body.Text("While you were away, you earned:", At.Top(0, -55, 760, 110), Lettering.Body);
        Image rays = popup.Body.Rays(At.Top(0, -300, 600), Theme.Coins, turns: false);
        Image prize = popup.Body.Icon("CoinPile", At.Top(0, -290, 340));
        Label count = popup.Body.Value("Count", At.Top(0, -530, 700, 140), Lettering.Huge, Theme.Gold);
        KitButton video = popup.Body.VideoButton("ClaimX5", "CLAIM ×5", At.Bottom(0, 280, 600, 160)).WithLoadingIcon();
        KitButton claim = popup.Body.GoButton("Claim", "CLAIM", At.Bottom(0, 100, 440, 140));
        // The refresher sits on the video button and is given the pulsing badge as its dock.
        video.SceneObject.Add(new RVDockRefresher { RVDock = video.SceneObject.Badge().SceneObject.Pulsing(0.85f) });

        // Only the popup's group is hidden here, while the sheet stays as the panel object.
        // CoinFlightEnded is passed as the update event, where the coin counter uses
        // CoinTotalChanged. The claim handlers come after this because they need the finished
        // component.
        UICollectOfflineEarningsContainer earnings = sheet.Add(new UICollectOfflineEarningsContainer
        {
            canvas = sheet.Require<Canvas>(),
            canvasGroup = popup.Group.Hidden(),
            panelObject = sheet,
            container = popup.Window,
            totalCoinsEarned = assets.OfflineCoins,
            spendTimeInSeconds = assets.SecondsAway,
            _currentLevel = Settings.Shared.CurrentLevel,
            rewardIcon = prize,
            imageRadialRayon = rays,
            claimBtn = ClaimButtons.Plain(claim),
            claimRvBtn = ClaimButtons.ForVideo(video),
            textCountCoins = count,
            targetUICoin = CoinPanel.Target(menus),
            OnUpdateCoinEvent = channels.CoinFlightEnded,
            VALUE_TO_USE = Upgrades.Shared.Earnings.Asset.ValueToUse,
        }).On(channels.ManagerStarted, static e => e.OnGameManagerHasStarted());
        claim.OnClick(earnings, static e => e.OnClickedClaim());
        video.OnClick(earnings, static e => e.OnClickedClaimX5());
    }
}
