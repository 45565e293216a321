namespace Gantrow.Game.Framework;

/// <summary>A foldout that finds its buttons among its children each time.</summary>
public sealed class GridTopLeftSetCanvasOrder : Foldout
{
    protected override float SpacingSeconds => 0.3f;

    protected override IEnumerable<CanvasGroup?> Groups =>
        GetAllInChildren<GridTopLeftElement>().Select(static element => element.canvasGroup);
}

/// <summary>One button of a foldout.</summary>
public class GridTopLeftElement : Component
{
    public required Canvas canvas;
    public required CanvasGroup canvasGroup;
}
