namespace Gantrow.Game.Economy;

/// <summary>
/// A grid of chests, of which each key opens one. A video gives more keys; leaving goes on to the next level.
/// </summary>
public sealed class ChestRoom : RVModule
{
    /// <summary>Given at each showing, and by each video.</summary>
    public int keysNumber = 3;

    public int chestsNumber = 9;
    public required ChestArea chestArea;
    public required KeyArea keyArea;
    public required BestRewardArea bestRewardArea;
    public required OVGameEvent onClickedNextLevelButton;

    Chest? actualChest;
    bool canUse;

    /// <summary>A closed chest was tapped.</summary>
    public static event Action<Chest>? OnUseKey;

    /// <summary>A chest has opened.</summary>
    public static event Action? OnAskForReward;

    /// <summary>A chest's content has appeared.</summary>
    public static event Action? OnTriggerItemAnimator;

    public override void OnShow()
    {
        base.OnShow();
        keyArea.SetKeys(keysNumber);
        HoldKeys();
        chestArea.FillGrid(chestsNumber);
        RewardPicker.ResetPickedCandidates();
        RewardPicker.SetupCandidates();
        bestRewardArea.SetUp(RewardPicker.BestReward is { } best ? ItemManager.Instance.GetPack(best.id)?.image : null);
        StopListening();
        OnUseKey += UseAKey;
        OnAskForReward += Complete;
        AllowUse(true);
    }

    public override void OnHide()
    {
        base.OnHide();
        ChestRoomKeysManager.InstanceOrNull?.HoldInRoom(0);
        chestArea.Clean();
        StopListening();
        onClickedNextLevelButton.Raise();
    }

    public void UseAKey(Chest chest)
    {
        if (!canUse || !keyArea.UseAKey())
            return;
        HoldKeys();
        AllowUse(false);
        actualChest = chest;
        Play();
    }

    /// <summary>
    /// The more of the room's skins the player has, the more chests must be opened before the next can be found.
    /// </summary>
    public override void Play()
    {
        int skins = 0, owned = Shop.InstanceOrNull?.ChestRoomSkinsUnlocked(out skins) ?? 0;
        int opened = RewardPicker.AlreadyPickedCandidates.Count;
        RewardPicker.ForbidBestPrice = (owned == skins - 1 && opened < 6) || (owned >= 1 && opened < 3);
        Draw(removePickedElement: true);
        actualChest?.OpenChest();
    }

    public override void Complete()
    {
        DefineReward();
        if (pack is null)
        {
            Log.Error($"You didn't put enough items in your config. Please put at least {chestsNumber} items in it.");
            RewardCollected();
            return;
        }
        OnTriggerItemAnimator += UseItemAnimator;
        actualChest?.ShowContent(PackAsDrawn.Image, receivedContents is [var only] ? only.amount : -1);
    }

    public void UseItemAnimator()
    {
        OnTriggerItemAnimator -= UseItemAnimator;
        if (actualChest.Exists())
            animationSource.Position = actualChest.Transform.Position;
        CollectReward(1);
        RewardCollected();
    }

    public void RewardCollected()
    {
        AllowUse(true);
        if (keyArea.IsAKeyAvailable())
            return;
        if (chestArea.IsChestAvailable())
        {
            DisplayRVButton();
            return;
        }
        Log.Info("No more chests");
        buttonHub.Show(ContinueButtons);
    }

    internal static void RaiseUseKey(Chest chest) => OnUseKey?.Invoke(chest);

    internal static void RaiseAskForReward() => OnAskForReward?.Invoke();

    internal static void RaiseTriggerItemAnimator() => OnTriggerItemAnimator?.Invoke();

    protected override void OnRVCompleted()
    {
        keyArea.SetKeys(keysNumber);
        HoldKeys();
        buttonHub.Hide();
        AllowUse(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListening();
    }

    // Stored among the keys held, so that the game closed or killed in the room keeps the unspent ones.
    void HoldKeys() => ChestRoomKeysManager.InstanceOrNull?.HoldInRoom(keyArea.KeysLeft);

    void AllowUse(bool allowed)
    {
        canUse = allowed;
        chestArea.TakeTaps(allowed && keyArea.IsAKeyAvailable());
    }

    void StopListening()
    {
        OnUseKey -= UseAKey;
        OnAskForReward -= Complete;
        OnTriggerItemAnimator -= UseItemAnimator;
    }
}
