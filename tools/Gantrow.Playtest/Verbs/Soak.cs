using System.Diagnostics;
using System.IO;

namespace Gantrow.Playtest;

/// <summary>
/// Plays many levels in one run, through every popup, and compares what the process holds after a tenth of them with
/// what it holds after all: resident memory, what is on the GPU, the data folder, and how long a level takes to build.
/// </summary>
/// <remarks>
/// The window is drawn every few frames, so that every screen and popup is uploaded while the run takes minutes and not
/// hours; the GPU caches then keep things for more game time than they would, which can only add to the figures.
/// </remarks>
sealed class Soak(Rig rig, int levels)
{
    public const int FewestLevels = 20;
    const int EarlyShare = 10;
    const int FramesBetweenPictures = 10;
    /// <summary>Level builds timed before each reading, of which the median is told.</summary>
    const int BuildsTimed = 10;

    readonly List<double> builds = [];

    public bool Run()
    {
        using GameSession game = rig.Launch(rig.Options);
        Watch(game);
        game.Boot();
        var bot = new Bot(game, PlayStyle.Sharp);
        Reading? early = null;
        for (int played = 1; played <= levels; played++)
        {
            if (!PlayOn(bot, CurrentLevel.Get()))
            {
                Console.Error.WriteLine($"The run got stuck at level {CurrentLevel.Get()}.");
                return false;
            }
            if (played == levels / EarlyShare)
                early = Read(game, played);
        }
        Reading late = Read(game, levels);
        Report.Line(new
        {
            soak_levels = levels,
            early_levels = early!.Levels,
            early_rss_mb = early.RssMb,
            late_rss_mb = late.RssMb,
            rss_growth_percent = Math.Round(100.0 * (late.RssMb - early.RssMb) / early.RssMb, 1),
            early_heap_mb = early.HeapMb,
            late_heap_mb = late.HeapMb,
            early_gpu_resources = early.GpuResources,
            late_gpu_resources = late.GpuResources,
            early_data_kb = early.DataKb,
            late_data_kb = late.DataKb,
            early_build_ms = early.BuildMs,
            late_build_ms = late.BuildMs,
        });
        game.Loop.Quit();
        return game.Errors.Count == 0;
    }

    /// <summary>Plays until the level is won and the next one's start screen is clear; a loss is played again.</summary>
    static bool PlayOn(Bot bot, int level)
    {
        while (CurrentLevel.Get() == level)
        {
            if (bot.PlayLevel() == Outcome.Stuck || !bot.GoOn())
                return false;
        }
        return true;
    }

    /// <summary>Draws every few frames and on the frame a level is built, and times that frame whole.</summary>
    void Watch(GameSession game)
    {
        (long start, int frame, Scene? scene) = (0, 0, null);
        game.Stepping += () => (scene, start) = (SceneManager.ActiveScene, Stopwatch.GetTimestamp());
        game.Stepped += () =>
        {
            bool built = scene != SceneManager.ActiveScene && game.IsInPlayScene;
            if (built || ++frame % FramesBetweenPictures == 0)
                rig.Window.Present(game.Loop);
            if (built)
                builds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
    }

    /// <summary>After a full collection, so that two readings compare what is kept and not when the collector last ran.</summary>
    Reading Read(GameSession game, int played)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        long data = new DirectoryInfo(game.DataPath).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        double[] recent = [.. builds.TakeLast(BuildsTimed).Order()];
        return new(played, Environment.WorkingSet >> 20, GC.GetTotalMemory(false) >> 20, rig.Window.ResourceCount,
            data >> 10, Math.Round(recent[recent.Length / 2], 1));
    }

    sealed record Reading(int Levels, long RssMb, long HeapMb, int GpuResources, long DataKb, double BuildMs);
}
