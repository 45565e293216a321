namespace Gantrow.Game.Economy;

/// <summary>Sizes a grid's cells so that so many lines and columns fill a rectangle.</summary>
public abstract class DynamicGrid : Component
{
    public uint line, column;
    public GridLayout? gridLayoutGroup;

    protected void Fit(RectTransform? container, bool square)
    {
        if (gridLayoutGroup is not { } grid || container is null || line == 0 || column == 0)
            return;
        var count = new Vector2(column, line);
        Vector2 cell = (container.Size - grid.Spacing * (count - Vector2.One) - grid.Padding.Size) / count;
        (grid.Columns, grid.CellSize) = ((int)column, square ? new(MathF.Min(cell.X, cell.Y)) : cell);
    }
}

/// <summary>Square cells that fit a container, by default the canvas.</summary>
public sealed class DynamicGridLayoutGroupCanvas : DynamicGrid
{
    public RectTransform? containerRectTransform;

    public void DOUpdate() => Fit(containerRectTransform, square: true);

    protected override void OnEnable() => DOUpdate();

    protected override void OnStart()
    {
        containerRectTransform ??= GetInParents<Canvas>()?.RectTransform;
        DOUpdate();
    }
}

/// <summary>Cells that fill the grid's own rectangle, however it changes.</summary>
public sealed class DynamicGridLayoutGroup : DynamicGrid
{
    protected override void OnFrame() => Fit(this.RectTransform, square: false);
}
