using System.IO;
using static Gantrow.Engine.Tests.TwoFileSaves;

namespace Gantrow.Engine.Tests;

/// <summary>
/// The disk refuses one operation, at every place in turn, then works again in the same run: the next save goes
/// through, and every read, in the run and at a start, finds both files of one save.
/// </summary>
public sealed class RefusedStepTests : IDisposable
{
    static readonly (string A, string B) Old = ("a0", "b0"), New = ("a1", "b1"), Next = ("a2", "b2");

    readonly string root = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_refusal_at_any_operation_of_a_two_file_save_loses_no_save_and_stops_none_after_it() =>
        AssertEveryRefusalIsSurvived(arrange: folder => Save(Open(folder), Old), refused: Save);

    [Fact]
    public void A_refusal_at_any_operation_of_a_start_that_finds_a_save_cut_short_loses_no_save_and_stops_none_after_it() =>
        AssertEveryRefusalIsSurvived(
            arrange: folder =>
            {
                string dying = folder + "-dying";
                Save(Open(dying), Old);
                CutShort(dying, New, folder);
                // A start that never ended left its probe.
                File.WriteAllText(Path.Combine(folder, "probe-999999.tmp"), "");
            },
            refused: static (data, _) => ReadBoth(data));

    // Runs the case once as it is, to count its operations, then once for each of them, refusing that one; every
    // failing case is named.
    void AssertEveryRefusalIsSurvived(Action<string> arrange, Action<DataFolder, (string, string)> refused)
    {
        using HeadlessHost host = Stage.Open(options: new() { DataPath = Path.Combine(root, "host") });
        List<string> failures = [];
        int operations = 0;
        for (int refusing = 0; refusing <= operations; refusing++)
        {
            string folder = Path.Combine(root, $"refused-{refusing}");
            arrange(folder);
            DataFolder data = Open(folder);
            int count = 0;
            string at = "";
            data.BeforeStep = (step, name) =>
            {
                if (++count == refusing)
                {
                    at = $"{step} {name}";
                    throw new IOException("Refused");
                }
            };
            try
            {
                refused(data, New);
            }
            catch (IOException)
            {
            }
            if (refusing == 0)
            {
                operations = count;
                continue;
            }
            data.BeforeStep = null;
            string Case(string what) => $"refused at {refusing} of {operations}, {at}: {what}";
            try
            {
                if (ReadBoth(data) is var inRun && inRun != Old && inRun != New)
                    failures.Add(Case($"the same run reads {inRun}"));
                if (ReadAtStartOfCopy(folder, folder + "-start") is var atStart && atStart != Old && atStart != New)
                    failures.Add(Case($"a start reads {atStart}"));
                Save(data, Next);
                if (ReadAtStartOfCopy(folder, folder + "-next") is var next && next != Next)
                    failures.Add(Case($"after the next save, a start reads {next}"));
            }
            catch (IOException refusal)
            {
                failures.Add(Case($"the disk works again, yet {refusal.Message}"));
            }
        }
        Assert.InRange(operations, 5, 100);
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}
