namespace Gantrow.Game.Economy;

/// <summary>Shows how near the player is to the chest room, while any key is held or the keys could not be read.</summary>
public sealed class KeyCounter : Component
{
    public required SceneObject visuals;
    public required Label count;

    int shown = -1;

    protected override void OnFrame()
    {
        if (ChestRoomKeysManager.InstanceOrNull is not { } keys || keys.CurrentKeys == shown)
            return;
        shown = keys.CurrentKeys;
        count.Text = $"{Math.Min(shown, keys.KeysNeededToOpen)}/{keys.KeysNeededToOpen}";
        // Keys that could not be read show as none, rather than as if the player had never had any.
        visuals.SetActive(shown > 0 || UnreadProgress.IsLost(Preferences.FileName));
    }
}
