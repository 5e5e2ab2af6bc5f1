/*
 * Runs the command line with Launcher.Play and exits with its result.
 */
using Vividezi.Desktop;

return CommandLine.Run(args, Launcher.Play);
