/*
 * Gathers the verbs, runs the one that args names and returns its exit code.
 */
using System.CommandLine;
using Ruze.Tools;

var root = new RootCommand("Ruze's tools for developers.");
foreach (var verb in Discover.All<IVerb>())
    root.Subcommands.Add(verb.Build());

return root.Parse(args).Invoke();
