namespace Gantrow.Game.UI;

/// <summary>A panel that is shown and hidden through its canvas and group.</summary>
public class UIPanelContainer : OVBehaviour
{
    public required CanvasGroup canvasGroup;
    public required Canvas canvas;

    /// <summary>Activated by a show, and left active by a hide.</summary>
    public required SceneObject panelObject;

    public virtual void Show() => Open(1, true, true);

    public virtual void Show(float alpha, bool interectable, bool blockraycast) => Open(alpha, interectable, blockraycast);

    public virtual void Hide()
    {
        SUtil.DisableCG(canvasGroup);
        canvas.Enabled = false;
    }

    public CanvasGroup GetCanvasGroup() => canvasGroup;

    void Open(float alpha, bool interactable, bool blocksRaycasts)
    {
        panelObject.SetActive(true);
        canvas.Enabled = true;
        SUtil.EnableCG(canvasGroup, alpha, interactable, blocksRaycasts);
    }
}

/// <summary>The base of the menu manager's panels. It stays active, and so can listen, while its container is hidden.</summary>
public abstract class UIPanelInterface : OVBehaviour
{
    public required UIPanelContainer container;

    public bool IS_LEVEL_BONUS => Resources.Load<GlobalBool>(nameof(IS_LEVEL_BONUS)) is { value: true };
}
