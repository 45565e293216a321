using System.CommandLine;
using Gantrow.Playtest;

var common = new CommonOptions();

var output = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
var only = new Option<string[]>("--only") { Description = "Takes just these tours.", AllowMultipleArgumentsPerToken = true };

var root = new RootCommand("Plays Gantrow through the pointer and reports in JSON, one object a line.")
{
    common.Verb("screens", "Reaches every screen and popup and saves a picture of each.",
        (rig, line) => ScreensVerb.Run(rig, line.GetRequiredValue(output), line.GetValue(only) ?? []), output, only),
};
return root.Parse(args).Invoke();
