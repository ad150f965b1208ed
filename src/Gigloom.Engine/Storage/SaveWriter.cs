namespace Gigloom.Engine;

/// <summary>The thread that writes committed frames, several to a transaction, and keeps trying while the disk refuses.</summary>
internal sealed class SaveWriter
{
    private static readonly TimeSpan s_restAfterWriting = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan s_restAfterFailing = TimeSpan.FromSeconds(2);

    private readonly SaveFolder _save;
    private readonly Action<SaveTrouble> _report;
    private readonly Dictionary<string, PrefValue?> _submitted = [];
    private readonly AutoResetEvent _hurry = new(false);
    private readonly Thread _thread;
    private volatile bool _finishing;
    private bool _failing;

    public SaveWriter(SaveFolder save, Action<SaveTrouble> report)
    {
        _save = save;
        _report = report;
        _thread = new Thread(Work) { Name = "Save writer", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Takes one frame's changes; null stands for a deleted key.</summary>
    public void Submit(Dictionary<string, PrefValue?> frame, bool hurry)
    {
        lock (_submitted)
        {
            foreach (var (key, value) in frame)
                _submitted[key] = value;
        }
        if (hurry)
            _hurry.Set();
    }

    /// <summary>Writes what is left and ends the thread. False if the disk refused it.</summary>
    public bool Finish()
    {
        _finishing = true;
        _hurry.Set();
        _thread.Join();
        _hurry.Dispose();
        _save.Dispose();
        return !_failing;
    }

    private void Work()
    {
        while (!_finishing)
        {
            Write(last: false);
            _hurry.WaitOne(_failing ? s_restAfterFailing : s_restAfterWriting);
        }
        Write(last: true);
    }

    private void Write(bool last)
    {
        lock (_submitted)
        {
            foreach (var (key, value) in _submitted)
                _save.Stage(key, value);
            _submitted.Clear();
        }

        bool failed = !_save.TryWrite(refreshCopy: last);
        if (failed != _failing)
            _report(failed ? SaveTrouble.CannotWrite : SaveTrouble.WritingAgain);
        _failing = failed;
    }
}
