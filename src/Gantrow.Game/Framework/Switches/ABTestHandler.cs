namespace Gantrow.Game.Framework;

/// <summary>Joins the A/B layer to the game's switchboard.</summary>
public sealed class ABTestHandler : ABTestHandlerInterface
{
    /// <summary>Set when the handler starts.</summary>
    public static ABTestHandler? instance;

    public override void UpdateCohort()
    {
        base.UpdateCohort();
        _ABTestHandlerSO.DOUpdateCohort();
        OnUpdateCohortCompleted();
    }

    public override void ResetGlobalVariableABTest() => _ABTestHandlerSO.DOResetGlobalVariableABTest();

    protected override void OnStart()
    {
        base.OnStart();
        instance = this;
        isInit = true;
    }
}
