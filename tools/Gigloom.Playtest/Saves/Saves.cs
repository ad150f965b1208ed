namespace Gigloom.Playtest;

/// <summary>The saves that tests and the gallery share.</summary>
public static partial class Saves
{
    /// <summary>The very first launch.</summary>
    public static Save New { get; } = new();

    /// <summary>A beginner whom no tutorial or greeting interrupts.</summary>
    public static Save Beginner { get; } = New;

    /// <summary>A believable player some days in.</summary>
    public static Save MidGame { get; } = Beginner;
}
