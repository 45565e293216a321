using System.IO;

namespace Gantrow.Engine.Tests;

public sealed class ClaimTests
{
    // What the system says, what the player is then asked to do, and the problem that the window words.
    public static TheoryData<Exception, string, FolderProblem> Refusals => new()
    {
        { new UnauthorizedAccessException("Access denied"), "cannot be read: the game may not read it. Give your user the right to read and write it, or move it out of the folder, and start the game again.", FolderProblem.MayNotRead },
        { new IOException("Held", unchecked((int)0x80070020)), "is held by another program; close it and start again.", FolderProblem.Held },
        { new IOException("Too many open files"), "cannot be read (\"Too many open files\"); start the game again once it can.", FolderProblem.CannotRead },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_file_the_system_will_not_let_the_game_read_is_named_with_what_fits_its_cause(Exception refusal, string remedy,
        FolderProblem problem)
    {
        Assert.Equal($"preferences.json in the data folder \"/saves\" {remedy}",
            FolderClaim.CannotRead("/saves", "preferences.json", refusal));
        Assert.Equal(problem, FolderClaim.ReadProblem(refusal));
    }
}
