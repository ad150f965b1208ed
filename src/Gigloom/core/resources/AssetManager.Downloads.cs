/*
 * Fetches files one at a time and registers them so that their bundles can be opened. LoadAsset
 * queues a reference and DownRequestProgress starts Download, which uses the cached file if its
 * MD5 digest matches the version and otherwise asks the web. Keep writes the bytes, then Register
 * files a bundle in m_assets or, for the unit archive, its unpacked bundles in m_unitAssets. The
 * result goes to the reference's complete callback.
 */
namespace Gigloom;

partial class AssetManager
{
    // What a download's completion callback receives.
    public const int Done = 1;
    public const int Failed = 0;
    public const int Stalled = -1;

    const string UnitArchive = "prefab_unit";

    readonly Queue<AssetBundleRef> m_assetDownQueue = [];
    bool m_isDownloading;

    static DirectoryInfo UnitFolder => new(AssetCache.PathOf(UnitArchive));

    /// <summary>Queues the download, which stalls after <paramref name="waitingTime"/> seconds without progress.</summary>
    public static void LoadAsset(AssetBundleRef reference, CallBack? progress, CallBack? complete, float waitingTime)
    {
        reference.progress = progress;
        reference.complete = complete;
        // Tables and the unit archive never enter m_assets, so asking for them again goes through
        // the queue and checks the cached file once more.
        if (Instance.m_assets.ContainsKey(reference.assetName))
        {
            complete?.Invoke(Done);
            return;
        }

        Instance.m_assetDownQueue.Enqueue(reference);
        Instance.DownRequestProgress(waitingTime);
    }

    /// <summary>Starts the next queued download unless one is running.</summary>
    public void DownRequestProgress(float waitingTime)
    {
        // A queued download gets the waiting time of the one that ran before it: if B asks for 30
        // seconds while A runs with 10, B starts with 10.
        if (!m_isDownloading && m_assetDownQueue.TryDequeue(out var next))
            Run(Download(next, waitingTime));
    }

    IEnumerator<Wait> Download(AssetBundleRef reference, float waitingTime)
    {
        m_isDownloading = true;
        // Has to come before the file is looked for, since FileOf and Register both go by the
        // type.
        if (reference.assetName == "lang")
            reference.assetType = AssetType.Table;

        int result;
        // PathOf throws an ArgumentException for such a name, which WithFiles does not catch; the
        // coroutine would end with m_isDownloading still set.
        if (!AssetCache.IsSafeName(reference.assetName))
            result = Refuse(reference, "its name is not a plain file name");
        else if (WithFiles(reference, () => UseCachedCopy(reference)) == Done)
            result = Done;
        else
        {
            // The random field keeps a proxy from answering with an old copy.
            var separator = reference.strUrl.Contains('?') ? '&' : '?';
            using var request = Web.Get($"{reference.strUrl}{separator}rnd={Util.Rand():0.#######}");
            float seen = 0, waited = 0;
            while (!request.IsDone && waited <= waitingTime)
            {
                var progress = request.Progress;
                reference.progress?.Invoke(progress);
                // Counts only the time since the last change: with a limit of 10 seconds, a slow
                // file that advances every 9 never stalls.
                waited = progress == seen ? waited + Clock.Delta : 0;
                seen = progress;
                yield return Wait.NextFrame;
            }

            result = !request.IsDone ? Stalled
                : request.Error is { } error ? Refuse(reference, error)
                : WithFiles(reference, () => Keep(reference, request.Bytes));
        }

        // Cleared first, because DownRequestProgress starts nothing while it is set and the
        // callback may queue more. After a failure or a stall the rest of the queue waits for the
        // next call of LoadAsset or DownRequestProgress.
        m_isDownloading = false;
        if (result == Done)
            DownRequestProgress(waitingTime);
        reference.complete?.Invoke(result);
    }

    /// <summary>
    /// Anything but Done sends Download to the web. An outdated file is deleted on the way.
    /// </summary>
    int UseCachedCopy(AssetBundleRef reference)
    {
        var file = FileOf(reference);
        if (!File.Exists(file))
            return Failed;

        var current = Util.MD5File(file) == reference.version;
        if (reference.assetName == UnitArchive && !(current && PrefsManager.IsUnzipUnitAsset))
        {
            // Cleared before the old units are deleted, so that an interruption here is not taken
            // for a finished unpacking. If the archive is current, Register unpacks it again.
            PrefsManager.IsUnzipUnitAsset = false;
            foreach (var unit in UnitFiles())
                unit.Delete();
        }

        if (current)
            return Register(reference);

        File.Delete(file);
        return Failed;
    }

    int Keep(AssetBundleRef reference, byte[] bytes)
    {
        // Checked before anything is written, so bytes with the wrong digest never replace a file.
        if (!Util.MD5(bytes).Equals(reference.version, StringComparison.OrdinalIgnoreCase))
            return Refuse(reference, "its digest is not the expected one");

        Directory.CreateDirectory(AssetCache.Folder);
        File.WriteAllBytes(FileOf(reference), bytes);
        return Register(reference);
    }

    /// <summary>
    /// Only records where the file lies; the bundle is opened at its first use. A table needs no
    /// entry, as it is read from the folder by name.
    /// </summary>
    int Register(AssetBundleRef reference)
    {
        reference.path = FileOf(reference);
        if (reference.assetType == AssetType.Table)
            return Done;

        if (reference.assetName == UnitArchive)
            RegisterUnits(reference.path);
        else
            m_assets[reference.assetName] = reference;
        return Done;
    }

    void RegisterUnits(string archive)
    {
        if (!PrefsManager.IsUnzipUnitAsset)
            System.IO.Compression.ZipFile.ExtractToDirectory(archive, UnitFolder.FullName, overwriteFiles: true);
        // Set only after the extraction: if that throws, the flag stays false and the next attempt
        // unpacks again.
        PrefsManager.IsUnzipUnitAsset = true;

        foreach (var file in UnitFiles().Where(file => file.Name.Contains(Bundle.Extension.TrimStart('.'))))
        {
            // The unit's name ends at the first dot, so "drummer.a.b" is filed as "drummer"; of
            // two files with the same name, the later one wins.
            var name = file.Name.Split('.')[0];
            m_unitAssets[name] = new AssetBundleRef(AssetType.AssetBundle, name, "", "") { path = file.FullName };
        }
    }

    static FileInfo[] UnitFiles() => UnitFolder.Exists ? UnitFolder.GetFiles() : [];

    /// <summary>
    /// The first fitting arm decides: a table keeps its bare name, under which AssetCache.ReadText
    /// looks for it, and ".zip" keeps the unit archive apart from the folder it is unpacked into.
    /// </summary>
    static string FileOf(AssetBundleRef reference) => AssetCache.PathOf(reference.assetName + reference switch
    {
        { assetType: AssetType.Table } => "",
        _ when reference.assetName.Contains(UnitArchive) => ".zip",
        _ => Bundle.Extension,
    });

    /// <summary>A full disk or a damaged archive fails this download only, not the queue.</summary>
    static int WithFiles(AssetBundleRef reference, Func<int> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return Refuse(reference, error.Message);
        }
    }

    static int Refuse(AssetBundleRef reference, string reason)
    {
        Journal.Warn($"The download of {reference.assetName} failed: {reason}");
        return Failed;
    }
}
