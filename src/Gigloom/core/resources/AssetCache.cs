namespace Gigloom;

/// <summary>The folder in which downloaded bundles, tables and the version list are kept.</summary>
public static class AssetCache
{
    public static string Folder => Path.Combine(Device.CacheFolder, "Assets");

    /// <summary>Names come from a server: one that holds a path could lead out of the folder.</summary>
    public static bool IsSafeName(string name) => name is [not '.', ..] && !name.AsSpan().ContainsAny("/\\:\0");

    public static string PathOf(string name) =>
        IsSafeName(name) ? Path.Combine(Folder, name) : throw new ArgumentException($"'{name}' is not a plain file name.");

    /// <summary>Null when no such file was downloaded.</summary>
    public static string? ReadText(string name) =>
        IsSafeName(name) && File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
}
