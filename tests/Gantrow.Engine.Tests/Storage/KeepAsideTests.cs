/*
 * Drives the data folder of a headless game to check that a file marked to be kept aside survives
 * reads unchanged, moves to a ".damaged" name at the next write, and only after that lets ordinary
 * backups resume.
 */
using System.IO;
using System.Text;

namespace Gantrow.Engine.Tests;

public sealed class KeepAsideTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_file_to_be_kept_aside_stays_so_however_often_it_is_read_and_never_becomes_the_last_good_version()
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = folder });
        DataFolder data = host.Loop.Data;
        data.Write("quests", "another kind"u8.ToArray(), keepPrevious: true);
        data.KeepAsideOnWrite("quests");
        // Read twice, so that a mark used up by the first read would show in the write below.
        for (int i = 0; i < 2; i++)
            Assert.Equal("another kind", data.Read("quests", Encoding.UTF8.GetString, report: null));

        data.Write("quests", "the quests"u8.ToArray(), keepPrevious: true);
        Assert.Equal("another kind", File.ReadAllText(Path.Combine(folder, "quests.damaged")));
        // Had the other kind become the previous version, a later restore would bring it back as
        // quests.
        Assert.False(File.Exists(Path.Combine(folder, DataFolder.PreviousOf("quests"))));

        // Replaced, it is the quests' own again, and becomes their last good version.
        data.Write("quests", "newer quests"u8.ToArray(), keepPrevious: true);
        Assert.Equal("the quests", File.ReadAllText(Path.Combine(folder, DataFolder.PreviousOf("quests"))));
    }
}
