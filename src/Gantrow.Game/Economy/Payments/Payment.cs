namespace Gantrow.Game.Economy;

/// <summary>How an entry of the shop is obtained. Its id is stored data: it is the key of its saved record.</summary>
public abstract class Payment : DataAsset
{
    public string id = "";

    public bool IsAvailable => IsPaymentAvailable();

    public static Payment? WithId(string id) =>
        Resources.LoadAll<Payment>(ItemManager.ResourceFolder).Find(payment => payment.id == id);

    public abstract bool IsPaymentAvailable();

    /// <inheritdoc cref="Item.Reset"/>
    public virtual void Reset() => id = CatalogueId.NewText();

    public virtual void Initialize(PaymentServer server) => id = server.id;

    /// <summary>Takes the saved state, for the kinds that have any.</summary>
    public virtual void LoadFrom(SavedPayment saved) { }
}

public sealed class PaymentChestRoom : Payment
{
    public const string DefaultMessage = "Collect in Chest Room";

    public string message = DefaultMessage;
    public double requirement = 3;

    public override bool IsPaymentAvailable() => true;

    public override void Initialize(PaymentServer server)
    {
        base.Initialize(server);
        if (server is PaymentChestRoomServer own)
            (message, requirement) = (own.message, own.requirement);
    }
}

public sealed class PaymentComingSoon : Payment
{
    public string message = DefaultMessage;

    public static string DefaultMessage => OVLocalizationManager.Translate("Coming Soon");

    public override bool IsPaymentAvailable() => true;

    public override void Initialize(PaymentServer server)
    {
        base.Initialize(server);
        if (server is PaymentComingSoonServer own)
            message = own.message;
    }
}

public sealed class PaymentPurchaseDelegateManager : SingletonMB<PaymentPurchaseDelegateManager>;
