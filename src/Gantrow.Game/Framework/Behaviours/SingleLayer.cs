namespace Gantrow.Game.Framework;

/// <summary>An authored choice of one layer.</summary>
public sealed class SingleLayer
{
    public int layerIndex;

    public int value => layerIndex;

    /// <summary>Takes layers 1 to 31 and ignores any other.</summary>
    public void Set(int layerIndexP)
    {
        if (layerIndexP is > 0 and < 32)
            layerIndex = layerIndexP;
    }
}
