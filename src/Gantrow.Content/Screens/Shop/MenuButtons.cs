/*
 * Adds the shop's tile to the start screen and connects it with the wheel, free-chest and quest
 * tiles. AddTo builds the shop tile, looks the others up under the menus' root, and gives them to
 * two components that decide what is visible. These are found once and never looked up again, so a
 * tile added later stays unknown to the rules.
 */
namespace Gantrow.Content;

/// <summary>The shop's tile on the start screen, and the rules that show and hide it with its neighbours.</summary>
static class MenuButtons
{
    /// <summary>Call it once the quest, wheel and free-chest tiles are in the menus.</summary>
    public static void AddTo(Menus menus)
    {
        ShopButton shop = AddShopTile(menus);
        // Inactive objects are included because a tile may start hidden, as the wheel's does. The
        // result is null when the menus have no such tile.
        ButtonWOF? wheel = menus.Root.GetInChildren<ButtonWOF>(includeInactive: true);
        FreeChestButton? freeChest = menus.Root.GetInChildren<FreeChestButton>(includeInactive: true);
        SceneObject rules = menus.Root.AddChild("Menu buttons");
        rules.Add(new ButtonMetasVisibilityHandler { shopButton = shop, buttonWOF = wheel, freeChestButton = freeChest });
        rules.Add(new TarvexPulseButtonsVisibility
        {
            _currentLevel = Settings.Shared.CurrentLevel,
            _shopButton = shop,
            _freeChestButton = freeChest,
            _buttonWOF = wheel,
            _questsButton = menus.Root.GetInChildren<QuestsButton>(includeInactive: true),
        })
            .On(Channels.Shared.ManagerStarted, static v => v.OnGameManagerStarted())
            .On(Channels.Shared.GameStarted, static (v, started) => v.OnGameStarted(started));
    }

    static ShopButton AddShopTile(Menus menus)
    {
        SceneObject sheet = menus.Root.Canvas("Shop tile", Sorting.StartScreen);
        KitButton tile = sheet.TileButton("Shop", "Shop", "SHOP", Places.Shop);
        // The badge starts hidden and is refreshed at two moments: when the manager has started
        // and each time the shop closes, since a visit can change what there is to announce.
        ShopButton button = sheet.Add(new ShopButton
        {
            currentLevel = Settings.Shared.CurrentLevel,
            gameHasStarted = Globals.Shared.GameHasStarted,
            text = tile.Label,
            Notification = tile.Button.Badge().SceneObject.Pulsing(0.85f).Hidden(),
            canvas = sheet.Require<Canvas>(),
        })
            .On(Channels.Shared.ManagerStarted, static b => b.RefreshNotification())
            .On(Channels.Shared.ShopClosed, static b => b.RefreshNotification());
        tile.OnClick(button, static b => b.DisplayShop());
        TimedEvents.AddShopBadge(sheet, tile.Button);
        return button;
    }
}
