/*
 * Parses the command line and hands the data folder to Launcher.Play; the first parse error is
 * instead told through Refusal, with exit status 2.
 */
using System.CommandLine;
using Morvane.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for progress, settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var command = new RootCommand("Tavrosk, a 2D fighting game. F11 toggles full screen.") { dataDir };
command.SetAction(arguments => Launcher.Play(arguments.GetRequiredValue(dataDir)));

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
{
    return Refusal.Tell($"{error.Message} Try --help.", status: 2);
}

return parsed.Invoke();
