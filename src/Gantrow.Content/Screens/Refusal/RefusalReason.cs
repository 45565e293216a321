using System.Globalization;
using static Gantrow.Game.UI.OVLocalizationManager;

namespace Gantrow.Content;

/// <summary>
/// Why the data folder refused the start, in the player's language: which file or folder, what is wrong with it, and
/// what the player can do. The system's own words stay on the console.
/// </summary>
static class RefusalReason
{
    // In letters: a path longer than this keeps its start and its end, which tell the most.
    const int LongestName = 240, KeptEnd = 140;

    public static string Of(FolderRefusal reason)
    {
        // {0} is the data folder; {1} the file, or the lock's name.
        string sentence = reason.Problem switch
        {
            FolderProblem.InUse =>
                Translate("Another copy of the game is already using the data folder “{0}”. Close it, then start the game again."),
            FolderProblem.NoFolderNamed =>
                Translate("No data folder was named. Start the game again with the folder where it is to keep your progress."),
            FolderProblem.NotAFolder =>
                Translate("The data folder “{0}” cannot be used: “{1}” is a file, not a folder. Choose another data folder."),
            FolderProblem.LockIsAFolder =>
                Translate("The data folder “{0}” holds a folder named {1}, where the game keeps a file of its own. Move that folder away, then start the game again."),
            FolderProblem.MayNotWrite =>
                Translate("The game may not write in the data folder “{0}”. Let it write there, or choose another data folder."),
            FolderProblem.NameTooLong =>
                Translate("The name of the data folder “{0}” is too long. Choose a folder with a shorter name."),
            FolderProblem.CannotWrite =>
                Translate("The game cannot write in the data folder “{0}”. Check that its disk is connected, not full and not read-only, or choose another data folder."),
            FolderProblem.MayNotRead =>
                Translate("The game may not read {1} in the data folder “{0}”. Let your user read and write it, or move it out of the folder, then start the game again."),
            FolderProblem.Held =>
                Translate("{1} in the data folder “{0}” is held by another program. Close that program, then start the game again."),
            _ => Translate("{1} in the data folder “{0}” cannot be read from the disk. Check that the disk is connected and sound, then start the game again."),
        };
        string said = string.Format(CultureInfo.InvariantCulture, sentence, Named(reason.Folder), Named(reason.File ?? ""));
        if (!reason.IsSaveCutShort)
            return said;
        string cutShort = Translate("The last save was cut short and cannot be finished.");
        return string.Format(CultureInfo.InvariantCulture, Translate("{0} {1}"), cutShort, said);
    }

    static string Named(string path) => RefusalScreen.Breakable(path.Length <= LongestName
        ? path
        : $"{path[..(LongestName - KeptEnd - 1)]}…{path[^KeptEnd..]}");
}
