/*
 * Runs the bot for the hours asked and checks the diary it returns against the expected pace. Each
 * fault goes to the error output, and one is enough to fail the command.
 */
using System.CommandLine;

namespace Gigloom.Playtest;

sealed class CareerCommand : PlaytestCommand
{
    readonly Option<double> hours = new("--hours") { Description = "Hours of play.", DefaultValueFactory = _ => 2 };

    public CareerCommand()
        : base("career", "Lets a bot play from a fresh install, prints its milestones, and fails if one is off the pace.")
    {
        Add(hours);
    }

    protected override bool Run(ParseResult arguments, Installation installation)
    {
        // Not-a-number fails both comparisons and is refused too.
        if (arguments.GetValue(hours) is not (> 0 and <= 10_000 and var length))
            throw new PlaytestException("--hours takes a number above 0 and up to 10000.");
        var diary = Career.Play(installation, TimeSpan.FromHours(length), Console.Out);
        var faults = Pace.FaultsOf(diary);
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0;
    }
}
