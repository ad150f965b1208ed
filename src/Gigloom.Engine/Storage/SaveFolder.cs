using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Gigloom.Engine;

/// <summary>The save, its last good copy and the lock that keeps a second instance out.</summary>
sealed class SaveFolder : IDisposable
{
    static readonly TimeSpan CopyInterval = TimeSpan.FromSeconds(30);

    readonly string folder;
    readonly SaveFile save;
    readonly SaveFile copy;
    readonly HashSet<string> unwritten = [];
    readonly Stopwatch sinceCopy = new();
    FileStream? lockFile;
    bool copyIsStale = true;

    /// <exception cref="IOException">Another instance has the folder, or the save is there but cannot be read.</exception>
    public SaveFolder(string folder, Action<SaveTrouble> report)
    {
        this.folder = folder;
        save = new SaveFile(Path.Combine(folder, "save.db"));
        copy = new SaveFile(Path.Combine(folder, "save.backup.db"));
        TakeLock();
        try
        {
            Values = save.Read() ?? Recover(report);
        }
        catch (SqliteException e)
        {
            // Starting anew here would overwrite a save that may be perfectly good.
            Dispose();
            throw new IOException($"The save in {folder} cannot be read: {e.Message}", e);
        }
    }

    /// <summary>The state after the last staged change, whether or not the disk has it yet.</summary>
    public Dictionary<string, PrefValue> Values { get; }

    public void Stage(string key, PrefValue? value)
    {
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value.Value;
        unwritten.Add(key);
        copyIsStale = true;
    }

    /// <summary>Writes what was staged. False if the disk refuses; it then stays staged.</summary>
    public bool TryWrite(bool refreshCopy)
    {
        if (!Try(WriteSave))
            return false;
        if (copyIsStale && (refreshCopy || !sinceCopy.IsRunning || sinceCopy.Elapsed > CopyInterval))
        {
            copyIsStale = !Try(() => copy.Replace(Values));
            sinceCopy.Restart();
        }
        return true;
    }

    public void Dispose() => lockFile?.Dispose();

    Dictionary<string, PrefValue> Recover(Action<SaveTrouble> report)
    {
        var values = copy.Read();
        if (values is not null)
            report(SaveTrouble.Restored);
        else if (save.IsDamaged || copy.IsDamaged)
            report(SaveTrouble.Lost);
        return values ?? [];
    }

    void WriteSave()
    {
        if (lockFile is null)
            TakeLock();
        if (save.IsDamaged || !save.Exists || (unwritten.Count > 0 && !save.TryUpdate(unwritten, Values)))
            save.Replace(Values);
        unwritten.Clear();
    }

    void TakeLock()
    {
        string path = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            lockFile = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new IOException($"The game is already running with the saves in {folder}.", e);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            // A folder that takes no lock file takes no save either, and the first write reports that.
        }
    }

    static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            return false;
        }
    }

    static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException or SqliteException;
}
