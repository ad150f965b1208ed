/*
 * Gives the sub-commands their common options and one way to run. The constructor registers an
 * action that builds an Installation from the options, hands it to the derived class's Run and
 * turns the answer into the exit code, 0 for true and 1 for false. Derived classes add their own
 * options and need not catch exceptions to report them.
 */
using System.CommandLine;

namespace Gigloom.Playtest;

/// <summary>A sub-command, with the options that they all share.</summary>
abstract class PlaytestCommand : Command
{
    readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
    readonly Option<string> language = new("--lang") { Description = "The system's language.", DefaultValueFactory = _ => "ENG" };
    /// <summary>
    /// Without a default value this is null when left out, which is how RunAndReport knows to use
    /// the temporary folder.
    /// </summary>
    readonly Option<string> dataFolder = new("--data-dir") { Description = "The player's folder; by default a temporary one." };

    protected PlaytestCommand(string name, string description) : base(name, description)
    {
        Add(seed);
        Add(language.AcceptOnlyFromAmong([.. Installation.Languages.Keys]));
        Add(dataFolder);
        SetAction(arguments => RunAndReport(arguments) ? 0 : 1);
    }

    /// <summary>Answers whether all went well.</summary>
    protected abstract bool Run(ParseResult arguments, Installation installation);

    bool RunAndReport(ParseResult arguments)
    {
        // Made even if --data-dir is given, and disposed only after Run has returned, so the game
        // can use it throughout.
        using var temporary = new TemporaryFolder();
        var folder = Path.GetFullPath(arguments.GetValue(dataFolder) ?? temporary.Path);
        try
        {
            return Run(arguments, new Installation(folder, arguments.GetValue(seed), arguments.GetRequiredValue(language)));
        }
        catch (Exception trouble)
        {
            // Whatever is thrown ends here as a description on the error stream and exit code 1,
            // which keeps standard output for results.
            Console.Error.WriteLine(PlaytestException.Describe(trouble));
            return false;
        }
    }
}
