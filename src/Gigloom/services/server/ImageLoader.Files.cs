namespace Gigloom;

// The file cache: a PNG for each address, named by its digest. Trouble with the disk is only logged.
partial class ImageLoader
{
    /// <summary>Days after its last use at which a file is deleted.</summary>
    public const int IMAGE_AGE = 7;

    static readonly HashSet<string> localFileHashList = [];

    static DirectoryInfo Folder => new(Path.Combine(Device.CacheFolder, "fb_photo_cache"));

    /// <summary>Null for a file that is missing or damaged; it is forgotten, so that the next request downloads.</summary>
    public BitmapPicture? loadLocalFile(string url)
    {
        var file = FileOf(url);
        BitmapPicture? picture = null;
        OnDisk(() =>
        {
            picture = BitmapPicture.Decode(File.ReadAllBytes(file.FullName));
            if (picture is null)
                file.Delete();
            else
                file.LastAccessTimeUtc = Clock.UtcNow;
        });

        if (picture is null)
            localFileHashList.Remove(file.Name);
        return picture;
    }

    public BitmapPicture saveFile(string url, BitmapPicture texture)
    {
        var file = FileOf(url);
        if (localFileHashList.Contains(file.Name) || file.Exists)
            return texture;

        OnDisk(() =>
        {
            Folder.Create();
            File.WriteAllBytes(file.FullName, texture.ToPng());
            file.LastAccessTimeUtc = Clock.UtcNow;
            localFileHashList.Add(file.Name);
        });
        return texture;
    }

    static FileInfo FileOf(string url) => new(Path.Combine(Folder.FullName, Util.MD5(url)));

    static void ScanFiles() => OnDisk(() =>
    {
        foreach (var file in Folder.Exists ? Folder.GetFiles() : [])
        {
            if ((Clock.UtcNow - file.LastAccessTimeUtc).TotalDays > IMAGE_AGE)
                file.Delete();
            else
                localFileHashList.Add(file.Name);
        }
    });

    static void OnDisk(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Journal.Warn($"The picture cache cannot be used: {error.Message}");
        }
    }
}
