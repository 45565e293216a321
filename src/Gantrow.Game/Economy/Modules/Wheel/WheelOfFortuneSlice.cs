/*
 * Draws one candidate as a wedge of the wheel, with an icon and a text along its middle line and
 * an overlay that marks focus. Init sets the angles and Visual before the content, because placing
 * the icon reads both. While the wheel spins, its owner calls SwitchOverlayState on every tick,
 * and StartFadeInOut once the cursor rests. A slice can be initialised again for another
 * candidate.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>One slice of the wheel, which lights up while the cursor is over it.</summary>
public sealed class WheelOfFortuneSlice : Component
{
    /// <summary>The size of an icon that has the slice to itself.</summary>
    const float LoneIconSize = 150;

    /// <summary>Both are filled anticlockwise from the slice's own right.</summary>
    public required Image image, imageOverlay;

    public float opacityOverlay;
    public required Image rewardIcon;
    public required Label label;
    public float offsetIcon;

    Vector2 iconSize;

    public Candidate? Candidate { get; private set; }

    public float MedianAngle { get; private set; }

    public float MinAngle { get; private set; }

    public float MaxAngle { get; private set; }

    public WheelOfFortuneVisualData Visual { get; private set; } = null!;

    public Routine? FadeInOutRoutine { get; private set; }

    public bool OnFocus { get; private set; }

    /// <summary>
    /// The direction from the hub through the middle of the slice: a median of 90 points straight
    /// up.
    /// </summary>
    Vector3 Outward => Quaternion.Euler(0, 0, MedianAngle) * Vector3.Right;

    public void Init(Candidate candidate, float pieAmount, int startingDegree, WheelOfFortuneVisualData visual, int index)
    {
        (Candidate, Visual) = (candidate, visual);
        InitTransform(pieAmount, startingDegree, visual, index);
        InitContent(candidate);
        SwitchOverlayState(false);
        ResetOverlay();
    }

    /// <summary>
    /// The share runs from 0 to 1, so half the slice is the share times 180. A share of 0.125 from
    /// 45 degrees gives 45, 67.5 and 90.
    /// </summary>
    public void InitTransform(float pieAmount, int startingDegree, WheelOfFortuneVisualData visual, int index)
    {
        image.FillAmount = imageOverlay.FillAmount = pieAmount;
        // Colours repeat when there are more slices than colours, so the array must hold at least
        // one.
        image.Color = visual.sliceColor[index % visual.sliceColor.Length];
        (MinAngle, MedianAngle, MaxAngle) =
            (startingDegree, startingDegree + pieAmount * 180, startingDegree + pieAmount * 360);
        // The slice is moved and turned before its icon and text, whose world positions are worked
        // out from it.
        Transform.LocalPosition = Outward * visual.sliceOffset;
        Transform.LocalEulerAngles = new(0, 0, startingDegree);
        UpdateTransformPositionOnSlice(rewardIcon.Transform, offsetIcon);
        Place(label.Transform, visual.sliceTextsOffset);
    }

    public void InitContent(Candidate candidate)
    {
        Pack? pack = ItemManager.Instance.GetPack(candidate.id);
        (rewardIcon.Sprite, rewardIcon.Color) = (pack?.image, pack?.color ?? Color.Clear);
        // An earlier candidate may have left the icon at the lone size.
        rewardIcon.RectTransform.Size = iconSize;
        switch (pack?.contents)
        {
            // An unknown pack, or one without contents set, shows as a white slice with "NA".
            case null:
                (image.Color, label.Text) = (Color.White, "NA");
                break;
            // A single item needs no number, so its icon moves to the plain icon distance and
            // grows to 150.
            case [{ amount: 1 }]:
                label.Text = "";
                UpdateTransformPositionOnSlice(rewardIcon.Transform, 0);
                rewardIcon.RectTransform.Size = new(LoneIconSize);
                break;
            case [var only]:
                label.Text = only.amount.ToString(CultureInfo.InvariantCulture);
                break;
            default:
                label.Text = OVLocalizationManager.Translate(pack.packName);
                break;
        }
    }

    public void SwitchOverlayState(bool focused)
    {
        // Sound and haptics mark only the moment of entering, since this is called on every tick
        // of a spin.
        if (focused && !OnFocus)
        {
            HapticHelper.LightImpact();
            SoundManager.PlayFX(SoundFX.SOUND_CLICK);
        }
        OnFocus = imageOverlay.Enabled = focused;
    }

    public void ResetOverlay() => imageOverlay.Alpha = opacityOverlay;

    public void UpdateTransformPositionOnSlice(Transform placed, float offset) =>
        Place(placed, Visual.sliceIconsOffset + offset);

    public void StartFadeInOut()
    {
        // Two loops at once would both write the overlay's alpha.
        FadeInOutRoutine?.Stop();
        FadeInOutRoutine = StartRoutine(FadeInOut());
    }

    public IEnumerator<Wait> FadeInOut()
    {
        while (true)
        {
            // The alpha swings between 0 and 0.4, about every 1.6 seconds. Slices without focus
            // run this too, but their overlay is disabled.
            imageOverlay.Alpha = MathF.Abs(MathF.Sin(2 * Time.Now)) * 0.4f;
            yield return Wait.Frame;
        }
    }

    protected override void OnWake() => iconSize = rewardIcon.RectTransform.Size;

    // The distance is scaled with the wheel, which may be springing up just now.
    void Place(Transform placed, float distance)
    {
        placed.Position = Transform.Position + Outward * distance * Transform.WorldScale.X;
        // Taking 90 off points the content's top outward: at a median of 90 it stands upright.
        placed.EulerAngles = new(0, 0, MedianAngle - 90);
    }
}
