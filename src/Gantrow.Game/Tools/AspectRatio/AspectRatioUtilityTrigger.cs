namespace Gantrow.Game.Tools;

/// <summary>A hidden long press: held for five seconds, it starts the whole game again from its first scene.</summary>
public sealed class AspectRatioUtilityTrigger : Component
{
    const float HoldSeconds = 5;

    [NotAuthored] public float selectStartTime;
    [NotAuthored] public bool isSelected;

    public void OnSelectStart()
    {
        selectStartTime = 0;
        StopRoutines();
        StartRoutine(Hold());
    }

    public void OnSelectionEnd() => StopRoutines();

    public void OnClickedStart() => StopRoutines();

    /// <summary>Everything goes, the objects that last the whole run too, and the start-up chain runs again.</summary>
    public static void StartAspectRatioUtility()
    {
        SUtil.enableAspectRatioUtility = true;
        SceneManager.DestroyAllObjects();
        OVSceneManager.LoadScene(BuildIndex.Entry);
    }

    protected override void OnWake() => isSelected = false;

    // Unscaled, so that a paused game counts as fast as a running one.
    IEnumerator<Wait> Hold()
    {
        while (selectStartTime < HoldSeconds)
        {
            selectStartTime += Time.UnscaledDelta;
            yield return Wait.Frame;
        }
        StartAspectRatioUtility();
    }
}
