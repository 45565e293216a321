namespace Gantrow.Game.Framework;

/// <summary>
/// The game's own sources of chance: decks for choices that should not repeat soon, a shuffle that each level
/// reseeds so that it is laid out the same way every time, and the run's generator, which no level reseeds.
/// </summary>
/// <remarks>
/// Prizes, rewards on show, the shop's picks and the timed events draw from the run's generator. Were they drawn from
/// <see cref="Chance"/>, which every level seeds with its number, the first spin after a level loads would pay the
/// same in every run; and, as they come from a generator of their own, they shift nothing in the level being built.
/// </remarks>
public static class OVRandom
{
    const float DegreesPerCard = 3.6f;

    static readonly Dictionary<string, Random100> dicRandom100 = [];

    public static Quaternion randomQuaternion => RandomQuaternion();

    // Seeded once a boot, from the host's seed.
    static SeededRandom Random => field ??= new(Application.Host.Seed + 1);

    static SeededRandom rng
    {
        get => field ??= new(Application.Host.Seed + 2);
        set;
    }

    // Apart from the shuffle's, or a deck's first use would change the layout of the level being built.
    static SeededRandom DeckGenerator => field ??= new(Application.Host.Seed + 3);

    /// <summary>The next number of a key's deck, which holds each of 0 to 100 once.</summary>
    public static int GetRandom100(string key)
    {
        if (!dicRandom100.TryGetValue(key, out Random100? deck))
            dicRandom100[key] = deck = new(DeckGenerator);
        return deck.GetInt();
    }

    public static void ChangeSeed(int newSeed) => rng = new(newSeed);

    public static void Shuffle<T>(IList<T> list) => Shuffle(list, rng);

    public static float RandomValue() => Random.Value;

    public static float RandomRange(float min, float max) => Random.Range(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/> - 1.</summary>
    public static int RandomRange(int min, int max) => Random.Range(min, max);

    public static T RandomPick<T>(IReadOnlyList<T> choices) => Random.Pick(choices);

    public static Vector3 RandomEulerAngles()
    {
        const string key = "randomQuaternion";
        return new Vector3(GetRandom100(key), GetRandom100(key), GetRandom100(key)) * DegreesPerCard;
    }

    public static Quaternion RandomQuaternion() => Quaternion.Euler(RandomEulerAngles());

    public static Vector3 GetRandomVector3(float v) => GetRandomVector3(v, v, v);

    /// <summary>Each axis times its own draw between <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static Vector3 GetRandomVector3(float x, float y, float z, float a = 0, float b = 1) =>
        new(Chance.Range(a, b) * x, Chance.Range(a, b) * y, Chance.Range(a, b) * z);

    internal static void Shuffle<T>(IList<T> list, SeededRandom generator)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = generator.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
