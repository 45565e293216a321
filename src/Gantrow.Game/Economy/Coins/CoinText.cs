namespace Gantrow.Game.Economy;

public static class CoinText
{
    /// <summary>An amount with a coin before it.</summary>
    public static string Of(int coins) => FormattableString.Invariant($"<sprite name=\"CoinUI\">{coins}");
}
