/*
 * Runs the bench window if the first argument asks for it, and otherwise the sub-command that the
 * arguments name.
 */
using System.CommandLine;
using Gigloom.Playtest;

if (args is [BenchWindow.Argument, ..])
    return BenchWindow.Run(args[1..]);

var playtest = new RootCommand("Drives the real game with no window, on its own clock.")
{
    new ScriptCommand(),
    new GalleryCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
    new CareerCommand(),
};
return playtest.Parse(args).Invoke();
