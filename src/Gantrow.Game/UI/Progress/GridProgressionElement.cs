/*
 * Shows a grid cell as either locked or unlocked, with an optional star on top. SetDefault and
 * SetActivated go through Enter, which switches the locked, reflection and unlocked objects
 * together so that they agree with state. The star is separate: SetDefault removes it, while
 * SetActivated leaves it to a call of ActivateStar.
 */
namespace Gantrow.Game.UI;

/// <summary>One cell of the step grid.</summary>
public sealed class GridProgressionElement : OVBehaviour
{
    const float StarSeconds = 0.3f;

    public enum STATE
    {
        /// <summary>
        /// As the zero value this is what state reads before Enter has first run.
        /// </summary>
        DEFAULT,
        ACTIVATED,
    }

    public required Image imageLineBackground;
    public required SceneObject unlockedGO;
    public required Image imageBorderUNLOCKED;
    public required Image imageFillUNLOCKED;
    public required Image imageStar;
    public required SceneObject lockedGO;
    public required SceneObject reflectGO;
    public required Image imageFillLOCKED;
    public required Canvas myCanvas;

    public STATE state { get; private set; }

    public void Setup()
    {
        ProgressBarGridSettings look = MenuManagerSettings.instance.progressBarGridSettings;
        imageBorderUNLOCKED.Color = look.colorCircleOutlineStart;
        imageFillUNLOCKED.Color = look.colorCircleUnlockedBack;
        imageFillLOCKED.Color = look.colorLineBackground;
        reflectGO.SetActive(lockedGO.IsActiveSelf);
        SetOrder(1);
    }

    public void SetActivated() => Enter(STATE.ACTIVATED);

    public void SetDefault()
    {
        ActivateStar(false);
        Enter(STATE.DEFAULT);
    }

    public void ActivateStar(bool activate)
    {
        Transform star = imageStar.Transform;
        // Also cancels a star still waiting out its delay, which would otherwise appear on a cell
        // that has been reset.
        star.KillTweens();
        if (!activate)
        {
            star.SceneObject.SetActive(false);
            return;
        }
        // The star waits 0.3 seconds, appears, then shrinks by 0.2 and grows back. The scale is
        // set to 1.2 at the end, whatever it started from.
        star.TweenScale(-0.2f, StarSeconds).Relative().Loops(2, LoopKind.Yoyo).Delay(StarSeconds)
            .OnStart(() => star.SceneObject.SetActive(true))
            .OnComplete(() => star.LocalScale = new(1.2f));
    }

    /// <summary>The order among the cells, all of which lie just above the canvas that holds the grid.</summary>
    internal void SetOrder(int order)
    {
        myCanvas.OverrideSorting = true;
        // The search begins at the parent, so a canvas on the cell itself is not taken as the base
        // and repeated calls do not add up. Under a canvas of order 10, order 1 gives 11; with no
        // canvas above, the base is 0.
        myCanvas.SortOrder = (Transform.Parent?.GetInParents<Canvas>()?.SortOrder ?? 0) + order;
    }

    void Enter(STATE next)
    {
        state = next;
        unlockedGO.SetActive(next == STATE.ACTIVATED);
        lockedGO.SetActive(next == STATE.DEFAULT);
        reflectGO.SetActive(next == STATE.DEFAULT);
    }
}
