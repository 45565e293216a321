namespace Gantrow.Game.Gameplay;

public enum META_GAME_ITEM_POSITION
{
    HAND,
    HEAD,
}

/// <summary>A place on an enemy that shows one of several items, or none.</summary>
public sealed class MetaGameItem : Component
{
    /// <summary>Every item under this object, when left empty.</summary>
    public List<GameItem> gameItems = [];

    public bool randomItem;

    /// <summary>The draw depends only on the level and the place.</summary>
    public bool constantRandom;

    /// <summary>An item shows one time in so many; always, below 2.</summary>
    public int noItemProbability;

    public int itemIndex;
    public META_GAME_ITEM_POSITION itemPosition;

    protected override void OnWake()
    {
        if (gameItems.Count == 0)
            gameItems = GetAllInChildren<GameItem>(includeInactive: true);
        if (randomItem)
        {
            if (constantRandom)
                Chance.Seed(CurrentLevel.Get() + (int)Transform.Position.X + (int)Transform.Position.Z + 42);
            itemIndex = Chance.Range(0, gameItems.Count);
        }
        itemIndex = Math.Clamp(itemIndex, 0, gameItems.Count);
        bool shows = noItemProbability < 1 || Chance.Range(0, noItemProbability) == 0;
        for (int i = 0; i < gameItems.Count; i++)
            gameItems[i].SceneObject.SetActive(shows && i == itemIndex);
    }
}
