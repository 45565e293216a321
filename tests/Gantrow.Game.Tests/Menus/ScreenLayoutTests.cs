using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

/// <summary>Where the screens put what the player reads, measured without a window.</summary>
public sealed class ScreenLayoutTests
{
    [Fact]
    public void With_keys_held_the_shops_header_holds_both_counters_whole()
    {
        using var game = TestGame.AtStartScreen(level: 11, static () => Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 2));
        game.OpenShop();
        Rect header = game.Find<ShopView>().topBarImage!.RectTransform.ScreenRect;
        Assert.All([Box(game.Find<KeyCounter>().visuals), Box(game.Find<CoinUiParent>().GetInChildren<Image>()!)],
            counter => Assert.True(Inside(counter, header), $"{counter} is not inside the header {header}."));
    }

    [Fact]
    public void At_the_bonus_level_the_row_of_levels_keeps_clear_of_the_counters()
    {
        using var game = TestGame.AtStartScreen(level: 10, static () =>
        {
            Purse.Holds(85);
            Preferences.SetInt(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, 2);
        }, ("USE_DAILY_GIFT", false));
        game.DismissPopups();
        game.Run(0.5f);
        Rect[] counters = [Box(game.Find<KeyCounter>().visuals), Box(game.Find<CoinUiParent>().GetInChildren<Image>()!)];
        UiGridStepToBonus row = game.Find<UiGridStepToBonus>();
        Assert.Empty(from graphic in CanvasStack.Visible<Graphic>()
                     where graphic.GetInParents<UiGridStepToBonus>() == row
                     from counter in counters
                     where Near(Box(graphic), counter)
                     select $"{graphic} touches the counter at {counter}");
    }

    // Closer than a finger's breadth of air.
    static bool Near(Rect a, Rect b, float gap = 12) =>
        a.Min.X < b.Max.X + gap && b.Min.X < a.Max.X + gap && a.Min.Y < b.Max.Y + gap && b.Min.Y < a.Max.Y + gap;

    static Rect Box(SceneElement element) => element.RectTransform.ScreenRect;

    static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Max.X <= outer.Max.X && inner.Min.Y >= outer.Min.Y && inner.Max.Y <= outer.Max.Y;
}
