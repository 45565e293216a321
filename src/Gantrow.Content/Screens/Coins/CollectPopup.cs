/*
 * Builds the coin prize of the success panel in two layouts and gives both to a helper on that
 * panel. Add makes one layout: the prize, the count, the free room and the buttons, all wired to
 * one UICollectRewardContainer. The container reports through the shared channels, and its coins
 * fly to the target that CoinPanel provides.
 */
namespace Gantrow.Content;

/// <summary>The coins of a won level, on the success panel.</summary>
/// <param name="SkinRoom">Free room between the count and the buttons.</param>
sealed record CollectPopup(UICollectRewardContainer Popup, CanvasGroup Group, SceneObject ButtonsDock, SceneObject SkinRoom)
{
    /// <summary>Adds the two layouts, of which a switch keeps one.</summary>
    /// <returns>The one that has room for the skin's progress.</returns>
    public static CollectPopup AddTo(Menus menus)
    {
        CollectPopup plain = Add(menus, "Collect", prizeY: -330, prizeSize: 480);
        // The smaller, higher prize puts the count at -170 - 180 - 50 = -400, clear of the skin
        // room at -630. In the plain layout it comes to -330 - 240 - 50 = -620, right over that
        // room, so only this layout can hold the skin's progress.
        CollectPopup withSkin = Add(menus, "Collect with skin", prizeY: -170, prizeSize: 360);
        menus.Success.SceneObject.Add(new UIPAnelSuccessABTestHelper
        {
            DefaultContainer = plain.Popup,
            ABTestContainer = withSkin.Popup,
            UIPanelSuccess = menus.Success,
        });
        return withSkin;
    }

    static CollectPopup Add(Menus menus, string name, float prizeY, float prizeSize)
    {
        (Channels channels, CoinAssets assets) = (Channels.Shared, CoinAssets.Shared);
        CanvasGroup group = menus.Success.container.Group(name, Places.EndRewards).Hidden();
        Image rays = group.Rays(At.Top(0, prizeY, prizeSize * 2), turns: false);
        Image prize = group.Icon("CoinPile", At.Top(0, prizeY, prizeSize));
        Label count = group.Value("Count", At.Top(0, prizeY - prizeSize / 2 - 50, 700, 140), Lettering.Huge, Theme.Gold);
        SceneObject skinRoom = group.Box("Skin room", At.Top(0, -630, 900, 280));

        SceneObject dock = group.Box("Buttons");
        // CLAIM and CLAIM ×5 share this one spot. The video button fills a box of its own, and the
        // box does the pulsing, so the button's own scale is left alone.
        At place = At.Bottom(0, 350, 600, 170);
        KitButton claim = dock.GoButton("Claim", "CLAIM", place);
        KitButton video = dock.Box("Pulse", place).Pulsing(0.96f).VideoButton("ClaimX5", "CLAIM ×5", At.Fill());
        KitButton noThanks = dock.NoThanks(At.Bottom(0, 170, 460, 110));

        // Its onCollectCoin is CoinCountedUp, not the CoinCollected that RewardManager listens to,
        // so the count-up on the panel doesn't count as coins collected in the level. The tick
        // sound below hangs on the same channel.
        UICollectRewardContainer popup = group.SceneObject.Add(new UICollectRewardContainer
        {
            canvas = group.SceneObject.Add<Canvas>(),
            canvasGroup = group,
            panelObject = group.SceneObject,
            noThanksFadeDuration = assets.NoThanksFadeDuration,
            noThanksFadeDelay = assets.NoThanksFadeDelay,
            onClickedClaimCoin = channels.ClaimClicked,
            onClickedNextLevelButton = channels.NextClicked,
            onCollectCoin = channels.CoinCountedUp,
            rewardIcon = prize,
            imageRadialRayon = rays,
            noThanksBtn = noThanks.SceneObject.Add<CanvasGroup>(),
            claimBtn = ClaimButtons.Plain(claim),
            claimRvBtn = ClaimButtons.ForVideo(video),
            buttonsDock = dock,
            textCountCoins = count,
            targetUICoin = CoinPanel.Target(menus),
        });
        count.SceneObject.Add(new CountUpTick()).On(channels.CoinCountedUp, static tick => tick.Play());
        claim.OnClick(popup, static p => p.OnClickedClaim());
        video.OnClick(popup, static p => p.OnClickedClaimX5());
        noThanks.OnClick(popup, static p => p.OnClickedNoThanks());
        return new(popup, group, dock, skinRoom);
    }
}
