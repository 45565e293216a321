/*
 * Hands out nicknames from a working list that NicknameManager owns and builds. The manager's INIT
 * must run first, since it shares its list object with Nickname; an empty list is refilled through
 * the manager on the next request. The built-in names come from a resource. The three language
 * pickers bypass the working list and step through their own lists with one shared counter.
 */
namespace Gantrow.Game.UI;

/// <summary>Serves nicknames in rotation.</summary>
public static class Nickname
{
    /// <summary>The position that the three language pickers share.</summary>
    public static int randomCount;

    /// <summary>The working list, which is the manager's.</summary>
    public static GlobalListString nicknames = null!;

    public static IReadOnlyList<string> customs1Japanese => Lists.Japanese;

    public static IReadOnlyList<string> customs1Chinese => Lists.Chinese;

    public static IReadOnlyList<string> customsKOREAN => Lists.Korean;

    public static IReadOnlyList<string> customs1 => Lists.Handles;

    public static IReadOnlyList<string> names => Lists.Names;

    /// <summary>
    /// Throws when the resource is missing, so a wrong path shows up at the first name asked for.
    /// </summary>
    static NicknameLists Lists => Resources.Load<NicknameLists>(NicknameLists.ResourcePath)
        ?? throw new InvalidOperationException($"Nothing is registered as {NicknameLists.ResourcePath}.");

    public static string GetRandomName()
    {
        // The refill replaces the value inside the shared list object, so it is visible here
        // straight away. The built-in lists must hold something, or the next line throws.
        if (nicknames.value.Count == 0)
            NicknameManager.instance.InitListAllNicknames();
        string next = nicknames.value[0];
        // The name served goes to the back: A, B, C gives A and leaves B, C, A. An entry comes
        // round again only after all the others.
        nicknames.value.RemoveAt(0);
        nicknames.value.Add(next);
        return next;
    }

    /// <summary>
    /// The counter moves for all three pickers: a Japanese name at 0 is followed by a Chinese one
    /// at 1.
    /// </summary>
    public static string GetRandomJapaneseName() => SUtil.Get(customs1Japanese, randomCount++);

    public static string GetRandomChineseName() => SUtil.Get(customs1Chinese, randomCount++);

    public static string GetRandomKoreanName() => SUtil.Get(customsKOREAN, randomCount++);
}

/// <summary>The built-in nicknames.</summary>
public sealed record NicknameLists(string[] Japanese, string[] Chinese, string[] Korean, string[] Handles, string[] Names)
{
    public const string ResourcePath = "Data/Nicknames";
}

/// <summary>Holds the working list of nicknames, and builds it on the first run and whenever it is empty.</summary>
public sealed class NicknameManager : SOSingleton<NicknameManager>
{
    const string FirstRunKey = "NicknameManager_FirsTime";

    public GlobalListString nicknames = new();

    public override void INIT()
    {
        _instance = this;
        // A missing key reads as 1, which marks the first run; the list is then built even if it
        // already has entries.
        if (Preferences.GetInt(FirstRunKey, 1) == 1 || nicknames.value.Count == 0)
        {
            Preferences.SetInt(FirstRunKey, 0);
            InitListAllNicknames();
        }
        Nickname.nicknames = nicknames;
    }

    /// <summary>
    /// Korean players get Korean names alone. Otherwise the handles go in twice, each time in a new
    /// order, before the names: 100 handles and 50 names make 250 entries.
    /// </summary>
    public void InitListAllNicknames() => nicknames.value = OVLocalizationManager.isKorean
        ? Shuffled(Nickname.customsKOREAN)
        : [.. Shuffled(Nickname.customs1), .. Shuffled(Nickname.customs1), .. Shuffled(Nickname.names)];

    static List<string> Shuffled(IReadOnlyList<string> source)
    {
        // Shuffles a copy, because the source is the resource's own array, which the language
        // pickers read by position.
        List<string> copy = [.. source];
        OVRandom.Shuffle(copy);
        return copy;
    }
}
