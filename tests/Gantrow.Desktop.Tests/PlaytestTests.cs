/*
 * Runs the playtest tool as a separate process and judges it by its exit code and by the JSON it
 * prints, one object per line. Run starts the tool, collects both streams, fails on a nonzero exit
 * code and parses the lines. Outcomes reduces these to their "outcome" texts, which the tests on
 * the players compare in order.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Threading.Tasks;
using Gantrow.Playtest;

namespace Gantrow.Desktop.Tests;

/// <summary>The playtest tool as a developer runs it. It exits 0 only when no error was logged and nothing got stuck.</summary>
public sealed class PlaytestTests(VirtualDisplay display)
{
    /// <summary>
    /// The list must match exactly, so a lost attempt fails the test even if a retry wins: lost,
    /// won is not won.
    /// </summary>
    [Theory]
    [InlineData("--levels 1-60", 60)]
    [InlineData("--levels 1-30 --set HOSTAGE=off --set PATH_CHOICE=off --set PORTIONS_TRANSITIONS=off"
        + " --set ENVIRONEMENT_INTERACTION=off --set BONUS_LEVEL_CHEST=off --set DEMEMBREMENT=off", 30)]
    [InlineData("--levels 1-30 --set BALANCING_1=on --set NEW_ENNEMY_FORMULA=on --set ENNEMY_VARIANT_3_2=on"
        + " --set NO_LVL_3=on --set DIFFI_TAKE_WEAPON=on", 30)]
    [InlineData("--levels 1-30 --set BALANCING_2=on --set NEW_ENNEMY_FORMULA_2=on --set DISABLE_AUTO_SHOOT=on"
        + " --set ENEMY_NOT_PUSHED=on --set CAN_SHOOT_IN_PATH=on --set RV_TO_REVIVE=off", 30)]
    [InlineData("--levels 1-6 --fps 30", 6)]
    [InlineData("--levels 1-6 --fps 144", 6)]
    [InlineData("--levels 2-2 --fps 30 --window", 1)]
    public async Task A_sharp_player_wins_every_level_at_the_first_try(string options, int levels) =>
        Assert.Equal(Enumerable.Repeat("won", levels), await Outcomes($"play {options}"));

    [Fact]
    public async Task An_idle_player_loses_and_retries() =>
        Assert.Equal(["lost", "lost", "lost"], await Outcomes("play --levels 2-2 --style idle"));

    /// <summary>
    /// What the monkeys reach is not looked at; only Run's check of the exit code counts.
    /// </summary>
    [Fact]
    public async Task Monkeys_break_nothing() =>
        await Task.WhenAll(Enumerable.Range(1, 3).Select(seed => Run($"monkey --minutes 10 --seed {seed}")));

    async Task<IEnumerable<string?>> Outcomes(string line) =>
        (await Run(line)).Select(attempt => attempt.GetProperty("outcome").GetString());

    async Task<List<JsonElement>> Run(string line)
    {
        ProcessStartInfo start = GameProcess.Running(typeof(GameSession).Assembly);
        // Split at each space, so no single argument may contain one.
        line.Split(' ').ToList().ForEach(start.ArgumentList.Add);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        // Null leaves the tool without a DISPLAY, so only a run with --window can open one.
        start.Environment["DISPLAY"] = line.Contains("--window") ? display.Name : null;
        using Process tool = Process.Start(start)!;
        // Both streams are drained together before the wait, as a full pipe would block the tool
        // and it would never exit.
        string[] streams = await Task.WhenAll(tool.StandardOutput.ReadToEndAsync(), tool.StandardError.ReadToEndAsync());
        await tool.WaitForExitAsync();
        Assert.True(tool.ExitCode == 0, $"{line}\n{streams[0]}\n{streams[1]}");
        return [.. streams[0].Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(entry => JsonElement.Parse(entry))];
    }
}
