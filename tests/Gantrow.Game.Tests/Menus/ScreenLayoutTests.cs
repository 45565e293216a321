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

    static Rect Box(SceneElement element) => element.RectTransform.ScreenRect;

    static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Max.X <= outer.Max.X && inner.Min.Y >= outer.Min.Y && inner.Max.Y <= outer.Max.Y;
}
