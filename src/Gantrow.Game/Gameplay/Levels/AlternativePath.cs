namespace Gantrow.Game.Gameplay;

/// <summary>A branch of a level. It rejoins the main route's last portion unless it ends with that same template.</summary>
public sealed class AlternativePath
{
    public List<Portion> portionList = [];

    /// <summary>The main portion whose branch point leads here, counted among those that are built.</summary>
    public int addAltPathAtIndex = 1;

    public List<Portion> portions = [];

    /// <summary>The length of the whole run when this branch is taken.</summary>
    public float totalDistance;
}
