using System.Collections.Concurrent;

namespace Gigloom.Playtest;

static class Gallery
{
    /// <summary>Opens the pages, one on each core at a time, and answers each fault once, with the first page that has it.</summary>
    /// <param name="folder">Where the pictures and their contact sheets go. None only checks the pages.</param>
    public static List<string> Shoot(IReadOnlyList<Page> pages, string? folder, string language, int seed)
    {
        var faults = new List<string>[pages.Count];
        InParallel(Enumerable.Range(0, pages.Count), i =>
        {
            var file = FileOf(pages[i]);
            if (file is not null)
                File.Delete(file);
            faults[i] = pages[i].Shoot(file, language, seed);
        });
        if (folder is not null)
            ContactSheets.Write(folder, pages.Select(page => FileOf(page)!).Where(File.Exists));

        return
        [
            .. pages.SelectMany((page, i) => faults[i].Select(fault => (page.Name, Fault: fault)))
                .DistinctBy(line => line.Fault)
                .Select(line => $"{line.Name}: {line.Fault}"),
        ];

        string? FileOf(Page page) => folder is null ? null : Path.Combine(folder, $"{page.Name}.png");
    }

    // Jobs are handed out singly: some take ten times as long as others.
    public static void InParallel<T>(IEnumerable<T> jobs, Action<T> work) => Parallel.ForEach(
        Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        work);
}
