/*
 * Builds two offers that a video pays for: skipping a level, and double coins for the level about
 * to start. AddSkip returns a button for its caller to place. AddStart makes a sheet on which an
 * offer tile and a mark that it was taken share one place, and channels switch between them as the
 * game starts or the scene reloads.
 */
namespace Gantrow.Content;

/// <summary>The video offers before a level and after a lost one.</summary>
static class LevelOffers
{
    public static SceneObject AddSkip(SceneElement parent, At at)
    {
        // The offer grows and shrinks as a whole, so the button's own squash needs an object below it.
        CanvasGroup group = parent.Group("Skip offer", at);
        SkipLevelRVButton offer = group.SceneObject.Add(new SkipLevelRVButton
        {
            canvasGroup = group,
            onClickedSkipLevelWithRVGameOverUI = Channels.Shared.SkipClicked,
        });
        group.VideoButton("SkipForVideo", "SKIP LEVEL", At.Fill()).OnClick(offer, static o => o.DoSkip());
        return group.SceneObject;
    }

    public static void AddStart(Menus menus)
    {
        (Channels channels, Globals globals) = (Channels.Shared, Globals.Shared);
        SceneObject sheet = menus.Root.Canvas("Start offer", Sorting.StartScreen);
        // Starts hidden and is handed to StartRVButton as its Root; the component sits on the
        // sheet, which stays active.
        SceneObject root = sheet.Box("Offer", Places.LeftOffer).Hidden();
        KitButton tile = Tile(root, "StartOffer", Theme.Video, "Video");
        SceneObject taken = sheet.Box("Taken", Places.LeftOffer).Add<SpringUp>().Hidden().SceneObject;
        // The mark reuses the offer's tile but only shows a state, so it must not react to
        // presses.
        Tile(taken, "Bonus", Theme.Go, "Check").Button.Interactable = false;

        StartRVButton offer = sheet.Add(new StartRVButton
        {
            GameHasStarted = globals.GameHasStarted,
            StartRVTaken = LiveOpsAssets.Shared.StartOfferTaken,
            FS_INTERSTITIAL_SHOWN_COUNT = globals.InterstitialCount,
            Root = root,
            OnStartRVTaken = channels.StartVideoTaken,
            CurrentLevel = globals.CurrentLevel,
        })
            .On(channels.ManagerStarted, static o => o.OnGameManagerStarted())
            .On(channels.ABTestInitialized, static o => o.OnABTesstInitialized())
            .On(channels.GameStarted, static o => o.Hide());
        tile.OnClick(offer, static o => o.OnRvClicked());
        // The mark is itself inactive when StartVideoTaken comes, so the active sheet is passed
        // along with each subscription.
        taken.On(channels.StartVideoTaken, static mark => mark.SetActive(true), sheet)
            .On(channels.GameStarted, static mark => mark.SetActive(false), sheet)
            .On(channels.SceneWillReload, static mark => mark.SetActive(false), sheet);
        // Takes the same StartRVTaken as the offer, so the two must be changed together.
        sheet.Add(new StartOfferBonus { StartRVTaken = offer.StartRVTaken })
            .On(channels.CoinCollected, static bonus => bonus.OnCollectCoin());
    }

    static KitButton Tile(SceneObject parent, string name, Color color, string cornerIcon)
    {
        KitButton tile = parent.TileButton(name, "CoinPile", "COINS ×2", At.Sized(180), color);
        // The icon's centre lies 14 inside the right edge and half its width is 38, so it juts out
        // by 24.
        tile.SceneObject.Icon(cornerIcon, At.TopRight(-14, -10, 76));
        return tile;
    }
}
