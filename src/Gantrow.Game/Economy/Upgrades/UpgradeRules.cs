namespace Gantrow.Game.Economy;

/// <summary>What the upgrade buttons and the tabbed panel agree on.</summary>
public static class UpgradeRules
{
    public const int TopLevel = 100;

    const int PriceStep = 20;
    const float ZoomDelay = 0.1f;

    static Tween? comingZoom;

    public static Currency Coins => CurrencyManager.Instance.MainCurrency!;

    public static int Price(int price0, int priceBase, float priceMult, int level) =>
        price0 + (int)(priceMult * priceBase + (float)PriceStep * level);

    /// <summary>The effect along a curve, from 0 to 1; without a curve it grows for ever.</summary>
    public static float Value(Curve? curve, int level) =>
        curve is null ? MathF.Pow(level, 1.5f) : float.Clamp01(curve.Evaluate(level));

    /// <summary>Whether one more level would give nothing.</summary>
    public static bool IsMaxed(Curve? curve, int level) => level >= TopLevel || curve is not null && Value(curve, level) >= 1;

    public static int ReadLevel(GlobalPrefsInt stored)
    {
        if (stored.value is < 0 or > TopLevel)
            WriteLevel(stored, stored.value);
        return stored.value;
    }

    public static void WriteLevel(GlobalPrefsInt stored, int level) => stored.value = Math.Clamp(level, 0, TopLevel);

    public static bool WasBought(string name) => Preferences.GetInt(BoughtKey(name)) == 1;

    public static void SetBought(string name, bool bought) => Preferences.SetInt(BoughtKey(name), bought ? 1 : 0);

    public static string Placement(string name) => "Incremental" + name;

    public static string LevelText(string format, int level) => format.Replace("{0}", $"{level + 1}");

    /// <summary>Stores a purchase, its price and its level together, cheers, and a moment later calls for the camera's zoom.</summary>
    public static void Celebrate(OVGameEventString upgraded, string name)
    {
        Preferences.Save();
        HapticHelper.Success();
        SoundManager.PlayFX(SoundFX.SOUND_UPGRADE);
        IMenuManager.DOCongratsLONG(PerfectMessages.GetPerfectMessage());
        // A very quick hand can buy again, or start the level, before the buttons are gone.
        comingZoom?.Kill();
        comingZoom = Tween.After(ZoomDelay, () =>
        {
            if (GameManager.instance.OrNull() is not { gameHasStarted: true })
                upgraded.Raise(name);
        }).Unscaled();
    }

    static string BoughtKey(string name) => name + "_alreadyUpdatedOneTime";
}
