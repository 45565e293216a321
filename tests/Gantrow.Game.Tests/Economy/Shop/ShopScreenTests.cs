/*
 * Drives the shop screen as a player would, with swipes, taps and clicks, and checks pages, tabs,
 * hints, skins being worn and the way in and out. Games start at level 11 unless the level itself
 * matters, and feature switches such as USE_SHOP are passed in at the start. Page numbers count
 * from 0, while the names of tabs and switches count from 1. Waits of up to a few seconds let
 * pages, hints and animations settle before a check.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public class ShopScreenTests
{
    const int Level = 11;

    static ScrollRectSwipe Pages => ShopView.Instance.scrollRect;

    static SkinCatalogue Skins => SkinCatalogue.Shared;

    /// <summary>
    /// Run at a low and a high frame rate, since the speed of a swipe is measured across frames and
    /// the result must not depend on them.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Swipes_tabs_and_arrows_always_end_on_a_whole_page(int framesPerSecond)
    {
        using var game = TestGame.Booted(new() { Level = Level, Host = new() { FramesPerSecond = framesPerSecond } });
        game.OpenShop();
        (Vector2 Way, float Seconds, int Page)[] drags =
        [
            (new(300, 0), 0.1f, 0), // There is nothing before the first.
            (new(-150, 0), 3, 0),
            (new(-150, 0), 0.1f, 1),
            (new(-40, 300), 0.1f, 1),
            (new(-700, 0), 8, 2),
            (new(-300, 0), 0.1f, 2),
            (new(1000, 0), 0.1f, 1), // However hard, one page.
        ];
        foreach ((Vector2 way, float seconds, int page) in drags)
        {
            // Centring the drag on the page keeps both of its ends near the middle, whatever its
            // direction.
            Vector2 middle = Pages.RectTransform.ScreenRect.Center;
            game.Drag(middle - way / 2, middle + way / 2, seconds);
            Expect(page);
        }
        game.Click("Tab 3");
        Expect(2);
        Assert.True(game.Reads("Collect in chest room") && game.Reads("LEGENDS"));
        Assert.Null(game.ControlNamed("NextPage"));
        game.Click("PreviousPage");
        Expect(1);

        // Gives the page time to settle, then checks that the content stands exactly on it: page 2
        // means an offset of -2160.
        void Expect(int page)
        {
            game.Run(0.8f);
            Assert.Equal((page, -1080 * page), (Pages.CurrentPage, (int)MathF.Round(Pages.Content!.AnchoredPosition.X)));
        }
    }

    [Fact]
    public void An_upward_drag_on_the_pages_scrolls_a_list_around_them()
    {
        using var game = TestGame.AtStartScreen();
        SceneObject sheet = SceneManager.ActiveScene.Canvas("Test", Sorting.Video);
        ScrollView list = sheet.ScrollingList("List", At.Sized(800));
        SceneObject window = list.Content!.Shape("Pages", At.Sized(800, 2000), Color.White).StopsPresses().SceneObject;
        // The cells start at size 1. DynamicGridLayoutGroup must stretch them to the 800 by 2000
        // of the window, as checked at the end.
        GridLayout row = window.Grid("Row", At.Left(800, 0, 1600, 2000), columns: 1, cell: new(1), spacing: 0);
        row.SceneObject.Add(new DynamicGridLayoutGroup { gridLayoutGroup = row, line = 1, column = 2 });
        SceneObject[] cells = [row.Box("First"), row.Box("Second")];
        var pages = window.Add(new ScrollRectSwipe { Horizontal = true, Vertical = false, Content = row.RectTransform });
        game.Step(2);

        // Mostly upward with some sideways movement. The pages must stay put and the list around
        // them take the drag.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(-90, 300));

        Assert.Equal((0, new Vector2(800, 2000)), (pages.CurrentPage, cells[1].RectTransform.Size));
        Assert.InRange(list.VerticalNormalizedPosition, 0, 0.8f);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(2, false, false)]
    public void The_tile_shows_from_level_two_while_the_shop_is_on_and_never_in_a_level(int level, bool shopIsOn, bool shown)
    {
        using var game = TestGame.AtStartScreen(level, null, ("USE_SHOP", shopIsOn));
        Assert.Equal((shown, shopIsOn), (game.IsShowing<ShopButton>(), Shop.InstanceOrNull is not null));

        game.StartLevel();
        Assert.False(game.IsShowing<ShopButton>());

        // Winning leads from level 1 to level 2, so the tile now shows in the first case too, as
        // long as the shop is on.
        game.WinLevel();
        game.GoOn();
        Assert.Equal(shopIsOn, game.IsShowing<ShopButton>());
    }

    [Fact]
    public void A_press_while_the_shop_fades_in_does_not_start_the_level()
    {
        using var game = TestGame.AtStartScreen(Level);
        game.GoOnUntil(() => game.ControlNamed("Start") is not null);
        // Noted before the shop opens, so that the tap below hits the spot where Start was.
        Vector2 start = game.ControlNamed("Start")!.PressPoint!.Value;

        game.Click("Shop");
        game.Tap(start);
        game.Run(1);

        Assert.False(game.IsPlaying);
    }

    /// <summary>
    /// Each page takes six of the 18 skins with it. Tabs need at least two pages, so they are gone
    /// once a single one is left. Even with no page at all the shop must open, close and let a
    /// level start.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Pages_that_are_switched_off_take_their_tabs_and_skins_with_them(int pagesOff)
    {
        using var game = TestGame.AtStartScreen(Level, null,
            [.. Enumerable.Range(1, pagesOff).Select(page => ($"SHOW_SHOP_PAGE_{page}", false))]);
        game.OpenShop();
        Assert.Equal(pagesOff == 1 ? 2 : 0, game.Controls().Count(control => control.Name.StartsWith("Tab")));
        Assert.Equal(18 - 6 * pagesOff, Shop.Instance.GetSkinsToUnlockInCategory().Count);
        Assert.True(game.IsShowing<GameplaySkinsBanner>());

        game.SwipeShop(forward: true);

        Assert.Equal(pagesOff == 1 ? 1 : 0, Pages.CurrentPage);
        game.Click("Close");
        game.StartLevel();
    }

    /// <summary>
    /// The hint is a short swelling of the price button by more than 3 percent, which must be gone
    /// again within a second.
    /// </summary>
    [Fact]
    public void A_tap_on_a_locked_skin_points_to_the_way_its_page_is_won_and_changes_nothing()
    {
        using var game = TestGame.AtStartScreen(Level);
        game.OpenShop();
        Skin worn = Shop.Instance.UsedSkin!;
        SceneElement price = ShopView.Instance.paymentPicker!.buttonPicker!;
        Vector3 rest = price.Transform.LocalScale;

        game.Tap(PointerDispatch.PointToReach(game.CellOf(Skins.Toys[1]))!.Value);
        Assert.True(game.TryRunUntil(() => price.Transform.LocalScale.X > rest.X * 1.03f, seconds: 0.2f));
        game.Run(1);
        Assert.Equal(rest, price.Transform.LocalScale);
        Assert.False(Skins.Toys[1].IsCollected || Skins.Toys[1].IsUsed);
        Assert.Same(worn, Shop.Instance.UsedSkin);
    }

    /// <summary>
    /// A random skin costs 40 coins, so 25 in hand leave 15 to collect, and from 40 on the words
    /// offer the purchase instead. The other two pages are won by video and by keys, whatever the
    /// balance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Collect 40 more coins for a random skin")]
    [InlineData(0, 25, "Collect 15 more coins for a random skin")]
    [InlineData(0, 400, "Unlock a random skin for 40 coins")]
    [InlineData(1, 0, "Watch a video for a random skin")]
    [InlineData(2, 0, "Collect 3 keys to open the chest room")]
    public void A_tap_on_a_locked_skin_says_in_words_how_its_page_is_won_until_the_page_changes(int page, int coins, string words)
    {
        using var game = TestGame.AtStartScreen(Level, () => Purse.Holds(coins));
        game.OpenShop();
        for (int swiped = 0; swiped < page; swiped++)
            game.SwipeShop(forward: true);
        Skin locked = ShopAssets.Shared.Category.SkinPages.ElementAt(page).Skins.ElementAt(1);
        Vector2 cell = PointerDispatch.PointToReach(game.CellOf(locked))!.Value;
        // The answer takes the place of the page dots, so at each check exactly one of the two may
        // be visible.
        bool DotsShow() => CanvasStack.Visible<Image>().Exists(static image => image.Name.StartsWith("dot ", StringComparison.Ordinal));
        Assert.True(DotsShow() && !game.Reads(words));

        game.Tap(cell);
        game.Run(0.3f);
        Assert.True(game.Reads(words), string.Join(" | ", game.Texts()));
        Assert.False(DotsShow(), "The page dots lie under the answer.");
        // The first page is left forwards and the others backwards, so there is a page to go to
        // even from the last. The opposite swipe below returns.
        game.SwipeShop(forward: page == 0);
        Assert.False(game.Reads(words), "The answer stays on another page.");

        game.SwipeShop(forward: page != 0);
        game.Tap(cell);
        game.Run(0.3f);
        Assert.True(game.Reads(words));
        game.Run(4);
        Assert.True(DotsShow() && !game.Reads(words), "The answer never goes.");
    }

    /// <summary>
    /// Cells must be matched to skins by the skin, not by counting: with the second toy gone, the
    /// third keeps its own icon and its click puts on that same skin.
    /// </summary>
    [Fact]
    public void A_disabled_skin_has_no_cell_and_shifts_no_other()
    {
        using var game = TestGame.AtStartScreen(Level, static () => Skins.Toys[1].enabled = false);
        // Owned first, because a click on a locked skin would not put it on.
        Skins.Toys[2].Collect(1);
        game.OpenShop();

        game.Click(game.CellOf(Skins.Toys[2]));

        Assert.Equal(17, game.FindAll<SkinVisual>().Count);
        Assert.Same(Skins.Toys[2], Shop.Instance.UsedSkin);
        Assert.Same(Skins.Toys[2].icon, game.CellOf(Skins.Toys[2]).skinIcon!.Sprite);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lent_skin_is_put_on_by_opening_the_shop_and_taken_back_when_the_event_or_the_run_ends(bool restarts)
    {
        using var game = TestGame.AtStartScreen(Level);
        Channels.Shared.TimedEventRefreshed.Raise(TemporaryEventType.FREE_SKIN, false);
        Skin lent = Shop.Instance.FreeSkin!;
        // Announcing the same event twice must not lend a different skin.
        Channels.Shared.TimedEventRefreshed.Raise(TemporaryEventType.FREE_SKIN, false);
        game.OpenShop();
        game.Click("Close");
        game.Run(1);
        Assert.Equal([lent], Skins.All.Where(skin => skin.IsUsed));
        Assert.False(lent.IsCollected);

        // A using declaration accepts null, so the case without a restart simply has no second
        // game to dispose of.
        using var next = restarts ? game.Restart() : null;
        if (!restarts)
            Channels.Shared.TimedEventRefreshed.Raise(TemporaryEventType.NONE, false);

        Assert.Equal([SkinManager.defaultSkin], Skins.All.Where(skin => skin.IsUsed));
        Assert.Null(game.Find<SkinSetter>().currentSkin);
    }

    [Fact]
    public void Every_launcher_wears_a_skin_that_is_put_on_while_the_shop_is_closed()
    {
        using var game = TestGame.AtStartScreen(Level);
        // Models are created lazily, and a start must not load those of skins nobody wears. The
        // first skin is the default and is left out.
        Assert.All(Skins.All.Skip(1), skin => Assert.False(skin.skin!.IsValueCreated));
        Skin dragon = Skins.Legends[0];
        dragon.Collect(1);

        // Putting one skin on must take the former one off, without the shop screen being open.
        dragon.IsUsed = true;

        Assert.Equal([dragon], Skins.All.Where(skin => skin.IsUsed));
        // Visits four launchers with three clicks. On each, the skin must replace the launcher's
        // own model, not stand beside it.
        for (int launcher = 0; launcher < 4; launcher++)
        {
            SkinSetter setter = Assert.Single(game.FindAll<SkinSetter>());
            Assert.Equal(("Dragon", false), (setter.currentSkin!.Name, setter.ownModel!.IsActive));
            if (launcher < 3)
                game.Click("NextCharacter");
            game.Run(1);
        }
    }

    [Fact]
    public void The_cheats_exist_only_while_authoring_and_undo_prices_too()
    {
        // The block ends this game before the authoring one starts, as both would use the same
        // shared state.
        using (var shipped = TestGame.AtStartScreen(Level))
            Assert.Null(SceneManager.Find<SkinCheatButtons>(includeInactive: true));
        using var game = TestGame.Booted(new() { Level = Level, Host = new() { IsAuthoring = true } });
        var price = (PaymentCurrency)ShopAssets.Shared.CoinPage.payment!;
        price.NumberOfPurchaseDone = 2;
        game.OpenShop();

        game.Click("UnlockAll");
        game.Click(game.CellOf(Skins.Toys[3]));
        // The arguments are evaluated left to right, so inChests has been filled by the call
        // before it is read.
        Assert.Equal((18, 6, 6), (Shop.Instance.SkinCollected(), Shop.Instance.ChestRoomSkinsUnlocked(out int inChests),
            inChests));
        game.Click("LockAll");

        // The default skin is the one that stays, and the two purchases set above are forgotten,
        // which brings the price back to its base.
        Assert.Equal((1, 0), (Shop.Instance.SkinCollected(), price.NumberOfPurchaseDone));
        Assert.Same(SkinManager.defaultSkin, Shop.Instance.UsedSkin);
    }
}
