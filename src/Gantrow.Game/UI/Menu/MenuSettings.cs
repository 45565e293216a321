/*
 * Holds the authored look of the menus and of the start button in two settings objects, each of
 * which makes itself the current one in INIT. IMenuManager copies the score text template as it
 * wakes, so a template changed later is not picked up.
 */
namespace Gantrow.Game.UI;

/// <summary>
/// Numbered by order, from BAR at 0 to NOTHING at 4: a new kind put in the middle would shift the
/// numbers of those after it.
/// </summary>
public enum PROGRESSION_BAR_TYPE
{
    BAR,
    BAR_RACE,
    BAR_ICON,
    GRIDS,
    NOTHING,
}

/// <summary>What the menus show during a level, and in which colours.</summary>
public sealed class MenuManagerSettings : SOSingleton<MenuManagerSettings>
{
    public string bandeauBonusText = "BONUS LEVEL";
    /// <summary>
    /// BAR unless something else is authored, since that is the enum's zero.
    /// </summary>
    public PROGRESSION_BAR_TYPE PROGRESSION_BAR_TYPE;

    /// <summary>While on, the row of levels to the next bonus stands in for the level text.</summary>
    public required GlobalBool USE_GRID_STEP_BONUS;

    public required ProgressBarSettings progressBarSettings;
    public required ProgressBarRaceSettings progressBarRaceSettings;
    public required ProgressBarGridSettings progressBarGridSettings;
    public required ProgressBarIconSettings progressBarIconSettings;
    public required GridBonusSettings gridBonusSettings;
    /// <summary>
    /// May be left empty; points are then counted without a text popping up.
    /// </summary>
    public ITextScoreInGame? textScoreInGameUiTemplate;
    public Color loadingPageBackgroundColor = Color.Blue;
    public bool showProgressionWhenGameHasStarted = true;
    public required GlobalBool displayTextLevel;
    public required GlobalBool displayTextScore;
    public Color textLevelColor = Color.White;
    public Color textScoreColor = Color.White;
    public Color bonusLevelBandeauColor = Color.Magenta;
    public Color bonusLevelProgressionBackColor = Color.Blue;
    public Color bonusLevelProgressionFillColor = Color.Magenta;

    /// <summary>
    /// Replaces whichever object was current before, so the last one initialised wins.
    /// </summary>
    public override void INIT() => _instance = this;
}

/// <summary>The look of the start button.</summary>
public sealed class ButtonStartSettings : SOSingleton<ButtonStartSettings>
{
    public bool largeButtonStart = true;
    public Color buttonStartOulineColor = Color.White;
    public Color buttonStartTextColor = Color.White;
    public Color buttonStartMainCOlor = Color.Magenta;

    public override void INIT() => _instance = this;
}
