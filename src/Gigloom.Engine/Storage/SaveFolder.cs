using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Gigloom.Engine;

/// <summary>The save, its last good copy and the lock that keeps a second instance out.</summary>
internal sealed class SaveFolder : IDisposable
{
    private static readonly TimeSpan s_copyInterval = TimeSpan.FromSeconds(30);

    private readonly string _folder;
    private readonly SaveFile _save;
    private readonly SaveFile _copy;
    private readonly HashSet<string> _unwritten = [];
    private readonly Stopwatch _sinceCopy = new();
    private FileStream? _lock;
    private bool _copyIsStale = true;

    /// <exception cref="IOException">Another instance has the folder, or the save is there but cannot be read.</exception>
    public SaveFolder(string folder, Action<SaveTrouble> report)
    {
        _folder = folder;
        _save = new SaveFile(Path.Combine(folder, "save.db"));
        _copy = new SaveFile(Path.Combine(folder, "save.backup.db"));
        TakeLock();
        try
        {
            Values = _save.Read() ?? Recover(report);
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
        _unwritten.Add(key);
        _copyIsStale = true;
    }

    /// <summary>Writes what was staged. False if the disk refuses; it then stays staged.</summary>
    public bool TryWrite(bool refreshCopy)
    {
        if (!Try(WriteSave))
            return false;
        if (_copyIsStale && (refreshCopy || !_sinceCopy.IsRunning || _sinceCopy.Elapsed > s_copyInterval))
        {
            _copyIsStale = !Try(() => _copy.Replace(Values));
            _sinceCopy.Restart();
        }
        return true;
    }

    public void Dispose() => _lock?.Dispose();

    private Dictionary<string, PrefValue> Recover(Action<SaveTrouble> report)
    {
        var values = _copy.Read();
        if (values is not null)
            report(SaveTrouble.Restored);
        else if (_save.IsDamaged || _copy.IsDamaged)
            report(SaveTrouble.Lost);
        return values ?? [];
    }

    private void WriteSave()
    {
        if (_lock is null)
            TakeLock();
        if (_save.IsDamaged || !_save.Exists || (_unwritten.Count > 0 && !_save.TryUpdate(_unwritten, Values)))
            _save.Replace(Values);
        _unwritten.Clear();
    }

    private void TakeLock()
    {
        string path = Path.Combine(_folder, "save.lock");
        try
        {
            Directory.CreateDirectory(_folder);
            _lock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new IOException($"The game is already running with the saves in {_folder}.", e);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            // A folder that takes no lock file takes no save either, and the first write reports that.
        }
    }

    private static bool Try(Action write)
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

    private static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException or SqliteException;
}
