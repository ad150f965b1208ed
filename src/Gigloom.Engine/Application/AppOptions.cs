namespace Gigloom.Engine;

/// <summary>What the host (the window, a test, a bot) decides about one run.</summary>
/// <param name="ContentFolder">The shipped tables, texts, art and sound.</param>
/// <param name="DataFolder">The player's own folder: saves, settings, log and cache.</param>
public sealed record AppOptions(string ContentFolder, string DataFolder)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes every draw repeatable; none for real play.</summary>
    public int? Seed { get; init; }

    /// <summary>The system's language as a tag such as "en-GB" or "zh-Hant".</summary>
    public string Language { get; init; } = "en";
}
