using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>Something the player can own. Its id is stored data: it is the key of its saved record.</summary>
public abstract class Item : DataAsset
{
    public float iconScale = 1.7f;
    public int id;
    public string itemName = "";
    public Texture? icon;
    public Color color = Color.White;

    public string SaveKey => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether its saved record could not be read in this run, so that it started afresh.</summary>
    public bool IsUnread => UnreadProgress.IsLost(SaveKey + BinaryUtility.Extension);

    /// <summary>Gives a newly authored entry its identity and defaults.</summary>
    public virtual void Reset()
    {
        ForceResetId();
        (itemName, icon, color) = (Name, null, Color.White);
    }

    public void ForceResetId() => id = CatalogueId.NewNumber();

    public virtual void Initialize(ItemServer server) =>
        (id, itemName, icon, color) = (server.id, server.itemName, server.LoadImage(), server.ParseColor());

    /// <summary>Takes the saved state; a record of another kind is ignored.</summary>
    public abstract void LoadFrom(SavedItem saved);

    public abstract void Collect(int amount);
}

public static class CatalogueId
{
    /// <summary>Stands for no item or pack.</summary>
    public const int None = int.MinValue;

    public static int NewNumber() => Chance.Range(None + 1, int.MaxValue);

    public static string NewText() => new Guid([.. Enumerable.Range(0, 16).Select(_ => (byte)Chance.Range(0, 256))]).ToString();
}
