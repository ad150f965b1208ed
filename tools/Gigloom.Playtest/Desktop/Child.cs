using System.Collections.Concurrent;
using System.Diagnostics;

namespace Gigloom.Playtest;

/// <summary>A process that a test or the bench started. It is ended when they are done with it.</summary>
sealed class Child : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly BlockingCollection<string> output = [];
    readonly ConcurrentQueue<string> errors = [];
    readonly Thread[] readers;

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public Child(string program, string[] arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        process = Process.Start(start)!;
        readers = [Read(process.StandardOutput, output.Add, output.CompleteAdding), Read(process.StandardError, errors.Enqueue)];
    }

    public IEnumerable<string> Errors => errors;

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <summary>Runs one of the programs that were built beside this one.</summary>
    public static Child Dotnet(string assembly, string[] arguments, Dictionary<string, string?>? environment = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments], environment);

    public string ReadLine() => output.TryTake(out var line, Patience) ? line : throw Failure("said nothing more");

    /// <summary>Fails unless these are the next lines of its output.</summary>
    public void Expect(params string[] lines)
    {
        foreach (var line in lines)
            if (ReadLine() is var said && said != line)
                throw Failure($"said \"{said}\" in place of \"{line}\"");
    }

    public int ExitCode()
    {
        if (!process.WaitForExit(Patience))
            throw Failure("did not end");
        Array.ForEach(readers, reader => reader.Join(Patience));
        return process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            Kill();
        Array.ForEach(readers, reader => reader.Join(Patience));
        process.Dispose();
    }

    // Threads of their own, since the tests keep the pool's busy.
    static Thread Read(StreamReader stream, Action<string> take, Action? done = null)
    {
        var thread = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                take(line);
            done?.Invoke();
        }) { IsBackground = true };
        thread.Start();
        return thread;
    }

    PlaytestException Failure(string what) => new($"{process.StartInfo.FileName} {what}.\n{string.Join('\n', errors)}");
}
