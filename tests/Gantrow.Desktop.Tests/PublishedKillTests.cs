using System.Diagnostics;
using System.Formats.Nrbf;
using System.Globalization;
using System.IO;
using System.Text.Json;
using System.Threading;
using System.Threading.Tasks;

namespace Gantrow.Desktop.Tests;

/// <summary>
/// The published game, killed at the instant its data folder first holds the next level, or the wheel of fortune shows
/// its prize, and started again. Each run begins on a folder that a player at the level before would have, and is
/// played with the real mouse.
/// </summary>
public sealed class PublishedKillTests(VirtualDisplay display)
{
    const string LevelKey = "GlobalPlayerPrefsInt_CurrentLevel", KeysKey = "Tarvex_Total_Collected_Key";
    const string WheelKey = "WOF_LAST_TIME", WheelOpened = "meta_rvm_open", PrizeShown = "meta_item_collected";
    const string LevelBuilt = "Level Init crash find log 10", LevelWon = "PLAYER GAME SUCCESS";
    const int CoinsId = 1001;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // Points of the game's own screen, with y up. Enemies come up the middle of the view; "No thanks" lies under the
    // collect popup's video button.
    static readonly Vector2 PlayButton = new(370, 465), Middle = new(540, 1030), NoThanks = new(540, 300);

    // The start screen's way to the wheel, and the wheel's own button.
    static readonly Vector2 WheelButton = new(972, 1360), SpinButton = new(540, 230);

    // The level that brings the third key, so that both its coins and its key are owed. The same kill in the plain and
    // the bonus levels runs on the headless host (OwedRewardTests), which takes seconds where a published run takes a
    // minute.
    [Theory]
    [InlineData(2, 2)]
    public void Killed_as_the_level_moves_on_it_finds_the_levels_coins_at_the_next_start(int level, int keysHeld)
    {
        string? program = Environment.GetEnvironmentVariable("GANTROW_PUBLISHED");
        Assert.SkipWhen(program is null, "Set GANTROW_PUBLISHED to a program that ./publish has made.");

        // Uninterrupted: the coins are claimed, fly to the counter and are saved; then the game is closed.
        using var claimed = new Folder(level, keysHeld);
        using (var game = new PublishedGame(program, claimed, display))
        {
            game.WinLevel();
            game.WaitUntil(() => claimed.Balance == 0 && claimed.Level == level + 1, "the win to be saved");
            Thread.Sleep(2500);
            game.Click(NoThanks);
            game.WaitUntil(() => claimed.Balance > 0, "the claimed coins to be saved");
            game.Quit();
        }

        using var killed = new Folder(level, keysHeld);
        using (var game = new PublishedGame(program, killed, display))
        {
            game.KillWhen(() => killed.Level == level + 1);
            game.WinLevel();
            game.WaitForExit();
        }
        Assert.Equal((level + 1, 0), (killed.Level, killed.Balance));

        // What a run left owed is paid before the first level is built, so the game may be closed once it shows.
        using (var game = new PublishedGame(program, killed, display))
            game.Quit();
        Assert.Equal((level + 1, claimed.Balance, claimed.Keys), (killed.Level, killed.Balance, killed.Keys));
        Assert.True(killed.Balance > 0);
    }

    // The prize is drawn at random: some coins, or a skin. It lands on the counter 2 s after it shows.
    [Fact]
    public void Killed_as_the_wheel_shows_its_prize_it_pays_the_prize_at_the_next_start_and_keeps_the_wheel_waiting()
    {
        string? program = Environment.GetEnvironmentVariable("GANTROW_PUBLISHED");
        Assert.SkipWhen(program is null, "Set GANTROW_PUBLISHED to a program that ./publish has made.");

        using var folder = new Folder(level: 2, keysHeld: 0);
        using (var game = new PublishedGame(program, folder, display))
        {
            game.ClickUntil(WheelButton, () => folder.Reported(WheelOpened).Count > 0, "the wheel to open");
            Thread.Sleep(1500);
            game.KillWhen(() => folder.Reported(PrizeShown).Count > 0);
            game.Click(SpinButton);
            game.WaitForExit();
        }
        JsonElement prize = Assert.Single(folder.Reported(PrizeShown));
        (int item, int amount) = (prize.GetProperty("item_id").GetInt32(), prize.GetProperty("item_quantity").GetInt32());
        string? wait = folder.String(WheelKey);
        Assert.Equal(0, folder.Holds(item));

        using (var game = new PublishedGame(program, folder, display))
        {
            // Where the wheel's button was, its countdown now stands, which opens nothing.
            for (int click = 0; click < 4; click++, Thread.Sleep(1000))
                game.Click(WheelButton);
            game.Quit();
        }
        Assert.Equal((item == CoinsId ? amount : 1, 1), (folder.Holds(item), folder.Reported(WheelOpened).Count));
        Assert.NotNull(wait);
        Assert.Equal(wait, folder.String(WheelKey));
    }

    /// <summary>A data folder as a player at the level before the given one would have it.</summary>
    sealed class Folder : IDisposable
    {
        public Folder(int level, int keysHeld)
        {
            var ints = new Dictionary<string, int> { [LevelKey] = level, [KeysKey] = keysHeld };
            File.WriteAllText(PathOf("preferences.json"), JsonSerializer.Serialize(new { ints, floats = new { }, strings = new { } }));
        }

        public string Location { get; } = Directory.CreateTempSubdirectory("gantrow-published-").FullName;

        public int? Level => Int(LevelKey);

        public int Keys => Int(KeysKey) ?? 0;

        /// <summary>The coins that the save store holds, 0 before any are saved.</summary>
        public int Balance
        {
            get
            {
                string file = PathOf("1001.tarvexsave");
                if (!File.Exists(file))
                    return 0;
                using var stream = new MemoryStream(File.ReadAllBytes(file));
                return (int)NrbfDecoder.DecodeClassRecord(stream).GetDouble("value");
            }
        }

        /// <summary>The coins that the save store holds, or for a skin 1 once it is owned.</summary>
        public int Holds(int item)
        {
            if (item == CoinsId)
                return Balance;
            string file = PathOf($"{item.ToString(CultureInfo.InvariantCulture)}.tarvexsave");
            if (!File.Exists(file))
                return 0;
            using var stream = new MemoryStream(File.ReadAllBytes(file));
            return NrbfDecoder.DecodeClassRecord(stream).GetBoolean("isCollected") ? 1 : 0;
        }

        /// <summary>The properties of every analytics event of a name, in order.</summary>
        public List<JsonElement> Reported(string name)
        {
            string file = PathOf("analytics.jsonl");
            if (!File.Exists(file))
                return [];
            List<JsonElement> found = [];
            // The last line may be still half-written.
            foreach (string line in File.ReadAllLines(file).Where(line => line.Contains($"\"event\":\"{name}\"", StringComparison.Ordinal)))
            {
                try
                {
                    found.Add(JsonDocument.Parse(line).RootElement.GetProperty("properties").Clone());
                }
                catch (JsonException)
                {
                }
            }
            return found;
        }

        public string? String(string key) => Read(root => root.GetProperty("strings").TryGetProperty(key, out JsonElement value)
            ? value.GetString()
            : null);

        public string PathOf(string name) => Path.Combine(Location, name);

        public void Dispose() => Directory.Delete(Location, recursive: true);

        // The file is replaced by a rename, so a read finds the old one or the new one whole.
        int? Int(string key) => Read(root => root.GetProperty("ints").TryGetProperty(key, out JsonElement value)
            ? value.GetInt32()
            : (int?)null);

        T? Read<T>(Func<JsonElement, T?> take)
        {
            try
            {
                using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(PathOf("preferences.json")));
                return take(document.RootElement);
            }
            catch (IOException)
            {
                return default;
            }
        }
    }

    /// <summary>The published program on a folder, in a window of the virtual display.</summary>
    sealed class PublishedGame : IDisposable
    {
        readonly Process process;
        readonly Folder folder;
        readonly VirtualDisplay display;
        readonly string window;
        Task? killer;

        public PublishedGame(string program, Folder folder, VirtualDisplay display)
        {
            (this.folder, this.display) = (folder, display);
            // A folder that was played before holds the lines of earlier runs.
            int built = Builds();
            var start = new ProcessStartInfo(program, ["--data", folder.Location])
            {
                WorkingDirectory = Path.GetTempPath(),
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["DISPLAY"] = display.Name;
            process = Process.Start(start)!;
            WaitUntil(() => Builds() > built, "the window");
            window = display.Do("search --onlyvisible --name ^Gantrow$");
        }

        public string[] Log => folder.PathOf("gantrow.log") is var file && File.Exists(file)
            ? [.. File.ReadLines(file).Select(line => line.Split(": ", 2)[^1])]
            : [];

        /// <summary>Fires and pulls until the level is won, or until the game has been killed.</summary>
        public void WinLevel()
        {
            for (var clock = Stopwatch.StartNew(); !Log.Contains(LevelWon) && !process.HasExited; Thread.Sleep(600))
            {
                Assert.True(clock.Elapsed < Patience, $"Not won:\n{string.Join('\n', Log)}");
                Try(() => Click(PlayButton));
                Thread.Sleep(300);
                Try(() => Click(Middle));
                Thread.Sleep(300);
                Try(() => display.Do($"{MoveTo(Middle)} mousedown 1 sleep 0.15 {MoveTo(Middle - new Vector2(0, 350))} sleep 0.3 mouseup 1"));
            }
        }

        int Builds() => Log.Count(line => line.StartsWith(LevelBuilt, StringComparison.Ordinal));

        public void Click(Vector2 point) => display.Do($"{MoveTo(point)} mousedown 1 mouseup 1");

        /// <summary>Clicks every second or two until a condition on the folder holds.</summary>
        public void ClickUntil(Vector2 point, Func<bool> condition, string what)
        {
            for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1500))
            {
                Assert.True(clock.Elapsed < Patience, $"Still waiting for {what}:\n{string.Join('\n', Log)}");
                Click(point);
            }
        }

        /// <summary>Sends the kill signal as soon as a condition on the folder holds, watching from another thread.</summary>
        public void KillWhen(Func<bool> condition) => killer = Task.Run(() =>
        {
            while (!process.HasExited && !condition())
                Thread.Yield();
            if (!process.HasExited)
                process.Kill();
        });

        public void Quit()
        {
            Signals.Send(process, Signals.Terminate);
            Assert.Equal(0, WaitForExit());
        }

        public int WaitForExit()
        {
            Assert.True(process.WaitForExit(Patience), "The game is still running.");
            killer?.Wait();
            return process.ExitCode;
        }

        public void WaitUntil(Func<bool> condition, string what)
        {
            for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
            {
                if (process.HasExited)
                    Assert.Fail($"The game ended before {what}:\n{process.StandardError.ReadToEnd()}");
                Assert.True(clock.Elapsed < Patience, $"Still waiting for {what}:\n{string.Join('\n', Log)}");
            }
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            killer?.Wait();
            process.Dispose();
        }

        // Once the game is killed its window is gone, and the pointer has nothing left to press.
        void Try(Action press)
        {
            if (process.HasExited)
                return;
            try
            {
                press();
            }
            catch (Exception) when (process.WaitForExit(TimeSpan.FromSeconds(2)))
            {
            }
        }

        string MoveTo(Vector2 point)
        {
            Dictionary<string, float> frame = display.Do($"getwindowgeometry --shell {window}").Split('\n')
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
            float scale = MathF.Min(frame["WIDTH"] / 1080, frame["HEIGHT"] / 1920);
            Vector2 center = new Vector2(frame["X"], frame["Y"]) + new Vector2(frame["WIDTH"], frame["HEIGHT"]) / 2;
            Vector2 pixel = center + (point - new Vector2(540, 960)) * new Vector2(scale, -scale);
            return $"mousemove {(int)pixel.X} {(int)pixel.Y}";
        }
    }
}
