/*
 * Shows progress in whole steps, with a text, an icon and star markers that react to the fill.
 * Increment, ForceProgression(int) and DecrementProgression all end in GoToStep, which clamps the
 * step, redraws text and fill, completes the bar at the last step and then lets the markers check
 * the new fill. After a won level the markers still active decide how many stars the separate
 * panel shows. Setup paints the normal look, and DOSetupForBonusLevel paints over it, so it has to
 * run after Setup.
 */
namespace Gantrow.Game.UI;

/// <summary>A bar that fills step by step beside an icon, with three stars that are lost as it passes them.</summary>
public sealed class FillImageWithIcon : UIProgression
{
    public required Image[] imagesOutline;
    public required Image[] imageBack;
    public required Label textProgression;
    public required Image icon;
    public required Image iconBonus;
    public required Transform iconParent;
    public Transform? iconParentShadow;
    public required SceneObject[] iconToShowOrNot;
    public StarsPanel? starsPanel;
    public required Image fillImage;

    /// <summary>Three, the lowest threshold first.</summary>
    public required StarFillIconParent[] starParents;

    public required GlobalBool forceFillImageProgressionToOneWhenSuccess;

    Vector3 scaleIcon;

    ProgressBarIconSettings Look => settings.progressBarIconSettings;

    /// <summary>
    /// Listed in the order of starParents, because Init and PlaceStars pair the two by position.
    /// </summary>
    float[] Thresholds => [Look.stars1Value, Look.stars2Value, Look.stars3Value];

    public override void Init(int currentLevel, int steps)
    {
        base.Init(currentLevel, steps);
        fillImage.FillAmount = 0;
        ShowStepText();
        if (!Look.useStars)
            return;
        foreach ((StarFillIconParent star, float threshold) in starParents.Zip(Thresholds))
            star.Init(threshold, Look.weLoseStars);
        starsPanel?.SceneObject.SetActive(false);
        starsPanel?.Enabled = false;
    }

    public override void Setup()
    {
        base.Setup();
        textProgression.SceneObject.SetActive(Look.showTextProgression);
        textProgression.Color = Look.colorBarIconOutline;
        Array.ForEach(iconToShowOrNot, shown => shown.SetActive(Look.showIcon));
        Array.ForEach(starParents, star => star.SceneObject.SetActive(Look.useStars));
        // PlaceStars also changes the shared star panel settings, so it is left out when stars are
        // not in use.
        if (Look.useStars)
            PlaceStars();
        Paint(imagesOutline, Look.colorBarIconOutline);
        Paint(imageBack, Look.colorBarIconBack);
        (icon.Sprite, icon.Color) = (Look.spriteBarIcon, Look.colorBarIconSpriteColor);
        fillImage.Color = Look.colorBarIconMain;
        ShowIcon(bonus: false);
    }

    public override void Increment()
    {
        if (completed)
            return;
        if (Look.scaleIcon)
            JoltIcon();
        // The step is clamped in GoToStep, so counting past the end cannot overfill the bar.
        GoToStep(currentStep + 1);
    }

    public override void ForceProgression(int currentProgressionInt)
    {
        if (!completed)
            GoToStep(currentProgressionInt);
    }

    public override void DecrementProgression(int amount) => GoToStep(currentStep - amount);

    /// <summary>
    /// The amount is in steps and loses its fraction: 2.7 takes back two steps, 0.9 none.
    /// </summary>
    public override void DecrementProgression(float amount) => DecrementProgression((int)amount);

    public void SetCompleted()
    {
        completed = true;
        fillImage.FillAmount = 1;
    }

    public override void OnLevelCompleted(int level, bool success, int score)
    {
        if (!success)
            return;
        if (forceFillImageProgressionToOneWhenSuccess.value)
        {
            // Written directly, without the markers' Check, so the forced fill costs the player no
            // stars.
            fillImage.FillAmount = 1;
            Paint(imageBack, fillImage.Color);
        }
        if (!Look.useStars || starsPanel is not { } panel)
            return;
        panel.Transform.KillTweens();
        // A lost marker stays active until its half-second fade ends, so counting at once could
        // include a star that is on its way out.
        this.After(1, () => ShowStarsKept(panel)).Unscaled();
    }

    public override void DOSetupForBonusLevel()
    {
        Paint(imageBack, settings.bonusLevelProgressionBackColor);
        fillImage.Color = settings.bonusLevelProgressionFillColor;
        // ShowIcon also stops an earlier spin, so a repeated call does not stack endless turns;
        // the rotation is then reset so that the new one starts straight.
        ShowIcon(bonus: true);
        iconBonus.Transform.LocalRotation = Quaternion.Identity;
        iconBonus.Transform.TweenTurn(new(0, -360, 0), 3).Ease(Easing.Linear).Loops(Tween.Forever);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The resting scale is read before the first jolt; JoltIcon multiplies it and returns to
        // it, so the icon does not grow over many steps.
        scaleIcon = icon.Transform.LocalScale;
        fillImage.FillAmount = 0;
    }

    static void Paint(Image[] images, Color color) => Array.ForEach(images, image => image.Color = color);

    void GoToStep(int step)
    {
        currentStep = Math.Clamp(step, 0, steps);
        ShowStepText();
        // The last step gives exactly 1 without dividing, which also covers zero steps: the bar is
        // then full at once. Otherwise step 3 of 4 gives 0.75.
        fillImage.FillAmount = currentStep == steps ? 1 : (float)currentStep / steps;
        if (currentStep == steps)
            Complete();
        // With ten steps and a threshold of 0.5, step 5 keeps that star and step 6 loses it.
        if (Look.useStars)
            Array.ForEach(starParents, star => star.Check(fillImage.FillAmount));
    }

    void ShowStepText()
    {
        if (Look.showTextProgression)
            textProgression.Text = $"{currentStep}/{steps}";
    }

    void PlaceStars()
    {
        // The panel must open with empty stars, since ShowStarsKept fills in just those that were
        // kept.
        StarPanelSettings.instance.fullAtStart = false;
        RectTransform bar = fillImage.RectTransform;
        // The offset is measured from the middle of the bar: at a width of 400, a threshold of 0.7
        // lies 80 to the right and 0.5 lies in the centre.
        foreach ((StarFillIconParent star, float threshold) in starParents.Zip(Thresholds))
            star.RectTransform.AnchoredPosition = bar.AnchoredPosition + new Vector2(bar.Size.X * (threshold - 0.5f), 0);
    }

    void ShowIcon(bool bonus)
    {
        icon.SceneObject.SetActive(!bonus);
        iconBonus.SceneObject.SetActive(bonus);
        iconBonus.Transform.KillTweens();
    }

    void JoltIcon()
    {
        // A jolt may interrupt the one before, so both scales are set afresh instead of starting
        // from a half-finished tween.
        iconParent.KillTweens();
        iconParent.LocalScale = Vector3.One;
        iconParent.TweenScale(1.03f, 0.1f).Loops(2, LoopKind.Yoyo);
        icon.Transform.KillTweens();
        icon.Transform.LocalScale = scaleIcon * OVRandom.RandomRange(1.2f, 1.5f);
        icon.Transform.TweenScale(scaleIcon, 0.1f);
    }

    // The last marker to be lost is the panel's first star.
    void ShowStarsKept(StarsPanel panel)
    {
        panel.SceneObject.SetActive(true);
        // Show empties the stars, so it has to come before the loop that fills them.
        panel.Show();
        for (int marker = 0; marker < starParents.Length; marker++)
        {
            // With three markers and the fill at 0.6, a 0.5 marker is gone, and markers 1 and 2
            // fill panel stars 1 and 0.
            if (starParents[marker].IsEnabled())
                panel.starElements[starParents.Length - 1 - marker].ForceFullYellowValue(1);
        }
    }
}
