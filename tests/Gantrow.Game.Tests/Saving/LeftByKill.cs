using System.IO;
using System.Text.Json;
using Gantrow.Content;
using Gantrow.Playtest;
using Path = System.IO.Path;

namespace Gantrow.Game.Tests;

/// <summary>What a kill would leave in a game's data folder at one moment: each file as it stands then.</summary>
sealed class LeftByKill(string moment, Dictionary<string, byte[]> files, DateTime date)
{
    public string Moment => moment;

    /// <summary>The level that the preferences on the disk hold.</summary>
    public int? StoredLevel
    {
        get
        {
            if (!files.TryGetValue(Preferences.FileName, out byte[]? content))
                return null;
            using JsonDocument document = JsonDocument.Parse(content);
            return document.RootElement.GetProperty("ints").TryGetProperty(Globals.Shared.CurrentLevel.NAME, out JsonElement level)
                ? level.GetInt32()
                : null;
        }
    }

    /// <summary>The data folder of a running game, as a kill would leave it now.</summary>
    public static LeftByKill Of(TestGame game, string moment) => new(moment, Directory.EnumerateFiles(game.DataPath)
        .Where(path => Path.GetFileName(path) != "gantrow.lock")
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes), game.Calendar.Now);

    /// <summary>Starts the game again on a copy of these files, at the same hour.</summary>
    /// <param name="arrange">Runs before the first scene opens, as in <see cref="TestGame.AtStartScreen"/>.</param>
    public NextStart Boot(Action? arrange = null)
    {
        string folder = Directory.CreateTempSubdirectory("gantrow-killed-").FullName;
        foreach ((string name, byte[] content) in files)
            File.WriteAllBytes(Path.Join(folder, name), content);
        return new(TestGame.Booted(new() { Host = new() { DataPath = folder, Date = date }, Arrange = arrange }), folder);
    }

    public override string ToString() => moment;
}

/// <summary>A game started on a folder that a kill left; disposing it removes the folder.</summary>
sealed class NextStart(TestGame game, string folder) : IDisposable
{
    public TestGame Game { get; private set; } = game;

    /// <summary>Kills this run too, and starts once more on what it left.</summary>
    public void KillAndStartAgain()
    {
        Game = Game.Restart(killed: true);
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>
/// Notes what a kill would leave before every step of every write of a game, and once more after a frame that wrote.
/// </summary>
sealed class KillWatch : IDisposable
{
    readonly TestGame game;
    readonly List<LeftByKill> moments = [];
    bool wrote;

    public KillWatch(TestGame game)
    {
        this.game = game;
        game.Loop.Data.BeforeStep = (step, name) =>
        {
            moments.Add(LeftByKill.Of(game, $"before {step} of {name}"));
            wrote = true;
        };
        game.Stepped += AfterFrame;
    }

    /// <summary>Every moment noted so far, in order.</summary>
    public IReadOnlyList<LeftByKill> Moments => moments;

    /// <summary>The first moment at which the folder holds a level beyond the given one.</summary>
    public LeftByKill WhenTheLevelMovesOnFrom(int level) =>
        moments.Find(left => left.StoredLevel > level) ?? throw new InvalidOperationException($"Level {level} was never stored as won.");

    public void Dispose()
    {
        game.Loop.Data.BeforeStep = null;
        game.Stepped -= AfterFrame;
    }

    void AfterFrame()
    {
        if (wrote)
            moments.Add(LeftByKill.Of(game, "after a frame that wrote"));
        wrote = false;
    }
}
