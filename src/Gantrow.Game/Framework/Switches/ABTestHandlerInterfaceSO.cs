/*
 * Holds the switch assets of the menu features and the empty steps that the game's switchboard
 * overrides. INIT registers the asset under this base type, then calls DOInstanceInit so that the
 * derived type can register itself too. The A/B handler calls FillEmptyReferences,
 * DOResetGlobalVariableABTest and DOAwake, in that order, as it wakes, and DOUpdateCohort once the
 * switches have been set.
 */
namespace Gantrow.Game.Framework;

/// <summary>The base of the switchboard: the switches of the menus' features, and the steps that the A/B layer calls.</summary>
/// <param name="switchNamed">Gives the switch asset of a name.</param>
public abstract class ABTestHandlerInterfaceSO(Func<string, GlobalBool> switchNamed) : SOSingleton<ABTestHandlerInterfaceSO>
{
    /// <summary>
    /// The asset is looked up by the name of the matching property: _USE_SHOP gets the asset named
    /// "USE_SHOP". Renaming a property therefore changes which asset is asked for.
    /// </summary>
    public readonly GlobalBool _USE_NEW_LEVELS = switchNamed(nameof(USE_NEW_LEVELS));
    public readonly GlobalBool _USE_SHOP = switchNamed(nameof(USE_SHOP));
    public readonly GlobalBool _USE_CHEST_ROOM = switchNamed(nameof(USE_CHEST_ROOM));
    public readonly GlobalBool _USE_DAILY_GIFT = switchNamed(nameof(USE_DAILY_GIFT));
    public readonly GlobalBool _USE_PROGRESSION_SKIN_END = switchNamed(nameof(USE_PROGRESSION_SKIN_END));
    public readonly GlobalBool _USE_WHEEL_OF_FORTUNE = switchNamed(nameof(USE_WHEEL_OF_FORTUNE));
    public readonly GlobalBool _SHOW_SHOP_PAGE_1 = switchNamed(nameof(SHOW_SHOP_PAGE_1));
    public readonly GlobalBool _SHOW_SHOP_PAGE_2 = switchNamed(nameof(SHOW_SHOP_PAGE_2));
    public readonly GlobalBool _SHOW_SHOP_PAGE_3 = switchNamed(nameof(SHOW_SHOP_PAGE_3));
    public readonly GlobalBool _USE_QUEST = switchNamed(nameof(USE_QUEST));
    public readonly GlobalBool _CONTRE_ABTEST = switchNamed(nameof(CONTRE_ABTEST));

    public SubCategorySkinData? _SubCategorySkinDataP01;
    public SubCategorySkinData? _SubCategorySkinDataP02;
    public SubCategorySkinData? _SubCategorySkinDataP03;
    public ShopData? shopData;
    public CategoryData? coin_3_pages;
    public PaymentChestRoom? _PaymentChestRoom;

    /// <summary>
    /// These read the asset at each call, so a switch changed during the run shows at once.
    /// </summary>
    public bool USE_NEW_LEVELS => _USE_NEW_LEVELS.value;
    public bool USE_SHOP => _USE_SHOP.value;
    public bool USE_CHEST_ROOM => _USE_CHEST_ROOM.value;
    public bool USE_DAILY_GIFT => _USE_DAILY_GIFT.value;
    public bool USE_PROGRESSION_SKIN_END => _USE_PROGRESSION_SKIN_END.value;
    public bool USE_WHEEL_OF_FORTUNE => _USE_WHEEL_OF_FORTUNE.value;
    public bool SHOW_SHOP_PAGE_1 => _SHOW_SHOP_PAGE_1.value;
    public bool SHOW_SHOP_PAGE_2 => _SHOW_SHOP_PAGE_2.value;
    public bool SHOW_SHOP_PAGE_3 => _SHOW_SHOP_PAGE_3.value;
    public bool USE_QUEST => _USE_QUEST.value;
    public bool CONTRE_ABTEST => _CONTRE_ABTEST.value;

    public bool showStorePage1 => SHOW_SHOP_PAGE_1;
    public bool showStorePage2 => SHOW_SHOP_PAGE_2;
    public bool showStorePage3 => SHOW_SHOP_PAGE_3;

    public Payment? _PaymentP01 => _SubCategorySkinDataP01?.payment;

    /// <summary>
    /// Null when page 1 has no data or no payment, and also when its payment is of another kind.
    /// </summary>
    public PaymentCurrency? _PaymentCurrencyP01 => _PaymentP01 as PaymentCurrency;

    /// <summary>
    /// Needs OVABTests to be registered. ApplyCounterTest asks for it only while CONTRE_ABTEST is
    /// on.
    /// </summary>
    public GlobalBool[] CONTREABTEST_LIST_TO_DISABLE => OVABTests.instance.ToDisableIfContreABTest;

    public override void INIT()
    {
        _instance = this;
        DOInstanceInit();
    }

    public virtual void DOInstanceInit() { }

    public virtual void DOAwake() { }

    /// <summary>
    /// Derived settings belong here, because the switches have their start-up values by now.
    /// </summary>
    public virtual void DOUpdateCohort() { }

    public virtual void DOResetGlobalVariableABTest() { }

    /// <summary>Gives each shop page that has no switch of its own the switch of its number.</summary>
    public void FillEmptyReferences()
    {
        // Does nothing for a page without data, and keeps a switch that was assigned by hand.
        _SubCategorySkinDataP01?.activateSubClass ??= _SHOW_SHOP_PAGE_1;
        _SubCategorySkinDataP02?.activateSubClass ??= _SHOW_SHOP_PAGE_2;
        _SubCategorySkinDataP03?.activateSubClass ??= _SHOW_SHOP_PAGE_3;
    }

    /// <summary>While the counter-test is on, turns off the features that it does without.</summary>
    public void ApplyCounterTest()
    {
        // Only turns switches off: when CONTRE_ABTEST is off, nothing is restored here. Callers
        // repeat it after steps that may have turned a listed switch on.
        if (CONTRE_ABTEST)
            OVABTests.SetAll(CONTREABTEST_LIST_TO_DISABLE, false);
    }
}
