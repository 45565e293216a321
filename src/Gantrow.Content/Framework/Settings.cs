/*
 * Builds the settings assets, gathers them in All and initialises them together. The constructor's
 * order matters: Tests takes the finished Switchboard, and All.list takes both. Reading Shared is
 * enough to get all of this done, which is how Load works.
 */
namespace Gantrow.Content;

/// <summary>Every settings asset of the game. Each registers as soon as it is authored, and again at start-up.</summary>
sealed class Settings : AssetGroup<Settings>
{
    public Settings()
    {
        Globals globals = Globals.Shared;
        Switches switches = Switches.Shared;
        GameplayAssets gameplay = GameplayAssets.Shared;
        ShopAssets shop = ShopAssets.Shared;
        // The switchboard finds switches by name through the Switches indexer, which throws a
        // TableException for a name it does not know. The cast of the chest page's payment lets
        // null through but throws if the payment is of another type.
        Switchboard = new(name => switches[name])
        {
            _BalancingSetup_DEFAULT = BalancingSets.Shared.Default,
            _BalancingSetup_1 = BalancingSets.Shared.Gentle,
            _BalancingSetup_2 = BalancingSets.Shared.Brisk,
            _SubCategorySkinDataP01 = shop.CoinPage,
            _SubCategorySkinDataP02 = shop.VideoPage,
            _SubCategorySkinDataP03 = shop.ChestPage,
            shopData = shop.Data,
            coin_3_pages = shop.Category,
            _PaymentChestRoom = (PaymentChestRoom?)shop.ChestPage.payment,
            _colorManager = gameplay.Colors,
            BONUS_LEVEL = globals.UseBonusLevels,
            USE_GRID_STEP_FOR_BONUS = globals.UseGridStepForBonus,
            showTuto = globals.ShowTutorial,
            totalStepsToBonus = globals.StepsToBonus,
            colorManagerColorFrequencyChange = globals.ColorChangeFrequency,
        };
        // Each running switch gets a RunningAbtestClass of its own, in the order of
        // Switches.Running: shipped on first, then shipped off.
        Tests = new()
        {
            _ABTestHandlerSO = Switchboard,
            ToDisableIfContreABTest = switches.OffInCounterTest,
            allABTests = [.. switches.Running.Select(test => new RunningAbtestClass(test))],
        };
        // Tests and Switchboard must be assigned by now, or the list would hold null in their
        // places. InitAll comes after it because it works on this list.
        All.list =
        [
            CurrentLevel, new Score(), new BestScore(), new RemoteConfigDefaultValue(), Tests, Switchboard,
            gameplay.Variables, gameplay.Colors, gameplay.Levels,
            PublisherAssets.Shared.Settings,
            shop.Data, shop.Category,
            .. MenuAssets.Shared.Settings,
            HudAssets.Shared.Fever, HudAssets.Shared.Nicknames,
            CoinAssets.Shared.Rewards, CoinAssets.Shared.ClaimColors, Upgrades.Shared.Settings,
        ];
        All.InitAll();
    }

    /// <summary>
    /// Property initializers run before the constructor body, so this asset and All already exist
    /// when the list is filled.
    /// </summary>
    public CurrentLevel CurrentLevel { get; } = new() { m_currentLevel = Globals.Shared.CurrentLevel };

    public ABTestHandlerSO Switchboard { get; }

    public OVABTests Tests { get; }

    public SO_SO All { get; } = new();

    /// <summary>For a scene that may be opened without the start-up chain.</summary>
    public static void Load() => _ = Shared;
}
