namespace Gigloom.Playtest;

/// <summary>A step that cannot be done, or an error of the game, which is then the inner exception.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The message alone where that says it all, and the stack where the fault is in the code.</summary>
    // Each load context has its own copy of this type, so it is known by name.
    public static string Describe(Exception trouble) =>
        trouble.GetType().Name == nameof(PlaytestException) ? $"{trouble.Message}\n{trouble.InnerException}".TrimEnd()
        : trouble is IOException or UnauthorizedAccessException ? trouble.Message
        : trouble.ToString();
}
