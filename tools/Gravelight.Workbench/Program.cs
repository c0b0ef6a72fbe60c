using System.CommandLine;
using Gravelight.Workbench;

var root = new RootCommand("Looks at Gravelight without playing it.");
foreach (var verb in Discovery.All<IVerb>()) root.Add(verb.Build());
// What a verb's last run compiled is compiled ahead in its next.
if (args is [var named, ..] && root.Subcommands.Any(command => command.Name == named))
    CompiledAhead.Remember(Path.Combine(AppContext.BaseDirectory, "compiled-ahead"), $"{named}.record");
return root.Parse(args).Invoke();
