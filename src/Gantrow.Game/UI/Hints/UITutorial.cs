namespace Gantrow.Game.UI;

/// <summary>Keeps a tapping hand over something in the world until it is dealt with or has left the view.</summary>
public sealed class UITutorial : Component
{
    public required TutoHandAnimation tutoHandAnimation;

    /// <summary>The seconds that targets may still spend out of view, over the whole run, before the hand gives up.</summary>
    public float timerToHide = 1;

    Camera? _mainCamera;

    public bool hidden { get; private set; } = true;

    public Transform? target { get; private set; }

    public void Init()
    {
        hidden = true;
        _mainCamera = Camera.Main;
    }

    public void ShowTuto(Transform t, string text)
    {
        if (!t.Exists())
        {
            HideTuto();
            return;
        }
        target = t;
        tutoHandAnimation.SceneObject.SetActive(true);
        tutoHandAnimation.AnimateHandTap(t.Position, () => ShowTuto(t, text));
        tutoHandAnimation.SetText(OVLocalizationManager.Translate(text));
        tutoHandAnimation.StartTextAnimation();
        hidden = false;
    }

    public void HideTuto()
    {
        tutoHandAnimation.KillAnimation();
        tutoHandAnimation.SceneObject.SetActive(false);
        hidden = true;
    }

    public void HideTuto(Transform target)
    {
        if (target == this.target)
            HideTuto();
    }

    public bool IsShowingTuto(Transform target) => !hidden && target == this.target;

    protected override void OnLateFrame()
    {
        // A target that was dealt with and left behind must not use up the time that later ones are allowed.
        if (hidden || !target.Exists() || !_mainCamera.Exists())
            return;
        Vector3 point = _mainCamera.WorldToScreenPoint(target.Position);
        tutoHandAnimation.handImage.Transform.Position = point with { Z = 0 };
        if (point.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(point.XY))
            return;
        if (timerToHide > 0)
            timerToHide -= Time.Delta;
        if (timerToHide <= 0)
            HideTuto();
    }
}
