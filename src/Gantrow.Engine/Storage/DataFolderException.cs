namespace Gantrow.Engine.Storage;

/// <summary>What keeps the game from using its data folder.</summary>
public enum FolderProblem
{
    /// <summary>Another copy of the game holds the folder.</summary>
    InUse,

    /// <summary>The folder's name is empty.</summary>
    NoFolderNamed,

    /// <summary>A file stands where the folder, or one that holds it, should be.</summary>
    NotAFolder,

    /// <summary>A folder stands where the game keeps its lock.</summary>
    LockIsAFolder,

    /// <summary>The game has no right to write in the folder.</summary>
    MayNotWrite,

    NameTooLong,

    /// <summary>Writing fails for any other cause: a read-only or full disk, one that has gone.</summary>
    CannotWrite,

    /// <summary>The game has no right to read a file there.</summary>
    MayNotRead,

    /// <summary>Another program has a file there open and shares it with no one.</summary>
    Held,

    /// <summary>Reading a file there fails for any other cause.</summary>
    CannotRead,
}

/// <summary>Why the data folder cannot be used, in parts that a screen can word in the player's language.</summary>
/// <param name="Folder">The data folder as it was named.</param>
/// <param name="File">
/// The file that cannot be read, or the lock's name, as named in the folder; or, when the folder is not one, the path
/// of the file that stands in its way.
/// </param>
public sealed record FolderRefusal(FolderProblem Problem, string Folder, string? File = null)
{
    /// <summary>Whether the file is what a save cut short left, which the start must finish first.</summary>
    public bool IsSaveCutShort => File == Journal.FileName;
}

/// <summary>The data folder cannot be used. The message is one line, in English, for the console.</summary>
public sealed class DataFolderException(string message, Exception cause, FolderRefusal reason)
    : Exception(message, cause)
{
    public FolderRefusal Reason => reason;
}
