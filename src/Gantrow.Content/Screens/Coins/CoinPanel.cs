/*
 * Puts the coin counter on its own canvas and adds the RewardManager, both driven by the shared
 * channels. AddTo builds the counter and the flight target while it fills in the manager, so both
 * exist before the manager is added. The target is also asked for by the popups that pay coins:
 * the first caller makes it, later callers find it by its path.
 */
namespace Gantrow.Content;

/// <summary>The coin counter, and the manager that counts a level's coins and flies them there.</summary>
static class CoinPanel
{
    const string FlightsName = "Coin flights";

    public static void AddTo(Scene scene, Menus menus)
    {
        Channels channels = Channels.Shared;
        scene.Add("Rewards").Add(new RewardManager
        {
            coinUiParent = AddCounter(menus),
            useRewardManager = MenuAssets.Shared.UseRewardManager,
            coinUITemplate = CoinAssets.Shared.FlyingCoin,
            coin3DTemplate = LevelCoins.Pooled(),
            coinDestination = Target(menus).Transform,
            onUpdateCoinTotal = channels.CoinTotalChanged,
        })
            .On(channels.CoinCollected, static r => r.OnCollectCoin())
            .On(channels.ClaimClicked, static (r, multiplier) => r.OnClickedClaimCoin(multiplier))
            .On(channels.TimedEventRefreshed, static (r, type, firstShow) => r.OnTemporaryEventsRefreshed(type, firstShow))
            .On(channels.SceneWillReload, static r => r.OnMainSceneWillBeReloaded());
    }

    /// <summary>The target and the parent for any coin flight: on the counter's coin, and drawn over everything.</summary>
    public static RectTransform Target(Menus menus)
    {
        // The path must match the names given just below. If one is renamed alone, the search
        // fails and every caller builds another canvas.
        if (menus.Root.Transform.Find($"{FlightsName}/Counter/Coin") is { } made)
            return made.RectTransform;
        // Measured from the counter's height so that both scale together: at a height of 100 the
        // box has size 100 and an offset of 42.
        float height = Places.CoinCounter.Size.Y;
        return menus.Root.Canvas(FlightsName, Sorting.Flying).Box("Counter", Places.CoinCounter)
            .Box("Coin", At.Left(height * 0.42f, 0, height)).RectTransform;
    }

    static CoinUiParent AddCounter(Menus menus)
    {
        Channels channels = Channels.Shared;
        SceneObject sheet = menus.Root.Canvas("Coin panel", Sorting.Counters);
        KitCounter counter = sheet.Counter("Coins", "Coin", Places.CoinCounter);
        var bump = new AnimationClip("Bump", 0.2f).Scale("", Keys.Of((0, 1), (0.06f, 1.14f), (0.2f, 1)));
        // The bump waits to be played because PlaysOnEnable is off, and unscaled time keeps its
        // pace when the game's time is slowed or stopped. It ends at scale 1, where it began, so
        // repeated bumps don't add up.
        counter.SceneObject.Add(new CurrencyCounter
        {
            icon = counter.Icon,
            amount = counter.Label,
            animation = counter.SceneObject.Add(new ClipPlayer { DefaultClip = bump, PlaysOnEnable = false, IsUnscaled = true }),
        });
        // Starts at alpha 0, so the counter is invisible until one of the handlers below shows it.
        return sheet.Add(new CoinUiParent
        {
            onUpdateCoinTotal = channels.CoinTotalChanged,
            canvas = sheet.Require<Canvas>(),
            canvasGroup = sheet.Add(new CanvasGroup { Alpha = 0 }),
        })
            .On(channels.ManagerStarted, static p => p.OnGameManagerStarted())
            .On(channels.GameStarted, static (p, started) => p.OnGameHasStarted(started))
            .On(channels.LevelCompleted, static (p, level, won, score) => p.OnLevelCompleted(level, won, score))
            .On(channels.CoinTotalChanged, static p => p.OnUpdateCoinTotal())
            // The shop shows the balance that its prices are paid from, even none; the menu goes back to its own rule.
            .On(channels.ShopOpened, static p => p.ForceShow())
            .On(channels.ShopClosed, static p => p.Show());
    }
}
