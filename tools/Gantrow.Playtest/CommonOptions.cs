/*
 * Builds the command line's verbs around one set of shared options. Verb adds those to a verb's
 * own and wraps its work in an action. When the verb runs, Read turns the parsed line into session
 * options, a rig is made from them, and the result of the work becomes the exit code. Each option
 * object is also the key by which its value is read back, so all verbs can share one set.
 */
using System.CommandLine;
using Gantrow.Desktop;

namespace Gantrow.Playtest;

/// <summary>The options that every verb takes.</summary>
sealed class CommonOptions
{
    readonly Option<string?> data = new("--data") { Description = "The data folder; by default a fresh temporary one." };
    readonly Option<int> seed = new("--seed") { Description = "Seeds the game and the bots.", DefaultValueFactory = _ => 1 };
    readonly Option<string> language = new("--language") { DefaultValueFactory = _ => Languages.English.Code };
    readonly Option<string[]> set = new("--set") { Description = "SWITCH=on or SWITCH=off; may be repeated." };
    readonly Option<bool> window = new("--window") { Description = "Shows every frame in a window." };

    public CommonOptions() => language.AcceptOnlyFromAmong(Languages.Codes);

    /// <param name="run">Does the verb's work, and tells whether the game was sound.</param>
    public Command Verb(string name, string description, Func<Rig, ParseResult, bool> run, params Option[] own)
    {
        var verb = new Command(name, description);
        foreach (Option option in own.Concat([data, seed, language, set, window]))
            verb.Options.Add(option);
        verb.SetAction(line =>
        {
            try
            {
                // Read runs inside the try, so a malformed --set ends as one line on standard
                // error. The rig is disposed before the exit code is returned, and also when the
                // work throws.
                using var rig = new Rig(Read(line), line.GetValue(window));
                return run(rig, line) ? 0 : 1;
            }
            catch (Exception exception) when (exception is UsageException or DisplayException or DataFolderException)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return verb;
    }

    SessionOptions Read(ParseResult line)
    {
        var options = new SessionOptions
        {
            Host = new()
            {
                DataPath = line.GetValue(data),
                Seed = line.GetValue(seed),
                Language = line.GetRequiredValue(language),
                ThrowOnError = false,
            },
        };
        foreach (string setting in line.GetValue(set) ?? [])
        {
            // DARK=on gives two parts and passes; DARK, DARK=ON and DARK=on=off all throw. With
            // returns the changed options, so each turn must keep its result for the next.
            options = setting.Split('=') is [var name, ("on" or "off") and var state]
                ? options.With(name, state == "on")
                : throw new UsageException($"--set takes SWITCH=on or SWITCH=off, not {setting}.");
        }
        return options;
    }
}
