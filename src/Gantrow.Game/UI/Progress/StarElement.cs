/*
 * Draws a star as a yellow image, filled by 0, a half or 1, over an empty one. Init clears it for
 * a new count, Show makes it appear, and SetValue changes it as the panel counts. In earning mode
 * a full star is locked by isCompleted until the next Init; in losing mode the lock is not set, so
 * the fill can keep falling.
 */
namespace Gantrow.Game.UI;

/// <summary>One star of the panel: empty, half or full.</summary>
public sealed class StarElement : Component
{
    const float Seconds = 0.3f;

    public required StarPanelSettings settings;
    public required Image emptyWhite;
    public required Image fullYellow;

    /// <summary>Earned in full, and so no longer changed.</summary>
    public bool isCompleted { get; private set; }

    public void Setup()
    {
        (emptyWhite.Sprite, emptyWhite.Color) = (settings.imageStarEmpty, settings.starEmptyColor);
        (fullYellow.Sprite, fullYellow.Color) = (settings.imageStarFull, settings.starFullColor);
    }

    public void Init()
    {
        Setup();
        isCompleted = false;
        ShowImages(fill: 0);
    }

    public void Show(float delay)
    {
        SceneObject.SetActive(true);
        ShowImages(settings.fullAtStart ? 1 : 0);
        SUtil.SetAndDoScale(emptyWhite.Transform, 0, 1, Seconds, delay, null);
    }

    /// <param name="count">In halves.</param>
    public void SetValue(int count)
    {
        // The panel sets its earlier stars again with every half it adds; without this return
        // their animation would replay each time.
        if (isCompleted)
            return;
        if (settings.fullAtStart)
        {
            if (count is 0 or 1)
                fullYellow.FillAmount = count / 2f;
            return;
        }
        // When earning, the panel passes 1 for a half star and 2 for a full one.
        isCompleted = count != 1;
        fullYellow.FillAmount = isCompleted ? 1 : 0.5f;
        AnimFullYellow();
    }

    /// <summary>
    /// Takes a share from 0 to 1 and leaves isCompleted and the animation alone.
    /// </summary>
    public void ForceFullYellowValue(float v) => fullYellow.FillAmount = v;

    public void AnimFullYellow()
    {
        fullYellow.SceneObject.SetActive(true);
        SUtil.SetAndDoScale(fullYellow.Transform, 0, 1, Seconds, null);
    }

    public void AnimOutFullYellow() =>
        fullYellow.Transform.TweenScale(0, Seconds).OnComplete(() => fullYellow.SceneObject.SetActive(false));

    void ShowImages(float fill)
    {
        emptyWhite.SceneObject.SetActive(true);
        fullYellow.SceneObject.SetActive(true);
        // AnimOutFullYellow leaves the image shrunk to nothing and inactive, so both are undone
        // here.
        fullYellow.Transform.LocalScale = Vector3.One;
        fullYellow.FillAmount = fill;
    }
}
