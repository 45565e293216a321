namespace Gantrow.Content;

/// <summary>An upgrade as the buttons and as the tabs sell it. Both share its level and its value.</summary>
sealed record Upgrade(string Name, string Icon, Color Color, UpgradeButtonSO Asset, IncrementalPanelConfig Config);

/// <summary>What coins buy between levels. Names are parts of saved keys: never change one that has shipped.</summary>
sealed class Upgrades : AssetGroup<Upgrades>
{
    const float TopDartSpeed = 110;

    public Upgrades() => Settings = new()
    {
        useUpgradeButtons = new() { value = true },
        UpgradeButton1 = Speed.Asset,
        UpgradeButton2 = Darts.Asset,
        UpgradeButton3 = Earnings.Asset,
    };

    public UpgradeManagerSettings Settings { get; }

    // A level pays about 7 coins, and the first three 12 together.

    /// <summary>Eight steps, of which the first are the largest.</summary>
    public Upgrade Speed { get; } = Make("Speed", "DartSpeed", Color.Hex(0xFF7A3D), firstPrice: 10, Straight((0, 0), (3, 0.6f), (8, 1)));

    /// <summary>One more dart each step.</summary>
    public Upgrade Darts { get; } = Make("Darts", "Darts", Theme.Plain, firstPrice: 60, Straight((0, 0), (3, 1)));

    public Upgrade Earnings { get; } = Make("Earnings", "Savings", Color.Hex(0x2CC9A0), firstPrice: 25, effect: null);

    /// <summary>Ties the upgrades to the launcher.</summary>
    public static void AddEffects(SceneObject holder)
    {
        WeaponTuning tuning = WeaponTuning.Shared;
        holder.Add(new UpgradeEffect
        {
            upgradeValue = Shared.Speed.Asset.ValueToUse,
            tunedAmount = tuning.DartSpeed,
            from = tuning.DartSpeed.value,
            to = TopDartSpeed,
        });
        holder.Add(new UpgradeEffect
        {
            upgradeValue = Shared.Darts.Asset.ValueToUse,
            tunedCount = tuning.MagazineSize,
            from = tuning.MagazineSize.value,
            to = WeaponTuning.MostDarts,
        });
    }

    static Curve Straight(params (int Level, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new Curve.Key(point.Level, point.Value, Slope(i - 1), Slope(i)))]);

        float Slope(int from) => from < 0 || from + 1 == points.Length
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Level - points[from].Level);
    }

    static Upgrade Make(string name, string icon, Color color, int firstPrice, Curve? effect)
    {
        var asset = new UpgradeButtonSO
        {
            Name = new() { value = name },
            AvailableSoon = new(),
            Colors = new() { value = [Theme.Go, Theme.LipOf(Theme.Go)] },
            ColorsRV = new() { value = [Theme.Video, Theme.LipOf(Theme.Video)] },
            AnimationCurve = new() { value = effect ?? Curve.Linear() },
            Level = new() { Name = $"Upgrade{name}Level" },
            Price0 = new() { value = firstPrice },
            PriceBase = new(),
            PriceMult = new(),
            ValueToUse = new(),
        };
        return new(name, icon, color, asset, new()
        {
            NAME = asset.Name,
            animCurved = effect is null ? null : asset.AnimationCurve,
            level = asset.Level,
            VALUE_TO_USE = asset.ValueToUse,
            price0 = firstPrice,
            priceBase = 0,
        });
    }
}
