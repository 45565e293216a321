/*
 * Dresses a pooled label with a random nickname and flag and keeps it above a target. INIT draws
 * both, stores the target and places the label; ONUpdate then follows the target until the label
 * is despawned or the target is gone, after which it stays where it was.
 */
namespace Gantrow.Game.UI;

/// <summary>A flag and a nickname that float over someone.</summary>
public sealed class FlagAndNicknameInGame : PooledTemplateBehaviour
{
    const float Height = 3.5f;
    const int CommonCountryPercent = 90;

    /// <summary>
    /// Repeats are weights: us fills 5 of the 27 entries, cn, jp and uk 3 each, and the rest one.
    /// </summary>
    static readonly string[] CommonCountries =
    [
        "us", "us", "us", "us", "us", "cn", "cn", "cn", "jp", "jp", "jp", "uk", "uk", "uk",
        "eu", "de", "fr", "in", "it", "br", "ca", "ru", "kr", "es", "au", "mx", "ch",
    ];

    public required FlagsSO _flags;
    public Image? imageFlag;
    public required WorldLabel nicknameLabel;

    public string nickname { get; private set; } = "";

    public string country { get; private set; } = "";

    public Transform? target { get; private set; }

    public bool isSpawned { get; private set; }

    public FlagAndNicknameInGame INIT(Transform target)
    {
        nickname = Nickname.GetRandomName();
        // A draw below 90 takes the weighted list; the others pick from all the countries that the
        // flags asset knows.
        country = OVRandom.GetRandom100("FLAG") < CommonCountryPercent ? Chance.Pick(CommonCountries) : Chance.Pick(_flags.countries);
        // For a country without a flag the asset gives any flag, so the picture need not match the
        // country.
        nicknameLabel.Text = $"<sprite name=\"{_flags.GetFlagFromCountry(country)}\">{nickname}";
        (this.target, isSpawned) = (target, true);
        SetActive(true);
        // Places the label at once, so a reused one is not seen where it last stood. It needs the
        // target and isSpawned set above, or it would do nothing.
        ONUpdate(true);
        return this;
    }

    public void ONUpdate(bool started)
    {
        if (isSpawned && target.Exists())
            position = target.Position + Vector3.Up * Height;
    }

    public override void OnDespawned()
    {
        base.OnDespawned();
        isSpawned = false;
    }
}
