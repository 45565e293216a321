namespace Gantrow.Game.UI;

/// <summary>The flags of countries, by two-letter code.</summary>
public sealed class FlagsSO : DataAsset
{
    const string Mark = "flag-";

    /// <summary>Names each flag as "flag-" and its code, in the order of the sprites. It must not begin with one.</summary>
    public string textFile = "";

    public List<Texture> spriteList = [];

    /// <summary>The names by which a text shows the sprites.</summary>
    public List<string> stringList = [];

    public List<string> countries = [];

    public void ParseFlagList()
    {
        countries = [.. textFile[Math.Min(1, textFile.Length)..].Split(Mark).Skip(1).Where(static rest => rest.Length >= 2).Select(static rest => rest[..2])];
        stringList = [.. spriteList.Select(static sprite => sprite.Name)];
    }

    /// <summary>The name of a country's flag, or of any flag for a country that has none.</summary>
    public string GetFlagFromCountry(string country) =>
        countries.IndexOf(country) is >= 0 and var index ? stringList[index] : Chance.Pick(stringList);
}
