namespace Gantrow.Content;

/// <summary>What every launcher shares. Each value is read when it is used, so it can change at any time.</summary>
sealed class WeaponTuning : NamedAssets<WeaponTuning>
{
    /// <summary>The room that every launcher has for darts.</summary>
    public const int MostDarts = 6;

    /// <summary>Units per second, out and back. A faster dart also knocks an enemy farther back.</summary>
    public GlobalFloat DartSpeed { get; } = new() { value = 60 };

    /// <summary>Darts that can be out at once, up to <see cref="MostDarts"/>.</summary>
    public GlobalInt MagazineSize { get; } = new() { value = 3 };

    /// <summary>The shortest touch, in seconds, that pulls without being lifted.</summary>
    public GlobalFloat TimeToHold { get; } = new() { value = 0.15f };
}
