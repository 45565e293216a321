namespace Gantrow.Content;

/// <summary>What the player can own. Ids are the keys of saved records: never change one that has shipped.</summary>
sealed class Catalogue : AssetGroup<Catalogue>
{
    public Currency Coins { get; } = new()
    {
        Name = "Coins",
        id = 1001,
        itemName = "Coins",
        icon = Art.Get("Icons/Coin"),
        enabled = true,
    };

    /// <summary>Puts every entry where the item manager looks for it.</summary>
    public static void Register()
    {
        Resources.RegisterFolder("Data/Item/Currency", () => [Shared.Coins]);
        Resources.RegisterFolder("Data/Pack/Prizes", () => Prizes.Shared.All);
    }

    /// <summary>The managers behind the catalogue, which a run has once.</summary>
    public static void AddManagers(Scene scene)
    {
        Channels channels = Channels.Shared;
        SceneObject managers = scene.Add("Catalogue");
        managers.Add<DontDestroyMeOnLoad>();
        managers.Add<TimeManager>().On(channels.PhysicsStepWithFlag, static (time, started) => time.ONPhysicsStep(started));
        managers.Add<ItemManager>();
        managers.Add(new CurrencyManager { currencies = [Shared.Coins] });
        managers.Add<SkinManager>();
        managers.Add<PaymentPurchaseDelegateManager>();
        managers.Add<DebtCollector>().On(channels.SceneWillReload, static debts => debts.OnMainSceneWillBeReloaded());
    }
}
