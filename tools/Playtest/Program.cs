/*
 * Adds the verbs that Discovery finds to a root command and returns its exit code.
 */
using System.CommandLine;
using Vividezi.Playtest;

var command = new RootCommand("Plays the real game without a person. Every verb ends with one line of JSON.");
foreach (var verb in Discovery.All<Verb>())
    command.Add(verb);
return command.Parse(args).Invoke();
