namespace Gantrow.Game.UI;

/// <summary>The titles of the shop's pages, as tabs. With a single page there is nothing to choose, and they hide.</summary>
public sealed class SubCategoryDotsZone : Component
{
    public required CanvasGroup canvasGroup;

    /// <summary>One label for each possible page. A label inside a button takes the button with it when it hides.</summary>
    public List<Label> textButtonCategories = [];

    protected override void OnStart()
    {
        List<SubCategoryData> pages = CategoryData.instance.subCategories;
        if (pages.Count < 2)
        {
            SUtil.DisableCG(canvasGroup);
            return;
        }
        SUtil.EnableCG(canvasGroup);
        for (int i = 0; i < textButtonCategories.Count; i++)
        {
            Label label = textButtonCategories[i];
            (label.GetInParents<Button>()?.SceneObject ?? label.SceneObject).SetActive(i < pages.Count);
            if (i < pages.Count)
                label.Text = OVLocalizationManager.Translate(pages[i].title);
        }
    }
}
