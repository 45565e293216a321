using System.IO;
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>
/// The window of a start that the data folder refuses, with the reason that a second copy of the game is given when
/// the first holds a folder deep in a player's home.
/// </summary>
sealed class RefusalTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("gantrow-home-");
        try
        {
            var folder = new DataFolder(System.IO.Path.Combine(home.FullName, "camille.dupont-martin", ".local", "share", "Gantrow"));
            using IDisposable first = folder.Claim();
            GameDefinition refusal = RefusalScreen.Definition(ReasonGivenToASecondCopy(folder), static () => { });
            GameSession game = camera.Launch(options => options with { Game = refusal });
            game.Run(1);
            camera.Snap("refusal");
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static FolderRefusal ReasonGivenToASecondCopy(DataFolder folder)
    {
        try
        {
            folder.Claim().Dispose();
        }
        catch (DataFolderException refusal)
        {
            return refusal.Reason;
        }
        throw new InvalidOperationException($"A second claim on {folder.Location} was let in.");
    }
}
