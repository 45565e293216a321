/*
 * Turns the experiments' switches into the settings that the game reads: balancing, level set,
 * bonus levels, game-over skips and colours. DOResetGlobalVariableABTest first puts usual values
 * in place while the handler wakes. DOUpdateCohort derives the real ones after OVABTests has
 * applied the start-up rule. The derived values are copies, so a switch changed later reaches them
 * only when they are derived again.
 */
namespace Gantrow.Game.Framework;

/// <summary>The game's switchboard: names every experiment, and derives settings from some of them at start-up.</summary>
public sealed partial class ABTestHandlerSO(Func<string, GlobalBool> switchNamed) : ABTestHandlerInterfaceSO(switchNamed)
{
    const int UsualColorFrequency = 2;

    public required BalancingSetupSO _BalancingSetup_DEFAULT;
    public required BalancingSetupSO _BalancingSetup_1;
    public required BalancingSetupSO _BalancingSetup_2;
    public required IColorManager _colorManager;

    // Both follow BONUS_LEVEL_CHEST.
    public required GlobalBool BONUS_LEVEL;
    public required GlobalBool USE_GRID_STEP_FOR_BONUS;

    public GlobalBool? showTuto;
    public GlobalInt? totalStepsToBonus;
    public LevelManagerInterface? _levelManager;

    /// <summary>The number of levels between two changes of palette.</summary>
    public required GlobalPrefsInt colorManagerColorFrequencyChange;

    /// <summary>
    /// Hides the base property, which gives only the base type. It is null until INIT has reached
    /// DOInstanceInit.
    /// </summary>
    public static new ABTestHandlerSO instance { get; private set; } = null!;

    /// <summary>
    /// With NO_FS_LVL_1 on, level 1 gives false and level 2 gives true. With it off, the level is
    /// not asked for and the answer is true.
    /// </summary>
    public static bool canShowAds => !(instance.NO_FS_LVL_1 && CurrentLevel.Get() < 2);

    public BalancingSetupSO CURRENT_BalancingSetup
    {
        // Falls back to the default set while nothing has been chosen, so readers never get null
        // for want of a choice.
        get => field ?? _BalancingSetup_DEFAULT;
        set;
    }

    public override void DOInstanceInit() => instance = this;

    /// <summary>
    /// Setup is not needed here: the reset that ran earlier in the same wake has already set up the
    /// default balancing.
    /// </summary>
    public override void DOAwake() => CURRENT_BalancingSetup = _BalancingSetup_DEFAULT;

    public override void DOUpdateCohort()
    {
        // Comes first, so that the settings below are derived from switches that the counter-test
        // has already turned off.
        ApplyCounterTest();
        _PaymentChestRoom?.message = SHOW_SHOP_PAGE_3 ? OVLocalizationManager.Translate("Collect in chest room") : "";

        PanelGameOverSettings gameOver = PanelGameOverSettings.instance;
        gameOver.canSkipLevelWithRvAtGameOverWithRV.value = SKIP_LVL_WITH_RV_WHEN_LOSE;
        gameOver.canSkipLevelWithRvAtGameOverWithoutRV.value = SKIP_LVL_WITHOUT_RV_WHEN_LOSE;

        // BALANCING_1 wins when both are on; with neither, the default is set up again.
        UseBalancing(BALANCING_1 ? _BalancingSetup_1 : BALANCING_2 ? _BalancingSetup_2 : _BalancingSetup_DEFAULT);
        _USE_NEW_LEVELS.value = NEW_LEVELS;
        BONUS_LEVEL.value = USE_GRID_STEP_FOR_BONUS.value = BONUS_LEVEL_CHEST;
        SpreadMonet();
        colorManagerColorFrequencyChange.value = NEW_COLOR_FREQ ? 5 : UsualColorFrequency;
        DOColorManagerABTest();
    }

    public override void DOResetGlobalVariableABTest()
    {
        SpreadMonet();
        UseBalancing(_BalancingSetup_DEFAULT);
        _USE_NEW_LEVELS.Set(false);
        _CAMERA_ROTATION.value = false;
        colorManagerColorFrequencyChange.value = UsualColorFrequency;
        _colorManager.levelColors = _colorManager.levelColors_1;
    }

    /// <summary>Chooses the list of palettes and how often they change. The first colour switch that is on decides.</summary>
    public void DOColorManagerABTest()
    {
        (int frequency, bool secondList) = this switch
        {
            { COLOR_MNG_FREQ2: true } => (2, true),
            { COLOR_MNG_FREQ3: true } => (3, true),
            { COLOR_MNG_FREQ5: true } => (5, true),
            { COLOR_MNG_OLD: true } => (2, false),
            { NEW_COLOR_MANAGER5: true } => (5, true),
            { NEW_COLOR_MANAGER2: true } => (2, true),
            { NEW_COLOR_MANAGER1: true } => (1, true),
            _ => (UsualColorFrequency, false),
        };
        // The order of the arms settles conflicts: with only COLOR_MNG_FREQ3 and COLOR_MNG_OLD on,
        // the result is 3 and the second list. With none on, it is 2 and the first list.
        colorManagerColorFrequencyChange.value = frequency;
        _colorManager.levelColors = secondList ? _colorManager.levelColors_2 : _colorManager.levelColors_1;
    }

    void UseBalancing(BalancingSetupSO balancing)
    {
        // Recorded before Setup runs, so code reached from Setup that asks for the current
        // balancing gets the new one.
        CURRENT_BalancingSetup = balancing;
        balancing.Setup();
    }

    // Setting a switch to its own value hands that value to the switches linked to it.
    void SpreadMonet() => _MONET.Set(MONET);
}
