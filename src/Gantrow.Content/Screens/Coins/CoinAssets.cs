/*
 * Keeps one set of coin settings, values and the flying coin template, handed out through Shared.
 * The reward manager and the popups receive the same objects, so a value written through one
 * holder is seen by the others.
 */
namespace Gantrow.Content;

/// <summary>The settings and templates of the coins that the interface pays.</summary>
sealed class CoinAssets : NamedAssets<CoinAssets>
{
    public RewardManagerSettings Rewards { get; } = new();

    public ButtonRvClaimSettings ClaimColors { get; } = new()
    {
        buttonRvCLaimMainColor = Theme.Video,
        buttonRvCLaimOulineColor = Theme.LipOf(Theme.Video),
    };

    public GlobalFloat NoThanksFadeDelay { get; } = new() { value = 0.6f };
    public GlobalFloat NoThanksFadeDuration { get; } = new() { value = 0.3f };
    public GlobalInt OfflineCoins { get; } = new();
    public GlobalInt SecondsAway { get; } = new();

    public CoinUI FlyingCoin { get; } = Flying();

    /// <summary>
    /// The root and the coin picture are separate transforms, so CoinUI can handle each by itself.
    /// </summary>
    static CoinUI Flying()
    {
        SceneObject root = Kit.Template("Flying coin", 84);
        return root.Add(new CoinUI { rect = root.RectTransform, coinRenderer = root.Icon("Coin", At.Sized(84)).Transform });
    }
}
