/*
 * Reads a whole script from a file, or from standard input, and has a ScriptRunner play it on the
 * installation, where a line that fails ends the command with an exception.
 */
using System.CommandLine;

namespace Gigloom.Playtest;

sealed class ScriptCommand : PlaytestCommand
{
    readonly Argument<string> file = new("FILE")
    {
        Description = $"The script, or - for standard input:\n{ScriptRunner.Commands}",
    };

    public ScriptCommand() : base("script", "Plays a script, and fails at the first line that cannot be done.") => Add(file);

    protected override bool Run(ParseResult arguments, Installation installation)
    {
        var path = arguments.GetRequiredValue(file);
        var script = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
        new ScriptRunner([.. script.Split('\n')], installation, Console.Out).Run();
        return true;
    }
}
