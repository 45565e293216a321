namespace Gantrow.Engine.Scenes;

/// <summary>Authored data that lives outside the scenes, for the whole run, shared by all who refer to it.</summary>
public abstract class DataAsset : IShared
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>A family of assets and templates that is authored once per run, when <see cref="Shared"/> is first read.</summary>
public abstract class AssetGroup<TSelf> where TSelf : AssetGroup<TSelf>, new()
{
    static TSelf? shared;
    static bool authoring;

    public static TSelf Shared => shared ??= Author();

    static TSelf Author()
    {
        if (authoring)
            throw new InvalidOperationException($"{typeof(TSelf).Name} is needed while it is being authored.");
        authoring = true;
        try
        {
            return new();
        }
        finally
        {
            authoring = false;
        }
    }
}

/// <summary>Assets and templates that the game asks for by path, such as "Data/Coins".</summary>
public static class Resources
{
    static readonly List<(string Path, Lazy<IReadOnlyList<object>> Assets)> Entries = [];

    /// <summary>Offers an asset, authored when first asked for.</summary>
    public static void Register(string path, Func<object> author) => Entries.Add((path, new(() => [author()])));

    /// <summary>Offers several assets as the contents of a folder.</summary>
    public static void RegisterFolder(string folder, Func<IEnumerable<object>> author) =>
        Entries.Add((folder, new(() => [.. author()])));

    /// <summary>The asset at a path; a data asset in a registered folder is found by its name.</summary>
    public static T? Load<T>(string path) where T : class => Entries
        .Where(entry => IsWithin(path, entry.Path))
        .SelectMany(entry => entry.Assets.Value
            .Where(asset => entry.Path == path || $"{entry.Path}/{(asset as DataAsset)?.Name}" == path))
        .OfType<T>().FirstOrDefault();

    /// <summary>Every asset of a type in a folder and below it, in the order they were registered.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. Entries.Where(entry => IsWithin(entry.Path, folder)).SelectMany(entry => entry.Assets.Value).OfType<T>()];

    static bool IsWithin(string path, string folder) =>
        folder == "" || path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal);
}
