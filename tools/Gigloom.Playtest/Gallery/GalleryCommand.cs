using System.CommandLine;

namespace Gigloom.Playtest;

sealed class GalleryCommand : PlaytestCommand
{
    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures and their contact sheets go." };
    readonly Option<string[]> only = new("--only")
    {
        Description = "Only the pages whose name contains one of these words.",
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
        var words = arguments.GetValue(only) is [_, ..] given ? given : [""];
        var pages = Page.All
            .Where(page => words.Any(word => page.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (pages.Count == 0)
            throw new PlaytestException($"No page matches. There are: {string.Join(' ', Page.All.Select(page => page.Name))}");
        if (pages.CountBy(page => page.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new PlaytestException($"Two pages are named {twice}.");

        var target = Directory.CreateDirectory(arguments.GetRequiredValue(folder)).FullName;
        var files = pages.ConvertAll(page => Path.Combine(target, $"{page.Name}.png"));
        files.ForEach(File.Delete);
        var faults = new List<string>[pages.Count];
        Parallel.For(0, pages.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            i => faults[i] = pages[i].Shoot(files[i], installation.Language, installation.Seed));
        ContactSheets.Write(target, files.Where(File.Exists));

        var report = pages.SelectMany((page, i) => faults[i].Select(fault => (page.Name, Fault: fault)))
            .DistinctBy(line => line.Fault)
            .ToList();
        foreach (var (name, fault) in report)
            Console.WriteLine($"{name}: {fault}");
        Console.WriteLine($"{pages.Count} pages in {target}, {report.Count} faults");
        return report.Count == 0;
    }
}
