/*
 * Turns the command line into a list of pages, has the gallery open them and prints the faults
 * with a closing count. The run succeeds only without faults. The list is checked before any game
 * starts, so a wrong word or a doubled name costs no time.
 */
using System.CommandLine;

namespace Gigloom.Playtest;

sealed class GalleryCommand : PlaytestCommand
{
    readonly Argument<string?> folder = new("DIR")
    {
        Description = "Where the pictures and their contact sheets go. Without it the screens are only checked.",
        Arity = ArgumentArity.ZeroOrOne,
    };
    readonly Option<string[]> only = new("--only")
    {
        Description = "Only the pages whose name contains one of these words. Else the art sheets come with English only.",
        AllowMultipleArgumentsPerToken = true,
    };

    public GalleryCommand()
        : base("gallery", "Takes a picture of every screen, each from its own save, and fails on bad text or missing content.")
    {
        Add(folder);
        Add(only);
    }

    protected override bool Run(ParseResult arguments, Installation installation)
    {
        var target = arguments.GetValue(folder) is { } path ? Directory.CreateDirectory(path).FullName : null;
        // Words from --only replace the language rule, so they can bring art sheets in any
        // language or without a folder. Otherwise those sheets need both a folder and ENG.
        var pages = arguments.GetValue(only) is [_, ..] words
            ? Page.All.Where(page => words.Any(word => page.Name.Contains(word, StringComparison.OrdinalIgnoreCase))).ToList()
            : Page.All.Where(page => page.HasText || (target is not null && installation.Language == "ENG")).ToList();
        if (pages.Count == 0)
            throw new PlaytestException($"No page matches. There are: {string.Join(' ', Page.All.Select(page => page.Name))}");
        // Two pages of one name would write the same file from parallel jobs. Without a doubled
        // name the default pair has a null key, so nothing is thrown.
        if (pages.CountBy(page => page.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new PlaytestException($"Two pages are named {twice}.");

        var faults = Gallery.Shoot(pages, target, installation.Language, installation.Seed);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{pages.Count} pages {(target is null ? "checked" : $"in {target}")}, {faults.Count} faults");
        return faults.Count == 0;
    }
}
