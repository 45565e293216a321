/*
 * Ties the foldout's visibility and canvas sorting orders to the state of the game. The game
 * manager's start shows the grid closed, while the start of play closes and hides it. A click, or
 * a press outside the open grid, goes through OnClicked, which sets the orders anew.
 */
namespace Gantrow.Game.UI;

/// <summary>The start screen's foldout of settings. While open it is drawn above every other menu.</summary>
public sealed class GridTopLeftSetCanvasOrder : Foldout
{
    const int OpenOrder = 30000;

    public List<CanvasGroup?> canvaGroups = [];
    public Canvas?[] canvases = [];

    protected override float SpacingSeconds => 0.2f;

    protected override IEnumerable<CanvasGroup?> Groups => canvaGroups;

    public void OnGameManagerStarted()
    {
        grid.SceneObject.SetActive(true);
        ForceClose();
    }

    public void OnGameHasStarted(bool started)
    {
        if (!started)
            return;
        ForceClose();
        grid.SceneObject.SetActive(false);
    }

    public override void ForceClose()
    {
        // Orders fall along the array, so earlier canvases lie on top: with five children they get
        // 5, 4, 3 and so on.
        for (int k = 0; k < canvases.Length; k++)
            canvases[k].OrNull()?.SortOrder = Transform.Children.Count - k;
        base.ForceClose();
    }

    public override void OnClicked()
    {
        Log.Info("GRID TOP LEFT ===> ON CLICKED");
        base.OnClicked();
        // Set after the base call, so that isOpen is the state the click has led to.
        SetButtonCanvasSortingOrders(isOpen ? OpenOrder : 0);
    }

    public void SetButtonCanvasSortingOrders(int toAdd)
    {
        foreach (Canvas? canvas in canvases)
            canvas.OrNull()?.SortOrder = toAdd + Transform.Children.Count;
    }

    protected override void OnStart() => OnGameManagerStarted();

    // Left open, its buttons would float over whatever screen a press elsewhere brings up.
    protected override void OnFrame()
    {
        if (isOpen && Pointer.WentDown && !grid.RectTransform.Contains(Pointer.Position))
            OnClicked();
    }
}
