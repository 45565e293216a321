namespace Gantrow.Game.Economy;

/// <summary>
/// Shows how near the player is to the chest room, while any key is held or the keys could not be read. Like the coin
/// counter above it, it stays out of sight after a lost level until the next start screen.
/// </summary>
public sealed class KeyCounter : Component
{
    public required SceneObject visuals;
    public required Label count;

    int shown = -1;
    bool lost;

    public void OnGameManagerStarted() => SetLost(false);

    public void OnLevelCompleted(int level, bool success, int score) => SetLost(!success);

    protected override void OnFrame()
    {
        if (ChestRoomKeysManager.InstanceOrNull is not { } keys || keys.CurrentKeys == shown)
            return;
        shown = keys.CurrentKeys;
        count.Text = $"{Math.Min(shown, keys.KeysNeededToOpen)}/{keys.KeysNeededToOpen}";
        // Keys that could not be read show as none, rather than as if the player had never had any.
        visuals.SetActive(!lost && (shown > 0 || UnreadProgress.IsLost(Preferences.FileName)));
    }

    void SetLost(bool isLost)
    {
        lost = isLost;
        // Looked at again in the next frame.
        shown = -1;
    }
}
