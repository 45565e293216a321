namespace Gantrow.Game.Economy;

/// <summary>Shows the coins that a module has paid in its present showing.</summary>
public sealed class ModuleWinnings : Component
{
    public required RVModule module;
    public required SceneObject visuals;
    public required Label amount;

    int total;

    protected override void OnEnable()
    {
        total = 0;
        visuals.SetActive(false);
        module.itemCollected += OnItemCollected;
    }

    protected override void OnDisable() => module.itemCollected -= OnItemCollected;

    void OnItemCollected(int itemId, int packId, string itemName, int count, string source)
    {
        if (ItemManager.Instance.GetItem(itemId) is not Currency)
            return;
        total += count;
        amount.Text = $"+{total}";
        // Off and on, so that it springs up again when a video raises the total.
        visuals.SetActive(false);
        visuals.SetActive(true);
    }
}
