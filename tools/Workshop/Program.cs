/*
 * Registers each discovered verb as a command and returns the invoked one's exit code.
 */
using System.CommandLine;
using Morvane.Workshop;

var workshop = new RootCommand("Tavrosk's tools. The last line of output is one JSON object.");
foreach (var verb in Discovery.All<Verb>())
{
    workshop.Add(verb);
}

return workshop.Parse(args).Invoke();
