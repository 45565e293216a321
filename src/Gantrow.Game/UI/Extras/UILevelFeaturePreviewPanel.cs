namespace Gantrow.Game.UI;

/// <summary>The frame of a preview of what the next levels bring. It lets the pointer through.</summary>
public sealed class UILevelFeaturePreviewPanel : UIPanelContainer
{
    public required UIFeatureElement nextFeature;
    public required UIFeatureElement laterFeature;

    public void DOOPENLevelFeaturePreviewPanel(SceneObject? toSpawn) => Open(nextFeature, toSpawn);

    public void DOOPENLevelFeaturePreviewPanelLATER(SceneObject? toSpawn) => Open(laterFeature, toSpawn);

    public void DOCLOSELevelFeaturePreviewPanel()
    {
        Hide();
        canvasGroup.SceneObject.SetActive(false);
    }

    public override void Hide()
    {
        nextFeature.Clear();
        laterFeature.Clear();
        base.Hide();
    }

    protected override void OnWake() => DOCLOSELevelFeaturePreviewPanel();

    void Open(UIFeatureElement element, SceneObject? toSpawn)
    {
        canvasGroup.SceneObject.SetActive(true);
        Show(1, false, false);
        element.Show(toSpawn);
    }
}

/// <summary>One window of the preview. Whoever authors it fills it; it spawns nothing itself.</summary>
public sealed class UIFeatureElement : Component
{
    public GlobalPrefsListString? nextFeaturesUsed;
    public Camera? cam;
    public Image? rawImage;
    public required Transform objectToShowParent;
    public Label? title;

    /// <summary>The box around all the enabled renderers of an object; empty when it has none.</summary>
    public static Bounds GetBounds(SceneObject target)
    {
        List<Renderer> renderers = target.GetAllInChildren<Renderer>();
        Log.Info($"Renderer {renderers.Count}");
        return renderers.Where(renderer => renderer.Enabled).Select(renderer => renderer.Bounds)
            .DefaultIfEmpty().Aggregate((all, one) => all.Including(one));
    }

    public void Show(SceneObject? toSpawn) { }

    internal void Clear()
    {
        foreach (Transform child in objectToShowParent.Children)
            child.SceneObject.Destroy();
    }
}
