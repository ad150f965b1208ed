using System.Reflection;

namespace Gigloom.Engine;

/// <summary>The built-in content, by kind and path. Each piece is loaded once.</summary>
public static class Resources
{
    static readonly Dictionary<(Type, string), object> Loaded = [];
    static readonly Dictionary<string, Template> Templates = [];

    static readonly Dictionary<Type, Func<string, object?>> Loaders = new()
    {
        [typeof(Template)] = Templates.GetValueOrDefault,
        [typeof(string)] = ReadText,
        [typeof(AudioClip)] = AudioClip.Load,
        [typeof(Font)] = Font.Load,
        [typeof(Picture)] = path => Sprites.Find(Path.GetFileName(path)),
        [typeof(SkeletonData)] = SkeletonData.Load,
    };

    /// <summary>The resource, or none when there is no such thing.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Loaded.TryGetValue((typeof(T), path), out var known))
            return (T)known;

        var loaded = Loaders.GetValueOrDefault(typeof(T))?.Invoke(path);
        if (loaded is not null)
            Loaded[(typeof(T), path)] = loaded;
        return (T?)loaded;
    }

    /// <summary>A data table by name, or "Langs", which is all the files of the text folder under one header.</summary>
    public static string? Text(string name) => Load<string>(name);

    public static void AddLoader<T>(Func<string, T?> loader) where T : class => Loaders[typeof(T)] = loader;

    /// <summary>Puts a resource at a path, in place of what the content folder has there.</summary>
    public static void Register<T>(string path, T resource) where T : class => Loaded[(typeof(T), path)] = resource;

    /// <summary>Registers every method of the assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterTemplates(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
            if (method.GetCustomAttribute<TemplateAttribute>() is { } mark)
                Templates[mark.Path] = new Template(() => method.CreateDelegate<Func<SceneObject>>()());
    }

    /// <summary>The full path of a file or folder of the content.</summary>
    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([App.Options.ContentFolder, .. parts]);

    static string? ReadText(string name)
    {
        if (name == "Langs")
        {
            var files = Directory.GetFiles(PathOf("text"), "*.tsv").Order(StringComparer.Ordinal);
            return string.Join('\n', files.SelectMany((file, index) => File.ReadLines(file).Skip(index == 0 ? 0 : 1)));
        }

        var table = PathOf("tables", $"{name}.tsv");
        return File.Exists(table) ? File.ReadAllText(table) : null;
    }
}
