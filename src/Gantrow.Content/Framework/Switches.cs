/*
 * Turns the switch table into GlobalBool assets that can be found by name. The constructor
 * declares the running and the unused switches, which fills byName, and then resolves
 * OffInCounterTest against it. The properties named after table switches go through the indexer,
 * so a missing one shows up as a TableException when it is read. Install offers the lists to the
 * outside.
 */
namespace Gantrow.Content;

/// <summary>The switches of Tables/Switches.yaml. Those that scenes refer to have a property; any can be had by name.</summary>
sealed class Switches : AssetGroup<Switches>
{
    readonly SwitchTable table = Tables.Load<SwitchTable>("Switches");
    readonly Dictionary<string, GlobalBool> byName = [];

    public Switches()
    {
        // Flags from both lists are created alike. The difference between shipped on and shipped
        // off takes effect in Install, which writes a remote default for the first kind alone.
        Running = Declare([.. table.ShippedOn, .. table.ShippedOff]);
        NotUsed = Declare(table.NotUsed);
        // This must follow both Declare calls, since names are looked up in the dictionary that
        // they fill. The entries are the same flag objects as in Running and NotUsed.
        OffInCounterTest = [.. table.OffInCounterTest.Select(name => name.Resolve(byName.GetValueOrDefault))];
    }

    public GlobalBool[] Running { get; }

    public GlobalBool[] NotUsed { get; }

    public GlobalBool[] OffInCounterTest { get; }

    public IEnumerable<string> Names => byName.Keys;

    /// <summary>Not a switch of its own: it follows NEW_LEVELS.</summary>
    public GlobalBool USE_NEW_LEVELS { get; } = new() { Name = nameof(USE_NEW_LEVELS) };

    public GlobalBool USE_SHOP => this[nameof(USE_SHOP)];
    public GlobalBool USE_CHEST_ROOM => this[nameof(USE_CHEST_ROOM)];
    public GlobalBool USE_DAILY_GIFT => this[nameof(USE_DAILY_GIFT)];
    public GlobalBool USE_PROGRESSION_SKIN_END => this[nameof(USE_PROGRESSION_SKIN_END)];
    public GlobalBool USE_WHEEL_OF_FORTUNE => this[nameof(USE_WHEEL_OF_FORTUNE)];
    public GlobalBool SHOW_SHOP_PAGE_1 => this[nameof(SHOW_SHOP_PAGE_1)];
    public GlobalBool SHOW_SHOP_PAGE_2 => this[nameof(SHOW_SHOP_PAGE_2)];
    public GlobalBool SHOW_SHOP_PAGE_3 => this[nameof(SHOW_SHOP_PAGE_3)];
    public GlobalBool USE_QUEST => this[nameof(USE_QUEST)];
    public GlobalBool CONTRE_ABTEST => this[nameof(CONTRE_ABTEST)];
    public GlobalBool NO_SHADOW => this[nameof(NO_SHADOW)];

    /// <summary>
    /// USE_NEW_LEVELS is made by its own property and not by Declare, so the dictionary would not
    /// give back that object.
    /// </summary>
    public GlobalBool this[string name] => name == nameof(USE_NEW_LEVELS)
        ? USE_NEW_LEVELS
        : byName.GetValueOrDefault(name) ?? throw new TableException($"Tables/Switches.yaml has no switch {name}.");

    /// <summary>Offers the lists to the A/B layer and the default states to the remote configuration.</summary>
    public static void Install()
    {
        // The folders get functions that fetch the lists from Shared. The loop below reads Shared
        // directly, so a table that lists a name twice fails here at the latest.
        Resources.RegisterFolder(OVABTests.RunningFolder, static () => Shared.Running);
        Resources.RegisterFolder(OVABTests.NotUsedFolder, static () => Shared.NotUsed);
        foreach (TableName name in Shared.table.ShippedOn)
            LocalServices.Current.RemoteConfig.Defaults[name.Text] = RemoteState.Validated;
    }

    /// <summary>
    /// Both calls share byName, so a name is refused even if it stands once in ShippedOff and once
    /// in NotUsed. The spread runs the query at once, so byName is filled on return.
    /// </summary>
    GlobalBool[] Declare(List<TableName> names) => [.. names.Select(name =>
    {
        var flag = new GlobalBool { Name = name.Text };
        return byName.TryAdd(name.Text, flag) ? flag : throw name.Error($"{name} is listed twice.");
    })];

    sealed class SwitchTable
    {
        public required List<TableName> ShippedOn { get; init; }
        public required List<TableName> ShippedOff { get; init; }
        public required List<TableName> NotUsed { get; init; }
        public required List<TableName> OffInCounterTest { get; init; }
    }
}
