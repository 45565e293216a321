using System.IO;

namespace Gantrow.Engine.Tests;

/// <summary>The start's claim of the folder: what stops a start, what the player is shown, and what the claim keeps.</summary>
public sealed class ClaimTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string PathOf(string name) => Path.Combine(folder, name);

    // The folder as the game claims it: its save store's files end so.
    DataFolder Game()
    {
        var data = new DataFolder(folder);
        data.OwnFilesEnding(".save");
        return data;
    }

    // A file held by another program at start, and whether the start stops for it.
    [Theory]
    [InlineData("gantrow.journal", true)]
    [InlineData(Preferences.FileName, true)]
    [InlineData(Preferences.BackupName, true)]
    [InlineData("1001.save", true)]
    [InlineData("1001.save.backup", true)]
    [InlineData("1001.save.tmp", false)]
    [InlineData("1001.save.damaged", false)]
    [InlineData("notes.txt", false)]
    [InlineData("services.json", false)]
    [InlineData("gantrow.log", false)]
    public void Only_a_file_of_the_game_s_own_that_cannot_be_read_stops_the_start_and_it_leaves_the_folder_as_it_was(
        string name, bool stops)
    {
        File.WriteAllText(PathOf(name), "held");
        using (new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            if (stops)
            {
                string told = Assert.Throws<DataFolderException>(() => Game().Claim()).Message;
                Assert.Contains(name, told);
                Assert.Contains(folder, told);
                Assert.DoesNotContain('\n', told);
            }
            else
            {
                Game().Claim().Dispose();
            }
        }
        Assert.Equal("held", File.ReadAllText(PathOf(name)));
        Assert.Equal(new[] { FolderClaim.LockName, name }.Order(StringComparer.Ordinal),
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // The lock went with the refused claim.
        Game().Claim().Dispose();
    }

    [Fact]
    public void A_start_keeps_nothing_of_the_player_s_own_files_however_large()
    {
        for (int i = 0; i < 8; i++)
        {
            using FileStream file = File.Create(PathOf($"film-{i}.mkv"));
            file.SetLength(FolderOnDisk.LargestFile);
        }
        File.WriteAllText(PathOf("1001.save"), "12");
        DataFolder data = Game();
        long before = GC.GetTotalMemory(forceFullCollection: true);
        using IDisposable claim = data.Claim();
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, FolderOnDisk.LargestFile);
        GC.KeepAlive(data);
    }

    // What the system says; the player is shown one line for each, naming the file and the folder.
    [Fact]
    public void Each_cause_of_a_refusal_is_told_apart_on_one_line_that_names_the_file_and_the_folder()
    {
        Exception[] refusals =
        [
            new UnauthorizedAccessException("Access denied"),
            new IOException("Held", unchecked((int)0x80070020)),
            new IOException("Too many open files"),
        ];
        string[] told = [.. refusals.Select(refusal => FolderClaim.CannotRead("/saves", "preferences.json", refusal))];
        Assert.All(told, line =>
        {
            Assert.Contains("preferences.json", line);
            Assert.Contains("/saves", line);
            Assert.DoesNotContain('\n', line);
        });
        Assert.Equal(told.Length, told.Distinct().Count());
        // The refusal's window words each cause on its own.
        Assert.Equal([FolderProblem.MayNotRead, FolderProblem.Held, FolderProblem.CannotRead],
            refusals.Select(FolderClaim.ReadProblem));
    }
}
