namespace Gantrow.Game.UI;

/// <summary>Gives the success panel the collect popup with the skin progress, or the plain one, and removes the other.</summary>
public sealed class UIPAnelSuccessABTestHelper : Component
{
    public required UICollectRewardContainer DefaultContainer;
    public required UICollectRewardContainer ABTestContainer;
    public required UIPanelSuccess UIPanelSuccess;

    protected override void OnStart() => StartRoutine(Choose());

    IEnumerator<Wait> Choose()
    {
        while (!ABTestHandlerInterface.isInit)
            yield return Wait.Frame;
        bool withSkin = ABTestHandlerSO.instance.USE_PROGRESSION_SKIN_END;
        UIPanelSuccess.AutoSpawnSuccess = withSkin;
        UIPanelSuccess.uiCollectRewardContainer = withSkin ? ABTestContainer : DefaultContainer;
        SceneObject unused = (withSkin ? DefaultContainer : ABTestContainer).SceneObject;
        unused.SetActive(false);
        unused.Destroy();
    }
}
