namespace Gantrow.Game.Gameplay;

/// <summary>A hand of two pictures, open and pressing, that blinks between them.</summary>
public sealed class TutoContainer : Component
{
    const float StepSeconds = 0.15f;

    /// <summary>At least two.</summary>
    public required List<Image> images;

    public void ShowTuto()
    {
        StopRoutines();
        StartRoutine(Blink());
    }

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> Blink()
    {
        for (bool pressing = false; ; pressing = !pressing)
        {
            images[0].SceneObject.SetActive(!pressing);
            images[1].SceneObject.SetActive(pressing);
            if (pressing)
                Transform.TweenScale(1.5f, StepSeconds / 2).Loops(2, LoopKind.Yoyo).Unscaled();
            yield return Wait.UnscaledSeconds(StepSeconds);
        }
    }
}

/// <summary>Puts the menus' tapping hand on a bomb.</summary>
public sealed class ShowTuto : Component
{
    public void ShowTutorial() => IMenuManager.UITutorial.ShowTuto(Transform, "Tap to get the bomb");

    public void HideTutorial() => IMenuManager.UITutorial.HideTuto();
}
