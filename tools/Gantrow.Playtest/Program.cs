/*
 * Declares the options and verbs of the command line, parses the arguments and returns the chosen
 * verb's exit code. The option objects are shared between the declarations and the code that reads
 * them, so an option must be passed to its verb as well as read in its handler. CommonOptions
 * supplies the rig and turns a UsageException into a one-line message. Play and Bench check their
 * numbers first and then hand over to their verb's class; the other verbs go there directly.
 */
using System.CommandLine;
using Gantrow.Playtest;

var common = new CommonOptions();

var output = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
var only = new Option<string[]>("--only") { Description = "Takes just these tours.", AllowMultipleArgumentsPerToken = true };

var levels = new Option<string>("--levels") { Description = "The first and the last level, such as 1-6.", Required = true };
var style = new Option<string>("--style") { DefaultValueFactory = _ => "sharp" }.AcceptOnlyFromAmong("sharp", "human", "idle");
var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
var shots = new Option<string?>("--shots") { Description = "A folder for a picture of each level's first fight, or of a game that is stuck." };

var minutes = new Option<float>("--minutes") { Description = "How long, in minutes of game time.", Required = true };
var level = new Option<int?>("--level") { Description = "A level to time instead of the heaviest." };
var soak = new Option<int?>("--soak") { Description = "Plays so many levels first, and tells what grew between a tenth of them and all." };

var root = new RootCommand("Plays Gantrow through the pointer and reports in JSON, one object a line.")
{
    common.Verb("play", "Plays levels in turn, through every popup.", Play, levels, style, fps, shots),
    common.Verb("monkey", "Taps and swipes at random, and then must win a level.",
        (rig, line) => MonkeyVerb.Run(rig, line.GetValue(minutes), line.GetValue(shots)), minutes, shots),
    common.Verb("bench", "Times the launch, the heaviest fight and a level's load.",
        Bench, level, soak),
    common.Verb("screens", "Reaches every screen and popup and saves a picture of each.",
        (rig, line) => ScreensVerb.Run(rig, line.GetRequiredValue(output), line.GetValue(only) ?? []), output, only),
};
return root.Parse(args).Invoke();

// Both options may be left out: a null matches neither pattern, so it passes the checks and
// reaches the verb as null. Returning false makes the exit code 1.
bool Bench(Rig rig, ParseResult line)
{
    if (line.GetValue(soak) is < Soak.FewestLevels)
        throw new UsageException($"--soak takes at least {Soak.FewestLevels} levels.");
    if (line.GetValue(level) is < 1)
        throw new UsageException("--level takes a level from 1.");
    return new BenchVerb(rig).Run(line.GetValue(level), line.GetValue(soak));
}

bool Play(Rig rig, ParseResult line)
{
    // Splits into two parts at most. 1-6 gives 1 and 6, while a lone 4 gives one part that serves
    // as first and last, so just level 4 is played. 1-2-3 leaves 2-3 as the second part, which is
    // no number, and 6-1 fails because it runs backwards.
    string[] range = line.GetRequiredValue(levels).Split('-', 2);
    if (!int.TryParse(range[0], out int first) || !int.TryParse(range[^1], out int last) || first < 1 || last < first)
        throw new UsageException("--levels takes a range such as 1-6.");
    if (line.GetValue(fps) is < 10 or > 1000)
        throw new UsageException("--fps takes a number from 10 to 1000.");
    // The option accepts only three words, so the last arm is reached by sharp alone, which is
    // also the default.
    PlayStyle manner = line.GetValue(style) switch
    {
        "human" => PlayStyle.Human,
        "idle" => PlayStyle.Idle,
        _ => PlayStyle.Sharp,
    };
    return new PlayVerb(rig, manner, line.GetValue(fps), line.GetValue(shots)).Run(first, last);
}
