/*
 * Moves the tab marker, the arrows and the label colours to the page on show. A click on a tab or
 * an arrow changes nothing here directly: it asks the scroll view for the page, whose event comes
 * back through CategoryVisual to OnPageChanged.
 */
namespace Gantrow.Game.Economy;

/// <summary>The strip of page tabs, with an arrow at either end and a marker that slides to the page on show.</summary>
public sealed class ShopCategoryScrolling : SingletonMB<ShopCategoryScrolling>
{
    const float SlideSeconds = 0.2f;

    public required RectTransform CategorySelection;
    public List<RectTransform> CategoryPositions = [];
    public List<Label> CategoryTexts = [];
    public Color InactiveTextColor;
    public required Button RightButton, LeftButton;

    Tween? _moveTween;
    int _currentIndex;

    public void OnPageChanged(int index, bool instant)
    {
        // Inactive tabs leave the list for good, so an index counts only those that remain.
        CategoryPositions.RemoveAll(static tab => !tab.SceneObject.IsActive);
        _currentIndex = index;
        // An unfinished slide would go on pulling the marker towards the former tab.
        _moveTween?.Kill();
        if (CategoryPositions.Count == 0)
            return;
        // With three tabs, index 2 is the last: the right arrow goes dead and the left one stays
        // live.
        int last = CategoryPositions.Count - 1, chosen = Math.Clamp(index, 0, last);
        Vector3 place = CategoryPositions[chosen].Transform.Position;
        if (instant)
            CategorySelection.Transform.Position = place;
        else
            _moveTween = CategorySelection.Transform.TweenPath([place], SlideSeconds);
        (LeftButton.Interactable, RightButton.Interactable) = (chosen > 0, chosen < last);
        for (int tab = 0; tab < CategoryTexts.Count; tab++)
            CategoryTexts[tab].Color = tab == chosen ? Color.White : InactiveTextColor;
    }

    public void OnLeftArrowClicked() => OnCategoryClicked(_currentIndex - 1);

    public void OnRightArrowClicked() => OnCategoryClicked(_currentIndex + 1);

    public void OnCategoryClicked(int index) => ShopView.Instance.scrollRect.ChangePage(index, instant: false);
}
