using System.CommandLine;
using Gigloom.Playtest;

var playtest = new RootCommand("Drives the real game with no window, on its own clock.")
{
    new ScriptCommand(),
    new GalleryCommand(),
    new MonkeyCommand(),
};
return playtest.Parse(args).Invoke();
