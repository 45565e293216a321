/*
 * Builds file and folder paths from the platform's base folders. The document and cache methods
 * choose a base through Folder and the application methods through ApplicationFolder; Join then
 * adds the name. The folder getters for documents and cache ask for an empty name, so their result
 * ends in a slash. Nothing here creates a folder or checks that one exists.
 */
using FilePath = System.IO.Path;

namespace Gantrow.Game.Tools;

/// <summary>Where a file goes on each platform. Every path comes back with forward slashes.</summary>
public static class PathUtil
{
    const string DocumentFolder = "_doc_", CacheFolder = "_temporaryCachePath_";

    public static string GetDocumentFolderPath() => GetDocumentFilePath("");

    public static string GetDocumentFilePath(string name) =>
        Join(Folder(DocumentFolder, Platform.PersistentDataPath, Platform.Kind, Application.IsAuthoring), name);

    public static string GetTemporaryCacheFolderPath() => GetTemporaryCacheFilePath("");

    public static string GetTemporaryCacheFilePath(string name) =>
        Join(Folder(CacheFolder, Platform.TemporaryCachePath, Platform.Kind, Application.IsAuthoring), name);

    public static string GetStreamingAssetsPath() => Platform.StreamingAssetsPath;

    public static string GetStreamingAssetsFilePath(string name) => Join(Platform.StreamingAssetsPath, name);

    public static string GetApplicationPath() => ApplicationFolder(Platform.Kind);

    public static string GetApplicationFilePath(string name) => Join(ApplicationFolder(Platform.Kind), name);

    /// <summary>While authoring, a folder beside the game's own; on a Windows desktop, the game's own; else the platform's.</summary>
    internal static string Folder(string authoringName, string platformFolder, PlatformKind kind, bool isAuthoring) =>
        isAuthoring ? Join(FilePath.GetDirectoryName(Platform.DataPath) ?? "", authoringName)
        : kind == PlatformKind.WindowsDesktop ? Platform.DataPath
        : platformFolder;

    /// <summary>
    /// Platforms other than the two desktops named here fall back to the temporary cache folder.
    /// </summary>
    internal static string ApplicationFolder(PlatformKind kind) => kind switch
    {
        PlatformKind.MacDesktop => Platform.DataPath + "/../../",
        PlatformKind.WindowsDesktop => Platform.DataPath + "/../",
        _ => GetTemporaryCacheFolderPath(),
    };

    /// <summary>
    /// The separator is added even if the folder already ends in one or the name is empty: "a\b"
    /// and "c.txt" give "a/b/c.txt", and "a" with "" gives "a/".
    /// </summary>
    internal static string Join(string folder, string name) =>
        (folder + FilePath.DirectorySeparatorChar + name).Replace('\\', '/');
}
