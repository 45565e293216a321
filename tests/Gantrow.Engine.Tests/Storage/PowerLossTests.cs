using System.IO;
using static Gantrow.Engine.Tests.TwoFileSaves;

namespace Gantrow.Engine.Tests;

/// <summary>
/// The power cut at any moment of the saves, on file systems that keep what was not yet synced in order or in any
/// order: a start reads every file of the last save that returned, or every file of the one being made.
/// </summary>
public sealed class PowerLossTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("gantrow-").FullName;

    string Folder => Path.Combine(root, "data");

    public void Dispose() => Directory.Delete(root, recursive: true);

    public static TheoryData<FileSystemKind> Kinds => [.. Enum.GetValues<FileSystemKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_start_after_a_power_cut_in_a_two_file_save_reads_all_of_one_save(FileSystemKind kind)
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = Folder });
        DataFolder data = Named(host.Loop.Data);
        (string A, string B)[] saves = [("a0", "b0"), ("a1", "b1"), ("a2", "b1"), ("a3", "b3")];
        Save(data, saves[0]);
        using var cuts = new PowerCuts(Folder);
        for (int save = 1; save < saves.Length; save++)
        {
            // One file alone, as the stores write a key whose neighbours did not change.
            if (saves[save].B == saves[save - 1].B)
                data.Write("a", System.Text.Encoding.UTF8.GetBytes(saves[save].A), keepPrevious: true);
            else
                Save(data, saves[save]);
            cuts.MarkSaved();
        }
        AssertEveryStateReadsOneSave(cuts, kind, saves);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_start_after_a_power_cut_in_a_delete_a_restore_a_keep_aside_or_a_reset_reads_one_state(FileSystemKind kind)
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = Folder });
        DataFolder data = Named(host.Loop.Data);
        Save(data, ("a0", "b0"));
        Save(data, ("a1", "b1"));
        using var cuts = new PowerCuts(Folder);
        // Each step, and what a start reads once it has returned; every file but the first keeps its last good version.
        (Action Step, (string A, string B) Then)[] steps =
        [
            (() => data.Delete("a"), ("none", "b1")),
            (() => Save(data, ("a2", "b2")), ("a2", "b2")),
            (() => data.Write("a", "a3"u8.ToArray(), keepPrevious: true), ("a3", "b2")),
            (() => data.RestorePrevious("a", static bytes => bytes), ("a2", "b2")),
            (() =>
            {
                data.KeepAsideOnWrite("b");
                data.Write("b", "b4"u8.ToArray(), keepPrevious: true);
            }, ("a2", "b4")),
            (() => data.ForgetAll("b"), ("a2", "none")),
        ];
        foreach ((Action step, _) in steps)
        {
            step();
            cuts.MarkSaved();
        }
        AssertEveryStateReadsOneSave(cuts, kind, [("a1", "b1"), .. steps.Select(static step => step.Then)]);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_start_after_a_power_cut_while_a_save_cut_short_is_finished_reads_all_of_one_save(FileSystemKind kind)
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = Folder });
        Save(Named(host.Loop.Data), ("a0", "b0"));
        using var cuts = new PowerCuts(Folder);

        // Killed once its journal stands and the first file is in place: the game stops, and a copy of what it left
        // is started again.
        string killed = Path.Combine(root, "killed");
        CutShort(Folder, ("a1", "b1"), killed, beforeKill: cuts.Leave);

        cuts.Follow(killed);
        DataFolder again = Open(killed);
        Assert.Equal(("a1", "b1"), ReadBoth(again));
        cuts.MarkSaved();
        Save(again, ("a2", "b2"));
        cuts.MarkSaved();
        AssertEveryStateReadsOneSave(cuts, kind, [("a0", "b0"), ("a1", "b1"), ("a2", "b2")]);
    }

    void AssertEveryStateReadsOneSave(PowerCuts cuts, FileSystemKind kind, (string A, string B)[] saves)
    {
        Assert.InRange(cuts.Changes, 10, int.MaxValue);
        int states = 0;
        foreach ((int returned, Dictionary<string, byte[]> files) in cuts.States(kind))
        {
            string state = Path.Combine(root, $"cut-{states++}");
            Directory.CreateDirectory(state);
            foreach ((string name, byte[] content) in files)
                File.WriteAllBytes(Path.Combine(state, name), content);
            string kept = string.Join(", ", files.Keys.Order(StringComparer.Ordinal));

            List<Exception> told = [];
            DataFolder start = Open(state);
            (string, string) read;
            using (start.Claim())
                read = ReadBoth(start, told.Add);
            Assert.True(told.Count == 0, $"A cut that kept {kept} was told as damage: {told.FirstOrDefault()?.Message}");
            (string, string)[] allowed = saves[returned..Math.Min(returned + 2, saves.Length)];
            Assert.True(allowed.Contains(read), $"A cut after {returned} saves that kept {kept} reads {read}.");
            Directory.Delete(state, recursive: true);
        }
        Assert.InRange(states, cuts.Changes, int.MaxValue);
    }
}
