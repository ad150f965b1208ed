/*
 * Renders the scores of a folder to OGG files from the command line. The options feed Render,
 * which reads and filters the scores, then has one Studio mix and save them in turn, with a line
 * of measurements for each. Format and IO errors from any stage end up as a message and exit code
 * 1.
 */
using System.CommandLine;
using Gigloom.Sound;

var names = new Argument<string[]>("clips") { Description = "Render only the clips whose name contains one of these" };
var folder = new Option<DirectoryInfo>("--folder")
{
    Description = "The folder that holds scores/ and receives the clips",
    DefaultValueFactory = _ => new DirectoryInfo("content/sound"),
};
var soundfont = new Option<FileInfo>("--soundfont")
{
    Description = "The Fluid R3 General MIDI soundfont",
    DefaultValueFactory = _ => new FileInfo("/usr/share/sounds/sf2/FluidR3_GM.sf2"),
};

var command = new RootCommand("Renders Gigloom's scores to OGG files.") { names, folder, soundfont };
command.SetAction(line =>
{
    try
    {
        Render(line.GetRequiredValue(folder), line.GetRequiredValue(soundfont), line.GetValue(names) ?? []);
        return 0;
    }
    catch (Exception trouble) when (trouble is FormatException or IOException)
    {
        Console.Error.WriteLine(trouble.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static void Render(DirectoryInfo folder, FileInfo soundfont, string[] names)
{
    // ToList reads all the score files before anything is rendered, so a mistake in one stops the
    // run even when its clips were not asked for. Names match as case-sensitive substrings.
    var scores = ScoreReader.ReadFolder(Path.Combine(folder.FullName, "scores"))
        .Where(score => names.Length == 0 || names.Any(score.Clip.Contains))
        .ToList();
    if (scores.Count == 0)
        throw new IOException("No score has a clip of that name.");

    using var studio = new Studio(soundfont);
    foreach (var score in scores)
    {
        var mix = studio.Mix(score);
        studio.Save(mix, Path.Combine(folder.FullName, $"{score.Clip}.ogg"));
        Console.WriteLine($"{score.Clip,-28} {mix.Seconds,6:F2} s {mix.Loudness(),6:F1} LUFS   peak {mix.Peak(),5:F1} dB");
    }
}
