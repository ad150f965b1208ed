using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Gigloom.Engine;

/// <summary>Content that came after installation: a zip archive whose files are named by their resource paths.</summary>
public sealed class Bundle(byte[] bytes)
{
    public const string Extension = ".bundle";

    readonly ZipArchive archive = new(new MemoryStream(bytes));
    readonly List<Picture> pictures = [];

    /// <summary>A text (.tsv), picture (.svg, .png) or clip (.ogg); none when the bundle has no such thing.</summary>
    public T? Load<T>(string path) where T : class =>
        (T?)(typeof(T) == typeof(string) ? (object?)Text($"{path}.tsv")
            : typeof(T) == typeof(Picture) ? PictureAt(path)
            : typeof(T) == typeof(AudioClip) ? ClipAt(path)
            : null);

    /// <param name="withLoadedObjects">Also frees the rasters of the pictures that were taken from it.</param>
    public void Unload(bool withLoadedObjects)
    {
        if (withLoadedObjects)
            pictures.ForEach(picture => picture.Forget());
        archive.Dispose();
    }

    Picture? PictureAt(string path)
    {
        Picture? picture = Text($"{path}.svg") is { } svg ? new SvgPicture(svg)
            : Read($"{path}.png") is { } png ? BitmapPicture.Decode(png)
            : null;
        if (picture is not null)
            pictures.Add(picture);
        return picture;
    }

    // Clips are streamed from files.
    AudioClip? ClipAt(string path)
    {
        if (Read($"{path}.ogg") is not { } ogg)
            return null;

        var folder = Directory.CreateDirectory(Path.Combine(Device.CacheFolder, "clips"));
        var file = Path.Combine(folder.FullName, $"{Convert.ToHexStringLower(SHA256.HashData(ogg))}.ogg");
        File.WriteAllBytes(file, ogg);
        return new AudioClip(path, file);
    }

    string? Text(string file) => Read(file) is { } text ? Encoding.UTF8.GetString(text) : null;

    byte[]? Read(string file)
    {
        if (archive.GetEntry(file) is not { } entry)
            return null;

        using var stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
