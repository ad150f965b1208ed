namespace Gigloom.Desktop;

/// <summary>Writes the <see cref="Journal"/> to log.txt, and keeps the run before as log.previous.txt.</summary>
sealed class LogFile : IDisposable
{
    /// <summary>A handler that throws in every frame must not fill the disk.</summary>
    const int MostCharacters = 2_000_000;

    readonly Lock writing = new();
    int written;
    string? lastLine;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "log.txt");
        Attempt(() => File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.txt"), overwrite: true));
        Journal.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write($"crash: {crash.ExceptionObject}");
        Write($"Gigloom {typeof(LogFile).Assembly.GetName().Version?.ToString(3)} on {Environment.OSVersion}");
    }

    public string Path { get; }

    public void Dispose() => Journal.Written -= Write;

    void Write(string line)
    {
        lock (writing)
        {
            if (line == lastLine || written > MostCharacters)
                return;
            lastLine = line;
            written += line.Length;
            Attempt(() => File.AppendAllLines(Path, [$"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}"]));
        }
    }

    static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so, and the game goes on without a log.
        }
    }
}
