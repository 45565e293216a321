using System.CommandLine;
using System.Globalization;

namespace Gantrow.Desktop;

/// <summary>What the player asked for on the command line.</summary>
sealed record Launch(string DataPath, string Language, string? Scene, bool IsAuthoring);

static class CommandLine
{
    // A reason may repeat what was typed, which can be anything.
    const int LongestReason = 600;

    // The start-up chain and the play scene come first; they open too, but are not offered.
    const int FirstTestScene = 4;

    /// <summary>Plays, or answers --help or --version, or refuses; returns the exit code.</summary>
    public static int Run(string[] arguments, GameDefinition game, Action<GameDefinition, Launch> play)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = $"Where progress and the log are kept, instead of {DataFolder.DefaultLocation}",
        };
        var language = new Option<string>("--language")
        {
            HelpName = string.Join('|', Languages.Codes),
            Description = "The language, instead of the system's",
        };
        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            Description = $"Open a test or demo scene:\n{Listed([.. game.Scenes.Skip(FirstTestScene).Select(definition => definition.Name)])}",
        };
        var authoring = new Option<bool>("--authoring") { Description = "Turn on what exists only while authoring" };
        data.Validators.Add(static result =>
        {
            if (result.Tokens is [{ Value: "" }])
                result.AddError("--data takes the folder to keep your progress in, not an empty name.");
        });
        Restrict(language, Languages.Codes);
        Restrict(scene, [.. game.Scenes.Select(definition => definition.Name)]);

        var command = new RootCommand("Gantrow: hook them, pull them apart.") { data, language, scene, authoring };
        command.SetAction(given => play(game, new(given.GetValue(data) ?? DataFolder.DefaultLocation,
            given.GetValue(language) ?? SystemLanguage(), given.GetValue(scene), given.GetValue(authoring))));

        ParseResult parsed = command.Parse(arguments);
        return parsed.Errors is [var first, ..]
            ? Fail($"{first.Message} See --help.")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>Tells the player why the game cannot go on, in one line; returns the exit code.</summary>
    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"gantrow: {OneLine(reason)}");
        return 1;
    }

    /// <summary>A reason as <see cref="Fail"/> tells it.</summary>
    public static string OneLine(string reason) => Log.OneLine(reason.ReplaceLineEndings(" "), LongestReason);

    static void Restrict(Option<string> option, string[] choices) => option.Validators.Add(result =>
    {
        if (result.Tokens is [{ Value: var value }] && !choices.Contains(value))
            result.AddError($"{option.Name} takes one of {string.Join(", ", choices)}, not {Log.Quote(value)}.");
    });

    /// <summary>A few names to a line, for the help.</summary>
    static string Listed(string[] names) => string.Join(",\n", names.Chunk(5).Select(line => string.Join(", ", line)));

    static string SystemLanguage() =>
        (Languages.Find(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName) ?? Languages.English).Code;
}
