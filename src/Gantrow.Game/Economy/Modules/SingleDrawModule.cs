namespace Gantrow.Game.Economy;

/// <summary>A module with one draw a showing. It offers to multiply a reward of coins, and then hides itself.</summary>
public abstract class SingleDrawModule : RVModule
{
    const float LingerSeconds = 0.5f;

    public override void Complete() => Collect(1);

    public void RewardCollected()
    {
        OnRewardCollected -= RewardCollected;
        if (State == RVModuleState.Hidden)
            return;
        if (State == RVModuleState.Complete || !HasReceivedCurrency)
        {
            StartRoutine(HideWithDelay(LingerSeconds));
            return;
        }
        SetState(RVModuleState.Complete);
        DisplayRVButton();
    }

    protected override void OnRVCompleted()
    {
        Collect(rewardMultiplier);
        buttonHub.Hide();
    }

    // Opening the module began its cooldown, so a draw that was not made yet is not to be lost.
    protected override void OnApplicationQuit()
    {
        if (State != RVModuleState.Idle || !SceneObject.IsActive)
            return;
        Draw(removePickedElement: false);
        Debt.PayAll();
    }

    void Collect(int multiplier)
    {
        OnRewardCollected -= RewardCollected;
        OnRewardCollected += RewardCollected;
        CollectReward(multiplier);
    }
}
