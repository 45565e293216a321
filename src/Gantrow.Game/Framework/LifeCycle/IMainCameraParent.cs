namespace Gantrow.Game.Framework;

/// <summary>The base of the camera rig, with a response for each step of a level's life.</summary>
public class IMainCameraParent : OVBehaviour
{
    const float PulseDepth = 0.5f, PulseSeconds = 1, PulseRestSeconds = 0.1f;

    public required Camera mainCamera;
    public Vector3 defaultScale = Vector3.One;
    public GlobalFloat? screenWidth;
    public GlobalFloat? screenHeight;
    public required GlobalFloat screenRatioWidthHeight;
    public GlobalFloat? screenRatioHeightWidth;
    public OVGameEvent? OnAnimCamUpgradeUICompleted;

    public virtual void OnGameManagerStarted() { }

    public virtual void OnGameHasStarted(bool isStarted) { }

    public virtual void OnFeverStart() { }

    public virtual void OnFeverEnd() { }

    public virtual void OnLevelCompleted(int level, bool isSucces, int score)
    {
        if (isSucces)
            OnSuccess();
        else
            OnGameOver();
    }

    public virtual void OnGameOver() { }

    public virtual void OnSuccess() { }

    public virtual void OnClickedStartButton() { }

    public virtual void OnClickedNextButton() { }

    /// <summary>Zooms in and out again by scaling the rig, then says that it is done.</summary>
    public virtual void OnUpgradeCompetence(string competenceUpgraded) => Transform.Sequence()
        .Append(Transform.TweenScale(-PulseDepth, PulseSeconds).Relative())
        .Append(Transform.TweenScale(PulseDepth, PulseSeconds).Relative())
        .OnComplete(() => this.After(PulseRestSeconds, () => OnAnimCamUpgradeUICompleted?.Raise()).Unscaled());
}
