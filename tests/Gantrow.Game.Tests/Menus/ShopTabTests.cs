/*
 * Switches shop pages on by letter, hands three tab buttons to a SubCategoryDotsZone in a bare
 * scene, and reads which tabs remain. A single page gets no tab at all, and with A and C on, B is
 * left out.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests;

public sealed class ShopTabTests
{
    [Theory]
    [InlineData("A", "")]
    [InlineData("AC", "AC")]
    [InlineData("ABC", "ABC")]
    public void There_is_a_tab_for_each_page_once_there_are_two(string pagesOn, string tabsShown)
    {
        using var game = TestGame.InScene(ShowcaseScene.Name);
        SubCategorySkinData Page(string title) =>
            new() { title = title, activateSubClass = new() { value = pagesOn.Contains(title, StringComparison.Ordinal) } };
        new CategoryData { _CurrencySubCat = Page("A"), _RVSubCat = Page("B"), _ChestRoomSubCat = Page("C") }.INIT();

        CanvasGroup strip = SceneManager.ActiveScene.Canvas("Tabs", Sorting.Screen).Group("Strip");
        // The labels start as "?", so the letters read below must come from the zone.
        List<Label> labels = [.. Enumerable.Range(-1, 3).Select(i => strip.PlainButton("Tab", "?", At.Center(i * 300, 0, 280, 100)).Label)];
        strip.SceneObject.Add(new SubCategoryDotsZone { canvasGroup = strip, textButtonCategories = labels });
        game.Step(2);

        Assert.Equal(tabsShown, string.Concat(CanvasStack.Visible<Label>().Where(labels.Contains).Select(label => label.Text)));
        // Counting controls as well shows that a hidden tab's button goes along with its label.
        Assert.Equal(tabsShown.Length, game.Controls().Count(control => control.Name == "Tab"));
    }
}
