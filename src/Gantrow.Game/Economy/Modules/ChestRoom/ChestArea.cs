namespace Gantrow.Game.Economy;

/// <summary>The grid of chests, built afresh for each showing.</summary>
public sealed class ChestArea : Component
{
    /// <summary>Seconds from one chest's wriggle to the next one's.</summary>
    const float Stagger = 0.1f;

    public required Chest chest;
    public required CanvasGroup chestGrid;

    readonly List<Chest> chests = [];

    public void FillGrid(int numberOfChests)
    {
        while (chests.Count < numberOfChests)
        {
            Chest made = chest.Instantiate(chestGrid.Transform);
            made.SetUp(Stagger * chests.Count);
            chests.Add(made);
        }
    }

    public bool IsChestAvailable() => chests.Exists(static listed => !listed.isOpen);

    public void TakeTaps(bool take) => chestGrid.Interactable = take;

    public void Clean()
    {
        foreach (Chest listed in chests)
        {
            listed.Clean();
            listed.SceneObject.DestroyNow();
        }
        chests.Clear();
    }
}

/// <summary>Shows the best that the chests hold.</summary>
public sealed class BestRewardArea : Component
{
    public required Image image;

    public void SetUp(Texture? sprite) =>
        (image.Sprite, image.Color) = (sprite, sprite is null ? Color.Clear : Color.White);
}
