/*
 * Holds the look and the rules of the progress displays, one settings object per display. INIT
 * stores the object it is called on in _instance, so the last one initialised replaces any before
 * it. The displays read these values while they run, and some are also written during play, so
 * they are not fixed constants.
 */
namespace Gantrow.Game.UI;

/// <summary>The plain bar. Each level's palette overwrites the two colours.</summary>
public sealed class ProgressBarSettings : SOSingleton<ProgressBarSettings>
{
    /// <summary>
    /// When off, the fill jumps to its target and completion is checked at once.
    /// </summary>
    public bool useTweenToAnimProgressionBar;
    public Color colorCircle;
    public Color colorCircleOutline;

    public override void INIT() => _instance = this;
}

/// <summary>The race bar.</summary>
public sealed class ProgressBarRaceSettings : SOSingleton<ProgressBarRaceSettings>
{
    public bool useTweenToAnimProgressionBar;
    public Color colorCircle;

    public override void INIT() => _instance = this;
}

/// <summary>The step grid.</summary>
public sealed class ProgressBarGridSettings : SOSingleton<ProgressBarGridSettings>
{
    public Color colorCircle;
    public Color colorCircleOutline;
    /// <summary>
    /// The cell's Setup paints with the outline variant of the two start colours, not with
    /// colorCircleOutline.
    /// </summary>
    public Color colorCircleStart = Color.Green;
    public Color colorCircleOutlineStart = Color.Green;
    public Color colorCircleUnlockedBack = Color.White;
    public Color colorLineBackground = Color.Gray;

    public override void INIT() => _instance = this;
}

/// <summary>The step bar with its icon and three stars; the star values are shares of the bar.</summary>
public sealed class ProgressBarIconSettings : SOSingleton<ProgressBarIconSettings>
{
    public Texture? spriteBarIcon;
    public bool showIcon = true;
    /// <summary>
    /// When off, the step text is hidden and no longer updated.
    /// </summary>
    public bool showTextProgression = true;
    /// <summary>
    /// Applies to Increment; a step set through ForceProgression does not jolt the icon.
    /// </summary>
    public bool scaleIcon;
    public Color colorBarIconSpriteColor = Color.White;
    public Color colorBarIconOutline = Color.White;
    public Color colorBarIconBack = Color.Yellow;
    public Color colorBarIconMain = Color.Blue;
    public bool useStars = true;
    /// <summary>
    /// When on, a marker passed by the fill is gone until the next Init. When off, it is merely
    /// hidden and returns if the fill drops back.
    /// </summary>
    public bool weLoseStars = true;
    /// <summary>
    /// The three values should rise, because the markers are matched to them, and to the panel's
    /// stars, by position. Each also sets where its marker sits along the bar.
    /// </summary>
    public float stars1Value = 0.5f;
    public float stars2Value = 0.7f;
    public float stars3Value = 0.9f;

    public override void INIT() => _instance = this;
}

/// <summary>The row of levels to the next bonus level.</summary>
public sealed class GridBonusSettings : SOSingleton<GridBonusSettings>
{
    public required GlobalBool USE_GRID_STEP_BONUS;
    public Color colorOutlines = Color.White;
    public Color colorInner = Color.Blue;
    public Color colorLastIcon = new(1, 0.68f, 0.03f);

    public override void INIT() => _instance = this;
}

/// <summary>The panel of three stars.</summary>
public sealed class StarPanelSettings : SOSingleton<StarPanelSettings>
{
    /// <summary>
    /// Chooses the panel's direction: when on, halves can only be removed, when off, only added.
    /// The step bar switches it off when it places its markers.
    /// </summary>
    public bool fullAtStart;
    public Texture? imageStarEmpty;
    public Color starEmptyColor = Color.White;
    public Texture? imageStarFull;
    public Color starFullColor = Color.Yellow;
    public required GlobalVector3 scale;
    public required GlobalBool showWhenGameHasStarted;

    public override void INIT() => _instance = this;
}
