using System.Diagnostics;

namespace Gantrow.Playtest;

/// <summary>Times the launch, the campaign's heaviest fight and the loading of a level, in a window and uncapped.</summary>
sealed class BenchVerb(Rig rig)
{
    const int LevelsSearched = 60;
    const int Rounds = 3;

    readonly List<Sample> samples = [];
    int errors;

    /// <param name="level">The level to fight in; by default the one with the most spheres at one stop.</param>
    /// <param name="soak">Levels to play first in one run, to see what grows with them.</param>
    public bool Run(int? level, int? soak)
    {
        double launch = TimeLaunch();
        if (soak is { } levels && !new Soak(rig, levels).Run())
            errors++;
        level ??= Enumerable.Range(1, LevelsSearched).MaxBy(SpheresAtHeaviestStop);
        int spheres = 0;
        List<double> reloads = [];
        // The first round only warms the code up.
        for (int round = 0; round <= Rounds; round++)
        {
            using GameSession game = Boot(level.Value);
            Path stop = HeaviestStop();
            spheres = Spheres(stop);
            Record(game, fight: () => round > 0 && stop.Exists() && stop.alreadyTriggered && !stop.Completed, reloads);
            game.WinLevel();
            game.GoOn();
            errors += game.Errors.Count;
        }

        Report.Line(new
        {
            level,
            sim_ms_p50 = Percentile(samples.Select(sample => sample.Simulation), 50),
            sim_ms_p99 = Percentile(samples.Select(sample => sample.Simulation), 99),
            frame_ms_p50 = Percentile(samples.Select(sample => sample.Whole), 50),
            frame_ms_p99 = Percentile(samples.Select(sample => sample.Whole), 99),
            spheres,
            // Shots are few among the frames, so the median frame is one between them.
            alloc_bytes_per_frame = Percentile(samples.Select(sample => (double)sample.Allocated), 50),
            reload_ms = Percentile(reloads, 50),
            launch_ms = Math.Round(launch),
            rss_mb = Environment.WorkingSet >> 20,
        });
        return errors == 0;
    }

    static Path HeaviestStop() => GameManager.instance.level.portions.SelectMany(portion => portion.GetAllInChildren<Path>()).MaxBy(Spheres)!;

    static int Spheres(Path stop) => stop.GetAllInChildren<Ball>().Count;

    static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(sorted.Length - 1) * percent / 100], 2);
    }

    /// <summary>From the start of this process to the start screen, on the real clock.</summary>
    double TimeLaunch()
    {
        using var game = new GameSession(rig.Options);
        var clock = Stopwatch.StartNew();
        while (!game.IsInPlayScene || game.ControlNamed("Start") is null)
        {
            if (Time.RealNow > 30)
                throw new TimeoutException("The start screen did not come.");
            float seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            game.Loop.Frame(seconds);
            rig.Window.Present(game.Loop);
        }
        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    int SpheresAtHeaviestStop(int level)
    {
        using GameSession game = Boot(level);
        return Spheres(HeaviestStop());
    }

    GameSession Boot(int level)
    {
        var game = new GameSession(rig.Options with { Level = level });
        game.Boot();
        return game;
    }

    void Record(GameSession game, Func<bool> fight, List<double> reloads)
    {
        (long start, long allocated, Scene? scene) = (0, 0, null);
        game.Stepping += () =>
            (scene, allocated, start) = (SceneManager.ActiveScene, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Stepped += () =>
        {
            double simulation = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            rig.Window.Present(game.Loop);
            var sample = new Sample(simulation, Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (scene != SceneManager.ActiveScene)
                reloads.Add(sample.Whole);
            else if (fight())
                samples.Add(sample);
        };
    }

    readonly record struct Sample(double Simulation, double Whole, long Allocated);
}
