namespace Gigloom.Engine;

/// <summary>The log. Hosts listen to it: the window writes a file, a run without one fails on an error.</summary>
public static class Journal
{
    static readonly HashSet<(string, string)> ReportedMissing = [];

    /// <summary>Whether <see cref="Info"/> lines are written. Warnings and errors always are.</summary>
    public static bool Verbose { get; set; } = true;

    public static event Action<string>? Written;

    /// <summary>A fault of the program itself, as opposed to trouble with the outside world, which is a warning.</summary>
    public static event Action<string, Exception?>? ErrorLogged;

    /// <summary>Raised once for each piece of content that was asked for and is not there, with its kind and name.</summary>
    public static event Action<string, string>? MissingNoticed;

    public static void Info(string message)
    {
        if (Verbose)
            Written?.Invoke(message);
    }

    /// <summary>A milestone of the run, written whatever <see cref="Verbose"/> says.</summary>
    public static void Note(string message) => Written?.Invoke(message);

    public static void Warn(string message) => Written?.Invoke($"warning: {message}");

    public static void Error(string message, Exception? exception = null)
    {
        Written?.Invoke(exception is null ? $"error: {message}" : $"error: {message}\n{exception}");
        ErrorLogged?.Invoke(message, exception);
    }

    public static void Missing(string kind, string name)
    {
        if (!ReportedMissing.Add((kind, name)))
            return;

        Warn($"missing {kind} \"{name}\"");
        MissingNoticed?.Invoke(kind, name);
    }

    /// <summary>Runs a handler so that, if it throws, the frame goes on.</summary>
    internal static void Guard(Action? handler) => Guard(handler, static action => action?.Invoke());

    internal static void Guard<T>(T target, Action<T> handler)
    {
        try
        {
            handler(target);
        }
        catch (Exception exception)
        {
            Error($"A handler threw: {exception.Message}", exception);
        }
    }
}
