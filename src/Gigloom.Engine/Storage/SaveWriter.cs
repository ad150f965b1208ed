namespace Gigloom.Engine;

/// <summary>The thread that writes committed frames, several to a transaction, and keeps trying while the disk refuses.</summary>
sealed class SaveWriter
{
    static readonly TimeSpan RestAfterWriting = TimeSpan.FromSeconds(0.4);
    static readonly TimeSpan RestAfterFailing = TimeSpan.FromSeconds(2);

    readonly SaveFolder save;
    readonly Action<SaveTrouble> report;
    readonly Dictionary<string, PrefValue?> submitted = [];
    readonly AutoResetEvent wakeUp = new(false);
    readonly Thread thread;
    volatile bool finishing;
    bool failing;

    public SaveWriter(SaveFolder save, Action<SaveTrouble> report)
    {
        this.save = save;
        this.report = report;
        thread = new Thread(Work) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes one frame's changes; null stands for a deleted key.</summary>
    public void Submit(Dictionary<string, PrefValue?> frame, bool hurry)
    {
        lock (submitted)
        {
            foreach (var (key, value) in frame)
                submitted[key] = value;
        }
        if (hurry)
            wakeUp.Set();
    }

    /// <summary>Writes what is left and ends the thread. False if the disk refused it.</summary>
    public bool Finish()
    {
        finishing = true;
        wakeUp.Set();
        thread.Join();
        wakeUp.Dispose();
        save.Dispose();
        return !failing;
    }

    void Work()
    {
        while (!finishing)
        {
            Write(last: false);
            wakeUp.WaitOne(failing ? RestAfterFailing : RestAfterWriting);
        }
        Write(last: true);
    }

    void Write(bool last)
    {
        lock (submitted)
        {
            foreach (var (key, value) in submitted)
                save.Stage(key, value);
            submitted.Clear();
        }

        bool failed = !save.TryWrite(refreshCopy: last);
        if (failed != failing)
            report(failed ? SaveTrouble.CannotWrite : SaveTrouble.WritingAgain);
        failing = failed;
    }
}
