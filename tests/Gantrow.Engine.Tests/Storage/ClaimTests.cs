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
                Assert.Equal(new FolderRefusal(FolderProblem.Held, folder, name), Assert.Throws<DataFolderException>(() => Game().Claim()).Reason);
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

    // What the system answers when the start reads the preferences: the file held by another program, or a refusal
    // as Linux gives it.
    public static TheoryData<string, FolderProblem> Causes => new()
    {
        { "held", FolderProblem.Held },
        { "may not read", FolderProblem.MayNotRead },
        { "input/output error", FolderProblem.CannotRead },
    };

    [Theory]
    [MemberData(nameof(Causes))]
    public void A_refused_read_stops_the_start_naming_its_cause_the_file_and_the_folder_and_a_start_once_it_is_gone_goes_on(
        string cause, FolderProblem problem)
    {
        Assert.SkipUnless(cause == "held" || OperatingSystem.IsLinux(), "The system's refusals are stood in for as Linux's.");
        File.WriteAllText(PathOf(Preferences.FileName), "{}");
        DataFolder data = cause switch
        {
            "held" => Game(),
            "may not read" => Refusing(new UnauthorizedAccessException("\"preferences.json\" cannot be read: Permission denied.")),
            _ => Refusing(new IOException("\"preferences.json\" cannot be read: Input/output error.")),
        };

        DataFolderException refused;
        using (cause == "held" ? new FileStream(PathOf(Preferences.FileName), FileMode.Open, FileAccess.Read, FileShare.None) : null)
            refused = Assert.Throws<DataFolderException>(data.Claim);

        // The window words the cause in the player's language from the reason; the console has the line.
        Assert.Equal(new FolderRefusal(problem, folder, Preferences.FileName), refused.Reason);
        Assert.Contains(Preferences.FileName, refused.Message);
        Assert.Contains(folder, refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
        Assert.Equal("{}", File.ReadAllText(PathOf(Preferences.FileName)));
        Assert.Equal(new[] { FolderClaim.LockName, Preferences.FileName }.Order(StringComparer.Ordinal),
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Game().Claim().Dispose();

        DataFolder Refusing(Exception refusal)
        {
            var refusing = new DataFolder(new FolderOnDisk(folder, new RefusedRead(Preferences.FileName, refusal)));
            refusing.OwnFilesEnding(".save");
            return refusing;
        }
    }

    // The system refuses every read of the file, with what it says.
    sealed class RefusedRead(string name, Exception refusal) : LinuxDisk
    {
        public override Microsoft.Win32.SafeHandles.SafeFileHandle OpenToRead(string path, string opened) =>
            opened == name ? throw refusal : base.OpenToRead(path, opened);
    }
}
