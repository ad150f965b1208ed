namespace Gigloom.Engine;

public static class ContentFolder
{
    /// <summary>The content beside a published program, or for a development build that of the repository above it.</summary>
    /// <exception cref="DirectoryNotFoundException">There is none.</exception>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "content") is var content && Directory.Exists(Path.Combine(content, "fonts")))
                return content;
        throw new DirectoryNotFoundException($"The game's content folder is missing from {AppContext.BaseDirectory}.");
    }
}
