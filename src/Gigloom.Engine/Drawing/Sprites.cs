using System.Text.RegularExpressions;

namespace Gigloom.Engine;

/// <summary>Pictures by name: the files of the art folder, whichever group they are in, and those made on demand.</summary>
public static partial class Sprites
{
    static readonly Dictionary<string, Picture> Known = [];
    static readonly List<Func<string, Picture?>> Makers = [];

    /// <summary>The names of all the drawings in the art folder.</summary>
    public static IEnumerable<string> Names => Files.Keys;

    static Dictionary<string, string> Files => field ??= Directory
        .EnumerateFiles(Resources.PathOf("art"), "*.svg", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file));

    public static Picture? Find(string name)
    {
        if (Known.TryGetValue(name, out var picture))
            return picture;

        picture = Source(name) is { } svg ? new SvgPicture(svg) : Make(name);
        if (picture is not null)
            Known[name] = picture;
        return picture;
    }

    /// <summary>The SVG text of a drawing, with the content of any other that it takes in by a use of "name.svg".</summary>
    public static string? Source(string name) => Files.TryGetValue(name, out var file)
        ? UseOfDrawing().Replace(File.ReadAllText(file), use => ContentOf(use.Groups[1].Value))
        : null;

    /// <summary>Adds a maker that is asked for the names that have no file.</summary>
    public static void AddSource(Func<string, Picture?> maker) => Makers.Add(maker);

    static Picture? Make(string name) => Makers.Select(maker => maker(name)).FirstOrDefault(made => made is not null);

    static string ContentOf(string name) => Files.TryGetValue(name, out var file)
        ? RootTags().Replace(File.ReadAllText(file), "")
        : throw new FormatException($"There is no drawing '{name}' to use.");

    [GeneratedRegex("""<use href="([\w-]+)\.svg"\s*/>""")]
    private static partial Regex UseOfDrawing();

    [GeneratedRegex("</?svg[^>]*>")]
    private static partial Regex RootTags();
}
