using System.CommandLine;
using Gravelight.Workbench;

var root = new RootCommand("Looks at Gravelight without playing it.");
foreach (var verb in Discovery.All<IVerb>()) root.Add(verb.Build());
return root.Parse(args).Invoke();
